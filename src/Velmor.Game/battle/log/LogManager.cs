using Client.DataModel;
using Kavo.Devices;
using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.Battle;

/// <summary>The battle log: a scrolling list that keeps views only for the rows in sight.</summary>
public sealed partial class LogManager : Component
{
    public const float ShrunkHeight = 640;
    public const float ExpandedHeight = 940;

    private const int CardNameLimit = 17;
    private const int NoRow = -1;

    /// <summary>A reader who is nearer than this to the end of the list follows new rows.</summary>
    private const float FollowDistance = 5;

    public Rect LogView { get; private set; } = null!;
    public Rect ScrollViewport { get; private set; } = null!;
    public Rect ScrollContent { get; private set; } = null!;
    public Rect BannerRoot { get; private set; } = null!;
    public UILogCardInfo CardInfo { get; private set; } = null!;

    /// <summary>The arrow of the screen's expand button, if it has one.</summary>
    public Image? ImageArrow { get; set; }

    /// <summary>The template of each <see cref="LogTypeId"/>.</summary>
    public IReadOnlyList<string> PrefabNames { get; } = [.. Enum.GetValues<LogTypeId>().Select(LogLayouts.NameOf)];

    /// <summary>The mask of a card's picture, then the frame of each rarity.</summary>
    public Texture?[] FramesOfRarity { get; private set; } = [];

    public ObjectPool? ObjectPool { get; private set; }
    public TextureMap CardIllustMap { get; private set; } = new();
    public Vector2 ContentSize { get; private set; }
    public bool Expanded { get; private set; }

    /// <summary>The first row that has a view.</summary>
    public int HeadIndex { get; private set; } = NoRow;

    /// <summary>One past the last row that has a view.</summary>
    public int TailIndex { get; private set; } = NoRow;

    public List<LogRecord> Records { get; private set; } = [];

    private float ViewportHeight => ScrollViewport.Size.Y;

    private float ScrollOffset
    {
        get => ScrollContent.AnchoredPosition.Y;
        set => ScrollContent.AnchoredPosition = ScrollContent.AnchoredPosition with { Y = value };
    }

    public static T? GetComponentInTouch_<T>(Vector2 screenPosition)
        where T : class => HitTest.Topmost(screenPosition)?.Get<T>();

    public void Setup(ObjectPool objectPool, TextureMap cardIllustMap) =>
        (ObjectPool, CardIllustMap) = (objectPool, cardIllustMap);

    /// <summary>Readies the log of a scene after the battle, with the templates carried out of it.</summary>
    public void Setup(PrefabMap prefabs, TextureMap cardIllustMap)
    {
        var pool = Node.GetOrAttach<ObjectPool>();
        pool.AttachPrefabs(prefabs);
        Setup(pool, cardIllustMap);
    }

    public void SetRecords(List<LogRecord> records)
    {
        Records = records;
        if (records is [.., var last])
        {
            ContentSize = ContentSize with { Y = last.Y1 };
        }
        records.ForEach(record => record.AttachManager(this));
        (HeadIndex, TailIndex) = (NoRow, NoRow);
        CardInfo.Node.SetActive(false);
    }

    public void AddRecord(LogTypeId id, string text) =>
        EnlargementContent(NewRecord(id).SetAsBanner(id, text, ContentSize.Y));

    public void AddRecord(PlayerData side, string text) =>
        EnlargementContent(NewRecord(LogTypeId.EvokerP1 + side.Index).SetAsEvoker(side, text, ContentSize.Y));

    public void AddRecord(Card card, string text)
    {
        var description = $"{GameData.OmittedCardName(card.Name, CardNameLimit)}\n{text}";
        var record = NewRecord(LogTypeId.SkillP1 + card.PlayerIndex);
        EnlargementContent(record.SetAsSkill(card, description, ContentSize.Y));
    }

    public void AddRecordForDebug(LogTypeId id, string text) => AddRecord(id, text);

    public void AddRecordForDebug(PlayerData side, string text) => AddRecord(side, text);

    public void AddRecordForDebug(Card card, string text) => AddRecord(card, text);

    public void EnlargementContent(float h)
    {
        var isAtEnd = ContentSize.Y - (ScrollOffset + ViewportHeight) < FollowDistance;
        ContentSize += new Vector2(0, h);
        if (!CardInfo.Node.ActiveSelf && isAtEnd && ContentSize.Y > ViewportHeight)
        {
            ScrollOffset += h;
        }
    }

    public void Tick()
    {
        Apply();
        UpdateCardInfo_();
        UpdateViewObjects_();
    }

    public void Apply() => ScrollContent.SizeDelta = ContentSize;

    /// <summary>Opens the details of a card whose picture is touched; any other touch closes them.</summary>
    public void UpdateCardInfo_()
    {
        if (TouchDispatcher.CaptureGesture() is not { } gesture)
        {
            return;
        }

        var card = GetComponentInTouch_<UILogCard>(gesture.NativeP0.XY());
        CardInfo.Node.SetActive(card is not null);
        if (card is not null)
        {
            CardInfo.SetUnit(card.UnitData);
            CardInfo.Apply();
            CardInfo.Node.Position = card.InfoLocator.Position;
            CardInfo.KeepWithin(LogView);
        }
        TouchDispatcher.ReleaseGesture(gesture);
    }

    public void UpdateViewObjects_()
    {
        var (top, bottom) = (ScrollOffset, ScrollOffset + ViewportHeight);
        var head = 0;
        while (head < Records.Count && Records[head].Y1 <= top)
        {
            head++;
        }
        var end = head;
        while (end < Records.Count && Records[end].Y0 <= bottom)
        {
            end++;
        }

        if (head < Records.Count && (head, end) != (HeadIndex, TailIndex))
        {
            ShowRows(head, end);
        }
    }

    /// <summary>Changes the panel's height, and keeps the bottom of the window over the same rows.</summary>
    public void OnExpandOrShrinkClicked()
    {
        var heightBefore = ViewportHeight;
        Expanded = !Expanded;
        LogView.SizeDelta = LogView.SizeDelta with { Y = Expanded ? ExpandedHeight : ShrunkHeight };
        ScrollOffset += heightBefore - ViewportHeight;
        ImageArrow?.Node.LocalScale *= new Vector3(1, -1, 1);
    }

    public void DetachRecordsFromScene() => Records.ForEach(record => record.DetachFromScene());

    /// <summary>Hands the illustrations over, so that they outlive the scene.</summary>
    public TextureMap DetachCardIllustMap()
    {
        var detached = CardIllustMap;
        CardIllustMap = new TextureMap();
        return detached;
    }

    protected override void OnDestroy()
    {
        Array.Clear(FramesOfRarity);
        CardIllustMap.Clear();
    }

    private LogRecord NewRecord(LogTypeId id)
    {
        var record = new LogRecord(this, PrefabNames[(int)id]);
        Records.Add(record);
        return record;
    }

    private void ShowRows(int head, int end)
    {
        for (var row = head; row < end; row++)
        {
            Records[row].ShowObject();
        }
        for (var row = HeadIndex; row < TailIndex; row++)
        {
            if (row < head || row >= end)
            {
                Records[row].HideObject();
            }
        }
        (HeadIndex, TailIndex) = (head, end);
    }
}
