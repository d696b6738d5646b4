/*
 * Runs the choice of how to play as states on a stack. StateMain_ waits for a click and Choose
 * pushes the state for it: a scene change, or a state that opens another panel. The create and
 * select states read the closed panel's ExitCode, then either go on to the backstage or pull
 * themselves, which brings back this panel. Model.RoomInfo, set on the way, tells the backstage
 * whether to join a room or use the one just created.
 */
using Client.DataModel;
using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.Matchmaker;

/// <summary>The first panel: a battle alone, a new room, a room from the lobby's list, or back to the last scene.</summary>
public sealed partial class PanelSelectMode : MatchmakerPanel
{
    private const float SceneChangeSeconds = 0.05f;

    private PanelCreateRoom _panelCreateRoom = null!;
    private PanelSelectRoom _panelSelectRoom = null!;
    private PanelBackstage _panelBackstage = null!;

    public enum PanelSelectModeButtonId
    {
        Back = 0,
        Single = 1,
        CreateRoom = 2,
        SelectRoom = 3,
    }

    private enum MainPhase
    {
        Ready,
        Choose,
    }

    /// <summary>The phases of the states that open another panel.</summary>
    private enum ChildPhase
    {
        /// <summary>
        /// Must stay first: nothing sets this phase before a pushed state's first run, which counts
        /// on starting at 0.
        /// </summary>
        Open,
        Closed,
    }

    public Button SingleButton { get; private set; } = null!;
    public Button CreateRoomButton { get; private set; } = null!;
    public Button SelectRoomButton { get; private set; } = null!;

    protected override IEnumerable<Button> Buttons => [SingleButton, CreateRoomButton, SelectRoomButton, BackButton];

    protected override StateStackResult StateMain_(StateStack sm)
    {
        switch (sm.PhaseAs<MainPhase>())
        {
            case MainPhase.Ready:
                SetButtonsInteractable(true);
                // Without this the click already handled would match the Choose case again on the
                // next run.
                ButtonId = NoClick;
                sm.SetPhase(MainPhase.Choose);
                break;
            case MainPhase.Choose when ButtonId != NoClick:
                SetButtonsInteractable(false);
                // Set before the choice is pushed, so that this state enables the buttons again
                // when control returns to it.
                sm.SetPhase(MainPhase.Ready);
                Choose(sm, (PanelSelectModeButtonId)ButtonId);
                break;
        }
        return StateStackResult.Yield;
    }

    private void Choose(StateStack sm, PanelSelectModeButtonId choice)
    {
        switch (choice)
        {
            // With no previous scene no case matches and nothing is pushed, so the next run just
            // makes the buttons ready again.
            case PanelSelectModeButtonId.Back when !string.IsNullOrEmpty(Director.PrevScene):
                SharedStateDelegates.PushStateTransition(sm, Director.PrevScene, SceneChangeSeconds);
                break;
            case PanelSelectModeButtonId.Single:
                // Drops what is held for the battle scene before going there, so that a battle
                // alone does not start from it.
                GameData.DiscardSceneData(SceneNames.Battle);
                SharedStateDelegates.PushStateNetworkTransition(sm, SceneNames.Battle, SceneChangeSeconds);
                break;
            case PanelSelectModeButtonId.CreateRoom:
                sm.Push(StateCreateRoom_);
                break;
            case PanelSelectModeButtonId.SelectRoom:
                sm.Push(StateSelectRoom_);
                break;
        }
    }

    private StateStackResult StateCreateRoom_(StateStack sm)
    {
        if (sm.PhaseAs<ChildPhase>() == ChildPhase.Open)
        {
            // The phase moves on before the panel opens, so the next run reads its ExitCode
            // instead of opening it again.
            sm.SetPhase(ChildPhase.Closed);
            Open(_panelCreateRoom);
        }
        else if (_panelCreateRoom.ExitCode == (int)PanelCreateRoom.PanelCreateRoomButtonId.Create)
        {
            // A room left from an earlier choice in the list would make the backstage join that
            // one and check the wrong request.
            Model.RoomInfo = null;
            // Leaving the backstage returns here and opens the create panel again; Back there then
            // leads to the choice of mode.
            sm.SetPhase(ChildPhase.Open);
            sm.Push(StateBackstage_);
        }
        else
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateSelectRoom_(StateStack sm)
    {
        if (sm.PhaseAs<ChildPhase>() == ChildPhase.Open)
        {
            sm.SetPhase(ChildPhase.Closed);
            Open(_panelSelectRoom);
        }
        else if (_panelSelectRoom.ExitCode == (int)PanelSelectRoom.PanelSelectRoomButtonId.RoomBanner)
        {
            // Has to be set before the backstage opens, since its entry states join the room by
            // this name.
            Model.RoomInfo = _panelSelectRoom.RoomInfo;
            sm.SetPhase(ChildPhase.Open);
            sm.Push(StateBackstage_);
        }
        else
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    /// <summary>This state runs again only once the backstage has been pulled.</summary>
    private StateStackResult StateBackstage_(StateStack sm)
    {
        if (sm.PhaseAs<ChildPhase>() == ChildPhase.Open)
        {
            sm.SetPhase(ChildPhase.Closed);
            Open(_panelBackstage);
        }
        else
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }
}
