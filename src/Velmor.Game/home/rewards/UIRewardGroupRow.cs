namespace Client.Scenes.Home;

/// <summary>A row of a reward list that heads a group of rewards: a title, a mark once it is reached, and the items.</summary>
public abstract class UIRewardGroupRow<TItem> : Widget
    where TItem : UIRewardItem, new()
{
    private const float TitleHeight = 64;
    private const float Padding = 16;

    public Rect RectTransform => Rect;
    public Rect Body { get; private set; } = null!;
    public Rect RewardItemParent { get; private set; } = null!;
    public Label TitleLabel { get; private set; } = null!;
    public Rect GetObject { get; private set; } = null!;
    public List<TItem> ItemList { get; } = [];
    public int DataIndex { get; protected set; } = -1;

    /// <summary>The height that the layout gives the row: its body's.</summary>
    public float MinHeight { get; private set; }

    protected static T Build<T>(string name)
        where T : UIRewardGroupRow<TItem>, new()
    {
        var row = Kit.Group(name).FillX().Tall(TitleHeight).Attach<T>();
        row.Body = Kit.Picture(Surfaces.Panel).Named("Body").Fill().Rect;
        row.TitleLabel = Kit.Heading(size: 26).Named("Title").Golden().AlignLeft().FillX(Padding + 8).Tall(44).Top(14);
        row.GetObject = Kit.Plate(130, 44)
            .Named("GetObject")
            .Rotated(-8)
            .Right(18)
            .Top(12)
            .Add(Kit.Heading("REWARD_REACHED", 22).Golden().Fill())
            .Rect;
        row.RewardItemParent = Kit.Column(spacing: 4)
            .Named("RewardItemParent")
            .Set(column => column.FitContent = true)
            .FillX(Padding)
            .Top(TitleHeight)
            .Rect;
        row.Body.Add(row.TitleLabel, row.RewardItemParent, row.GetObject);
        return row.Add(row.Body);
    }

    /// <summary>Adds an item to the row, which grows to hold it.</summary>
    protected TItem AddItem()
    {
        var item = UIRewardItem.Create<TItem>(withCount: true);
        Kavo.Utility.GameHelper.SetParentAndResetSRT(RewardItemParent, item.Rect);
        ItemList.Add(item);
        return item;
    }

    /// <summary>The row takes the height of its body, once the body holds its items.</summary>
    public void ApplyElementSize()
    {
        MinHeight = TitleHeight + ItemList.Count * (UIRewardItem.ItemHeight + 4) + Padding;
        Rect.Height = MinHeight;
    }
}
