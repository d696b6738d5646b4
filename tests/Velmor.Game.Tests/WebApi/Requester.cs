using Client;
using Client.DataModel;
using Kavo.Process;
using Velmor.Backend;
using Velmor.Engine;
using Velmor.Playtest;

namespace Velmor.Game.Tests.WebApi;

/// <summary>An empty scene whose one state pushes requests, with the system's dialogs and a real backend.</summary>
internal sealed class Requester : IDisposable
{
    private readonly Player _player;
    private readonly ConnectedClient _client = new();

    public Requester(Player player)
    {
        _player = player;
        GameApp.StartServices();
        player.Show(() => new Node().With(Layer));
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

    public void CloseDialog(string preset)
    {
        var dialog = GameData.DialogPresetTable![preset]!;
        _player.WaitForText(dialog.Caption);
        _player.TapText(dialog.Buttons[0]);
        _player.WaitUntil(() => Layer.NextLayer is null);
    }

    public void Dispose() => _client.Dispose();
}
