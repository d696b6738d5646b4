namespace Client.Scenes.Home.Friend;

/// <summary>
/// A recycling list whose rows may differ in height: it keeps one size a row, and a minimum size that sets how many
/// row objects it makes and how far apart it places the positions before the first row and after the last. Each pool
/// object shows the rows whose index leaves its own as the remainder. Its owner calls <see cref="UpdateScroll"/> each
/// frame.
/// </summary>
public sealed class DiscreteCirculationScroller
{
    public List<Vector2> ItemSizeList { get; set; } = [];
    public Vector2 MinSize { get; set; }
    public Vector2 ViewSize { get; set; }

    /// <summary>The data index of the first row in view.</summary>
    public int ScrollIndex { get; set; }
    public Rect? ScrollRectTransform { get; set; }
    public Rect? ContentRectTransform { get; set; }
    public List<Rect> Items { get; } = [];
    public ChangeItem? ChangeUIEvent { get; set; }
    public bool Vertical { get; set; } = true;
    public bool IsVertical => Vertical;
    public bool IsHorizontal => !Vertical;

    /// <summary>Taken from the content's position before the first visible row is found.</summary>
    public Vector2 Offset { get; set; }

    public int DataCount => ItemSizeList.Count;

    private float MinLength => GetDirection(MinSize);

    public void Initialize(Template row, ScrollView scrollView, Vector2 minSize, ChangeItem changeItem, bool vertical)
    {
        ClearSize();
        ScrollIndex = 0;
        (ChangeUIEvent, Vertical, MinSize) = (changeItem, vertical, minSize);
        (ScrollRectTransform, ContentRectTransform) = (scrollView.Rect, scrollView.Content);
        scrollView.StopMovement();
        ContentRectTransform.AnchoredPosition = Vector2.Zero;
        SetScrollItems_(row);
        ForceUpdateItems();
    }

    public void SetScrollSize(List<Vector2> sizes)
    {
        ClearSize();
        ItemSizeList = [.. sizes];
        if (ContentRectTransform is not null)
        {
            ContentRectTransform.Size = SetDirection(Vector2.Zero, GetVecotrPosition(DataCount));
        }
        ForceUpdateItems();
    }

    /// <summary>Scrolls so that the row ends at the view's bottom edge, but never past the top.</summary>
    public void SetPosition(int index)
    {
        if (ContentRectTransform is { } content)
        {
            var along = MathF.Max(GetVecotrPosition(index + 1) - GetDirection(ViewSize), 0);
            content.AnchoredPosition = SetDirection(content.AnchoredPosition, along);
        }
        ForceUpdateItems();
    }

    public void UpdateScroll()
    {
        if (Items.Count == 0 || ContentRectTransform is null)
        {
            return;
        }

        var index = GetIndex(ContentRectTransform.AnchoredPosition);
        if (index == ScrollIndex)
        {
            return;
        }
        var old = ScrollIndex;
        ScrollIndex = index;
        var diff = index - old;
        var start = diff >= 1 ? index + Math.Max(Items.Count + old - index, 0) : index;
        UpdateItems_(start, diff);
    }

    public void ForceUpdateItems() => UpdateItems_(ScrollIndex, Items.Count);

    public void ClearSize()
    {
        ContentRectTransform?.Size = Vector2.Zero;
        ItemSizeList.Clear();
    }

    /// <summary>How far row k starts from the content's edge: the rows before it, and the minimum for rows that are none.</summary>
    public float GetVecotrPosition(int index)
    {
        if (index < 0)
        {
            return index * MinLength;
        }
        var position = 0f;
        for (var k = 0; k < index; k++)
        {
            position += k < DataCount ? GetDirection(ItemSizeList[k]) : MinLength;
        }
        return position;
    }

    /// <summary>The data index at a content position; below 0 before the first row, the count or more after the last.</summary>
    public int GetIndex(Vector2 contentPosition)
    {
        var p = GetDirection(contentPosition - Offset);
        if (p < 0)
        {
            return -(int)MathF.Floor(-p / MinLength) - 1;
        }
        var sum = 0f;
        for (var k = 0; k < DataCount; k++)
        {
            sum += GetDirection(ItemSizeList[k]);
            if (p <= sum)
            {
                return k;
            }
        }
        return DataCount + (int)MathF.Floor((p - sum) / MinLength);
    }

    /// <summary>The component along the list; a horizontal list runs to the left as its content moves.</summary>
    public float GetDirection(Vector2 vec) => Vertical ? vec.Y : vec.X;

    public Vector2 SetDirection(Vector2 vec, float value) => Vertical ? vec with { Y = value } : vec with { X = value };

    public Vector2 AddDirection(Vector2 vec, float value) => SetDirection(vec, GetDirection(vec) + value);

    private void SetScrollItems_(Template row)
    {
        Items.ForEach(item => item.DestroyNow());
        Items.Clear();
        ViewSize = ScrollRectTransform!.Size;
        if (MinLength <= 0)
        {
            return;
        }
        var poolSize = (int)MathF.Ceiling(GetDirection(ViewSize) / MinLength) + 1;
        for (var i = 0; i < poolSize; i++)
        {
            var item = (Rect)row.Instantiate(ContentRectTransform!).Named($"{row.Name}{i}");
            item = Vertical ? item.Top() : item.Left();
            item.AnchoredPosition = AddDirection(item.AnchoredPosition, -i * MinLength);
            Items.Add(item);
        }
    }

    private void UpdateItems_(int start, int diff)
    {
        var position = -GetVecotrPosition(start);
        var count = Math.Min(Math.Abs(diff), Items.Count);
        for (var i = 0; i < count; i++)
        {
            var d = start + i;
            var item = Items[(d % Items.Count + Items.Count) % Items.Count];
            item.AnchoredPosition = SetDirection(Vector2.Zero, position);
            var isData = d >= 0 && d < DataCount;
            item.SetActive(isData);
            if (isData)
            {
                ChangeUIEvent?.Invoke(item, d);
            }
            position -= isData ? GetDirection(ItemSizeList[d]) : MinLength;
        }
    }
}
