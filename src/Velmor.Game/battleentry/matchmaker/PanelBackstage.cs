using Client.DataModel;
using Kavo.Foundation;
using Kavo.Networking;
using Kavo.Process;

namespace Client.Scenes.Matchmaker;

/// <summary>
/// The room before the battle: a banner for each player with the deck that it has chosen, and Battle, which starts a
/// friend battle once both players are in the room.
/// </summary>
public sealed partial class PanelBackstage : MatchmakerPanel
{
    /// <summary>The remote call that has every client show a new player's banner.</summary>
    public const string InstantiateMethod = "InstantiatePlayerBanner";

    private const int PlayersInBattle = 2;
    private const float SceneChangeSeconds = 0.05f;
    private const float BannerInset = 20;
    private const float OwnBannerY = -200;
    private const float OtherBannerY = 200;

    public enum PanelBackstageButtonId
    {
        Back = 0,
        Battle = 1,
    }

    private enum MainPhase
    {
        CheckRoom = 0,
        CreateBanner = 1,
        Choose = 2,
        WaitForPeer = 3,
        Launch = 4,
        FollowMaster = 5,
        Left = 9,
    }

    public Button BattleButton { get; private set; } = null!;

    protected override IEnumerable<Button> Buttons => [BackButton, BattleButton];

    /// <summary>Takes a message that the scene sends by name; one that the panel does not know is dropped.</summary>
    public void ReceiveMessage(string message, object argument)
    {
        if (message == nameof(OnPlayerBannerCreated))
        {
            OnPlayerBannerCreated(argument);
        }
    }

    /// <summary>Seats a banner in the panel: this player's below, the other's above.</summary>
    public void OnPlayerBannerCreated(object banner)
    {
        if (banner is not PlayerBanner { Node: Rect rect } playerBanner)
        {
            return;
        }
        Node.Add(rect);
        rect.LocalPosition = Vector3.Zero;
        rect.LocalScale = Vector3.One;
        rect.AnchorMin = rect.AnchorMin with { X = 0 };
        rect.AnchorMax = rect.AnchorMax with { X = 1 };
        rect.OffsetMin = rect.OffsetMin with { X = BannerInset };
        rect.OffsetMax = rect.OffsetMax with { X = -BannerInset };
        var isOwn = Comm.IsOwner(playerBanner.Peer);
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = isOwn ? OwnBannerY : OtherBannerY };
        playerBanner.Model = Model;
        playerBanner.ShowSide(isOwn);
    }

    /// <summary>
    /// Whether the room was reached, as the request that this visit made reports it: a join when a room was chosen,
    /// else the creation just before. The other request's outcome may be left from an earlier visit.
    /// </summary>
    private bool HasEnteredRoom =>
        Comm.IsInRoom
        && (Model.RoomInfo is null ? SceneState.HasCreateRoomSuccessful : SceneState.HasJoinRoomSuccessful);

    /// <summary>Connects, then joins the chosen room; a player who created the room is in it already.</summary>
    protected override void PushEntryStates(StateStack sm)
    {
        if (Model.RoomInfo is { } room)
        {
            SceneState.PushStateJoinRoom(sm, room.Name);
        }
        SceneState.PushStateConnect(sm);
    }

    protected override StateStackResult StateMain_(StateStack sm)
    {
        switch (sm.PhaseAs<MainPhase>())
        {
            case MainPhase.CheckRoom when HasEnteredRoom:
                sm.SetPhase(MainPhase.CreateBanner);
                break;
            case MainPhase.CheckRoom:
                Leave(sm);
                break;
            case MainPhase.CreateBanner:
                CreateOwnBanner();
                SetButtonsInteractable(true);
                sm.SetPhase(MainPhase.Choose);
                break;
            case MainPhase.Choose:
                Choose(sm);
                break;
            case MainPhase.WaitForPeer when Comm.PlayerCount == PlayersInBattle:
                sm.SetPhase(MainPhase.Launch);
                SharedStateDelegates.PushStateReadyToBattle(sm, Model.DeckId, BattleType.Friend);
                break;
            case MainPhase.Launch:
                Launch(sm);
                break;
            case MainPhase.Left:
                PullLayer();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Every client, this one included and those who join later, makes a banner for this player.</summary>
    private void CreateOwnBanner()
    {
        var viewId = NetworkView.AllocateViewId();
        Model.Peer?.CallAll(InstantiateMethod, buffered: true, viewId, Comm.PlayerId, nameof(OnPlayerBannerCreated));
    }

    private void Choose(StateStack sm)
    {
        switch ((PanelBackstageButtonId)ButtonId)
        {
            case PanelBackstageButtonId.Battle:
                SetButtonsInteractable(false);
                sm.SetPhase(MainPhase.WaitForPeer);
                break;
            case PanelBackstageButtonId.Back:
                SetButtonsInteractable(false);
                Leave(sm);
                break;
        }
    }

    /// <summary>The master client takes the room to the battle; the other follows when the relay tells it to.</summary>
    private void Launch(StateStack sm)
    {
        if (sm.Error != 0)
        {
            Leave(sm);
        }
        else if (Comm.IsMasterClient)
        {
            SharedStateDelegates.PushStateNetworkTransition(sm, SceneNames.Battle, SceneChangeSeconds);
        }
        else
        {
            sm.SetPhase(MainPhase.FollowMaster);
        }
    }

    /// <summary>Leaves the room first, then fades out; the panel is pulled after both.</summary>
    private void Leave(StateStack sm)
    {
        sm.SetPhase(MainPhase.Left);
        SceneState.PushStateAlphaOut(sm, CanvasGroup, FadeSeconds);
        SceneState.PushStateLeaveRoom(sm);
    }
}
