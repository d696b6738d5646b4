using Kavo.Process;
using Server.Common;

namespace Client.Scenes.Home;

// The home top under the tutorial of its last steps: no sync and no idle, and a tutorial layer above it.
public sealed partial class LayerHomeTop
{
    public const string TutorialScene = "Home_Tutorial";

    /// <summary>The grimoire that the tutorial shows in the first slot: a gold one, counting down from half an hour.</summary>
    private const long DemonstrationGrimoireId = 3;

    private const double DemonstrationMinutes = 30;

    /// <summary>Empties the first slot, whose grimoire the tutorial has pretended to open.</summary>
    public void SetTutorialHideGrimoire() => AnalyzingSlots[0].SettingUI(null);

    private void PushTutorialOpening()
    {
        Sm.Init();
        StateHome.PushStateSceneLoader(Sm, DefineHome.MainArchive, TutorialScene, this, true, [Model]);
        PushStateTweenAnimationIn(Sm, TweenInSeconds);
        Sm.Push(StateTutorialInit_);
        Sm.Push(LoadField_(TutorialBackgroundCount));
    }

    private StateStackResult StateTutorialInit_(StateStack sm)
    {
        CreateEvoker();
        LinkGrimoire.SettingUI();
        var demonstration = ModelHome.IsGrimoireTutorial
            ? new gv.UserGrimoire
            {
                GrimoireId = DemonstrationGrimoireId,
                OpenDate = ModelHome.CurrentDate.AddMinutes(DemonstrationMinutes),
            }
            : null;
        AnalyzingSlots[0].SettingUI(demonstration);
        foreach (var slot in AnalyzingSlots.Skip(1))
        {
            slot.SettingUI(null);
        }
        HelpRequestButton.Node.SetActive(false);
        foreach (var badge in new[] { PresenCountRoot, AchieveMissionCountRoot, UnreadBoardNoticeCountRoot })
        {
            badge.SetActive(false);
        }
        ShowField(0);
        sm.Pull();
        return StateStackResult.Yield;
    }
}
