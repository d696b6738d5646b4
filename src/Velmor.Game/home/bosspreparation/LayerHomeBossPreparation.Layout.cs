/*
 * Builds the boss preparation screen's controls in code and keeps references to those that the
 * rest of the class fills with event data. The vertical constants form a chain: each panel's top
 * derives from the one above and the fight button is centred in what remains, so changing one
 * height moves all that follows. Buttons send their ids to OnButtonClicked, and StateIdle_ acts on
 * them. Build has to run before the references are used, since they are null until then.
 */
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.Card;

namespace Client.Scenes.Home.BossPreparation;

public sealed partial class LayerHomeBossPreparation
{
    private const float SidePadding = 20;
    private const float PanelWidth = Screen.Width - 2 * SidePadding;
    private const float BossTop = UIHeader.Height + 84;
    private const float BossHeight = 320;
    private const float IllustLeft = 28;
    private const float IllustWidth = 200;
    private const float IllustHeight = 270;
    /// <summary>
    /// Margin on each side of the picture, hence counted twice in the well's size: 200 + 12 by 270
    /// + 12.
    /// </summary>
    private const float IllustFrame = 6;
    private const float InfoRight = 24;
    private const float GaugeRight = 34;

    /// <summary>The room between the boss's picture and its name, HP and dates.</summary>
    private const float InfoGap = 20;
    /// <summary>
    /// What is left of the panel beside the picture. The fixed parts add up to 28 + 200 + 12 + 20 +
    /// 24 = 284, so the text column starts 260 from the panel's left edge.
    /// </summary>
    private const float InfoWidth = PanelWidth - IllustLeft - IllustWidth - 2 * IllustFrame - InfoGap - InfoRight;
    /// <summary>
    /// The gauge ends 10 further from the right edge than the labels do and is 10 narrower, so its
    /// left edge lines up with theirs.
    /// </summary>
    private const float GaugeWidth = InfoWidth - (GaugeRight - InfoRight);
    private const float GaugeHeight = 22;
    private const float BoostTop = BossTop + BossHeight + Theme.Gap;
    private const float BoostHeight = 224;
    private const float TicketTop = BoostTop + BoostHeight + Theme.Gap;
    private const float TicketHeight = 150;
    private const float TicketIconSize = 56;
    private const float TicketIconGap = 8;
    /// <summary>
    /// Sets only the width of the icon row; the number of icons comes from the event's
    /// TicketChargeLimit. Five slots of 56 + 8 make the row 320 wide, against 312 for five icons
    /// with four gaps.
    /// </summary>
    private const int TicketSlotsShown = 5;
    private const float ReadoutWidth = 220;
    private const float FightWidth = 420;
    private const float FightHeight = 92;

    /// <summary>The fight button stands in the middle of the room between the tickets and the menu bar.</summary>
    private const float FightBottom =
        UIMenuButtons.Height + (Screen.Height - UIMenuButtons.Height - TicketTop - TicketHeight - FightHeight) / 2;

    public RawImage BossCardRawImage { get; private set; } = null!;
    public Label BossNameLabel { get; private set; } = null!;
    public Label BossLevelLabel { get; private set; } = null!;
    public Label BossHpLabel { get; private set; } = null!;
    /// <summary>
    /// Shows the HP through its pivot alone: ShowBoss moves the pivot while the bar's size stays
    /// fixed.
    /// </summary>
    public Image BossHpGaugeBar { get; private set; } = null!;
    public Label DateLabel { get; private set; } = null!;
    /// <summary>
    /// Set by BuildTicketPanel; HomeTasks reads it later.
    /// </summary>
    public TaskLicenseManager TaskLicenseManager { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        BuildTitleBar(root, "BOSSPREPARATION_TITLE");
        root.Add(
            BuildBossPanel().Top(BossTop),
            BuildBoostPanel().Top(BoostTop),
            BuildTicketPanel().Top(TicketTop),
            Kit.PrimaryButton("BOSSPREPARATION_BUTTON_FIGHT")
                .Named("BossFight")
                .Size(FightWidth, FightHeight)
                .Bottom(FightBottom)
                .Sends(OnButtonClicked, LayerBossPreparationButtonId.BossFight)
        );
    }

    /// <summary>
    /// The picture hangs from the panel's left edge and the text column from its right. Each label
    /// has a fixed top, so a taller one would run into the next: the name at 30 has 54 before the
    /// level at 84.
    /// </summary>
    private Image BuildBossPanel() =>
        Kit.Panel(PanelWidth, BossHeight)
            .Named("Boss")
            .Add(
                Kit.Glow(Theme.Opponent.WithAlpha(0.55f), 360).Left(-60).CenterY(),
                Kit.Well(IllustWidth + 2 * IllustFrame, IllustHeight + 2 * IllustFrame)
                    .Named("BossCard")
                    .Left(IllustLeft)
                    .CenterY()
                    .Add(BossCardRawImage = Kit.RawPicture().Named("Illust").Fill(IllustFrame)),
                BossNameLabel = Kit.Title(size: 40)
                    .Named("BossName")
                    .AlignLeft()
                    .Wide(InfoWidth)
                    .Right(InfoRight)
                    .Top(30),
                BossLevelLabel = Kit.Strong().Named("BossLevel").AlignLeft().Wide(InfoWidth).Right(InfoRight).Top(84),
                BossHpLabel = Kit.Text().Named("BossHp").AlignLeft().Wide(InfoWidth).Right(InfoRight).Top(126),
                BuildHpGauge().Right(GaugeRight).Top(166),
                DateLabel = Kit.Caption().Named("Date").AlignLeft().Wide(InfoWidth).Right(InfoRight).Top(204),
                Kit.Row()
                    .Named("BossButtons")
                    .Wide(InfoWidth)
                    .Tall(Theme.TouchSize)
                    .Right(InfoRight)
                    .Bottom(24)
                    .Add(
                        Kit.Button("BOSSPREPARATION_BUTTON_REWARD")
                            .Named("BossReward")
                            .Size(230, Theme.TouchSize)
                            .Sends(OnButtonClicked, LayerBossPreparationButtonId.BossReward)
                            .Set(button => button.Interactable = Layouts.Contains(BossRewardDialogScene)),
                        Kit.IconButton(Icons.Info)
                            .Named("EventDetail")
                            .Sends(OnButtonClicked, LayerBossPreparationButtonId.EventDetail)
                    )
            );

    /// <summary>The bar is pinned by its left edge; moving its pivot slides it out of the clipped well.</summary>
    private Image BuildHpGauge() =>
        Kit.Well(GaugeWidth, GaugeHeight)
            .Named("HpGauge")
            .Clipped()
            .Add(
                BossHpGaugeBar = Kit.Picture(Surfaces.Bar)
                    .Named("Bar")
                    .Tinted(Theme.Opponent)
                    .Size(GaugeWidth, GaugeHeight)
                    .Pivoted(0, 0.5f)
                    .Left()
            );

    /// <summary>
    /// Gives the five-argument overload this screen's sizes and card scale. The detail button is
    /// usable only when Layouts contains the dialog's scene, a test made once while the panel is
    /// built.
    /// </summary>
    private Image BuildBoostPanel() =>
        BuildBoostPanel(
            PanelWidth,
            BoostHeight,
            BoostCardScale,
            "BOSSPREPARATION_BOOST_CARDS",
            BoostDetailButton(LayerBossPreparationButtonId.BoostDetail)
                .Set(button => button.Interactable = Layouts.Contains(BoostCardDialogScene))
        );

    private Image BuildTicketPanel()
    {
        var icons = Kit.Row(spacing: TicketIconGap)
            .Named("Tickets")
            .Size(TicketSlotsShown * (TicketIconSize + TicketIconGap), TicketIconSize);
        // These three are assigned inside the Add calls below, which must run before the manager
        // is attached, as it takes them over.
        Image readout;
        Label title;
        Label value;
        var panel = Kit.Panel(PanelWidth, TicketHeight)
            .Named("Ticket")
            .Add(
                Kit.Heading("BOSSPREPARATION_LICENSE_TITLE", size: 28).AlignLeft().Wide(300).Left(36).Top(24),
                icons.Left(30).Bottom(24),
                readout = Kit.Plate(ReadoutWidth, TicketHeight - 40)
                    .Named("Readout")
                    .Right(24)
                    .CenterY()
                    .Add(
                        title = Kit.Caption().Named("ReadoutTitle").Wide(ReadoutWidth - 16).Top(14),
                        value = Kit.Number(size: 34).Named("ReadoutValue").Wide(ReadoutWidth - 16).Bottom(12)
                    )
            );
        // The manager sits on the panel's node and gets the controls it drives. No icon is made
        // here: its Initialize instantiates LicensePrefab for each slot once the event is known.
        TaskLicenseManager = panel.Node.Attach(
            new TaskLicenseManager
            {
                LicenseBase = readout,
                LicenseBaseTitleLabel = title,
                LicenseBaseLabel = value,
                LicenseParent = icons.Rect,
                LicensePrefab = TicketIcon,
            }
        );
        return panel;
    }

    /// <summary>A ticket slot: gold while a ticket is held, a dark socket while it recovers.</summary>
    private static Template TicketIcon { get; } =
        new("Ticket", () =>
            SwitchTwoImage
                .Create(TicketSprites.Held, TicketSprites.Empty)
                .Image!.Tinted(Theme.BrightGold)
                .Size(TicketIconSize)
        );
}
