using Client.DataModel;
using Client.Scenes.Home;
using Kavo.Utility;
using Server;

namespace Client.Scenes.BattleResult;

/// <summary>The missions that the battle moved on, the main ones and the daily ones, each as far as it came.</summary>
public sealed partial class LayarBattleResultMissionAchivementDialog : LayerHomeDialog
{
    public Rect MainMissionContent { get; private set; } = null!;
    public Rect MainMissionItemRoot { get; private set; } = null!;
    public Func<UIMissionMain> MainMissionItemBase { get; } = UIMissionMain.Create;
    public Rect DailyMissionContent { get; private set; } = null!;
    public Rect DailyMissionItemRoot { get; private set; } = null!;
    public Func<UIMissionDaily> DailyMissionItemBase { get; } = UIMissionDaily.Create;

    /// <summary>After the host and its camera: the missions of the fight's result.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        SetTexts(GameData.GetLocalizedText("BATTLERESULT_DIALOG_TITLE_MISSION"), "");
        SettingDataList(argv.Get<ResultFightResponse.UpdateMissionListParam[]>(2));
        Open(LayerHomeDialogButtonId.Button1, DialogButtons.Ok);
    }

    public override void Reset()
    {
        base.Reset();
        MainMissionItemRoot.DestroyChildren();
        DailyMissionItemRoot.DestroyChildren();
    }

    public void SettingDataList(ResultFightResponse.UpdateMissionListParam[] list)
    {
        var rank = list.Where(mission => mission.MissionType == (int)MissionType.Rank).ToList();
        foreach (var (i, mission) in rank.Index())
        {
            var row = MainMissionItemBase();
            GameHelper.SetParentAndResetSRT(MainMissionItemRoot, row.Rect);
            row.SetInfo(i, mission);
        }
        MainMissionContent.SetActive(rank.Count > 0);

        var daily = list.Where(mission => mission.MissionType == (int)MissionType.Daily).ToList();
        foreach (var (i, mission) in daily.Index())
        {
            var data = new LocalMissionDaily();
            data.SetData(mission);
            var row = DailyMissionItemBase();
            GameHelper.SetParentAndResetSRT(DailyMissionItemRoot, row.Rect);
            row.SetInfo(data, i, canChangeDaily: false);
            // The result offers no change, so the row shows the mark of today's change whether or not the player made
            // one; its words, which might not be true, stay unsaid here.
            row.ChangedLabel.Node.SetActive(false);
        }
        DailyMissionContent.SetActive(daily.Count > 0);
        FitFrame(rank.Count, daily.Count);
    }
}
