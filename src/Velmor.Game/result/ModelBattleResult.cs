using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.Home;
using Kavo.Process;
using Kavo.Utility;
using Server;
using Server.Common;

namespace Client.Scenes.BattleResult;

/// <summary>What the result scene shares: the battle's record, the server's answer to it, and the dialogs' results.</summary>
public sealed class ModelBattleResult : SceneModel, IDialogHost
{
    /// <summary>Set when the scene starts its own change to home, which then keeps the relay and the cue sheets.</summary>
    public static bool IsRequestSceneTransition { get; set; }

    public static bool IsBattleResultTutorial => GameData.GetTutorialStep() == (int)TutorialStep.BattleResult;

    public required LegacyAnimator LevelUpAnimator { get; init; }

    public LayerBattleResult.Context? MainContext { get; set; }

    public SharedData? SharedData { get; set; }

    public ResultFightResponse? ResultFightResponse { get; set; }

    public ResultBossEventResponse? ResultBossEventResponse { get; set; }

    public LayerHomeDialogButtonId ResultDialogButtonId { get; set; }

    /// <summary>The selected deck; when the player no longer has it, the first, which becomes the selected one.</summary>
    public static gv.UserDeck GetSelectDeck() => ModelHome.GetSelectDeck();

    protected override void OnCreate() => LevelUpAnimator.Node.SetActive(false);

    protected override void OnDestroy() => SharedData = null;
}
