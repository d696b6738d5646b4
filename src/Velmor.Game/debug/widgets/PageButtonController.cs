using Kavo.Process;

namespace Client.Scenes.DebugMenu;

/// <summary>A button that turns the menu to its page, and is disabled while that page is shown.</summary>
public sealed class PageButtonController : Component, IModelReceptor<ModelDebugMenu>
{
    private ModelDebugMenu? _model;

    public Button Button { get; init; } = null!;

    public int Page { get; init; }

    public void SetModel(ModelDebugMenu? model) => _model = model;

    protected override void OnFrame()
    {
        if (_model is not null)
        {
            Button.Interactable = Page != _model.CurrentPage;
        }
    }
}
