using Client.DataModel;
using Kavo.Process;
using Server;

namespace Client.Scenes.DebugMenu.Test;

/// <summary>The web API test: shows the logged-in player's name and changes it, logging in first when needed.</summary>
public sealed class LayerDebugMenuApiTest : DebugScreenLayer
{
    public const string SceneName = "DebugMenu_ApiTest";
    public const string ChangeButton = "Change";

    private const int NameLimit = 12;
    private const int PhaseLogin = 0;
    private const int PhaseChange = 1;
    private const int PhaseDone = 9;

    private Label _labelName = null!;
    private TextField _inputFieldName = null!;

    public string ShownName => _labelName.Text;

    public static LayerDebugMenuApiTest Create(LayoutContext context) =>
        DebugScreenKit.Create<LayerDebugMenuApiTest>(
            context.Name,
            "DEBUG_TEST_API",
            DebugScreenKit.InnerSortOrder,
            (layer, root) => layer.Build(root)
        );

    /// <summary>Typing changes nothing until a button is clicked.</summary>
    public static void OnNameInputFieldValueChanged(string value) { }

    public static void OnNameInputFieldSubmitted(string value) { }

    protected override StateStackResult IdleState(StateStack sm) => StateIdle_(sm);

    private void Build(Rect root)
    {
        _labelName = Kit.Title(size: 40).Named("Name").Size(DebugScreenKit.ContentWidth, 60);
        _inputFieldName = Kit.TextField("DEBUG_TEST_API_PLACEHOLDER", NameLimit).Named("NewName");
        _inputFieldName.Changed += OnNameInputFieldValueChanged;
        _inputFieldName.EditEnded += OnNameInputFieldSubmitted;
        root.Add(
            DebugScreenKit.Note("DEBUG_TEST_API_NOTE"),
            Kit.Panel(DebugScreenKit.ContentWidth, 420)
                .Top(210)
                .Rect.Add(
                    Kit.Column(spacing: 20)
                        .Wide(DebugScreenKit.ContentWidth - 64)
                        .Top(40)
                        .Add(
                            Kit.Caption("DEBUG_TEST_API_CURRENT").Size(DebugScreenKit.ContentWidth - 64, 32),
                            _labelName,
                            Kit.Divider(DebugScreenKit.ContentWidth - 96),
                            _inputFieldName.Wide(DebugScreenKit.ContentWidth - 96),
                            Kit.PrimaryButton("DEBUG_TEST_API_CHANGE")
                                .Named(ChangeButton)
                                .Size(Theme.ButtonWidth, Theme.ButtonHeight)
                                .Sends(OnButtonClicked, ChangeButton)
                        )
                )
        );
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (GameData.GetApiResponse<LoginResponse>(GameData.ApiKeyOfLogin) is { } login)
        {
            _labelName.Text = login.UserData.Name ?? "";
        }
        if (ButtonName == ExitButton)
        {
            PullLayer();
        }
        else if (ButtonName.Length > 0 && _inputFieldName.Text.Length > 0)
        {
            var name = _inputFieldName.Text;
            sm.Push(StateChangeName_, frame => (frame.Label, frame.Extra) = (name, name));
        }
        ClearButtonName();
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Logs in first when needed, then sends the change; the mask stays until both have ended. The change is pushed
    /// only once the login has ended, and the start-up requests hand their message back into the frame below them,
    /// which would wipe out a name kept in the label of the frames below, so the name is also kept aside.
    /// </summary>
    private StateStackResult StateChangeName_(StateStack sm)
    {
        var top = sm.Top;
        switch (top.Phase)
        {
            case PhaseLogin:
                top.Phase = PhaseChange;
                SystemUI.SetMaskEnabled(true);
                SharedStateDelegates.PushStateLoginSequence(sm, this);
                return StateStackResult.Continue;
            case PhaseChange:
                top.Phase = PhaseDone;
                SharedStateDelegates.PushStateRequestChangeNameApi(sm, this, (string)top.Extra!, isTutorial: false);
                return StateStackResult.Continue;
            default:
                SystemUI.SetMaskEnabled(false);
                sm.Pull();
                return StateStackResult.Yield;
        }
    }
}
