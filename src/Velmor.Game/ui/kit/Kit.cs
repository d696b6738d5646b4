namespace Client.Look;

/// <summary>The widgets from which layouts build screens, dressed in the theme. These are the surfaces and containers.</summary>
public static partial class Kit
{
    /// <summary>An empty rectangle that groups others.</summary>
    public static Rect Group(string name = "Group") => new(name);

    /// <summary>A group that is faded as one.</summary>
    public static CanvasGroup FadingGroup(string name = "Group") => new Rect(name).Attach<CanvasGroup>();

    /// <summary>A sprite at its natural size.</summary>
    public static Image Picture(Sprite? sprite = null) =>
        new Rect(sprite?.Name ?? "Picture")
        {
            Size = (sprite?.Size ?? Vector2.Zero) - new Vector2(2 * sprite?.Overhang ?? 0),
        }.Attach(new Image { Sprite = sprite });

    /// <summary>A sprite fitted into a square.</summary>
    public static Image Icon(Sprite? sprite, float size) =>
        Picture(sprite).Size(size).Set(image => image.PreserveAspect = true);

    public static RawImage RawPicture(Texture? texture = null) =>
        new Rect("Picture").Attach(new RawImage { Texture = texture });

    public static Image Solid(Color color) => Picture().Named("Solid").Tinted(color);

    /// <summary>A picture behind the whole screen; without one, the night sky.</summary>
    public static Image Backdrop(Sprite? picture = null) =>
        Picture(picture ?? Ornaments.NightSky).Named("Backdrop").Fill().Shielding();

    /// <summary>Dims the screen behind a dialog, and takes the touches that miss it.</summary>
    public static Image Scrim() => Solid(Theme.Scrim).Named("Scrim").Fill().Shielding();

    public static Image Panel(float width, float height) =>
        Picture(Surfaces.Panel).Named("Panel").Size(width, height).Shielding();

    public static Image Plate(float width, float height) => Picture(Surfaces.Plate).Named("Plate").Size(width, height);

    public static Image Well(float width, float height) => Picture(Surfaces.Well).Named("Well").Size(width, height);

    public static Image Divider(float width = 480) => Picture(Surfaces.Divider).Named("Divider").Wide(width);

    /// <summary>The band that a screen's or a section's heading stands on.</summary>
    public static Image Ribbon(Label heading, float width = Screen.Width) =>
        Picture(Surfaces.Ribbon).Named("Ribbon").Wide(width).Add(heading.Fill(x: Theme.Padding));

    /// <summary>A sprite that adds its light to what lies behind it.</summary>
    public static Image Light(Sprite sprite, Color color, float size) =>
        Picture(sprite).Size(size).Tinted(color).Set(image => image.Material = AddedLight);

    public static Image Glow(Color color, float size) => Light(Ornaments.Glow, color, size);

    /// <summary>An evoker's circle, turning slowly.</summary>
    public static Rect Sigil(Color color, float size, float degreesPerSecond = 6) =>
        Turning(Light(Ornaments.Sigil, color, size), size, degreesPerSecond);

    /// <summary>A burst of rays, turning slowly.</summary>
    public static Rect Rays(Color color, float size) => Turning(Light(Ornaments.Rays, color, size), size, -10);

    /// <summary>
    /// A picture that turns about its own centre, wherever its holder is pinned: pinning moves the pivot, about which
    /// the picture would otherwise swing.
    /// </summary>
    private static Rect Turning(Image picture, float size, float degreesPerSecond) =>
        Group("Turning").Size(size).Add(picture.Fill().With(new Spinner(degreesPerSecond)));

    /// <summary>
    /// A shade along the parent's foot, darkest at the bottom and fading out upwards, so that no edge shows where it
    /// ends. It is turned about its own middle: turned about its foot, it would lie below the parent.
    /// </summary>
    public static Image FootShade(Color color, float height) =>
        Picture(Ornaments.Fade)
            .Named("Shade")
            .Tinted(color)
            .FillX()
            .Tall(height)
            .Bottom()
            .Pivoted(0.5f, 0.5f)
            .Rotated(180);

    /// <summary>A glowing line around the parent's rectangle.</summary>
    public static Image Halo(Color color) => Picture(Surfaces.Halo).Named("Halo").Tinted(color).Fill();

    /// <summary>Specks of light that drift up the screen.</summary>
    public static Rect Motes(Color color) =>
        Group("Motes")
            .With(
                new ParticleEmitter(
                    new ParticleSettings
                    {
                        Loop = true,
                        Prewarm = true,
                        Rate = 5,
                        Shape = EmitterShape.Box,
                        Extent = new Vector3(Screen.Size / 2, 0),
                        Direction = Vector3.UnitY,
                        Spread = 25,
                        Life = new(4, 8),
                        Speed = new(10, 30),
                        Size = new(6, 16),
                        Colors = [color],
                    }
                )
            );

    /// <summary>A bar in a hollow. Show a value with the filling's <see cref="Image.FillAmount"/>.</summary>
    public static Image Gauge(out Image filling, Color color, float width, float height = 20) =>
        Well(width, height)
            .Named("Gauge")
            .Add(filling = Picture(Surfaces.Bar).Named("Filling").Tinted(color).Fill(x: 3, y: 3));

    /// <summary>A red mark for something new, with a count or a word on it.</summary>
    public static Image Badge(out Label label, float width = 34) =>
        Picture(Surfaces.Bar)
            .Named("Badge")
            .Size(width, 32)
            .Tinted(Theme.Opponent)
            .Add(label = Strong(size: Theme.MinTextSize).Fill());

    /// <summary>Children side by side, centred.</summary>
    public static StackLayout Row(float spacing = Theme.Gap) =>
        Group("Row")
            .Attach(
                new StackLayout
                {
                    Axis = Axis.Horizontal,
                    Spacing = spacing,
                    Justify = 0.5f,
                }
            );

    /// <summary>Children from the top down, in a rectangle as high as they need.</summary>
    public static StackLayout Column(float spacing = Theme.Gap) =>
        Group("Column").Attach(new StackLayout { Spacing = spacing, FitContent = true });

    /// <summary>Children in equal cells, in a rectangle as high as they need.</summary>
    public static GridLayout Grid(int columns, float cellWidth, float cellHeight, float spacing = Theme.Gap) =>
        Group("Grid")
            .Attach(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = new(cellWidth, cellHeight),
                    Spacing = new(spacing),
                    FitContent = true,
                }
            );

    /// <summary>A camera for a scene's canvases, drawn over the cameras of lower depth.</summary>
    public static Camera UICamera(float depth = 10, int layer = Kavo.Utility.GameHelper.UILayer) =>
        new Node("UICamera").Attach(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = Screen.Height / 2f,
                Near = -Screen.Height,
                Far = Screen.Height,
                Depth = depth,
                CullingMask = 1 << layer,
                ClearMode = ClearMode.Depth,
                BackgroundColor = Theme.Night,
            }
        );

    /// <summary>
    /// The camera beneath a scene's UI: it clears the screen to the colour and draws the backdrop layer, on which
    /// fields, pictures and models stand.
    /// </summary>
    public static Camera BackdropCamera(string name, Color? clearColour = null)
    {
        var camera = UICamera(depth: 0, Kavo.Utility.GameHelper.Layer1).Named(name);
        camera.ClearMode = ClearMode.Color;
        camera.BackgroundColor = clearColour ?? camera.BackgroundColor;
        return camera;
    }

    private static Material AddedLight { get; } = Materials.Additive();

    private static Image Shielding(this Image image) => image.Set(image => image.HitTarget = true);
}
