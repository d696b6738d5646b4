/*
 * Builds the home screen: a 3D stage with two cameras, and over it the pictures, buttons and
 * badges. Build creates the stage first, then adds the parts to the root, and last registers their
 * slide-in motions. The helper methods return their part and also store its pieces in properties,
 * which the opening and idle states later fill, show or hide. Those properties are null until
 * Build has run, so no state that uses them may run earlier. Buttons report an id or a slot index
 * to the click handlers and do nothing else themselves.
 */
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Home;

public sealed partial class LayerHomeTop
{
    /// <summary>
    /// Layer indices, not masks: StageCamera shifts them into masks. The field and the evoker are
    /// put on these layers when they are instantiated, and a model left on another layer is seen by
    /// neither camera.
    /// </summary>
    public const int FieldLayer = GameHelper.Layer3;
    public const int EvokerLayer = GameHelper.Layer4;

    /// <summary>
    /// Tied to CameraPosition and EvokerScreenX. At a distance of 11.5, 30 degrees span 2 × 11.5 ×
    /// tan 15°, about 6.2 units, so the camera's offset of 0.55 shifts the evoker by about 9% of
    /// that span. Change one of the three and the evoker no longer stands under its tap area.
    /// </summary>
    private const float FieldOfView = 30;
    private const float SideButtonSize = 88;
    private const int SideButtonCount = 5;
    private const float SideButtonsTop = UIHeader.Height + 16;
    private const float SideButtonsRight = 12;
    private const float SideItemSpacing = 6;
    private const float SideCaptionRoom = 24;
    private const float SideCaptionHeight = 26;
    /// <summary>
    /// One item with the gap after it: 88 + 24 + 6 = 118. Five of them make the column 590 high,
    /// which is the items' 5 × 112 and four gaps of 6, with one gap to spare.
    /// </summary>
    private const float SideItemPitch = SideButtonSize + SideCaptionRoom + SideItemSpacing;

    /// <summary>Between the side buttons and the button of friends' help requests, which stands beside Options.</summary>
    private const float SideCaptionWidth = 150;

    private const float DebugMenuLeft = 16;

    // The help requests sit in the sky's upper left, clear of the evoker, the side column and
    // the developer menu, with room on the screen's edge for their caption.
    private const float HelpRequestButtonLeft = DebugMenuLeft + Theme.TouchSize + 24;
    /// <summary>
    /// The lower part of the screen is stacked upwards from the menu: the slots 8 above it, the
    /// link row 8 above the slots, and the event buttons above the link row. A change in the height
    /// of the menu or of the slots moves all that lies above.
    /// </summary>
    private const float SlotsBottom = UIMenuButtons.Height + 8;
    private const float LinkRowBottom = SlotsBottom + UIAnalyzingSlot.Height + 8;
    private const int RenderSamples = 8;
    private const float EventButtonGap = 14;
    private const float NightVeilAlpha = 0.5f;
    private const float SkyAlpha = 0.8f;
    private const float SkyHeight = 560;
    private const float EvokerLightAlpha = 0.28f;
    private const float SkyLightAlpha = 0.4f;

    /// <summary>
    /// How far right of the screen's middle the evoker stands, in design pixels: clear of the arena and raid panels on
    /// the left and of the column of buttons on the right.
    /// </summary>
    private const float EvokerScreenX = 100;

    /// <summary>
    /// The camera's place before the evoker, who stands at the origin and faces it. It stands to the evoker's right, so
    /// that the evoker, and the field with it, is drawn <see cref="EvokerScreenX"/> right of the middle.
    /// </summary>
    private static readonly Vector3 CameraPosition = new(0.55f, 1.7f, 11.5f);

    /// <summary>
    /// The half turn about the Y axis makes a camera that stands at positive Z look back at the
    /// origin.
    /// </summary>
    private static readonly Vector3 CameraAngles = new(4, 180, 0);

    /// <summary>Where the field lies, so that the evoker stands near its edge and looks across it.</summary>
    private static readonly Vector3 FieldOffset = new(0, 0, 7);

    public Node Stage { get; private set; } = null!;
    public Node EvokerParent { get; private set; } = null!;
    public Node FieldRoot { get; private set; } = null!;
    public TaskModelArea ModelArea { get; private set; } = null!;
    public Camera RenderCamera { get; private set; } = null!;
    public Camera FieldCamera { get; private set; } = null!;
    public RawImage EvokerRenderImage { get; private set; } = null!;
    public UILinkGrimoire LinkGrimoire { get; private set; } = null!;
    /// <summary>
    /// Starts empty; Slots appends to it in slot order, and SettingAnalyzingSlots_ relies on that
    /// order to pair slots with ids.
    /// </summary>
    public List<UIAnalyzingSlot> AnalyzingSlots { get; } = [];
    public Canvas BackgroundCanvasLayer => CanvasLayer;
    public RawImage BackgroundImage { get; private set; } = null!;

    /// <summary>The three fields, once loaded.</summary>
    public Template?[] BackgroundTextures { get; } = new Template?[BackgroundFields.Length];

    /// <summary>The rank badge that is copied into the arena button.</summary>
    public Template ArenaRankBase { get; } = new("ArenaRank", () => HomeEventLayouts.CreateButtonRank().Node);

    /// <summary>
    /// Each count has a root, which SetBadge shows, hides and resizes, and a number inside it.
    /// CountBadge makes both together.
    /// </summary>
    public Rect PresenCountRoot { get; private set; } = null!;
    public GuiNumber PresentCountNumber { get; private set; } = null!;
    public Rect AchieveMissionCountRoot { get; private set; } = null!;
    public GuiNumber AchieveMissionCountNumber { get; private set; } = null!;
    public Rect UnreadBoardNoticeCountRoot { get; private set; } = null!;
    public GuiNumber UnreadBoardNoticeCountNumber { get; private set; } = null!;
    /// <summary>
    /// Empty frames at first. The opening loads the event buttons and places them inside, so a
    /// frame stays empty when there is no event or its button fails to load.
    /// </summary>
    public Rect ArenaButtonRoot { get; private set; } = null!;
    public Rect BossButtonRoot { get; private set; } = null!;
    public Button HelpRequestButton { get; private set; } = null!;
    public Button DebugMenuButton { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // Must come before the model area is made, because TaskModelArea is handed EvokerParent,
        // which is null until then.
        BuildStage();
        BackgroundImage = Kit.RawPicture().Named("Background").Fill();
        EvokerRenderImage = Kit.RawPicture().Named("Evoker").Fill();
        // Centred on the same X as the drawn evoker, so that touches land on the figure and not on
        // the middle of the screen.
        var modelArea = Kit.Group("ModelArea").Size(360, 620).At(EvokerScreenX, 60).Hittable();
        ModelArea = modelArea.Attach(new TaskModelArea { EvokerParent = EvokerParent, IsPenetrate = false });

        // Runs from back to front: the night lies over the field but behind the evoker, who is
        // therefore not darkened by it, and the buttons come after the model area.
        root.Add(
            Stage,
            BackgroundImage,
            NightLight(),
            EvokerRenderImage,
            Kit.FootShade(Theme.Night.WithAlpha(0.85f), 520),
            modelArea,
            SideButtons().Top(SideButtonsTop).Right(SideButtonsRight),
            EventButtons(),
            LinkRow(),
            Slots(),
            DebugMenuButton = Kit.IconButton(Icons.Menu)
                .Named("DebugMenu")
                .Left(DebugMenuLeft)
                .Top(UIHeader.Height + 16)
                .Sends(OnButtonClicked, LayerHomeTopButtonId.DebugMenu)
        );
        // Must follow root.Add, whose arguments assign these roots. Where ratios are given they
        // add up to 1, as in 0.2 + 0.8: the later a part starts, the smaller its share of the
        // time.
        SlidingIn(SideButtonsRoot, fromX: 200, fromY: 0);
        SlidingIn(ArenaButtonRoot, fromX: -420, fromY: 0, startRatio: 0.1f, needRatio: 0.9f);
        SlidingIn(BossButtonRoot, fromX: -420, fromY: 0, startRatio: 0.2f, needRatio: 0.8f);
        SlidingIn(LinkRowRoot, fromX: 0, fromY: -360, startRatio: 0.2f, needRatio: 0.8f);
        SlidingIn(SlotsRoot, fromX: 0, fromY: -360, startRatio: 0.3f, needRatio: 0.7f);
    }

    /// <summary>
    /// Lays the game's night over whichever field is drawn, deeper towards the sky, with a gold light where the evoker
    /// stands, so that a sunlit meadow or a glowing caldera still belongs to the same world as the other screens.
    /// </summary>
    private static Rect NightLight() =>
        Kit.Group("NightLight")
            .Fill()
            .Add(
                Kit.Solid(Theme.Night.WithAlpha(NightVeilAlpha)).Named("Veil").Fill(),
                Kit.Solid(Theme.Night.WithAlpha(SkyAlpha))
                    .Named("Sky")
                    .FillX()
                    .Tall(SkyHeight)
                    .Top()
                    .Set(sky => sky.BottomTint = Color.Clear),
                Kit.Glow(Theme.Arcane.WithAlpha(SkyLightAlpha), 1000).Top(-320),
                Kit.Glow(Theme.Gold.WithAlpha(EvokerLightAlpha), 820).CenterY(40),
                Kit.Motes(Theme.BrightGold)
            );

    /// <summary>
    /// Assigned inside SideButtons, LinkRow and Slots, and kept only so that Build can register the
    /// slide-ins.
    /// </summary>
    private Rect SideButtonsRoot { get; set; } = null!;
    private Rect LinkRowRoot { get; set; } = null!;
    private Rect SlotsRoot { get; set; } = null!;

    private void BuildStage()
    {
        var view = new Vector3(0, 0, 0);
        FieldCamera = StageCamera("FieldCamera", FieldLayer, ClearMode.Color);
        RenderCamera = StageCamera("RenderCamera", EvokerLayer, ClearMode.Color);
        // The field camera has the lower depth, so it comes before the evoker's camera.
        FieldCamera.Depth = -2;
        RenderCamera.Depth = -1;
        // The evoker stands at the origin, the point that the camera's place and angles are set
        // for; the field is shifted by FieldOffset instead.
        EvokerParent = new Node("EvokerParent") { LocalPosition = view };
        FieldRoot = new Node("FieldRoot") { LocalPosition = FieldOffset };
        Stage = new Node("Stage")
            .With(new WorldAnchor())
            .Add(FieldCamera.Node, RenderCamera.Node, FieldRoot, EvokerParent);
    }

    /// <summary>
    /// Both cameras share position, angles and field of view, so that the evoker and the ground
    /// line up although they are drawn into separate textures. The mask has a single bit: a layer
    /// index of 5 would give 1 &lt;&lt; 5 = 32. The evoker's texture is cleared to transparent, so
    /// that only the model covers what lies behind it. The texture takes the screen's size at the
    /// time of the build.
    /// </summary>
    private static Camera StageCamera(string name, int layer, ClearMode clear) =>
        new Node(name) { LocalPosition = CameraPosition, LocalEuler = CameraAngles }.Attach(
            new Camera
            {
                FieldOfView = FieldOfView,
                CullingMask = 1 << layer,
                ClearMode = clear,
                BackgroundColor = layer == FieldLayer ? Theme.Night : Color.Clear,
                TargetTexture = new RenderTexture(name, (int)Screen.Width, (int)Screen.Height, RenderSamples),
            }
        );

    /// <summary>The column of round buttons on the right: news, presents, missions, friends and options.</summary>
    private Rect SideButtons()
    {
        // These three are made ahead of the column because CountBadge has to add a badge to each;
        // news and options carry none.
        var present = SideButton(LayerHomeTopButtonId.Present, HomeTopArt.Present, "HOME_TOP_PRESENT");
        var mission = SideButton(LayerHomeTopButtonId.Mission, HomeTopArt.Mission, "HOME_TOP_MISSION");
        var friend = SideButton(LayerHomeTopButtonId.Friend, HomeTopArt.Friend, "HOME_TOP_FRIEND");
        (PresenCountRoot, PresentCountNumber) = CountBadge(present);
        (AchieveMissionCountRoot, AchieveMissionCountNumber) = CountBadge(mission);
        (UnreadBoardNoticeCountRoot, UnreadBoardNoticeCountNumber) = CountBadge(friend);
        return SideButtonsRoot = Kit.Column(spacing: SideItemSpacing)
            .Named("SideButtons")
            .Size(SideButtonSize, SideButtonCount * SideItemPitch)
            .Add(
                SideButton(LayerHomeTopButtonId.News, HomeTopArt.News, "HOME_TOP_NEWS"),
                present,
                mission,
                friend,
                SideButton(LayerHomeTopButtonId.Option, HomeTopArt.Option, "HOME_TOP_OPTION")
            )
            .Rect;
    }

    private Rect SideButton(LayerHomeTopButtonId id, Sprite icon, string captionId)
    {
        var button = Kit.IconButton(icon, SideButtonSize).Named(id.ToString()).Sends(OnButtonClicked, id);
        // Decided once, at build time. A screen that becomes available later does not enable a
        // button that is already built.
        button.Interactable = CanOpen(id);
        return Kit.Group($"{id}Item")
            .Size(SideButtonSize, SideButtonSize + SideCaptionRoom)
            .Add(button.Top(), Kit.Caption(captionId).Outlined().Size(SideButtonSize + 24, SideCaptionHeight).Bottom());
    }

    /// <summary>A red count at a button's upper right corner, hidden until it has something to count.</summary>
    private static (Rect, GuiNumber) CountBadge(Rect item)
    {
        var number = Kit.GlyphNumber(19);
        (number.MinValue, number.FormatEvent) = (0, ValueOver99Formatter);
        // The item is as wide as its button, which sits at its top, so the negative margins push
        // the disc 4 beyond the button's right edge and 2 above it. The size of 26 equals
        // SmallBadgeSize, which SetBadge applies from then on.
        var badge = Kit.Picture(Surfaces.Disc)
            .Named("Badge")
            .Tinted(Theme.Opponent)
            .Size(26)
            .Right(-4)
            .Top(-2)
            .Hidden();
        badge.Add(number);
        item.Add(badge);
        return (badge.Rect, number);
    }

    private Rect EventButtons()
    {
        var (arena, boss) = (HomeEventLayouts.ButtonSize, HomeEventLayouts.BossButtonSize);
        // 116 is the link row's height of 104 and a gap of 12.
        BossButtonRoot = Kit.Group("BossButtonRoot").Size(boss.X, boss.Y).Left(14).Bottom(LinkRowBottom + 116);
        // Always leaves room for the boss button below, so the arena button keeps its place when
        // no boss event is open.
        ArenaButtonRoot = Kit.Group("ArenaButtonRoot")
            .Size(arena.X, arena.Y)
            .Left(14)
            .Bottom(LinkRowBottom + 116 + boss.Y + EventButtonGap);
        // Stays hidden until StateSyncHome_ reads from the reply whether a help request has come
        // in.
        HelpRequestButton = Kit.IconButton(HomeTopArt.Help, SideButtonSize)
            .Named("ReceiveRequestHelp")
            .Left(HelpRequestButtonLeft)
            .Top(SideButtonsTop)
            .Hidden()
            .Sends(OnButtonClicked, LayerHomeTopButtonId.ReceiveRequestHelp);
        // A bottom margin of minus its own height hangs the caption wholly below the button.
        HelpRequestButton.Add(
            Kit.Caption("HOME_TOP_HELP_REQUESTS")
                .Outlined()
                .Size(SideCaptionWidth, SideCaptionHeight)
                .Bottom(-SideCaptionHeight)
        );
        HelpRequestButton.Interactable = CanOpen(LayerHomeTopButtonId.ReceiveRequestHelp);
        return Kit.Group("EventButtons").Fill().Add(ArenaButtonRoot, BossButtonRoot, HelpRequestButton);
    }

    /// <summary>The link grimoire with its gauge, and the way to the grimoire archive.</summary>
    private Rect LinkRow()
    {
        // This button and the archive's are 420 and 170 wide and are held to opposite ends, so the
        // row needs at least 590 between its margins of 16 to keep them apart.
        var link = Kit.PictureButton(Surfaces.Plate)
            .Named(nameof(LayerHomeTopButtonId.LinkGrimoire))
            .Size(420, 104)
            .Sends(OnButtonClicked, LayerHomeTopButtonId.LinkGrimoire);
        link.Interactable = CanOpen(LayerHomeTopButtonId.LinkGrimoire);
        LinkGrimoire = UILinkGrimoire.Create(link);
        var archive = Kit.PictureButton(Surfaces.Plate)
            .Named(nameof(LayerHomeTopButtonId.GrimoireArchive))
            .Size(170, 104)
            .Showing(
                Kit.Icon(HomeTopArt.Archive, 48).Tinted(Theme.BrightGold).CenterY(14),
                Kit.Caption("HOME_TOP_GRIMOIRE_ARCHIVE").Outlined().FillX(6).Tall(28).Bottom(10)
            )
            .Sends(OnButtonClicked, LayerHomeTopButtonId.GrimoireArchive);
        archive.Interactable = CanOpen(LayerHomeTopButtonId.GrimoireArchive);
        return LinkRowRoot = Kit.Group("LinkRow")
            .FillX(16)
            .Tall(104)
            .Bottom(LinkRowBottom)
            .Add(link.Left(), archive.Right());
    }

    private Rect Slots()
    {
        var row = Kit.Row(spacing: 14).Named("AnalyzingSlots").FillX().Tall(UIAnalyzingSlot.Height).Bottom(SlotsBottom);
        // Four, to match the four slot ids in SettingAnalyzingSlots_; a fifth slot would index
        // past the end of that array.
        for (var i = 0; i < 4; i++)
        {
            // Sends its index and not a button id, through a handler of its own, since all the
            // slots share the id AnalyzingSlot. Dispatch passes the clicked index on to the
            // grimoire flow.
            var button = Kit.BareButton()
                .Named($"AnalyzingSlot{i}")
                .Size(UIAnalyzingSlot.Width, UIAnalyzingSlot.Height)
                .Sends(OnAnalizeGrimoireButtonClicked, i);
            button.Interactable = CanOpen(LayerHomeTopButtonId.AnalyzingSlot);
            AnalyzingSlots.Add(UIAnalyzingSlot.Create(button));
            row.Add(button);
        }
        return SlotsRoot = row.Rect;
    }
}
