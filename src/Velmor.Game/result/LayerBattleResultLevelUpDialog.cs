using System.Globalization;
using Client.DataModel;
using Client.Scenes.Home;
using Kavo.Process;
using Server.Common;

namespace Client.Scenes.BattleResult;

/// <summary>The evoker's level before the battle and after it, with the rewards of the levels gained.</summary>
public sealed partial class LayerBattleResultLevelUpDialog : LayerHomeAcquisitionDialog
{
    public Label BeforLevelLabel { get; private set; } = null!;
    public Label AfterLevelLabel { get; private set; } = null!;

    /// <summary>After the host and its camera: the rewards, as <see cref="AcquisitionData"/>.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        SetTexts(GameData.GetLocalizedText("BATTLERESULT_DIALOG_TITLE_LEVEL_UP"), "");
        SettingDataList(argv.Get<IEnumerable<AcquisitionData>>(2));
        var after = gv.Instance.My.EvokerLevel;
        BeforLevelLabel.Text = LevelBefore(SceneModel, after).ToString(CultureInfo.InvariantCulture);
        AfterLevelLabel.Text = after.ToString(CultureInfo.InvariantCulture);
        Open(LayerHomeDialogButtonId.Button1, DialogButtons.Ok);
        PushStateCoroutineCardLoad_(Sm);
    }

    /// <summary>
    /// The level that the evoker had when the battle began. A battle can bring more than one level, so it is taken
    /// from the battle's record, and not worked out from the new level.
    /// </summary>
    public static int LevelBefore(SceneModel? host, int after) =>
        host is ModelBattleResult { SharedData: { } battle } ? battle.Player1.Level : after - 1;
}
