using Client.Look;
using Kavo.Process;

namespace Client.Scenes.DebugMenu;

/// <summary>A button that turns the menu to its page, and is disabled, shown as the chosen tab, while that page is shown.</summary>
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
            var isShown = Page == _model.CurrentPage;
            Button.Interactable = !isShown;
            Button.SetChosen(isShown);
        }
    }
}
