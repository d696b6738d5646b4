/*
 * Shows received things in a dialog, after loading the illustrations of the cards among them.
 * Initialize merges the entries into AcqulationList, picks the frame height and pushes the loader
 * on the state stack. StateInit_ then fills either the single item or the scrolling list, both of
 * which take card textures from CardIllustMap. Reset empties the list for the next use.
 */
using System.Collections;
using Client.DataModel;
using Client.Scenes.Home.Card;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.Home;

/// <summary>Shows what the player has received: one thing large, or several in a list.</summary>
public partial class LayerHomeAcquisitionDialog : LayerHomeDialog
{
    private const float ListFrameHeight = 780;
    private const float SingleFrameHeight = 650;
    private const float LoadSeconds = 60;

    public List<AcquisitionData> AcqulationList { get; } = [];
    public CirculationScroller CirculationScoller { get; } = new();

    /// <summary>The illustrations of the cards shown so far, by card id in decimal.</summary>
    public TextureMap CardIllustMap { get; } = new();

    public Rect ScrollRectTransform => ScrollArea.Rect;

    public HomeCard Card => SingleItem.Card;

    protected ScrollView ScrollArea { get; private set; } = null!;
    protected Rect SingleItemRoot { get; private set; } = null!;
    protected RewardIcon SingleItem { get; private set; } = null!;
    protected Label SingleItemLabel { get; private set; } = null!;

    /// <summary>After the host: title, body, the things, whether to use the tall frame, back-key id, button labels.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        SetTexts(argv.Get<string>(2), argv.Get<string>(3));
        SettingDataList(argv.Get<IEnumerable<AcquisitionData>>(4));
        // The list must be filled before this line, which counts merged entries: two entries of
        // the same item are one thing and keep the low frame unless the flag asks for the tall
        // one.
        SetFrameHeight(argv.Get<bool>(5) || AcqulationList.Count > 1 ? ListFrameHeight : SingleFrameHeight);
        Open(argv.Get<LayerHomeDialogButtonId>(6), argv.Get<string[]>(7));
        if (AcqulationList.Count == 0)
        {
            // With nothing to show, the stack is set to the state that pulls the layer, so the
            // dialog closes instead of appearing empty.
            Sm.Init(StatePullLayer_);
        }
        else
        {
            PushStateCoroutineCardLoad_(Sm);
        }
    }

    public override void Reset()
    {
        base.Reset();
        // The rows find their data by index in AcqulationList, so they go before it is cleared.
        CirculationScoller.DestroyItems();
        AcqulationList.Clear();
    }

    public override void OnTickFrame()
    {
        base.OnTickFrame();
        // Skips the scroller while the single item is shown, and when SetScrollItems_ found that
        // all rows fit.
        if (ScrollArea is { Node.ActiveSelf: true, Vertical: true })
        {
            CirculationScoller.UpdateScroll();
        }
    }

    /// <summary>
    /// Drops counts of zero or less, then merges: coins of 100, 0 and 50 become one entry of 150.
    /// It appends to the list, so a refill without Reset would not be merged with what is there.
    /// </summary>
    protected void SettingDataList(IEnumerable<AcquisitionData> dataList) =>
        AcqulationList.AddRange(AcquisitionData.Merge(dataList.Where(data => data.ObjectCount > 0)));

    /// <summary>
    /// Merging has left one entry per card, so no illustration is requested twice in a load.
    /// </summary>
    protected void PushStateCoroutineCardLoad_(StateStack state) =>
        state.Push(CoroutineCardIllustLoader_(AcqulationList.Where(data => data.IsCard).Select(data => data.ObjectId)));

    /// <summary>
    /// Chooses the view by count, and leaves both hidden for an empty list. The textures must be
    /// loaded by now, since the items are handed CardIllustMap here.
    /// </summary>
    protected override StateStackResult StateInit_(StateStack sm)
    {
        SingleItemRoot.SetActive(AcqulationList.Count == 1);
        ScrollArea.Node.SetActive(AcqulationList.Count > 1);
        if (AcqulationList is [var only])
        {
            SingleItem.Show(only, isLargeIcon: true, CardIllustMap);
            SingleItemLabel.Text = Describe(only);
        }
        else if (AcqulationList.Count > 1)
        {
            SetScrollItems_();
        }
        return base.StateInit_(sm);
    }

    protected void SetScrollItems_()
    {
        CirculationScoller.Initialize(UIAcquisitionDialogItem.Row, ScrollArea, AcqulationList.Count, OnChangeItem);
        // ItemSize is read after the scroller has been initialized with the row. Rows that fill
        // the area exactly do not scroll.
        ScrollArea.Vertical = AcqulationList.Count * CirculationScoller.ItemSize.Y > ScrollRectTransform.Height;
    }

    /// <summary>
    /// Anything but a card shows its count, even 1, with a name cut to the short limit. A card
    /// keeps its full name, with the count on a line of its own only from 2 upwards.
    /// </summary>
    private static string Describe(AcquisitionData data)
    {
        var name = GameData.GetItemName(data.Type, data.ObjectId);
        return data switch
        {
            { IsCard: false } => GameData.FormatLocalizedText(
                "MULTIPLE_ITEM_NAME",
                GameData.OmittedCardName(name, DefineHome.ShortMaxCardNameLength),
                data.ObjectCount
            ),
            { ObjectCount: > 1 } => GameData.FormatLocalizedText("MULTIPLE_ITEM_NAME_LINEFEED", name, data.ObjectCount),
            _ => name,
        };
    }

    private IEnumerator CoroutineCardIllustLoader_(IEnumerable<long> cardIds) =>
        AssetLoads.Run(
            cardIds.Select(id => CardArt.LoadOf(id, texture => CardIllustMap.Add(ModelHome.KeyOf(id), texture))),
            LoadSeconds
        );

    /// <summary>
    /// The scroller calls this to fill a row with the entry at dataIndex; the row must carry a
    /// UIAcquisitionDialogItem.
    /// </summary>
    private void OnChangeItem(Rect item, int dataIndex) =>
        item.Require<UIAcquisitionDialogItem>().SetInfo(AcqulationList[dataIndex], CardIllustMap);
}
