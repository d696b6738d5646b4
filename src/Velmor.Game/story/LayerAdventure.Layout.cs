/*
 * Builds the whole node tree of the adventure layer in code and wires it to the scenario engine.
 * Create makes the cameras and calls Build, which assembles the widgets first and then passes them
 * to BuildEngine, where the engine, its add-ons and the character controllers are attached. The
 * Build methods also fill properties that later steps read, so their order counts. During play the
 * engine's status drives the back log: OnStatusChanged shows, refills and resizes it, and
 * CloseBacklog only sets the status back.
 */
using Client.Scenes.Home;
using Kavo.Media.Cues;
using Kavo.Utility;
using Velmor.Novel;

namespace Client.Scenes.Adventure;

// The content of the scene "Adventure_Main": the stage, the message window, the sliding menu and the back log.
public sealed partial class LayerAdventure
{
    private const float WindowWidth = 612;
    private const float WindowHeight = 268;
    /// <summary>
    /// Measured from the middle of the screen: half the height down, then half the window up, then
    /// 28 more, so the window's lower edge stands 28 above the screen's.
    /// </summary>
    private const float WindowY = -Screen.Height / 2 + WindowHeight / 2 + 28;
    private const float NamePlateWidth = 236;
    private const float NamePlateHeight = 58;
    private const float MenuY = Screen.Height / 2 - 60;
    private const float MenuButtonWidth = 112;
    /// <summary>
    /// The handle, then four entries with a gap before each. A fifth entry needs this factor raised
    /// too, or it would lie outside the menu.
    /// </summary>
    private const float MenuWidth = Theme.TouchSize + 4 * (MenuButtonWidth + Theme.Gap);
    private const float BalloonY = 96;
    private const float BalloonTailSize = 22;
    private const float BalloonTailDegrees = 45;

    /// <summary>How far the balloon stands from the middle of its speaker: beside the face, clear of the hair.</summary>
    private const float BalloonEdge = 110;
    private const float BalloonWidth = 72;
    private const float BalloonHeight = 48;
    private const float LogWidth = 600;
    private const float LogHeight = 900;

    /// <summary>The log's heading above its rows and the margin below them.</summary>
    private const float LogChromeHeight = 164;
    private const float LogEmptyHeight = 120;
    private const float LogRowSpacing = 20;
    private const float LogNameHeight = 30;
    private const float LogNameGap = 4;

    /// <summary>Far enough back that a character with a staff stands inside the screen on either side.</summary>
    private const float StudioDistance = 8;

    private const string OpeningBackground = "prologue_sky";

    /// <summary>Above the sorting layer that brings a speaker forward.</summary>
    private const int InterfaceSortingLayer = 3;

    /// <summary>About how many characters a line of the log holds, to give each entry its height.</summary>
    private const int LogLineLength = 36;

    private const float LogLineHeight = 34;
    /// <summary>
    /// Holds the caption, from 22 to 132, and the number, from 134 to 194, so a wider number needs
    /// a wider plate.
    /// </summary>
    private const float EpisodePlateWidth = 196;

    public Rect BacklogPanel { get; private set; } = null!;

    /// <summary>The player's sound, whose voices come from the episode's voice pack.</summary>
    public AdventureSound Sound { get; } = new();
    /// <summary>
    /// Emptied and filled again by OnStatusChanged each time the log opens.
    /// </summary>
    private Rect BacklogRows { get; set; } = null!;
    private Rect LogPanel { get; set; } = null!;
    private Label LogEmptyNote { get; set; } = null!;

    public static LayerAdventure Create(LayoutContext context)
    {
        var camera = Kit.UICamera().Named("ContentCamera");
        var layer = new Node(context.Name).Attach<LayerAdventure>();
        layer.UICamera = Kit.UICamera(depth: 20).Named("PopupCamera");
        layer.Node.Add(camera, layer.UICamera, layer.Build(camera));
        // Build must have run by now, since it is what sets Engine. The studios hang beside the
        // canvas, not inside it.
        layer.Engine.Characters.StudioRoot = new Node("Studios");
        layer.Node.Add(layer.Engine.Characters.StudioRoot);
        return layer;
    }

    private Canvas Build(Camera camera)
    {
        var (back, front) = (Backdrop("BackgroundBack"), Backdrop("Background"));
        var characters = Kit.Group("Characters").Fill();
        var balloon = BuildSpeechBalloon();
        var window = BuildMessageWindow(out var message, out var name, out var nameBase, out var cursor);
        var canvas = Canvas.Create("Stage", camera: camera);
        // The order of the children is the order of the stage: the tap area comes after the
        // characters and before the interface, so that the menu's buttons lie over it. Its handler
        // reads Engine only when tapped, which is why it can be wired before BuildEngine has set
        // it.
        canvas.Node.Add(
            back,
            front,
            Kit.Picture(Kit.Art("prologue_shade")).Named("Shade").Fill().Faded(0.55f),
            characters,
            Kit.BareButton().Named("TapArea").Fill().Sends(() => Engine.UI.OnInput()),
            Kit.Group("Interface")
                .Fill()
                .With(Canvas.Inner(sortingLayer: InterfaceSortingLayer))
                .Add(window, balloon, BuildEpisode(), BuildMenu(), BuildBacklog())
        );
        // Has to follow the widgets above, because it takes them as arguments and looks for the
        // frame inside MessageWindowPutGroup.
        BuildEngine(canvas.Node, back, front, characters, message, name, nameBase, balloon.Rect);
        TaskAdvPoseCursor = cursor.Node.Attach(new TaskAdvPoseCursor { RectTransform = cursor.Rect });
        return canvas;
    }

    /// <summary>
    /// A small bubble beside the speaker's face, its tail toward them; the controller mirrors it to point their way.
    /// </summary>
    private static Image BuildSpeechBalloon()
    {
        var dots = Kit.Strong(size: 30).Saying("…").Tinted(Theme.BrightGold).Fill();
        // A square of 22 turned by 45 degrees about its middle, which lies at (30.5, -18.5) in a
        // bubble reaching to (36, -24), so one corner sticks out as the tail. It sits at the
        // right, so the unmirrored balloon belongs to the left of its speaker, as the controller
        // places it. The dots look the same when mirrored.
        var tail = Kit.Solid(Theme.Raised)
            .Named("Tail")
            .Size(BalloonTailSize)
            .Pivoted(0.5f, 0.5f)
            .At(BalloonWidth / 2 - BalloonTailSize / 4, -BalloonHeight / 2 + BalloonTailSize / 4);
        tail.Node.LocalEuler = new Vector3(0, 0, BalloonTailDegrees);
        return Kit.Picture(Surfaces.Rounded)
            .Named("SpeechBalloon")
            .Tinted(Theme.Raised)
            .Size(BalloonWidth, BalloonHeight)
            .At(0, BalloonY)
            .Add(tail, dots)
            .Hidden();
    }

    private static Image Backdrop(string name)
    {
        var image = Kit.Picture(Kit.Art(OpeningBackground)).Named(name).Fill();
        image.Node.Attach<CanvasGroup>();
        return image;
    }

    private Rect BuildMessageWindow(out Label message, out Label name, out Image nameBase, out Image cursor)
    {
        MessageWindowPutGroup = Kit.Group("MessageWindow").Size(WindowWidth, WindowHeight).At(0, WindowY).Hidden();
        // The top margin of 44 clears the name plate, which reaches 29 down into the window.
        message = Kit.Paragraph(size: 26).Named("Message").Fill(x: Theme.Padding, top: 44, bottom: 36);
        message.VerticalAlign = 0;
        message.Styled(message.Style with { Justify = 0 });
        name = Kit.Strong(size: 26).Named("Name").Golden().Fill();
        // Raised by half its height of 58, so that the plate straddles the window's upper edge.
        nameBase = Kit.Plate(NamePlateWidth, NamePlateHeight).Named("NameBase").Left(28).Top(-NamePlateHeight / 2);
        nameBase.Rect.Add(name);
        cursor = Kit.Icon(Icons.Down, 30).Named("PoseCursor").Tinted(Theme.BrightGold).Right(28).Bottom(22);
        // The window lets a tap through to the stage beneath, so that a tap on the text turns the page too.
        var frame = Kit.Panel(WindowWidth, WindowHeight).Named("Window").Fill().Set(panel => panel.HitTarget = false);
        // The frame goes in first, to lie behind the text. BuildEngine finds it again by its name
        // "Window", so the two must be renamed together.
        MessageWindowPutGroup.Add(frame, message, nameBase, cursor);
        return MessageWindowPutGroup;
    }

    private Rect BuildEpisode()
    {
        EpisodeGuiNumber = Kit.GlyphNumber(34, Kavo.UI.SpriteTextAlignment.Left);
        EpisodeGuiNumber.Node.Named("Episode");
        var caption = Kit.Strong("ADVENTURE_EPISODE", size: 24).Golden().Size(110, 36).Left(22).CenterY();
        var number = ((Rect)EpisodeGuiNumber.Node).Size(60, 40).Left(134).CenterY();
        // Hidden until play begins and the number is known.
        return Kit.Plate(EpisodePlateWidth, Theme.TouchSize - 8)
            .Named("EpisodeNumber")
            .Hidden()
            .Left(20)
            .Top(32)
            .Add(caption, number)
            .Rect;
    }

    private Rect BuildMenu()
    {
        // Positions give the menu's middle. Closed, its left edge stands one touch size and 8
        // inside the screen's right side, so only the handle shows; open, its right edge stands 12
        // inside.
        MenuClosePos = new(Screen.Width / 2 + MenuWidth / 2 - Theme.TouchSize - 8, MenuY, 0);
        MenuOpenPos = MenuClosePos with { X = Screen.Width / 2 - MenuWidth / 2 - 12 };
        MenuButton = Kit.IconButton(Icons.Back)
            .Named(nameof(LayerStoryAdvButtonId.Menu))
            .Left()
            .Sends(OnButtonClicked, nameof(LayerStoryAdvButtonId.Menu));
        // The second argument is the slot from the left. Slot 1 belongs to the log button, which
        // is made further down in the call that adds the children.
        AutoButton = MenuEntry(LayerStoryAdvButtonId.Auto, 0);
        SkipButton = MenuEntry(LayerStoryAdvButtonId.Skip, 2);
        SpeedButton = MenuEntry(LayerStoryAdvButtonId.Speed, 3);
        AutoSwitch = SwitchTwoImage.On(AutoButton, Surfaces.PrimaryButton, Surfaces.Button);
        SpeedSwitch = SwitchTwoImage.On(SpeedButton, Surfaces.PrimaryButton, Surfaces.Button);
        AutoSwitch.SetToggle(false);
        SpeedSwitch.SetToggle(false);
        MenuGroup = Kit.Group("Menu").Size(MenuWidth, Theme.TouchSize);
        MenuGroup.LocalPosition = MenuClosePos;
        MenuTween = MenuGroup.Attach(new Tween { Property = TweenedProperty.Position });
        // One gap wider than the menu on either side, and added first so that it lies behind the
        // buttons.
        var backing = Kit.Plate(MenuWidth + 2 * Theme.Gap, Theme.TouchSize + 16).Named("MenuBacking").Left(-Theme.Gap);
        return MenuGroup.Add(
            backing,
            MenuButton,
            AutoButton,
            MenuEntry(LayerStoryAdvButtonId.Log, 1),
            SkipButton,
            SpeedButton
        );
    }

    /// <summary>
    /// The id serves three ends: the node's name, the word that OnButtonClicked receives, and the
    /// text key, as in "ADVENTURE_BUTTON_AUTO" for Auto. Renaming a member therefore changes all
    /// three. Slot 3 ends exactly at MenuWidth.
    /// </summary>
    private Button MenuEntry(LayerStoryAdvButtonId id, int index) =>
        Kit.Button($"ADVENTURE_BUTTON_{id.ToString().ToUpperInvariant()}")
            .Named(id.ToString())
            .Size(MenuButtonWidth, Theme.TouchSize)
            .Left(Theme.TouchSize + Theme.Gap + index * (MenuButtonWidth + Theme.Gap))
            .Sends(OnButtonClicked, id.ToString());

    private Rect BuildBacklog()
    {
        // Uses the column's own node as the scroll view's content, or a plain group if that node
        // is not a Rect.
        BacklogRows = Kit.Column(spacing: LogRowSpacing).Named("Rows").Node as Rect ?? Kit.Group("Rows");
        var close = Kit.IconButton(Icons.Close).Named("CloseLog").Right(20).Top(20).Sends(CloseBacklog);
        // Starts hidden; FitLogToRows decides at each opening whether it shows.
        LogEmptyNote = Kit.Text("ADVENTURE_LOG_EMPTY", size: 24)
            .Named("LogEmpty")
            .Tinted(Theme.QuietText)
            .FillX(44)
            .Tall(LogEmptyHeight)
            .Top(120)
            .Hidden();
        LogPanel = Kit.Panel(LogWidth, LogHeight)
            .Named("LogPanel")
            .At(0, 0)
            .Add(
                Kit.Heading("ADVENTURE_LOG_TITLE").Top(36),
                Kit.Divider(LogWidth - 120).Top(96),
                Kit.ScrollView(BacklogRows).Fill(x: 44, top: 120, bottom: 44),
                LogEmptyNote,
                close
            )
            .Rect;
        BacklogPanel = Kit.Group("Backlog").Fill().Hidden();
        // The log stands in the scene's place, so that the page beneath it does not read through.
        BacklogPanel.Add(Kit.Backdrop(), Kit.Scrim(), LogPanel);
        return BacklogPanel;
    }

    private void CloseBacklog()
    {
        // A press in any other status makes no sound and leaves that status, such as a wait,
        // untouched. Hiding the panel is left to OnStatusChanged.
        if (Engine.UI.Status == UIStatus.Backlog)
        {
            Sounds.DecideSmall.Play();
            Engine.UI.Status = UIStatus.Default;
        }
    }

    /// <summary>Shows the back log while the player's status says so, newest page last.</summary>
    private void OnStatusChanged(UIStatus status)
    {
        BacklogPanel.SetActive(status == UIStatus.Backlog);
        if (status != UIStatus.Backlog)
        {
            return;
        }
        // The rows are rebuilt from the engine's whole log, so the old ones must go first or each
        // entry would appear again at every opening.
        BacklogRows.DestroyChildren();
        var rowsHeight = 0f;
        foreach (var entry in Engine.Backlog)
        {
            var row = Kit.Column(spacing: LogNameGap).Named("Entry");
            // An estimate by whole division, not a measurement: 80 characters with one line break
            // give 1 + 2 + 1 = 4 lines, or 136. An empty text still counts as one line.
            var textHeight = LogLineHeight * (1 + entry.Text.Length / LogLineLength + entry.Text.Count(c => c == '\n'));
            // Keeps the same sum that the column lays out: the spacing counts between entries
            // only, so the first adds none.
            rowsHeight += (rowsHeight > 0 ? LogRowSpacing : 0) + textHeight;
            if (entry.Name.Length > 0)
            {
                row.Node.Add(Kit.Strong(size: 22).Golden().Saying(entry.Name).Size(LogWidth - 120, LogNameHeight));
                rowsHeight += LogNameHeight + LogNameGap;
            }
            row.Node.Add(Kit.Paragraph(size: 24).Saying(entry.Text).Size(LogWidth - 120, textHeight));
            BacklogRows.Add(row);
        }
        FitLogToRows(rowsHeight);
    }

    /// <summary>Makes the log as tall as its pages need, up to its full height, and says so when it has none.</summary>
    private void FitLogToRows(float rowsHeight)
    {
        var content = rowsHeight > 0 ? rowsHeight : LogEmptyHeight;
        // The 164 of LogChromeHeight is the 120 above and the 44 below the scroll view in
        // BuildBacklog, so these change together. Rows of 300 make a panel of 464; rows of 1000
        // would make 1164 and are held at 900, where the view scrolls.
        LogPanel.Size = LogPanel.Size with { Y = Math.Min(LogChromeHeight + content, LogHeight) };
        // Zero means no entries at all, since even an empty text adds the height of a line.
        LogEmptyNote.Node.SetActive(rowsHeight == 0);
    }

    private void BuildEngine(
        Node root,
        Image back,
        Image front,
        Rect characters,
        Label message,
        Label name,
        Image nameBase,
        Rect balloon
    )
    {
        var sound = Sound;
        var starterNode = new Node("Starter").Hidden();
        Starter = starterNode.Attach<ScenarioStarter>();
        var engineNode = new Node("Engine").Hidden();
        Engine = engineNode.Attach(
            new ScenarioEngine
            {
                Starter = Starter,
                Sound = sound,
                SystemDataStore = Preferences.Plain,
                MessageText = message,
                NameText = name,
                Background = front,
                BackgroundBack = back,
            }
        );
        Engine.Characters.Root = characters;
        Engine.Characters.Studio.Layer = GameHelper.Layer4;
        Engine.Characters.Studio.CameraPosition = new(0, 1.05f, StudioDistance);
        Engine.Characters.Studio.FilmSize = new(520, 880);
        // Each sound that the file manager asks for becomes a CueAssetFile tied to this layer's
        // Sound, so its default cue sheet follows that object.
        Engine.Files.SoundFileFactory = sound.CreateFile;
        Engine.CustomCommands = engineNode.Attach<AddCustomCommand>();
        Engine.MessageReceivers.Add(
            engineNode.Attach(new AdvCustomReceiveMessage { Engine = Engine, MainLayer = this })
        );
        Engine.UI.StatusChanged += OnStatusChanged;
        engineNode.Attach(new VelmorAssetsForAdv { Engine = Engine });
        engineNode.Attach(
            new AdvCustomChangeMessageWindow
            {
                Engine = Engine,
                MessageWindow = MessageWindowPutGroup.Find("Window")?.Get<Image>(),
                NameBase = nameBase,
                DefaultSprite = Surfaces.Panel,
                DescriptiveSprite = Surfaces.Plate,
            }
        );
        // The controllers are handed the engine here, so their first frame need not search the
        // node tree for one.
        engineNode.Attach(new AdvCustomCharacterGrayOutContoller { Engine = Engine });
        engineNode.Attach(new AdvCustomCharacterLayerContoller { Engine = Engine });
        // The limits keep the balloon's middle 72 from either side, which leaves 36 free beside
        // it. It changes sides for a speaker nearer than 72 + 110 = 182 to the edge: one standing
        // 150 from the left side gets it 120 to the right. The flipped limits equal the ordinary
        // ones.
        engineNode.Attach(
            new AdvCustomCharacterSpeechBalloonContoller
            {
                Engine = Engine,
                SpeechBalloon = balloon,
                EdgePosition = new(BalloonEdge, 0),
                MinPos = new(-Screen.Width / 2 + BalloonWidth, 0),
                MaxPos = new(Screen.Width / 2 - BalloonWidth, 0),
                ReverceMinPos = new(-Screen.Width / 2 + BalloonWidth, 0),
                ReverceMaxPos = new(Screen.Width / 2 - BalloonWidth, 0),
            }
        );
        root.Add(starterNode, engineNode);
    }
}
