/*
 * Runs the shop as a popup driven by a state stack. Buttons, rows and the back key leave at most
 * one pending click in ClickedId, and OnTickFrame lets the states act on it before clearing it.
 * StateInit_ fills the scroller and gives way to StateIdle_, which closes the shop, or opens a
 * notice and waits in StateWaitNotice_ until it is gone. Initialize registers the layer as
 * Purchaser.UpdateUI, so that a refresh of the catalogue reaches the scroller, the frame's height
 * and the rune count.
 */
using Kavo.Devices;
using Kavo.IAP;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>The rune products with their prices, and the runes the player holds. It lists them and sells nothing.</summary>
public sealed partial class LayerHomeRuneShop : HomeLayerBase
{
    private const float FadeSeconds = 0.15f;
    private const string PurchaseInfoPreset = "RUNE_SHOP_PURCHASE_CONF";
    private const string NotForSalePreset = "RUNE_SHOP_NOT_FOR_SALE";

    public CirculationScroller CirculationScroller { get; } = new();
    public LayerHomeRuneShopButtonId ClickedId { get; set; }
    public int ClickedIndex { get; set; }

    protected override int SortOrder => HomeOrder.Popup;

    /// <summary>After the host: its UI camera.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Purchaser.UpdateUI = UpdateUI;
        SetCamera(argv.Get<Camera?>(1) ?? Model?.UICamera);
        PushPopupOpening(StateIdle_, StateInit_, FadeSeconds);
    }

    public void OnButtonClicked(LayerHomeRuneShopButtonId id)
    {
        if (Interactable && ClickedId == LayerHomeRuneShopButtonId.None && id != LayerHomeRuneShopButtonId.None)
        {
            ClickedId = id;
        }
    }

    /// <summary>The catalogue's refresh: a list of another length is refilled, and the runes shown again.</summary>
    public int UpdateUI()
    {
        if (Purchaser.DisplayList.Count != Purchaser.PrevDisplayListCount)
        {
            CirculationScroller.SetScrollSize(Purchaser.DisplayList.Count);
            FitToProducts(Purchaser.DisplayList.Count);
        }
        SetRuneLabel();
        return 0;
    }

    public void SetRuneLabel() => RuneLabel.Text = NumberText.Grouped(ModelHome.TotalRune);

    public override void OnTickFrame()
    {
        // Input comes before the states, so a back key pressed this frame is handled in this
        // frame. The click is cleared at the end even if no state took it, so one made while a
        // notice is open does not fire after it closes.
        DoInput();
        CirculationScroller.UpdateScroll();
        base.OnTickFrame();
        (ClickedId, ClickedIndex) = (LayerHomeRuneShopButtonId.None, 0);
    }

    public override void Reset()
    {
        base.Reset();
        CirculationScroller.DestroyItems();
        Interactable = false;
        // Delegates are equal when target and method match, so this clears the callback while it
        // is this layer's own and leaves one that another layer has set since.
        if (Purchaser.UpdateUI == UpdateUI)
        {
            Purchaser.UpdateUI = null;
        }
    }

    protected override void DoInput()
    {
        // A button click already pending wins over the back key, which otherwise counts as Close.
        if (!Interactable)
        {
            ClickedId = LayerHomeRuneShopButtonId.None;
        }
        else if (ClickedId == LayerHomeRuneShopButtonId.None && TouchDispatcher.BackButtonTouched)
        {
            ClickedId = LayerHomeRuneShopButtonId.Close;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CanvasGroup.Alpha = 0;
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        SetScrollItems_();
        Sounds.Popup.Play();
        SetRuneLabel();
        sm.Pull();
        return StateStackResult.Yield;
    }

    private void SetScrollItems_()
    {
        CirculationScroller.Initialize(UIRuneShopItem.Row, ScrollView, Purchaser.DisplayList.Count, OnChangeItem);
        FitToProducts(Purchaser.DisplayList.Count);
        foreach (var row in CirculationScroller.Items)
        {
            var item = row.Require<UIRuneShopItem>();
            // Attached once per row widget, not per product. A recycled row comes to show other
            // products, so the handler reads DataIndex at the click instead of fixing the index
            // now.
            item.PurchaseButton.Clicked += () => OnItemClicked(item);
        }
    }

    private void OnItemClicked(UIRuneShopItem item)
    {
        if (Interactable && ClickedId == LayerHomeRuneShopButtonId.None)
        {
            (ClickedId, ClickedIndex) = (LayerHomeRuneShopButtonId.Buy, item.DataIndex);
        }
    }

    private void OnChangeItem(Rect row, int index) =>
        row.Require<UIRuneShopItem>().SetUI(index, Purchaser.DisplayList[index]);

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (ClickedId)
        {
            case LayerHomeRuneShopButtonId.Close:
                Sounds.Cancel.Play();
                PushStateAlphaOut(sm, FadeSeconds, isParentLayer: false, isPullLayer: true);
                break;
            case LayerHomeRuneShopButtonId.PurchaseInfo:
                Sounds.DecideSmall.Play();
                var my = gv.Instance.My;
                // Above StateIdle_ on the stack, the wait state keeps further clicks from being
                // acted on until the notice closes; it finds the notice's handle in Extra.
                sm.Push(StateWaitNotice_);
                sm.Extra = SystemUI.Dialog(this, PurchaseInfoPreset, [my.RunePaid, my.RuneFree]);
                break;
            case LayerHomeRuneShopButtonId.Buy:
                // Runes are only listed here: a chosen product goes no further than the word that none is sold.
                Sounds.DecideSmall.Play();
                sm.Push(StateWaitNotice_);
                sm.Extra = SystemUI.Dialog(this, NotForSalePreset);
                break;
        }
        return StateStackResult.Yield;
    }

    private static StateStackResult StateWaitNotice_(StateStack sm)
    {
        // An open handle is the one case that keeps waiting. A closed one, or an Extra that holds
        // no handle, pulls the state and returns to StateIdle_.
        if (sm.Extra is not LayerNotice.Handle { Closed: false })
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }
}
