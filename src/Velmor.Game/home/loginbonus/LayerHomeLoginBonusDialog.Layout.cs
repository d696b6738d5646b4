namespace Client.Scenes.Home;

public sealed partial class LayerHomeLoginBonusDialog
{
    private const float FrameWidth = 600;

    /// <summary>The frame with its title, before the rows of cells: the familiar's row below the calendar is in it.</summary>
    private const float FrameHeight = 160 + CharaRowHeight;

    private const float CharaRowHeight = CharaLift + FamiliarSize;
    private const float FamiliarSize = 130;
    private const float CalendarPadding = 28;
    private const float CharaTweenSeconds = 0.45f;
    private const float CharaRise = 24;

    /// <summary>How far the familiar stands above the frame's lower edge: it rises from the edge, never through it.</summary>
    private const float CharaLift = CharaRise;

    private double _charaTweenStart;

    public Rect Frame { get; private set; } = null!;
    public Rect loginBonusGroup { get; private set; } = null!;
    public Rect EventLoginBonusGroup { get; private set; } = null!;
    public Rect OpenDateBase { get; private set; } = null!;
    public Label OpenDateLabel { get; private set; } = null!;
    public Rect BackGroundParent { get; private set; } = null!;
    public Rect LoginBonusBase { get; private set; } = null!;
    public Rect LoginBonusParent { get; private set; } = null!;
    public GridLayout LoginBonusGroupGridLayout { get; private set; } = null!;
    public Rect UnderCharaRoot { get; private set; } = null!;
    public UIStateMove UnderCharaTween { get; private set; } = null!;
    public Rect BalloonBase { get; private set; } = null!;
    public Label BalloonLabel { get; private set; } = null!;
    public Rect KizukiObject { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        LoginBonusGroupGridLayout = Kit.Grid(ColumnItemCount, UILoginBonus.Width, UILoginBonus.Height, spacing: 8);
        LoginBonusParent = LoginBonusGroupGridLayout.Rect.Named("Days").FillX(8).Top(CalendarPadding / 2);
        LoginBonusBase = Kit.Well(FrameWidth - 40, CalendarPadding)
            .Named("Calendar")
            .CenterY(-42 + CharaRowHeight / 2)
            .Add(LoginBonusParent)
            .Rect;
        BackGroundParent = Kit.Group("Wallpaper").Fill(x: 8, y: 8);
        OpenDateLabel = Kit.Text(size: 22).Named("Period").Tinted(Theme.QuietText).Fill();
        OpenDateBase = Kit.Group("PeriodLine").FillX(30).Tall(32).Top(66).Add(OpenDateLabel);
        loginBonusGroup = Kit.Group("Normal")
            .FillX()
            .Tall(100)
            .Top()
            .Add(Kit.Title("HOME_LOGIN_BONUS_TITLE", size: 44).Golden().FillX(24).Tall(64).Top(24));
        EventLoginBonusGroup = Kit.Group("Event")
            .FillX()
            .Tall(200)
            .Top()
            .Add(
                Kit.Ribbon(Kit.Heading("HOME_LOGIN_BONUS_EVENT_TITLE", size: 34), width: FrameWidth + 40).Top(28),
                OpenDateBase
            );
        PopBody = Frame = Kit.Panel(FrameWidth, FrameHeight)
            .Named("Frame")
            .CenterY(40)
            .Add(BackGroundParent, loginBonusGroup, EventLoginBonusGroup, LoginBonusBase, BuildCharacter())
            .Rect;
        // A tap on the calendar, today's cell or the familiar takes the reward as a tap beside it does.
        Frame.Attach(new Button()).Sends(OnButtonClicked, LayerHomeDialogButtonId.Button1);
        root.Add(
            Kit.Scrim(),
            Kit.BareButton().Named("Close").Fill().Sends(OnButtonClicked, LayerHomeDialogButtonId.Button1),
            Frame
        );
    }

    /// <summary>
    /// A familiar who rises in the frame's lowest row with a word for the player, and a mark that blinks. It stands
    /// inside the frame, so that it moves with it and nothing of the page beneath shows between them.
    /// </summary>
    private Rect BuildCharacter()
    {
        BalloonLabel = Kit.Strong("HOME_LOGIN_BONUS_BALLOON", size: 24).Tinted(Theme.TextOnGold).Fill(x: 18, y: 8);
        BalloonBase = Kit.Picture(Surfaces.Parchment)
            .Named("Balloon")
            .Size(300, 74)
            .Left(150)
            .CenterY(40)
            .Add(BalloonLabel)
            .Hidden()
            .Rect;
        // The familiar's mark of having noticed something: an exclamation that leans out from its corner.
        KizukiObject = Kit.Icon(Icons.Notice, 44)
            .Named("Notice")
            .Tinted(Theme.BrightGold)
            .Rotated(-14)
            .Left(108)
            .Top(-22)
            .Rect;
        UnderCharaRoot = Kit.Group("Character")
            .Size(460, FamiliarSize)
            .Left(40)
            .Bottom(CharaLift)
            .Hidden()
            .Add(
                Kit.Glow(Theme.Arcane.WithAlpha(0.7f), 200).Left(-20),
                Kit.Icon(HomeTopArt.Grimoires[^1], FamiliarSize).Named("Familiar").Left(10),
                BalloonBase,
                KizukiObject
            );
        var rest = new Vector3(UnderCharaRoot.AnchoredPosition, 0);
        UnderCharaTween = UnderCharaRoot.Attach(
            new UIStateMove { PrevPos = rest - new Vector3(0, CharaRise, 0), NextPos = rest }
        );
        return UnderCharaRoot;
    }

    /// <summary>Moves the character on; true once it has arrived.</summary>
    private bool AdvanceCharaTween()
    {
        if (!UnderCharaRoot.ActiveSelf)
        {
            return false;
        }

        var progress = (float)Math.Min((Time.Real - _charaTweenStart) / CharaTweenSeconds, 1);
        UnderCharaTween.Show(Overshooting(progress));
        return progress >= 1;
    }

    /// <summary>An ease that passes its end a little and settles back.</summary>
    private static float Overshooting(float t)
    {
        const float Back = 1.70158f;
        var u = t - 1;
        return 1 + (Back + 1) * u * u * u + Back * u * u;
    }
}
