/*
 * Builds the prologue's node tree in code and stores the parts that the sequence animates in the
 * layer's properties. Create makes the cameras and the layer, and Build then assembles the canvas
 * from the five screens, the black-out, the tap hint, the tap area and the menu. Screens start
 * hidden and most animated pictures and texts start transparent, so the sequence has to switch on
 * and fade in what it wants seen. Positions are offsets from the centre of the parent.
 */
using Client.DataModel;
using Kavo.Utility;

namespace Client.Scenes.Prologue;

// The content of the scene "Prologue_Main": five screens, the black-out, the menu, and the tuning of their motion.
public sealed partial class LayerMain
{
    /// <summary>
    /// 64 units inside the upper edge, as heights count from the middle of the screen.
    /// </summary>
    private const float MenuY = Screen.Height / 2 - 64;
    private const float MenuWidth = 260;
    /// <summary>
    /// Shared by the rings of the first screen and the circle of six on the third, so both have the
    /// same centre.
    /// </summary>
    private const float RingY = 150;
    /// <summary>
    /// Distance of the six pictures on the third screen from the centre of their ring.
    /// </summary>
    private const float MedallionRadius = 205;
    private const float TapHintY = -Screen.Height / 2 + 44;

    /// <summary>
    /// The evokers whose pictures stand on the fourth screen: those of the tutorial, whose pictures a first download
    /// keeps.
    /// </summary>
    private static readonly string[] Evokers = ["evoker0201_000", "evoker0301_000", "evoker0102_000"];

    /// <summary>Where the evokers stand: the two behind, then the one in front.</summary>
    private static readonly Vector2[] EvokerPlaces = [new(-150, 215), new(150, 215), new(0, -35)];

    /// <summary>The archives whose pictures the prologue shows besides its own.</summary>
    public static IEnumerable<string> PictureArchives => Evokers.Select(name => $"chars/{name}");

    public static LayerMain Create(LayoutContext context)
    {
        var contentCamera = Kit.UICamera().Named("ContentCamera");
        var testCamera = Kit.UICamera(depth: 1, GameHelper.Layer1).Named("TestCamera");
        (testCamera.ClearMode, testCamera.CullingMask, testCamera.BackgroundColor) = (ClearMode.Color, 0, Color.Black);
        var layer = new Node(context.Name).Attach<LayerMain>();
        layer.DetachCameras = [contentCamera];
        layer.TestCamera = testCamera;
        layer.PopupCamera = Kit.UICamera(depth: 20).Named("PopupCamera");
        // The properties above are set before Build runs, and Build fills in the rest, so the
        // layer is complete when it is returned.
        layer.Node.Add(contentCamera, testCamera, layer.PopupCamera, layer.Build(contentCamera));
        return layer;
    }

    /// <summary>A line of the story, unseen until the sequence fades it in.</summary>
    private static Label Line(string textId, float y, float size = 30) =>
        Kit.Paragraph(textId, size).Outlined().Size(580, 110).At(0, y).Faded(0);

    /// <summary>
    /// The alpha tracks of the title's clip drive this group, which keeps its element invisible
    /// until they raise it.
    /// </summary>
    private static CanvasGroup Unseen() => new() { Alpha = 0 };

    /// <summary>A picture that the sequence fades in.</summary>
    private static Image Unseen(string sprite) => Kit.Picture(Kit.Art(sprite)).Faded(0);

    /// <summary>
    /// The archives carry their picture under the same name, so the archive has to be picked by
    /// evoker. When it is not loaded, or has no such sprite, the general art of that name stands
    /// in; the archives of PictureArchives should therefore be loaded before Create is called.
    /// </summary>
    private static Sprite EvokerPicture(string evoker) =>
        Archive.Loaded.FirstOrDefault(archive => archive.Name == $"chars/{evoker}")?.Load<Sprite>("body_picture")
        ?? Kit.Art("body_picture");

    private Canvas Build(Camera camera)
    {
        // Hidden rather than transparent at first. ClearScreen works on the node, so the node is
        // what is kept.
        var blackOut = Kit.Solid(Color.White).Named("BlackOut").Fill().Hidden();
        BlackOutImage = blackOut.Node;
        // The order of the children is the drawing order, with later ones in front. The first
        // screen lies over the later ones, the black-out over all five, and the tap hint over the
        // black-out. The menu comes after the tap area, which fills the screen and would otherwise
        // take the taps meant for the buttons.
        return Canvas
            .Create("Screens", camera: camera)
            .Add(
                Screen5 = BuildScreen5(),
                Screen4 = BuildScreen4(),
                Screen3 = BuildScreen3(),
                Screen2 = BuildScreen2(),
                Screen1 = BuildScreen1(),
                blackOut,
                TapHint = Kit.Strong("PROLOGUE_TAP_TO_CONTINUE")
                    .Outlined()
                    .Named("TapHint")
                    .Size(520, 44)
                    .At(0, TapHintY)
                    .Faded(0),
                Kit.BareButton().Named("TapArea").Fill().Sends(OnScreenTapped),
                BuildMenu()
            );
    }

    private Rect BuildScreen1()
    {
        var screen = Kit.Group("Screen1").Fill().Hidden();
        var rings = Kit.Group("Rings").Size(640).At(0, RingY);
        // From back to front: the star ring's shadow comes first, moved by (10, -14), so that it
        // shows from under the star ring; the logo comes last, above its own light.
        rings.Add(
            Screen1Circle2Shadow = Kit.Picture(Kit.Art("prologue_ring_star")).Size(470).At(10, -14).Tinted(Color.White),
            Screen1Circle1 = Kit.Picture(Kit.Art("prologue_ring_runes")).Size(600),
            Screen1Circle2 = Kit.Picture(Kit.Art("prologue_ring_star")).Size(470),
            Screen1Circle3 = Kit.Picture(Kit.Art("prologue_ring_dots")).Size(380),
            Screen1Circle4 = Kit.Picture(Kit.Art("prologue_ring_inner")).Size(260),
            Screen1LogoShadow = Kit.Light(Ornaments.Rays, Color.White, 420),
            Screen1Logo = Kit.Picture(Kit.Art("prologue_star")).Size(170)
        );
        Screen1Circle2Shadow.Material = null;
        Screen1Circle2Shadow.BottomTint = Theme.Ink;
        // The lines share the lower part of the screen in two pairs: 70 units within a pair and 95
        // between them.
        Screen1Texts =
        [
            Line("PROLOGUE_1_1", -230),
            Line("PROLOGUE_1_2", -300),
            Line("PROLOGUE_1_3", -395),
            Line("PROLOGUE_1_4", -465),
        ];
        // The second mist picture starts exactly one screen height below the first, so their edges
        // meet without a gap.
        return screen.Add(
            Screen1BaseImage = Kit.Picture(Kit.Art("prologue_sky")).Fill(),
            Screen1TextureImage1 = Kit.Picture(Kit.Art("prologue_mist")).Size(640, Screen.Height),
            Screen1TextureImage2 = Kit.Picture(Kit.Art("prologue_mist")).Size(640, Screen.Height).At(0, -Screen.Height),
            rings,
            Kit.Group("Texts").Fill().Add(Screen1Texts)
        );
    }

    private Rect BuildScreen2()
    {
        var screen = Kit.Group("Screen2").Fill().Hidden();
        // The pictures that are 840 wide and centred at 100 reach from -320 to 520. Their left
        // edge is that of a centred picture 640 wide, and the other 200 units are surplus on the
        // right.
        Screen2BaseImages =
        [
            Kit.Picture(Kit.Art("prologue_storm")).Size(840, Screen.Height).At(100, 0),
            Kit.Picture(Kit.Art("prologue_sea")).Size(640, 1296).At(0, 80),
            Kit.Picture(Kit.Art("prologue_forest")).Size(840, Screen.Height).At(100, 0),
        ];
        Screen2Shadows =
        [
            .. Enumerable.Range(0, 3).Select(_ => (Graphic)Kit.Picture(Kit.Art("prologue_shade")).Fill()),
        ];
        Screen2Logos =
        [
            Unseen("prologue_mark_tear").Size(112).At(-170, 350),
            Unseen("prologue_mark_pages").Size(112).At(0, 380),
            Unseen("prologue_mark_eye").Size(112).At(170, 350),
        ];
        Screen2Texts = [Line("PROLOGUE_2_1", -250), Line("PROLOGUE_2_2", -355), Line("PROLOGUE_2_3", -460)];
        // Added from the last to the first, so that picture 0 ends up in front and uncovers
        // picture 1 when it goes. Each shadow follows its picture directly, which keeps it above
        // that picture but below the next one.
        for (var i = Screen2BaseImages.Length - 1; i >= 0; i--)
        {
            screen.Add(Screen2BaseImages[i], Screen2Shadows[i]);
        }
        // Marks and texts are added after the pictures, so that they stay in front whichever
        // picture is showing.
        return screen.Add(Screen2Logos).Add(Screen2Texts);
    }

    private Rect BuildScreen3()
    {
        var screen = Kit.Group("Screen3").Fill().Hidden();
        var ring = Kit.Group("GreatSix").Size(640).At(0, RingY);
        Screen3GreatSix =
        [
            .. Enumerable
                .Range(1, 6)
                .Select(element =>
                {
                    // Starts at 90 degrees and goes down by 60 for each element: element 1 stands
                    // at (0, 205), element 2 at about (178, 103) and element 4 at (0, -205).
                    var angle = MathF.PI / 2 - (element - 1) * MathF.PI / 3;
                    var (x, y) = (MathF.Cos(angle) * MedallionRadius, MathF.Sin(angle) * MedallionRadius);
                    return (Graphic)Unseen($"prologue_power_{element}").Size(168).At(x, y);
                }),
        ];
        Screen3Texts = [Line("PROLOGUE_3_1", -305), Line("PROLOGUE_3_2", -420)];
        // The glow and the star ring are added to the group before the six pictures, so they lie
        // behind them. The shade comes after the group and before the texts, which keeps the texts
        // readable.
        return screen.Add(
            Kit.Picture(Kit.Art("prologue_dawn")).Fill(),
            ring.Add(Kit.Glow(Theme.Gold, 440), Kit.Picture(Kit.Art("prologue_ring_star")).Size(300))
                .Add(Screen3GreatSix),
            Kit.Picture(Kit.Art("prologue_shade")).Fill(),
            Kit.Group("Texts").Fill().Add(Screen3Texts)
        );
    }

    private Rect BuildScreen4()
    {
        var screen = Kit.Group("Screen4").Fill().Hidden();
        // The pictures keep the order of Evokers, which decides both their place and who stands in
        // front.
        Screen4Illusts =
        [
            .. Evokers.Select(evoker => (Graphic)Kit.Picture(EvokerPicture(evoker)).Faded(0).Size(396, 550).At(0, -70)),
        ];
        // The slot holds the place on the screen, so the picture inside can slide by its own local
        // position. Evokers and EvokerPlaces are matched by index: a further evoker without a
        // place would throw here.
        var slots = Screen4Illusts.Select(
            (illust, i) => Kit.Group("Slot").Size(396, 550).At(EvokerPlaces[i].X, EvokerPlaces[i].Y).Add(illust)
        );
        Screen4Texts = [Line("PROLOGUE_4_1", -345), Line("PROLOGUE_4_2", -450, size: 38)];
        return screen.Add(
            Screen4BaseImage = Unseen("prologue_hall").Fill(),
            Kit.Group("Evokers").Fill().Add(slots),
            Kit.Picture(Kit.Art("prologue_shade")).Fill(),
            Kit.Group("Texts").Fill().Add(Screen4Texts)
        );
    }

    private Rect BuildScreen5()
    {
        var screen = Kit.Group("Screen5").Fill().Hidden();
        // The title window's clip brings these in.
        var name = Kit.Title("PROLOGUE_TITLE", size: 112).Size(600, 150).At(0, 80).With(Unseen());
        var tagline = Kit.Heading("PROLOGUE_TAGLINE", size: 34).Outlined().Size(560, 60).At(0, -10).With(Unseen());
        var prompt = Kit.Text("PROLOGUE_TAP").Outlined().Size(520, 60).At(0, -330).With(Unseen());
        Screen5TitleWindow = Kit.Group("TitleWindow").Fill();
        // The keys are pairs of time and value. The title fades in and shrinks from 1.25 to 1
        // until 0.8, the tagline follows from 0.6 to 1.3, and the prompt appears from 1.3 to 1.8,
        // then dips to 0.35 at 2.6 and is back at 1 at 3.4. This only defines the clip; the
        // sequence has to play it.
        Screen5TitleWindow
            .Add(Kit.Rays(Theme.Gold, 900).At(0, 60), Kit.Glow(Theme.BrightGold, 560).At(0, 60), name, tagline, prompt)
            .Attach<ClipPlayer>()
            .Add(
                Clip.Named("open")
                    .On(name)
                    .Alpha((0, 0), (0.8, 1))
                    .Scale((0, 1.25), (0.8, 1, Ease.Out))
                    .On(tagline)
                    .Alpha((0, 0), (0.6, 0), (1.3, 1))
                    .On(prompt)
                    .Alpha((0, 0), (1.3, 0), (1.8, 1), (2.6, 0.35), (3.4, 1))
            );
        return screen.Add(Kit.Picture(Kit.Art("prologue_sky")).Fill(), Kit.Motes(Theme.BrightGold), Screen5TitleWindow);
    }

    private Rect BuildMenu()
    {
        // The position is the group's centre, so its left edge lies at Screen.Width / 2 -
        // TouchSize - 8. That leaves room for the menu button inside the screen and puts the skip
        // button outside.
        MenuClosePos = new(Screen.Width / 2 + MenuWidth / 2 - Theme.TouchSize - 8, MenuY, 0);
        // Here the group's right edge lies 12 units inside the screen, so both buttons show.
        MenuOpenPos = MenuClosePos with { X = Screen.Width / 2 - MenuWidth / 2 - 12 };
        MenuButton = Kit.IconButton(Icons.Back).Named("Menu").Left().Sends(OnMenuClicked);
        SkipButton = Kit.Button("PROLOGUE_SKIP").Named("Skip").Size(170, Theme.TouchSize).Right().Sends(OnSkipClicked);
        MenuGroup = Kit.Group("Menu").Size(MenuWidth, Theme.TouchSize);
        // The menu starts closed; MenuTween is attached to the same group and acts on its
        // position.
        MenuGroup.LocalPosition = MenuClosePos;
        MenuTween = MenuGroup.Attach(new Tween { Property = TweenedProperty.Position });
        return MenuGroup.Add(MenuButton, SkipButton);
    }
}
