using CostumeParam = Server.GetCostumeListResponse.CostumeListParam;

namespace Client.Scenes.Home.Costume;

/// <summary>One costume of the list, as the server tells it, and whether it was bought on this screen since.</summary>
public sealed class LocalCostumeData(CostumeParam serverData)
{
    private readonly CostumeParam _serverData = serverData;
    private bool _isLocalUnlock;

    public CostumeParam ServerData => _serverData;

    public bool IsLocalUnlock
    {
        get => _isLocalUnlock;
        set => _isLocalUnlock = value;
    }

    public long CostumeId => _serverData.CostumeId;
    public bool IsLock => !_isLocalUnlock && _serverData.IsLock;
    public int RunePaidCount => _serverData.RunePaidCount;
    public int RuneFreeCount => _serverData.RuneFreeCount;
    public int OrbCount => _serverData.OrbCount;

    /// <summary>The achievement that unlocks the costume; 0 for none.</summary>
    public long TargetMissionId => _serverData.TargetMissionId;

    public int TargetMissionCount => _serverData.TargetMissionCount;
    public int TargetMissionNeedCount => _serverData.TargetMissionNeedCount;
}
