using Client.DataModel;
using Client.Scenes.Home;
using Kavo.Process;

namespace Client.Scenes.DebugMenu;

/// <summary>
/// The developer menu's main screen. Its buttons only record requests; its idle state carries them out, one a tick,
/// and opens the developer screens above it.
/// </summary>
public sealed partial class LayerDebugMenuMain : SceneLayer<ModelDebugMenu>
{
    public Context Widgets { get; private set; } = null!;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize([]);
        if (argv is [ModelDebugMenu model, ..])
        {
            SetModel(model);
        }
        RefreshDebugLoginFailure();
    }

    public override void Reset()
    {
        SetModel(null);
        base.Reset();
        Sm.Init(StateIdle_);
    }

    public override void OnTickFrame()
    {
        Widgets.ButtonLogin.Interactable = !GameData.IsLoggedIn;
        base.OnTickFrame();
    }

    /// <summary>Hands the model to the layer's widgets, or takes it back, and shows the stored settings.</summary>
    public override void SetModel(SceneModel? model)
    {
        Model?.SetMainMenuContext(null);
        foreach (var receptor in Receptors)
        {
            receptor.SetModel(null);
        }
        base.SetModel(model);

        if (Model is not null)
        {
            foreach (var receptor in Receptors)
            {
                receptor.SetModel(Model);
            }
            Model.SetMainMenuContext(Widgets);
            Widgets.CanvasOverlay.Camera = Model.UICamera;
        }
        RefreshWidgets();
    }

    public void OnTransitionButtonClicked(string sceneName) => Model.SetNextScene(sceneName, overwrite: false);

    public void OnOpenLayerButtonClicked(string sceneName) => Model.RequestOpenLayer(sceneName);

    /// <summary>A request by its name; a name that is no request is ignored.</summary>
    public void OnButtonClicked(string name)
    {
        if (Enum.GetNames<DebugMenuButtonId>().Contains(name, StringComparer.Ordinal))
        {
            Model.SetButtonId(Enum.Parse<DebugMenuButtonId>(name), 0);
        }
    }

    public void OnChangeEnvironmentButtonClicked(int index) => Model.SetButtonId(DebugMenuButtonId.ChangeEnv, index);

    public void OnPageButtonClicked(int page) => Model.SetPage(page);

    private IEnumerable<IModelReceptor<ModelDebugMenu>> Receptors =>
        Node.GetAllInChildren<Component>(includeInactive: true).OfType<IModelReceptor<ModelDebugMenu>>();

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (Model.ButtonId)
        {
            case DebugMenuButtonId.Transition:
                Model.SetNextScene(Model.NextScene, overwrite: true);
                break;
            case DebugMenuButtonId.OpenLayer:
                PushStateOpenLayer_(sm, Model.OpenLayer);
                break;
            case DebugMenuButtonId.ClearCache:
                sm.Push(StateClearCache_);
                break;
            case DebugMenuButtonId.Login:
                sm.Push(StateLogin_);
                break;
            case DebugMenuButtonId.DeletePrefs:
                sm.Push(StateDeletePrefs_);
                break;
            case DebugMenuButtonId.ChangeEnv:
                sm.Push(StateChangeEnv_, frame => frame.Index = Model.ButtonArg);
                break;
        }
        Model.ResetButtonId();
        return StateStackResult.Yield;
    }

    /// <summary>Loads a developer screen and puts it above the menu. A scene without a layer opens nothing.</summary>
    private void PushStateOpenLayer_(StateStack sm, string sceneName) =>
        StateHome.PushStateSceneLoader(sm, SceneDebugMenu.MainArchive, sceneName, this, isShowLoadUI: false, [Model]);
}
