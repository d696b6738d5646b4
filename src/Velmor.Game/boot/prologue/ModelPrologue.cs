using Client.Scenes.Home;
using Kavo.Process;

namespace Client.Scenes.Prologue;

/// <summary>What the prologue's layers share; the skip dialog leaves its answer here.</summary>
public sealed class ModelPrologue : SceneModel, IDialogHost
{
    public LayerHomeDialogButtonId ResultDialogButtonId { get; set; }
}
