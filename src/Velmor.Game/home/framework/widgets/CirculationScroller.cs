namespace Client.Scenes.Home;

/// <summary>Fills a row object with the data of an index.</summary>
public delegate void ChangeItem(Rect item, int dataIndex);

/// <summary>
/// Shows a list of any length with only the rows that fit its window, and one more: those that leave at one end are
/// refilled at the other. Its owner calls <see cref="UpdateScroll"/> in every frame.
/// </summary>
public sealed class CirculationScroller
{
    public Vector2 ItemSize { get; set; }

    /// <summary>The row position at the start of the window.</summary>
    public int ScrollIndex { get; set; }

    public int DataCount { get; set; }
    public Rect ScrollRectTransform { get; set; } = null!;
    public Rect ContentRectTransform { get; set; } = null!;
    public List<Rect> Items { get; } = [];
    public ChangeItem? ChangeUIEvent { get; set; }
    public bool Vertical { get; set; } = true;
    public bool IsLoop { get; set; }

    /// <summary>The content's position at which row 0 is at the start of the window.</summary>
    public Vector2 Offset { get; set; }

    public bool IsVertical => Vertical;
    public bool IsHorizontal => !Vertical;

    private Axis Axis => Vertical ? Axis.Vertical : Axis.Horizontal;

    private float ItemLength => GetDirection(ItemSize, isAbs: true);

    public void Initialize(
        Template row,
        ScrollView scrollView,
        int dataCount,
        ChangeItem changeItem,
        bool isVertical = true,
        bool isLoop = false
    )
    {
        scrollView.StopMovement();
        Initialize(row, scrollView.Rect, scrollView.Content, dataCount, changeItem, isVertical, isLoop);
    }

    /// <summary>Builds the rows, in place of any earlier ones. Each hangs from the content's top, or left, edge.</summary>
    public void Initialize(
        Template row,
        Rect window,
        Rect content,
        int dataCount,
        ChangeItem changeItem,
        bool isVertical = true,
        bool isLoop = false
    )
    {
        (ScrollRectTransform, ContentRectTransform, ChangeUIEvent) = (window, content, changeItem);
        (ScrollIndex, Vertical, IsLoop) = (0, isVertical, isLoop);
        content.AnchoredPosition = Vector2.Zero;
        DestroyItems();
        SetScrollItems_(row);
        SetScrollSize(dataCount);
    }

    public void DestroyItems()
    {
        Items.ForEach(item => item.DestroyNow());
        Items.Clear();
    }

    /// <summary>Takes a new length of the list, and refills every row.</summary>
    public void SetScrollSize(int dataCount)
    {
        DataCount = dataCount;
        ContentRectTransform.Size = SetDirection(ContentRectTransform.Size, dataCount * ItemLength);
        ForceUpdateItems();
    }

    public void ForceUpdateItems() => UpdateItems_(ScrollIndex, Items.Count);

    public void UpdateScroll()
    {
        if (Items.Count == 0)
        {
            return;
        }

        var index = (int)
            MathF.Floor(GetDirection(ContentRectTransform.AnchoredPosition - Offset, isAbs: false) / ItemLength);
        var diff = index - ScrollIndex;
        ScrollIndex = index;
        UpdateItems_(diff > 0 ? index + Math.Max(Items.Count - diff, 0) : index, diff);
    }

    /// <summary>The component along the list: for a horizontal one, negated unless <paramref name="isAbs"/>.</summary>
    public float GetDirection(Vector2 vec, bool isAbs) => Vertical || isAbs ? vec.Along(Axis) : -vec.X;

    public Vector2 SetDirection(Vector2 vec, float value) => vec.WithAlong(Axis, value);

    public Vector2 AddDirection(Vector2 vec, float value, bool isPlus) =>
        SetDirection(vec, vec.Along(Axis) + (isPlus ? value : -value));

    private static int Wrap(int index, int count) => (index % count + count) % count;

    private void SetScrollItems_(Template row)
    {
        do
        {
            var item = (Rect)row.Instantiate(ContentRectTransform).Named($"{row.Name}{Items.Count}");
            Items.Add(Vertical ? item.Top() : item.Left());
            ItemSize = item.Size;
        } while (Items.Count <= MathF.Ceiling(ScrollRectTransform.Size.Along(Axis) / ItemLength));
    }

    private void UpdateItems_(int index, int diff)
    {
        for (var position = index; position < index + Math.Min(Math.Abs(diff), Items.Count); position++)
        {
            var item = Items[Wrap(position, Items.Count)];
            var dataIndex = IsLoop && DataCount > 0 ? Wrap(position, DataCount) : position;
            item.AnchoredPosition = AddDirection(Vector2.Zero, position * ItemLength, isPlus: IsHorizontal);
            item.SetActive(dataIndex >= 0 && dataIndex < DataCount);
            if (item.ActiveSelf)
            {
                ChangeUIEvent?.Invoke(item, dataIndex);
            }
        }
    }
}
