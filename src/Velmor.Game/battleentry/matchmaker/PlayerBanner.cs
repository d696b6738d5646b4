using Client.DataModel;
using Kavo.Foundation;
using Kavo.Networking;
using Server.Common;

namespace Client.Scenes.Matchmaker;

/// <summary>
/// A player of the room with the deck that they will play. Its owner steps through the decks with the two arrows; the
/// others see the choice through the banner's view.
/// </summary>
public sealed partial class PlayerBanner : Component, IViewObservable
{
    public const string TemplateName = "PlayerBanner";

    private const int StateValues = 3;
    private const string OwnSideTextId = "MATCHMAKER_YOUR_DECK";
    private const string OtherSideTextId = "MATCHMAKER_THEIR_DECK";

    public NetworkView? Peer { get; set; }
    public Label NameLabel { get; set; } = null!;
    public Label StatusLabel { get; set; } = null!;

    /// <summary>Says whose deck the banner shows, in the colour of that side.</summary>
    public Label SideLabel { get; set; } = null!;
    public Button ButtonL { get; set; } = null!;
    public Button ButtonR { get; set; } = null!;
    public CommManager? Comm { get; set; }
    public ModelMatchmaker? Model { get; set; }
    public DeckDataTable? DeckTable { get; set; }
    public string UserName { get; set; } = "";
    public string DeckName { get; set; } = "";

    /// <summary>The deck chosen: a position in the saved decks when logged in, else a row of the deck table.</summary>
    public int DeckIndex
    {
        get;
        set
        {
            field = value;
            if (Comm?.IsOwner(Peer) == true && Model is not null)
            {
                Model.DeckId = LaunchDeckId(value);
            }
        }
    }

    /// <summary>The decks that the arrows step through.</summary>
    private int DeckCount => GameData.IsLoggedIn ? gv.DeckCount : DeckTable?.Records.Count ?? 0;

    /// <summary>Steps to the next deck (1) or the one before (-1), round the list.</summary>
    public void OnButtonClicked(int step)
    {
        if (DeckCount > 0)
        {
            DeckIndex = ((DeckIndex + step) % DeckCount + DeckCount) % DeckCount;
        }
    }

    /// <summary>Marks the banner as this player's or the other's.</summary>
    public void ShowSide(bool isOwn)
    {
        SideLabel.Text = GameData.GetLocalizedText(isOwn ? OwnSideTextId : OtherSideTextId);
        SideLabel.Color = isOwn ? Theme.Own : Theme.Opponent;
    }

    public object?[] WriteState() => [UserName, DeckIndex, DeckName];

    /// <summary>Takes the other player's choice; a state whose names break the rules of shown names is not shown.</summary>
    public void ReadState(IReadOnlyList<object?> values)
    {
        if (
            values is [string userName, int deckIndex, string deckName]
            && values.Count == StateValues
            && IsShowable(userName)
            && IsShowable(deckName)
        )
        {
            UserName = userName;
            DeckIndex = deckIndex;
            DeckName = deckName;
        }
    }

    private static bool IsShowable(string name) => GameData.JudgeName(name) != NameVerdict.Unusable;

    protected override void OnCreate()
    {
        Peer ??= Node.Get<NetworkView>();
        Comm ??= Director.CommManager;
        ButtonL.Interactable = ButtonR.Interactable = false;
        UserName = Device.Name;
        DeckTable = GameData.DeckDataTable;
    }

    protected override void OnFirstFrame() => DeckIndex = 0;

    protected override void OnFrame()
    {
        if (Comm is not { IsInRoom: true })
        {
            Node.Destroy();
            return;
        }
        if (Comm.IsOwner(Peer))
        {
            ButtonL.Interactable = ButtonR.Interactable = true;
            DeckName = NameOfDeck(DeckIndex);
        }
        NameLabel.Text = UserName;
        StatusLabel.Text = DeckName;
    }

    /// <summary>
    /// The launch takes a logged-in player's deck by its position in the saved decks, so that is what it is given; a
    /// row's id of the deck table would start another deck than the one that the banner shows.
    /// </summary>
    private long LaunchDeckId(int index) =>
        GameData.IsLoggedIn ? index : DeckTable?.Records.ElementAtOrDefault(index)?.Id ?? ModelMatchmaker.FirstDeckId;

    private string NameOfDeck(int index) =>
        GameData.IsLoggedIn
            ? index < gv.DeckCount
                ? gv.getDeckAtIndex(index).DeckName
                : ""
            : DeckTable?.Records.ElementAtOrDefault(index)?.Name ?? "";
}
