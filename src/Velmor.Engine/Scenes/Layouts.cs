namespace Velmor.Engine;

/// <summary>The functions that build scenes and templates, by the names under which archives refer to them.</summary>
public static class Layouts
{
    private static readonly Dictionary<string, Func<LayoutContext, IPart>> Builders = [];

    public static void Register(string name, Func<LayoutContext, IPart> build) => Builders[name] = build;

    public static void Register(string name, Func<IPart> build) => Register(name, _ => build());

    public static bool Contains(string name) => Builders.ContainsKey(name);

    /// <summary>A template that builds the layout. The layout is looked up when the template is instantiated.</summary>
    public static Template CreateTemplate(string layout, LayoutContext context) =>
        new(context.Name, () => Build(layout, context));

    /// <summary>A template for a layout that is built in: it has no arguments and no archive.</summary>
    public static Template CreateTemplate(string layout) => CreateTemplate(layout, new LayoutContext(layout, [], null));

    private static IPart Build(string layout, LayoutContext context) =>
        Builders.TryGetValue(layout, out var build)
            ? build(context)
            : throw new InvalidOperationException($"No layout is registered as \"{layout}\".");
}
