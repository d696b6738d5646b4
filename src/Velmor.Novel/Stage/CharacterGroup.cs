/*
 * Puts characters on the stage and clears it again. LayerFor finds or makes the layer of a name,
 * and Place fills it from a loaded file: Picture shows a sprite or texture directly, while Filmed
 * stands an engine object in its own studio and shows what a camera films there. Both return a
 * GraphicObject, which Place positions and hands to the layer. Root, StudioRoot and the sizes are
 * read here only while a layer or graphic is being made, so they must be set before that.
 */
namespace Velmor.Novel;

/// <summary>The characters on the stage, one layer each, in the order in which they first came on.</summary>
public sealed class CharacterGroup
{
    public const float LeftX = -150;
    public const float RightX = 150;
    /// <summary>
    /// PositionX matches these words exactly, case included: "Left" is neither a known word nor a
    /// number, so it gives 0, the middle.
    /// </summary>
    public const string Left = "left";
    public const string Center = "center";
    public const string Right = "right";

    /// <summary>
    /// A layer's index is also its canvas's sort order. This holds because LayerFor only appends
    /// and Clear empties the whole list.
    /// </summary>
    private readonly List<CharacterLayer> _layers = [];
    /// <summary>
    /// Counts every studio made and is not reset by Clear, so each new studio gets an x offset that
    /// no earlier one had.
    /// </summary>
    private int _studios;

    /// <summary>The rectangle that the layers' canvases go in, set with the scene.</summary>
    public Rect? Root { get; set; }

    /// <summary>Where the studios of filmed characters stand, so that they leave with the scene.</summary>
    public Node? StudioRoot { get; set; }

    public List<string> SortingLayerNames { get; } = ["Default", "Layer1"];

    public StudioSettings Studio { get; } = new();

    /// <summary>The height of a character's picture; its width follows.</summary>
    public float PictureHeight { get; set; } = 900;

    /// <summary>Where the feet of a character stand, from the middle of the screen.</summary>
    public float GroundY { get; set; } = -120;

    public IReadOnlyList<CharacterLayer> Layers => _layers;

    public CharacterLayer? Find(string name) => _layers.Find(layer => layer.Name == name);

    /// <summary>A position word or a number of design pixels from the middle.</summary>
    public static float PositionX(string position) =>
        position switch
        {
            Left => LeftX,
            Right => RightX,
            Center or "" => 0,
            _ => float.TryParse(
                position,
                System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture,
                out var x
            )
                ? x
                : 0,
        };

    internal CharacterLayer LayerFor(string name)
    {
        if (Find(name) is { } known)
        {
            return known;
        }
        var canvas = Canvas.Inner(sortingLayer: 0, sortOrder: _layers.Count);
        var rect = new Rect($"Layer {name}").Fill().With(canvas);
        Root?.Add(rect);
        var layer = new CharacterLayer(this, name, canvas);
        _layers.Add(layer);
        return layer;
    }

    /// <summary>Puts a loaded file on a layer, filmed by a studio camera unless it is a picture.</summary>
    internal GraphicObject Place(CharacterLayer layer, AssetFile file, float x)
    {
        var display = new Rect("Graphic");
        var group = display.Attach<CanvasGroup>();
        layer.Canvas.Node.Add(display);
        GraphicObject graphic = file.EngineObject is null
            ? Picture(display, group, file)
            : Filmed(display, group, file);
        display.Attach(graphic.ColorEffect);
        // The pivot is the middle of the lower edge, so the feet stay at x and GroundY whatever
        // the size.
        display.Pivoted(0.5f, 0).At(x, GroundY);
        display.LocalPosition = display.LocalPosition with { Y = GroundY };
        layer.Add(graphic);
        return graphic;
    }

    private GraphicObject Picture(Rect display, CanvasGroup group, AssetFile file)
    {
        var image = file.Sprite is { } sprite
            ? new Image { Sprite = sprite, PreserveAspect = true }
            : (Graphic)new RawImage { Texture = file.Texture };
        var size = file.Sprite?.Size ?? new Vector2(file.Texture?.Width ?? 1, file.Texture?.Height ?? 1);
        // The height is fixed and the width keeps the proportions: a 600 by 1200 sprite at height
        // 900 becomes 450 wide. Math.Max keeps a height of 0 from being divided by.
        display.Size = new Vector2(PictureHeight * size.X / Math.Max(size.Y, 1), PictureHeight);
        display.Add(new Rect("Picture").Fill().With(image));
        return new GraphicObject
        {
            Display = display,
            TargetObject = display,
            ColorEffect = new ColorEffect(),
            Group = group,
            File = file,
        };
    }

    private GraphicObject Filmed(Rect display, CanvasGroup group, AssetFile file)
    {
        var studio = new Node($"Studio {file.FileInfo.FileName}");
        StudioRoot?.Add(studio);
        studio.LocalPosition = new(Spacing(++_studios), 0, 0);
        // A template gives a new copy, but a node is itself moved into the studio, so it can stand
        // in only one studio at a time.
        var target = file.EngineObject switch
        {
            Template template => template.Instantiate(studio),
            Node node => Adopt(node, studio),
            _ => new Node("Nothing"),
        };
        // Density changes the pixels, not the size on the stage: a film size of 600 by 900 at
        // density 2 gives a 1200 by 1800 texture, still displayed at 600 by 900.
        var film = new RenderTexture(
            file.FileInfo.FileName,
            (int)(Studio.FilmSize.X * Studio.FilmDensity),
            (int)(Studio.FilmSize.Y * Studio.FilmDensity),
            samples: 4
        );
        // The shift turns a layer number into a mask, so layer 3 gives 8 and the camera draws that
        // layer alone. The clear background leaves the film transparent around the character.
        var camera = new Camera
        {
            FieldOfView = Studio.FieldOfView,
            Near = Studio.Near,
            Far = Studio.Far,
            CullingMask = 1 << Studio.Layer,
            ClearMode = ClearMode.Color,
            BackgroundColor = Color.Clear,
            TargetTexture = film,
        };
        studio.Add(
            new Node("Camera") { LocalPosition = Studio.CameraPosition, LocalEuler = Studio.CameraEuler }.With(camera)
        );
        // Comes after the target is in the studio, since nodes on another layer would be left out
        // by the camera's mask.
        studio.SetLayerRecursively(Studio.Layer);
        var image = new RawImage { Texture = film };
        display.Size = Studio.FilmSize;
        display.Add(new Rect("Film").Fill().With(image));
        return new GraphicObject
        {
            Display = display,
            TargetObject = target,
            ColorEffect = new ColorEffect(),
            Group = group,
            RenderImage = image,
            Studio = studio,
            File = file,
        };
    }

    private static float Spacing(int index) => StudioSettings.Spacing * index;

    private static Node Adopt(Node node, Node studio)
    {
        node.SetParent(studio);
        node.LocalPosition = Vector3.Zero;
        node.SetActive(true);
        return node;
    }

    internal void Clear()
    {
        // Each layer is cleared while its canvas still exists. Emptying the list afterwards makes
        // LayerFor build new layers instead of finding destroyed ones.
        _layers.ForEach(layer =>
        {
            layer.Clear();
            layer.Canvas.Node.Destroy();
        });
        _layers.Clear();
    }
}
