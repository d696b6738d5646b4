/*
 * Sets up the boss reward dialog for the frame class it extends, giving it the scenes of the two
 * tabs and the text ids. The tabs are separate child layers, which name their place through
 * BossRewardChildLayer.
 */
namespace Client.Scenes.Home.BossPreparation;

public enum LayerHomeBossRewardDialogButtonId
{
    None = 0,
    BossInitialReward = 1,
    BossDropReward = 2,
    Ok = 3,
}

/// <summary>
/// The tab values follow the order of ChildScenes and lie one below the button ids: BossDropReward
/// is 1 here but 2 as a button, so a cast between the enums would pick the wrong member.
/// </summary>
public enum BossRewardChildLayer
{
    BossInitialReward = 0,
    BossDropReward = 1,
    Ok = 2,
}

/// <summary>What the running boss event gives: the first-defeat rewards of every level, and what a fight can drop.</summary>
public sealed class LayerHomeBossRewardDialog : LayerHomeRewardDialogFrame<LayerHomeBossRewardDialogButtonId>
{
    public const string Archive = "scenes/home/bosspreparation";
    public const string InitialRewardScene = "Home_BossInitialReward";
    public const string DropRewardScene = "Home_BossDropReward";

    public SwitchTwoImage InitialRewardSwitch => FirstTabSwitch;
    public SwitchTwoImage BossDropRewardSwitch => SecondTabSwitch;
    public Label InitialButtonLabel => FirstTabLabel;
    public Label BossDropRewardButtonLabel => SecondTabLabel;

    public override string ChildArchive => Archive;
    public override string[] ChildScenes { get; } = [InitialRewardScene, DropRewardScene];

    protected override (string Title, string FirstTab, string SecondTab) TextIds =>
        ("BOSSPREPARATION_REWARD_TITLE", "BOSSPREPARATION_REWARD_TAB_INITIAL", "BOSSPREPARATION_REWARD_TAB_DROP");
}
