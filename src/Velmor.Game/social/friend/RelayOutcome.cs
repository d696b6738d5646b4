namespace Client.Scenes.Home.Friend;

/// <summary>How joining an invitation's room ends, by the battle versions of the two devices.</summary>
public enum RelayOutcome
{
    /// <summary>The same version, or nobody else in the room: the room opens.</summary>
    Join,

    /// <summary>The host runs an older version, or one that cannot be read: the room counts as dissolved.</summary>
    Dissolved,

    /// <summary>The host runs a newer version: this device restarts to fetch it.</summary>
    Restart,
}
