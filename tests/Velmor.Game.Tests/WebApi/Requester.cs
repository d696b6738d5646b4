using Client;
using Client.DataModel;
using Client.Look;
using Kavo.Process;
using Kavo.Utility;
using Velmor.Backend;
using Velmor.Engine;
using Velmor.Engine.UI;
using Velmor.Playtest;

namespace Velmor.Game.Tests.WebApi;

/// <summary>A scene of a bare page whose one state pushes requests, with the system's dialogs and a real backend.</summary>
internal sealed class Requester : IDisposable
{
    private readonly Player _player;
    private readonly ConnectedClient _client = new();

    public Requester(Player player)
    {
        _player = player;
        GameApp.StartServices();
        // The requests stand over a page, as they do in the game.
        player.Show(() =>
            new Node().With(Layer).Add(Canvas.Create("Page").Add(Kit.Backdrop()).OnLayer(GameHelper.UILayer))
        );
        SharedStateDelegates.PushStateInfiniteLoop(Stack);
    }

    public SceneFrameBase Layer { get; } = new();
    public StateStack Stack => Layer.Fsm;
    public BackendControls Backend => _client.Backend.Controls;

    public Requester LoggedIn()
    {
        SharedStateDelegates.PushStateLoginSequence(Stack, Layer);
        WaitForCaller();
        return this;
    }

    public void WaitForCaller() =>
        _player.WaitUntil(() => Stack.CurrentProcess == SharedStateDelegates.StateInfiniteLoop);

    /// <summary>Waits until the dialog of the preset is up, and returns it.</summary>
    public DialogPresetRecord WaitForDialog(string preset)
    {
        var dialog = GameData.DialogPresetTable![preset]!;
        _player.WaitForText(dialog.Caption);
        return dialog;
    }

    public void CloseDialog(string preset)
    {
        var dialog = WaitForDialog(preset);
        _player.TapText(dialog.Buttons[0]);
        _player.WaitUntil(() => Layer.NextLayer is null);
    }

    public void Dispose() => _client.Dispose();
}
