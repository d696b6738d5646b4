using Kavo.Process;
using Velmor.Relay;

namespace Client.Scenes.Matchmaker;

/// <summary>
/// The lobby's rooms, as a list of a few pooled banners that move down or up as the list scrolls past them. Tapping
/// one chooses its room; Refresh reads the lobby's list again; Back leaves the relay.
/// </summary>
public sealed partial class PanelSelectRoom : MatchmakerPanel
{
    public enum PanelSelectRoomButtonId
    {
        None = -1,
        Back = 0,
        Refresh = 1,
        RoomBanner = 9,
    }

    private readonly List<RoomBanner> _pool = [];

    public Button RefreshButton { get; private set; } = null!;
    public ScrollView ScrollView { get; private set; } = null!;
    public Rect ScrollContent { get; private set; } = null!;
    public Template RoomBannerTemplate { get; private set; } = null!;

    /// <summary>Where an empty lobby says so.</summary>
    public Node EmptyNotice { get; private set; } = null!;

    /// <summary>The room that a tapped banner chose.</summary>
    public RoomInfo? RoomInfo { get; set; }

    /// <summary>The lobby's list as it was when the banners were bound; null until then.</summary>
    public IReadOnlyList<RoomInfo>? Rooms { get; private set; }

    public IReadOnlyList<RoomBanner> Pool => _pool;

    public float ItemHeight { get; private set; }

    /// <summary>The first row that the list shows, as the banners were last placed for it.</summary>
    public int ScrollIndex { get; private set; }

    protected override IEnumerable<Button> Buttons => [BackButton, RefreshButton];

    public override bool OnEnter()
    {
        if (!base.OnEnter())
        {
            return false;
        }
        Rooms = null;
        ItemHeight = RoomBannerSize.Y;
        if (_pool.Count == 0)
        {
            BuildPool();
        }
        else
        {
            HideBanners();
        }
        return true;
    }

    protected override void PushEntryStates(StateStack sm) => SceneState.PushStateConnect(sm);

    protected override StateStackResult StateMain_(StateStack sm)
    {
        if (sm.Began)
        {
            SetButtonsInteractable(true);
        }
        if (Rooms is null && Comm.RoomCount > 0)
        {
            Bind(Comm.Rooms!);
        }
        if (sm.Phase >= ClosingPhase)
        {
            return Close(sm);
        }

        switch ((PanelSelectRoomButtonId)ButtonId)
        {
            case PanelSelectRoomButtonId.RoomBanner:
                SetButtonsInteractable(false);
                BeginClosing(sm);
                break;
            case PanelSelectRoomButtonId.Refresh:
                Rooms = null;
                ButtonId = NoClick;
                HideBanners();
                break;
            case PanelSelectRoomButtonId.Back:
                SetButtonsInteractable(false);
                BeginClosing(sm);
                SceneState.PushStateDisconnect(sm);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Moves the banners that the list has scrolled past to the rows that it now brings into view.</summary>
    protected override void OnFrame()
    {
        if (_pool.Count == 0 || ItemHeight <= 0)
        {
            return;
        }
        var row = (int)MathF.Floor(ScrollContent.AnchoredPosition.Y / ItemHeight);
        if (row == ScrollIndex)
        {
            return;
        }
        var previous = ScrollIndex;
        ScrollIndex = row;
        // Rows that came into view below the pool: at most a pool's worth, the last ones when the list jumped further.
        var first = row - previous >= 1 ? Math.Max(_pool.Count + previous, row) : row;
        var moved = Math.Min(Math.Abs(row - previous), _pool.Count);
        for (var k = 0; k < moved; k++)
        {
            Place(_pool[Modulo(first + k, _pool.Count)], first + k);
        }
    }

    private void HideBanners()
    {
        _pool.ForEach(banner => banner.Node.SetActive(false));
        EmptyNotice.SetActive(true);
    }

    private void BuildPool()
    {
        var count = (int)MathF.Ceiling(ScrollView.Viewport.Height / ItemHeight) + 1;
        for (var index = 0; index < count; index++)
        {
            var banner = SceneModel.InstantiatePrefab<RoomBanner>(RoomBannerTemplate)!;
            banner.Node.Name = RoomBannerTemplate.Name + index;
            ScrollContent.Add(banner.Node);
            (banner.Listener, banner.Index) = (this, index);
            MoveTo(banner, index);
            _pool.Add(banner);
        }
        HideBanners();
    }

    /// <summary>Takes the list as it is now, and has each banner show the room of its row.</summary>
    private void Bind(IReadOnlyList<RoomInfo> rooms)
    {
        Rooms = [.. rooms];
        ScrollContent.Height = Rooms.Count * ItemHeight;
        _pool.ForEach(banner => Place(banner, banner.Index));
        EmptyNotice.SetActive(Rooms.Count == 0);
    }

    /// <summary>Puts a banner at a row, with the room of that row, or hides it below the end of the list.</summary>
    private void Place(RoomBanner banner, int index)
    {
        banner.Index = index;
        MoveTo(banner, index);
        var room = Rooms is { } rooms && index >= 0 && index < rooms.Count ? rooms[index] : null;
        banner.Data = room;
        banner.Node.SetActive(room is not null);
    }

    private void MoveTo(RoomBanner banner, int index) =>
        ((Rect)banner.Node).AnchoredPosition = new(0, -index * ItemHeight);

    private static int Modulo(int value, int divisor) => ((value % divisor) + divisor) % divisor;
}
