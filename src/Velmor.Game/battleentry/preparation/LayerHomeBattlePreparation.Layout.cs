/*
 * Lays out the battle preparation hub as one column at fixed heights: the title bar, the season
 * panel, the boosted cards, and then the battle choices. Build creates everything and fills the
 * label and group properties on the way, so they are null until it has run. Every button made here
 * reports its id through OnButtonClicked. The top-level buttons and the detail choices stand at
 * the same place, and Build hides neither, so their visibility has to be controlled from outside
 * it.
 */
using Client.Scenes.Home.Card;

namespace Client.Scenes.Home.BattlePreparation;

public sealed partial class LayerHomeBattlePreparation
{
    private const float SidePadding = 20;
    private const float PanelWidth = Screen.Width - 2 * SidePadding;
    /// <summary>
    /// The title ribbon starts 12 below the header, so 84 leaves 72 for it before the season panel
    /// begins. Each later top is computed from the one above, so a changed height moves everything
    /// below it.
    /// </summary>
    private const float SeasonTop = UIHeader.Height + 84;
    private const float SeasonHeight = 300;
    private const float BoostTop = SeasonTop + SeasonHeight + Theme.Gap;
    private const float BoostHeight = 232;
    private const float ChoicesTop = BoostTop + BoostHeight + 20;
    private const float ChoiceHeight = 92;
    private const float RankScale = 1.25f;

    public Label CurrentArenaPointLabel { get; private set; } = null!;
    public Label NextRewardArenaPointLabel { get; private set; } = null!;
    public Label EventDateLabel { get; private set; } = null!;
    public Rect BattleButtonGroup { get; private set; } = null!;
    public Rect DetailSelectGroup { get; private set; } = null!;
    public Rect DetailPracticeGroup { get; private set; } = null!;
    public Rect DetailRoomFightGroup { get; private set; } = null!;

    /// <summary>The rank's emblem, name and stars.</summary>
    public UIArenaRank UIArenaRank { get; private set; } = null!;

    /// <summary>
    /// The title bar goes in first because it also creates the wallpaper's root, which fills the
    /// screen and belongs behind the panels. The two groups are assigned inside the argument list,
    /// after their position is set.
    /// </summary>
    protected override void Build(Rect root, LayoutContext context)
    {
        BuildTitleBar(root, "BATTLEPREPARATION_TITLE");
        root.Add(
            BuildSeasonPanel().Top(SeasonTop),
            BuildBoostPanel().Top(BoostTop),
            BattleButtonGroup = BuildBattleButtons().Top(ChoicesTop),
            DetailSelectGroup = BuildDetailChoices().Top(ChoicesTop)
        );
    }

    /// <summary>
    /// Builds the rank at the left over a glow and a sigil, and the points, next reward and date in
    /// a right-aligned column. The texts share the right inset of 36 and differ only in their top,
    /// so a larger font needs the tops below it moved by hand. The reward button is enabled only if
    /// its dialog's layout exists, which is checked once, while building.
    /// </summary>
    private Image BuildSeasonPanel()
    {
        UIArenaRank = UIArenaRank.Create();
        return Kit.Panel(PanelWidth, SeasonHeight)
            .Named("Season")
            .Add(
                Kit.Glow(Theme.Arcane.WithAlpha(0.5f), 300).Left(-40).CenterY(20),
                Kit.Sigil(Theme.Gold.WithAlpha(0.6f), 210).Left(20).CenterY(24),
                ((Rect)UIArenaRank.Node).Scaled(RankScale).Left(38).CenterY(12),
                Kit.Caption("BATTLEPREPARATION_ARENA_POINT").AlignRight().Wide(300).Right(36).Top(36),
                CurrentArenaPointLabel = Kit.Title(size: 48)
                    .Named("ArenaPoint")
                    .AlignRight()
                    .Wide(330)
                    .Right(36)
                    .Top(64),
                NextRewardArenaPointLabel = Kit.Text().Named("NextReward").AlignRight().Wide(330).Right(36).Top(132),
                EventDateLabel = Kit.Caption().Named("EventDate").AlignRight().Wide(330).Right(36).Top(176),
                Kit.Row()
                    .Named("SeasonButtons")
                    .Wide(340)
                    .Tall(Theme.TouchSize)
                    .Right(30)
                    .Bottom(26)
                    .Add(
                        Kit.Button("BATTLEPREPARATION_BUTTON_ARENA_REWARD")
                            .Named("ArenaReward")
                            .Size(190, Theme.TouchSize)
                            .Sends(OnButtonClicked, LayerBattlePreparationButtonId.ArenaReward)
                            .Set(button => button.Interactable = Layouts.Contains(ArenaRewardDialogScene)),
                        Kit.IconButton(Icons.Info)
                            .Named("EventDatail")
                            .Sends(OnButtonClicked, LayerBattlePreparationButtonId.EventDatail)
                    )
            );
    }

    /// <summary>
    /// Forwards to the inherited overload, which also sets the card strip, its scroll view and its
    /// tap panel. AddBoostCard and StartBoostCardTaps use those, so they can run only after this.
    /// </summary>
    private Image BuildBoostPanel() =>
        BuildBoostPanel(
            PanelWidth,
            BoostHeight,
            BoostCardScale,
            "BATTLEPREPARATION_BOOST_CARDS",
            BoostDetailButton(LayerBattlePreparationButtonId.BoostDetail)
        );

    /// <summary>
    /// The room fight button stays visible but cannot be pressed when the friend room layer cannot
    /// be opened.
    /// </summary>
    private Rect BuildBattleButtons() =>
        Kit.Column(spacing: 14)
            .Named("BattleButtonGroup")
            .Wide(420)
            .Add(
                Choice(
                    Kit.PrimaryButton("BATTLEPREPARATION_BUTTON_RANK_FIGHT"),
                    LayerBattlePreparationButtonId.RankFight
                ),
                Choice(Kit.Button("BATTLEPREPARATION_BUTTON_PRACTICE"), LayerBattlePreparationButtonId.Practice),
                Choice(Kit.Button("BATTLEPREPARATION_BUTTON_ROOM_FIGHT"), LayerBattlePreparationButtonId.RoomFight)
                    .Set(button => button.Interactable = ModelHome.CanOpen(HomeLayer.FriendBattleRoom))
            )
            .Rect;

    /// <summary>
    /// Builds the second step of a choice: two ways to practise and two ways into a friend room.
    /// Both pairs are placed at the top of one group, over each other, so only one pair is meant to
    /// be seen at a time.
    /// </summary>
    private Rect BuildDetailChoices()
    {
        DetailPracticeGroup = Kit.Column(spacing: 14)
            .Named("DetailPracticeGroup")
            .FillX()
            .Add(
                Choice(
                    Kit.PrimaryButton("BATTLEPREPARATION_BUTTON_RANDOM_DECK_FIGHT"),
                    LayerBattlePreparationButtonId.RandomDeckFight
                ),
                Choice(Kit.Button("BATTLEPREPARATION_BUTTON_MY_DECK_FIGHT"), LayerBattlePreparationButtonId.MyDeckFight)
            )
            .Rect;
        var canRoom = ModelHome.CanOpen(HomeLayer.FriendBattleRoom);
        DetailRoomFightGroup = Kit.Column(spacing: 14)
            .Named("DetailRoomFightGroup")
            .FillX()
            .Add(
                Choice(Kit.Button("BATTLEPREPARATION_BUTTON_SEARCH_ROOM"), LayerBattlePreparationButtonId.SearchRoom)
                    .Set(button => button.Interactable = canRoom),
                Choice(Kit.Button("BATTLEPREPARATION_BUTTON_CREATE_ROOM"), LayerBattlePreparationButtonId.CreateRoom)
                    .Set(button => button.Interactable = canRoom)
            )
            .Rect;
        // Two buttons of 92 with a gap of 14 make 198, which fits either pair. A third button in a
        // pair would need 304.
        return Kit.Group("DetailSelectGroup")
            .Wide(420)
            .Tall(2 * ChoiceHeight + 14)
            .Add(DetailPracticeGroup.Top(), DetailRoomFightGroup.Top());
    }

    /// <summary>
    /// Gives each choice the same size and names its node after the id, so renaming an enum member
    /// renames the node as well.
    /// </summary>
    private Button Choice(Button button, LayerBattlePreparationButtonId id) =>
        button.Named(id.ToString()).Size(420, ChoiceHeight).Sends(OnButtonClicked, id);
}
