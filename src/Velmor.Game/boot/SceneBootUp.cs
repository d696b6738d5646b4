using Kavo.Process;

namespace Client.Scenes.BootUp;

/// <summary>The scene in which the application starts, and to which a software reset returns.</summary>
public sealed partial class SceneBootUp : SceneFrameBase
{
    /// <summary>The scene to return to after start-up, when another than this one was entered first.</summary>
    public static string NextScene { get; set; } = "";

    public bool LoginEnabled { get; private set; } = true;

    public bool TitleEnabled { get; private set; } = true;

    public void SetLoginEnabled(bool value) => LoginEnabled = value;

    public void SetTitleEnabled(bool value) => TitleEnabled = value;
}
