using Client.DataModel;
using Server;

namespace Client.Scenes.Home;

/// <summary>
/// The mission behind a daily row: a view over a record of the mission list, of a mission change, or of a fight
/// result, whichever was set last.
/// </summary>
public sealed class LocalMissionDaily
{
    public GetMissionListResponse.UserMissionListParam? MissionListData { get; private set; }
    public ChangeMissionResponse.UserMissionParam? ChangeMissionData { get; private set; }
    public ResultFightResponse.UpdateMissionListParam? ResultFightData { get; private set; }

    /// <summary>The user mission's id, which a change names; 0 for a fight's record.</summary>
    public long Id => Listed?.Id ?? 0;

    public long MissionId => Listed?.MissionId ?? ResultFightData?.MissionId ?? 0;
    public bool IsClear => Listed?.IsClear ?? ResultFightData is not null;
    public int Count => Listed?.Count ?? ResultFightData?.Count ?? 0;

    /// <summary>A <see cref="MissionType"/>.</summary>
    public int Type => Listed?.Type ?? ResultFightData?.MissionType ?? 0;

    public bool IsReceive => Listed?.IsReceive ?? ResultFightData is not null;
    public long ObjectId => Listed?.ObjectId ?? FightReward?.ItemId ?? 0;
    public int RewardType => Listed?.RewardType ?? (int)(FightReward?.Type ?? 0);
    public int RewardCount => Listed?.RewardCount ?? (int)(FightReward?.Count ?? 0);

    private MissionShape? Listed => (MissionShape?)MissionListData ?? ChangeMissionData;

    private ItemGroupRecord? FightReward => ResultFightData is null ? null : GetRewardItemRecord();

    public static LocalMissionDaily Of(GetMissionListResponse.UserMissionListParam data) => new LocalMissionDaily().SetData(data);

    public static LocalMissionDaily Of(ChangeMissionResponse.UserMissionParam data) => new LocalMissionDaily().SetData(data);

    public LocalMissionDaily SetData(GetMissionListResponse.UserMissionListParam data)
    {
        (MissionListData, ChangeMissionData, ResultFightData) = (data, null, null);
        return this;
    }

    public LocalMissionDaily SetData(ChangeMissionResponse.UserMissionParam data)
    {
        (MissionListData, ChangeMissionData, ResultFightData) = (null, data, null);
        return this;
    }

    public LocalMissionDaily SetData(ResultFightResponse.UpdateMissionListParam data)
    {
        (MissionListData, ChangeMissionData, ResultFightData) = (null, null, data);
        return this;
    }

    /// <summary>The first item of the mission's reward group; none without a mission or with an empty group.</summary>
    public ItemGroupRecord? GetRewardItemRecord() =>
        GameData.MissionTable?[MissionId] is { } mission
            ? GameData.GetItemGroupRecords(mission.RewardItemGroupId).FirstOrDefault()
            : null;
}
