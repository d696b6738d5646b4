namespace Velmor.Novel;

/// <summary>A layer of the character group: one character's place on the stage, drawn by a canvas of its own.</summary>
public sealed class CharacterLayer(CharacterGroup group, string name, Canvas canvas)
{
    private readonly List<GraphicObject> _graphics = [];

    public string Name => name;

    /// <summary>The character shown here; null once it has left.</summary>
    public CharacterObject? DefaultObject { get; internal set; }

    public IReadOnlyList<GraphicObject> GraphicObjects => _graphics;

    public Canvas Canvas => canvas;

    /// <summary>The canvas's sorting layer by its name; speakers come forward on a higher one.</summary>
    public string SortingLayerName
    {
        get => group.SortingLayerNames[Math.Clamp(canvas.SortingLayer, 0, group.SortingLayerNames.Count - 1)];
        set => canvas.SortingLayer = Math.Max(group.SortingLayerNames.IndexOf(value), 0);
    }

    internal void Add(GraphicObject graphic) => _graphics.Add(graphic);

    internal void Clear()
    {
        _graphics.ForEach(graphic => graphic.Destroy());
        _graphics.Clear();
        DefaultObject = null;
    }
}
