using Client.DataModel;
using Kavo.Process;
using Server.Common;

namespace Client.Scenes.Matchmaker;

/// <summary>Names a new room and describes it; Create opens it, and Back leaves the relay.</summary>
public sealed partial class PanelCreateRoom : MatchmakerPanel
{
    /// <summary>A room of the matchmaker seats the two players of one battle.</summary>
    public const int MaxPlayers = 2;

    public enum PanelCreateRoomButtonId
    {
        Back = 0,
        Create = 1,
    }

    public Button CreateButton { get; private set; } = null!;
    public TextField NameField { get; private set; } = null!;
    public TextField DescriptionField { get; private set; } = null!;

    protected override IEnumerable<Button> Buttons => [BackButton, CreateButton];

    public override bool OnEnter()
    {
        if (!base.OnEnter())
        {
            return false;
        }
        NameField.Text = Device.Name;
        NameField.Interactable = DescriptionField.Interactable = true;
        return true;
    }

    private static bool MayBeListed(params string[] texts) =>
        texts.All(text => GameData.JudgeName(text) != NameVerdict.Unusable);

    protected override void PushEntryStates(StateStack sm) => SceneState.PushStateConnect(sm);

    protected override StateStackResult StateMain_(StateStack sm)
    {
        if (sm.Began)
        {
            SetButtonsInteractable(true);
        }
        if (sm.Phase >= ClosingPhase)
        {
            return Close(sm);
        }
        if (ButtonId == NoClick)
        {
            return StateStackResult.Yield;
        }

        if (ButtonId == (int)PanelCreateRoomButtonId.Create && !MayBeListed(NameField.Text, DescriptionField.Text))
        {
            // The room list shows both to every player, so they follow the rules of names, as the relay checks too.
            ButtonId = NoClick;
            SharedStateDelegates.PushStateServerApiError(sm, this, ErrorCode.Not_Use_Word, isRetry: false);
            return StateStackResult.Yield;
        }
        SetButtonsInteractable(false);
        BeginClosing(sm);
        if (ButtonId == (int)PanelCreateRoomButtonId.Create)
        {
            SceneState.PushStateCreateRoom(sm, NameField.Text, DescriptionField.Text, MaxPlayers);
        }
        else
        {
            SceneState.PushStateDisconnect(sm);
        }
        return StateStackResult.Yield;
    }
}
