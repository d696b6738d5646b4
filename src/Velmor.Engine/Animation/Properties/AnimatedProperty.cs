/*
 * Turns a name such as "localPosition.x" into one float that a curve can drive. A property holds
 * no node: Bind inspects the node it is given and returns the value read at that moment with a
 * setter, or null if the node lacks the needed type or component. PoseMixer keeps that pair in a
 * slot and calls the setter when it commits a pose. Built-in properties register through Define
 * while the class initialises, and material values when they are first asked for.
 */
using System.Collections.Concurrent;
using Velmor.Engine.UI;

namespace Velmor.Engine;

/// <summary>One number of a node or of one of its components that a curve can drive.</summary>
public sealed class AnimatedProperty
{
    private const string MaterialPrefix = "material.";

    /// <summary>
    /// Must stand above the static properties, because static initialisers run in textual order and
    /// Define already uses this table then. It keeps one instance per name, which PoseMixer relies
    /// on, as it finds its slots by node and property instance.
    /// </summary>
    private static readonly ConcurrentDictionary<string, AnimatedProperty> Named = new();

    private readonly Func<Node, Access?> _bind;

    private AnimatedProperty(string name, Func<Node, Access?> bind) => (Name, _bind) = (name, bind);

    public static AnimatedProperty PositionX { get; } = Position("localPosition.x", 0);
    public static AnimatedProperty PositionY { get; } = Position("localPosition.y", 1);
    public static AnimatedProperty PositionZ { get; } = Position("localPosition.z", 2);
    public static AnimatedProperty RotationX { get; } = Rotation("localEuler.x", 0);
    public static AnimatedProperty RotationY { get; } = Rotation("localEuler.y", 1);
    public static AnimatedProperty RotationZ { get; } = Rotation("localEuler.z", 2);
    public static AnimatedProperty ScaleX { get; } = Scale("localScale.x", 0);
    public static AnimatedProperty ScaleY { get; } = Scale("localScale.y", 1);
    public static AnimatedProperty ScaleZ { get; } = Scale("localScale.z", 2);
    public static AnimatedProperty AnchoredX { get; } = Anchored("anchoredPosition.x", 0);
    public static AnimatedProperty AnchoredY { get; } = Anchored("anchoredPosition.y", 1);

    /// <summary>The distance from where the node stood when it was first animated.</summary>
    public static AnimatedProperty SlideX { get; } = Slide("slide.x", AnchoredX, PositionX);

    /// <inheritdoc cref="SlideX"/>
    public static AnimatedProperty SlideY { get; } = Slide("slide.y", AnchoredY, PositionY);

    public static AnimatedProperty Width { get; } =
        Define("width", node => node is Rect rect ? new(rect.Width, value => rect.Width = value) : null);

    public static AnimatedProperty Height { get; } =
        Define("height", node => node is Rect rect ? new(rect.Height, value => rect.Height = value) : null);

    /// <summary>
    /// Being on reads as 1 and off as 0, so a blended value switches the node halfway: 0.4 is off,
    /// 0.5 is on.
    /// </summary>
    public static AnimatedProperty Active { get; } =
        Define("active", node => new(node.ActiveSelf ? 1 : 0, value => node.SetActive(value >= 0.5f)));

    public static AnimatedProperty ColorR { get; } = Tint("color.r", 0);
    public static AnimatedProperty ColorG { get; } = Tint("color.g", 1);
    public static AnimatedProperty ColorB { get; } = Tint("color.b", 2);
    public static AnimatedProperty ColorA { get; } = Tint("color.a", 3);

    /// <summary>The opacity of a rectangle with all that is below it, or of the renderer on any other node.</summary>
    public static AnimatedProperty Alpha { get; } =
        Define("alpha", node =>
            GroupOf(node) is { } group ? new(group.Alpha, value => group.Alpha = value) : ColorA.Bind(node)
        );

    public static AnimatedProperty Fill { get; } =
        Define("fill", node =>
            node.Get<IFilled>() is { } gauge ? new(gauge.FillAmount, value => gauge.FillAmount = value) : null
        );

    /// <summary>The name under which the property is stored.</summary>
    public string Name { get; }

    /// <summary>
    /// The rest value comes from the material present at binding, but each write asks the component
    /// for its material again, so one swapped in later receives the values.
    /// </summary>
    public static AnimatedProperty MaterialValue(string valueName) =>
        Define(MaterialPrefix + valueName, node =>
            node.Get<IMaterialUser>() is { Material: { } material } user
                ? new(material.GetFloat(valueName), value => user.Material?.SetFloat(valueName, value))
                : null
        );

    /// <summary>A property that is whatever the setter does. It cannot be stored.</summary>
    public static AnimatedProperty Custom(Action<float> setter) => new("custom", _ => new Access(0, setter));

    /// <summary>
    /// A name with the material prefix yields a property even if no material has such a value,
    /// since materials are looked at only on binding. Other names give null unless Define has
    /// stored them, so "custom" is not found.
    /// </summary>
    public static AnimatedProperty? Find(string name) =>
        name.StartsWith(MaterialPrefix, StringComparison.Ordinal)
            ? MaterialValue(name[MaterialPrefix.Length..])
            : Named.GetValueOrDefault(name);

    public override string ToString() => Name;

    /// <summary>The property on one node; none if the node lacks what it takes.</summary>
    internal Access? Bind(Node node) => _bind(node);

    /// <summary>
    /// The first definition of a name wins; a repeated call returns the stored instance and drops
    /// the one just built.
    /// </summary>
    private static AnimatedProperty Define(string name, Func<Node, Access?> bind) =>
        Named.GetOrAdd(name, new AnimatedProperty(name, bind));

    /// <summary>
    /// Binding can change the node: a Rect without an IFaded gets a CanvasGroup here. Any other
    /// node without one yields null, and Alpha falls back to ColorA.
    /// </summary>
    private static IFaded? GroupOf(Node node) =>
        node.Get<IFaded>() ?? (node is Rect ? node.Attach<CanvasGroup>() : null);

    private static AnimatedProperty Position(string name, int axis) =>
        Axis(name, axis, node => node.LocalPosition, (node, value) => node.LocalPosition = value);

    private static AnimatedProperty Rotation(string name, int axis) =>
        Axis(name, axis, node => node.LocalEuler, (node, value) => node.LocalEuler = value);

    private static AnimatedProperty Scale(string name, int axis) =>
        Axis(name, axis, node => node.LocalScale, (node, value) => node.LocalScale = value);

    /// <summary>
    /// The setter reads the vector again and replaces one element, so that axes driven by separate
    /// curves keep each other's values: (1, 2, 3) with axis 1 and value 5 becomes (1, 5, 3).
    /// </summary>
    private static AnimatedProperty Axis(string name, int axis, Func<Node, Vector3> get, Action<Node, Vector3> set) =>
        Define(name, node => new(get(node)[axis], value => set(node, get(node).WithElement(axis, value))));

    private static AnimatedProperty Anchored(string name, int axis) =>
        Define(name, node =>
            node is Rect rect
                ? new(rect.AnchoredPosition[axis], value =>
                    rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, value)
                )
                : null
        );

    /// <summary>
    /// Prefers the anchored position, which binds only on a Rect. The start is fixed at binding and
    /// values are added to it: from 40, a value of -10 writes 30, and the rest value 0 writes 40
    /// again.
    /// </summary>
    private static AnimatedProperty Slide(string name, AnimatedProperty ofRect, AnimatedProperty ofNode) =>
        Define(name, node =>
            (ofRect.Bind(node) ?? ofNode.Bind(node)) is { } place
                ? new(0, value => place.Set(place.Rest + value))
                : null
        );

    /// <summary>
    /// Rereads the colour on each write, so that fading one part keeps changes made to the others.
    /// </summary>
    private static AnimatedProperty Tint(string name, int part) =>
        Define(name, node =>
            node.Get<ITinted>() is { } tinted
                ? new(tinted.Color.ToVector()[part], value =>
                    tinted.Color = Color.FromVector(tinted.Color.ToVector().WithElement(part, value))
                )
                : null
        );

    /// <summary>The value that a property had when it was bound, and the way to change it.</summary>
    internal sealed record Access(float Rest, Action<float> Set);
}
