/*
 * Builds the battle result screen in code: the evoker on her lit backdrop, the verdict, streak
 * plate, rewards, follow panel, buttons and the battle log over them. Create hands Build to the
 * base class, which makes the canvas first and hides the layer afterwards. Each helper builds one
 * part, stores the controls that the rest of the class needs in properties, and returns its root
 * for Build to add. Along the way the helpers also collect the entrance animations in one shared
 * list.
 */
using Client.Look;
using Client.Scenes.Battle;
using Client.Scenes.Home;
using Kavo.Media.Cues;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.BattleResult;

public sealed partial class LayerBattleResult
{
    private const int SortOrder = 100;
    /// <summary>
    /// Measured from the middle of the screen, upwards. The verdict is 170 tall and reaches down to
    /// 325, while the 72 tall streak plate reaches up to 348, so their boxes overlap by 23.
    /// </summary>
    private const float VerdictY = 410;
    private const float StreakY = 312;

    /// <summary>The evoker stands a little low, so that the streak plate above her clears her hat.</summary>
    private const float EvokerDrop = 40;

    /// <summary>The grimoire won is held out beside the evoker, clear of her face and robe.</summary>
    private const float RewardsX = 226;

    private const float RewardsY = 20;
    /// <summary>
    /// The home and retry buttons start at 36, which leaves them 104 of height before they would
    /// run into the panel.
    /// </summary>
    private const float FollowPanelBottom = 140;
    private const float ButtonsBottom = 36;

    /// <summary>Where the log stands when it is open, below the small buttons at the top.</summary>
    private const float LogTop = 110;

    /// <summary>
    /// The open log reaches down to a button's height above the result's own buttons, so that it shows as many rows as it
    /// can and the evoker stands behind it whole.
    /// </summary>
    private const float LogHeight = 800;
    private const float ButtonOffset = 150;
    private const float SmallButtonWidth = 180;

    /// <summary>
    /// Filled as a side effect of building, in the order verdict, streak, follow panel, home,
    /// retry. Building twice would enter each part twice.
    /// </summary>
    public List<UIStateTweenElement> TweenElements { get; } = [];

    public Image CharIllustBackground { get; private set; } = null!;
    public Rect CharIllustParent { get; private set; } = null!;
    public Image WinOrLoseImage { get; private set; } = null!;
    public Sprite[] WinOrLoseSprites { get; private set; } = [];
    public Rect WinningStreakObj { get; private set; } = null!;
    public GuiNumber WinningStreakNumber { get; private set; } = null!;
    public Label FollowTitleLabel { get; private set; } = null!;
    public Label FollowButtonLabel { get; private set; } = null!;
    public Rect UIFollowParent { get; private set; } = null!;
    public UIFollowUser UIFollowUser { get; private set; } = null!;
    public SwitchTwoImage RequestFollowImage { get; private set; } = null!;
    public Rect UIRewardIconParent { get; private set; } = null!;
    public Button HomeButton { get; private set; } = null!;
    public Button RetryButton { get; private set; } = null!;
    public Button LogButton { get; private set; } = null!;
    public Button MissionButton { get; private set; } = null!;

    /// <summary>Closes the battle log, which covers the screen's other buttons while it is open.</summary>
    public Button FightLogCloseButton { get; private set; } = null!;

    /// <summary>What covers the result while the log is open, so that only the log's own button can be tapped.</summary>
    public Image FightLogScrim { get; private set; } = null!;

    /// <summary>
    /// The layer is still active while Build runs, since the base class hides it only after the
    /// callback returns.
    /// </summary>
    public static LayerBattleResult Create(LayoutContext context) =>
        Create<LayerBattleResult>(context, SortOrder, (layer, root) => layer.Build(root));

    private void Build(Rect root)
    {
        // Has to come before the tree below, because Verdict picks its first picture out of this
        // array.
        WinOrLoseSprites = ResultArt.Verdicts();
        // The order of the children matters: backdrop and lights come first, then the evoker, then
        // the shade and the panels, and the log last so that its scrim covers the rest. The
        // evoker's parent is inset by 40 at the top and by -40 at the bottom, which moves it down
        // without changing its height.
        root.Add(
            Kit.Backdrop(),
            CharIllustBackground = Kit.Light(Ornaments.Glow, Theme.Arcane, 1100)
                .Named("CharIllustBackground")
                .CenterY(60),
            Kit.Rays(Theme.Gold.WithAlpha(0.3f), 980).CenterY(60),
            Kit.Motes(Theme.BrightGold),
            CharIllustParent = Kit.Group("CharIllustParent").Fill(top: EvokerDrop, bottom: -EvokerDrop),
            Kit.Picture(Ornaments.Fade).Named("Shade").Tinted(Theme.Night).Rotated(180).FillX().Tall(620).Bottom(),
            Verdict(),
            WinningStreak(),
            UIRewardIconParent = Kit.Group("UIRewardIconParent").Size(150).At(RewardsX, RewardsY),
            FollowPanel(),
            Buttons(),
            LogView()
        );
    }

    private Rect Verdict()
    {
        var verdict = Kit.Group("Verdict").Size(560, 170).CenterY(VerdictY);
        WinOrLoseImage = Kit.Picture(WinOrLoseSprites[WinSprite]).Named("WinOrLoseImage");
        verdict.Add(Kit.Glow(Theme.BrightGold, 520).Faded(0.5f), WinOrLoseImage);
        // The group is animated, not the image alone, so the glow grows together with the verdict.
        TweenElements.Add(UIStateTweenElement.Growing(verdict, 0.05f, 0.3f, Sounds.Stamp));
        return verdict;
    }

    private Rect WinningStreak()
    {
        WinningStreakNumber = Kit.GlyphNumber(46, SpriteTextAlignment.Right).Named("WinningStreakNumber");
        WinningStreakNumber.FormatEvent = GuiNumber.N0Formatter;
        // The number's box runs from 30 to 130 and is aligned right, and the words start at 138.
        // The digits therefore end 8 before the words whether the streak has one digit or several.
        WinningStreakObj = Kit.Plate(360, 72)
            .Named("WinningStreak")
            .CenterY(StreakY)
            .Add(
                WinningStreakNumber.Size(100, 56).Left(30),
                Kit.Heading("BATTLERESULT_WINNING_STREAK", 30).Golden().AlignLeft().Wide(220).Left(138)
            )
            .Rect;
        // The offset of -640 has the opposite sign to the follow panel's 640, so the two slide in
        // from opposite sides.
        TweenElements.Add(UIStateTweenElement.Sliding(WinningStreakObj, -640, 0, 0.3f, 0.25f, Sounds.SlideIn));
        return WinningStreakObj;
    }

    private Rect FollowPanel()
    {
        // The name and the message sent are the same text, and the message is what OnButtonClicked
        // receives.
        var button = Kit.Button()
            .Named(nameof(BattleResultButtonId.Follow))
            .Size(150, Theme.ButtonHeight)
            .Right(24)
            .CenterY(-26)
            .Sends(OnButtonClicked, nameof(BattleResultButtonId.Follow));
        RequestFollowImage = SwitchTwoImage.On(button, Surfaces.PrimaryButton, Surfaces.Button);
        // The button is made without a text id, so its label has to be filled in later through
        // this property. The code counts on the button having a label all the same.
        FollowButtonLabel = button.Label!;
        // The title takes up 22 to 62 from the top of the panel. The user and the button share a
        // line whose middle is 26 below the panel's centre, or 141 from the top, which keeps them
        // clear of the title.
        UIFollowParent = Kit.Panel(600, 230)
            .Named("UIFollowParent")
            .Bottom(FollowPanelBottom)
            .Add(
                FollowTitleLabel = Kit.Text().Named("FollowTitle").FillX(Theme.Padding).Tall(40).Top(22),
                (UIFollowUser = UIFollowUser.Create()).Left(24).CenterY(-26),
                button
            )
            .Rect;
        TweenElements.Add(UIStateTweenElement.Sliding(UIFollowParent, 640, 0, 0.55f, 0.25f, Sounds.SlideIn));
        return UIFollowParent;
    }

    private Rect Buttons()
    {
        var buttons = Kit.Group("Buttons").Fill();
        // Home and retry stand 150 to either side of the middle on the same bottom line, so their
        // centres are 300 apart.
        HomeButton = Way(Kit.PrimaryButton("BATTLERESULT_BUTTON_HOME"), BattleResultButtonId.Home)
            .CenterX(-ButtonOffset)
            .Bottom(ButtonsBottom);
        RetryButton = Way(Kit.Button("BATTLERESULT_BUTTON_RETRY"), BattleResultButtonId.Retry)
            .CenterX(ButtonOffset)
            .Bottom(ButtonsBottom);
        LogButton = Way(Kit.Button("BATTLERESULT_BUTTON_LOG"), BattleResultButtonId.FightLog)
            .Size(SmallButtonWidth, Theme.TouchSize)
            .Left(Theme.Margin)
            .Top(Theme.Margin);
        MissionButton = Way(Kit.Button("BATTLERESULT_BUTTON_MISSION"), BattleResultButtonId.Mission)
            .Size(SmallButtonWidth, Theme.TouchSize)
            .Right(Theme.Margin)
            .Top(Theme.Margin);
        // The mission list is a screen of the home scene's own; until the game has it, its button rests.
        MissionButton.Interactable = Layouts.Contains(MissionListScene);
        // Only these two slide in. The log and mission buttons at the top have no entrance of
        // their own.
        foreach (var way in new[] { HomeButton, RetryButton })
        {
            TweenElements.Add(UIStateTweenElement.Sliding(way, 0, -240, 0.7f, 0.3f));
        }
        return buttons.Add(HomeButton, RetryButton, LogButton, MissionButton);
    }

    /// <summary>
    /// Uses the enum member's name both as the node's name and as the message, so renaming a member
    /// also changes what the click handler is given.
    /// </summary>
    private Button Way(Button button, BattleResultButtonId id) =>
        button.Named(id.ToString()).Sends(OnButtonClicked, id.ToString());

    private Rect LogView()
    {
        // The log manager is kept in the layer's context and not in a property here, so it must be
        // set before the lines below read it back.
        LayerContext.LogManager = LogManager.Create();
        LayerContext.LogManager.LogView.Tall(LogHeight);
        // The log starts at 110 and is 800 tall, so the button stands one gap below 910. Changing
        // either constant moves the button along.
        FightLogCloseButton = Way(Kit.PrimaryButton("DIALOG_BUTTON_CLOSE"), BattleResultButtonId.FightLogClose)
            .Top(LogTop + LogHeight + Theme.Gap);
        FightLogScrim = Kit.Scrim().Named("FightLogScrim");
        // The scrim is added first, so that the log and its close button lie over it and can still
        // be used.
        var log = Kit.Group("FightLog")
            .Fill()
            .Add(FightLogScrim, LayerContext.LogManager.Top(LogTop), FightLogCloseButton);
        // Comes after the scrim, the log and the close button have been made, and starts the
        // screen with the log closed.
        ShowFightLog(false);
        return log;
    }
}
