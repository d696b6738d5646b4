namespace Client.Scenes.Home.BattlePreparation;

/// <summary>The friend room's player properties: each player's profile, readiness and battle version.</summary>
public static class FriendBattleCustomKeys
{
    public const string UserIdKeyName = "UserId";
    public const string UserNameKeyName = "UserName";
    public const string EvokerLevelKeyName = "EvokerLevel";
    public const string TitleIdKeyName = "TitleId";
    public const string CostumeIdKeyName = "CostumeId";
    public const string EvokerIdKeyName = "EvokerId";
    public const string ReadyKeyName = "Ready";
    public const string CreateRoomKeyName = "CreateRoom";
    public const string PhaseKeyName = "Phase";
    public const string BattleVersionKeyName = "BattleVersion";

    /// <summary>"Phase" before a client has seen both players ready.</summary>
    public const int WaitingPhase = 0;

    /// <summary>"Phase" once a client has seen both players ready.</summary>
    public const int AllReadyPhase = 1;

    public const byte MaxPlayers = 2;
}
