using Client.DataModel;
using Kavo.Process;

namespace Client.Scenes.DebugMenu.Examples;

/// <summary>The scene hand-over data of the data model: depositing, items, and discarding.</summary>
public sealed class ExampleDelivary : Component
{
    public const string Address = "SomeScene";
    public const string Key = "SomeKey";
    public const string Greeting = "say Hello!";

    private bool _started;

    public StateStack Fsm { get; } = new();

    /// <summary>Whether the deposit was there before it was discarded, and gone after.</summary>
    public (bool Deposited, bool Discarded) Outcome { get; private set; }

    protected override void OnFrame()
    {
        if (!_started)
        {
            _started = true;
            Fsm.Init(StateMain_);
            Fsm.Load(StateTerm_);
        }
        Fsm.Tick();
    }

    /// <summary>A text deposit is no dictionary, so adding and removing an item change nothing.</summary>
    private StateStackResult StateMain_(StateStack sm)
    {
        GameData.DepositSceneData(Address, Greeting, forceDiscard: false);
        GameData.AppendSceneDataItem(Address, Key, Greeting);
        GameData.RemoveSceneDataItem(Address, Key);
        var deposited = Equals(GameData.ConfirmSceneData(Address), Greeting);
        GameData.DiscardSceneData(Address);
        Outcome = (deposited, GameData.ConfirmSceneData(Address) is null);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private static StateStackResult StateTerm_(StateStack sm) => StateStackResult.Yield;
}
