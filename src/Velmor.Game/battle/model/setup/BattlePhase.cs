namespace Client.DataModel;

/// <summary>How far a device has got in a battle. The devices exchange these numbers to stay in step.</summary>
public enum BattlePhase
{
    None = 0,
    Connected = 1,
    ReadyToBattle = 2,
    DeckSubmitted = 3,
    LibraryShuffled = 4,
    SyncStart = 5,
    StartCompleted = 6,
    Mulligan = 7,
    MulliganCompleted = 8,
    SetEvoke = 9,
    SetEvokeCompleted = 10,
    Evoking = 11,
    SetInvoke = 12,
    SetInvokeCompleted = 13,
    Invoking = 14,
    EndOfTurn = 15,
    EndOfGame = 16,
    Sync = 17,
    Invalid = 18,
}
