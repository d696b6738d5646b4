using Client.Scenes.Home;

namespace Client.Scenes.Home.BattlePreparation;

public enum LayerHomeArenaRewardDialogButtonId
{
    None = 0,
    ArenaPoint = 1,
    RankReward = 2,
    Ok = 3,
}

public enum ArenaRewardChildLayer
{
    ArenaPoint = 0,
    RankReward = 1,
    Ok = 2,
}

/// <summary>
/// The rewards of one arena season: those of the arena point thresholds and those of the ranks reached, each marked
/// once it is. Its arguments after the home model: the season's id, the player's points and highest rank.
/// </summary>
public sealed class LayerHomeArenaRewardDialog : LayerHomeRewardDialogFrame<LayerHomeArenaRewardDialogButtonId>
{
    public const string Archive = "scenes/home/battlepreparation";
    public const string PointRewardScene = "Home_ArenaPointReward";
    public const string RankRewardScene = "Home_ArenaRankReward";

    public SwitchTwoImage ArenaPointSwitch => FirstTabSwitch;
    public SwitchTwoImage RankRewardSwitch => SecondTabSwitch;
    public Label ArenaPointButtonLabel => FirstTabLabel;
    public Label RankRewardButtonLabel => SecondTabLabel;

    public long ArenaSeasonId { get; private set; }
    public int ArenaPoint { get; private set; }
    public int HighestArenaRank { get; private set; }

    public override string ChildArchive => Archive;
    public override string[] ChildScenes { get; } = [PointRewardScene, RankRewardScene];

    protected override bool ResetsStacks => true;

    protected override (string Title, string FirstTab, string SecondTab) TextIds =>
        (
            "BATTLEPREPARATION_ARENA_REWARD_TITLE",
            "BATTLEPREPARATION_ARENA_REWARD_TAB_POINT",
            "BATTLEPREPARATION_ARENA_REWARD_TAB_RANK"
        );

    public override void Initialize(object?[]? argv = null)
    {
        (ArenaSeasonId, ArenaPoint, HighestArenaRank) = (argv.Get<long>(1), argv.Get<int>(2), argv.Get<int>(3));
        base.Initialize(argv);
    }
}
