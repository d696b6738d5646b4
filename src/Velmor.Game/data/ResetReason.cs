namespace Client.DataModel;

/// <summary>Why the game returns to its start.</summary>
public enum ResetReason
{
    None = 0,
    EndOfTutorial = 1,
    AssetVersionChanged = 2,
    InMaintenance = 3,
    AppUpdated = 4,
    AccountLock = 5,
    Fatal = 6,
}
