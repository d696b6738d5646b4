using Kavo.Foundation;
using Kavo.Networking;
using Velmor.Relay;

namespace Client.Scenes.Matchmaker;

/// <summary>A row of the room list: the room's name and description, and a tap that chooses it.</summary>
public sealed class RoomBanner : Component
{
    private const float TopAlign = 0;
    private const float MiddleAlign = 0.5f;

    public Label NameLabel { get; set; } = null!;
    public Label DescriptionLabel { get; set; } = null!;

    public CommManager Comm => field ??= Director.CommManager;

    /// <summary>What the row shows: a room of the lobby's list, or nothing.</summary>
    public object? Data { get; set; }

    public RoomInfo? RoomInfo => Data as RoomInfo;

    /// <summary>The row of the list at which the banner stands.</summary>
    public int Index { get; set; }

    public PanelSelectRoom? Listener { get; set; }

    public void OnButtonClicked()
    {
        if (Listener is { ButtonId: MatchmakerPanel.NoClick } listener)
        {
            listener.ButtonId = (int)PanelSelectRoom.PanelSelectRoomButtonId.RoomBanner;
            listener.RoomInfo = RoomInfo;
        }
    }

    protected override void OnFrame()
    {
        if (RoomInfo is { } room)
        {
            NameLabel.Text = TextOf(room, CommManager.DisplayNameKey);
            DescriptionLabel.Text = TextOf(room, CommManager.DescriptionKey);
            NameLabel.VerticalAlign = DescriptionLabel.Text.Length > 0 ? TopAlign : MiddleAlign;
        }
    }

    /// <summary>The lobby lists what a room's creator gave it, which need not be text.</summary>
    private static string TextOf(RoomInfo room, string key) => room.Properties.GetValueOrDefault(key) as string ?? "";
}
