using Client.DataModel;
using Server;

namespace Client.Scenes.Home;

/// <summary>
/// The record behind a daily mission's row, read from whichever of three replies it came in: the mission list, the
/// change of a mission, or a fight's result.
/// </summary>
public sealed class LocalMissionDaily
{
    public GetMissionListResponse.UserMissionListParam? MissionListData { get; private set; }
    public ChangeMissionResponse.UserMissionParam? ChangeMissionData { get; private set; }
    public ResultFightResponse.UpdateMissionListParam? ResultFightData { get; private set; }

    public long Id => Listed?.Id ?? 0;
    public long MissionId => Listed?.MissionId ?? ResultFightData?.MissionId ?? 0;
    public bool IsClear => Listed?.IsClear ?? IsFightDataCleared;
    public int Count => Listed?.Count ?? ResultFightData?.Count ?? 0;
    public int Type => Listed?.Type ?? ResultFightData?.MissionType ?? 0;

    /// <summary>A cleared daily mission's reward goes to the present box at once, so a fight's cleared one has it.</summary>
    public bool IsReceive => Listed?.IsReceive ?? IsFightDataCleared;
    public long ObjectId => Listed?.ObjectId ?? GetRewardItemRecord()?.ItemId ?? 0;
    public int RewardType => Listed?.RewardType ?? (int)(GetRewardItemRecord()?.Type ?? 0);
    public int RewardCount => Listed?.RewardCount ?? (int)(GetRewardItemRecord()?.Count ?? 0);

    private MissionShape? Listed => MissionListData as MissionShape ?? ChangeMissionData;

    private bool IsFightDataCleared =>
        ResultFightData is { } fight
        && GameData.MissionTable?[fight.MissionId] is { } mission
        && fight.Count >= mission.NeedCount;

    public void SetData(GetMissionListResponse.UserMissionListParam data) =>
        (MissionListData, ChangeMissionData, ResultFightData) = (data, null, null);

    public void SetData(ChangeMissionResponse.UserMissionParam data) =>
        (MissionListData, ChangeMissionData, ResultFightData) = (null, data, null);

    public void SetData(ResultFightResponse.UpdateMissionListParam data) =>
        (MissionListData, ChangeMissionData, ResultFightData) = (null, null, data);

    /// <summary>The reward of the fight's mission: the first row of the mission's reward group.</summary>
    public ItemGroupRecord? GetRewardItemRecord() =>
        ResultFightData is { } fight && GameData.MissionTable?[fight.MissionId] is { } mission
            ? GameData.GetItemGroupRecords(mission.RewardItemGroupId).FirstOrDefault()
            : null;
}
