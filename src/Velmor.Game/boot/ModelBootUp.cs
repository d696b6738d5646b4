using Client.Scenes.Home;
using Kavo.Process;

namespace Client.Scenes.BootUp;

/// <summary>What the boot scene's dialogs leave behind for its states.</summary>
public sealed class ModelBootUp : SceneModel, IDialogHost
{
    public LayerHomeDialogButtonId ResultDialogButtonId { get; set; }

    /// <summary>The take-over code that was typed.</summary>
    public string ResultInputDialogText1 { get; set; } = "";

    /// <summary>The take-over password that was typed.</summary>
    public string ResultInputDialogText2 { get; set; } = "";
}
