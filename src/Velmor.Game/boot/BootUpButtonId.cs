namespace Client.Scenes.BootUp;

/// <summary>The title's buttons, which are named after these.</summary>
public enum BootUpButtonId
{
    None,
    Start,
    Skip,
    Support,
    TakeOver,
}
