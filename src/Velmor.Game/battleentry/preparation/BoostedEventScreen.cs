using System.Runtime.CompilerServices;
using Client.Scenes.Home.Card;
using Kavo.AssetBundles;
using Kavo.Devices;
using Kavo.Process;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>
/// A screen that leads into the battles of a running event: the event's wallpaper behind it, a title bar with a back
/// button, and a strip of the cards that the event boosts, any of which opens the card's detail when tapped.
/// </summary>
/// <typeparam name="TButtonId">The screen's buttons, with 0 for none and no value that a bar uses.</typeparam>
public abstract class BoostedEventScreen<TButtonId> : HomeScreen<TButtonId>
    where TButtonId : struct, Enum
{
    private const float TitleTop = UIHeader.Height + 12;
    private const float BoostHeadingSize = 28;
    private const float BoostHeadingWidth = 400;
    private const float BoostDetailSize = 56;

    /// <summary>How long the screen takes to fade in or out.</summary>
    protected const float FadeSeconds = 0.15f;

    private IDisposable? _tapSubscription;

    public Template CardPrefab { get; } = Card.Card.Template;
    public Rect WallpaperRoot { get; private set; } = null!;
    public ScrollView BoostCardScrollRect { get; private set; } = null!;
    public TaskDeckCardViewPanel DeckCardViewPanel { get; private set; } = null!;

    /// <summary>The event's wallpaper, which the screen owns.</summary>
    public Node? WallpaperObject { get; private set; }

    public List<Card.Card> BoostCardList { get; } = [];

    /// <summary>The boosted card tapped in this tick.</summary>
    public Card.Card? TappingCard { get; private set; }

    /// <summary>The click that a tapped boosted card stands for.</summary>
    protected abstract TButtonId CardDetailButton { get; }

    /// <summary>Whether a tapped boosted card may open its detail now.</summary>
    protected virtual bool CanOpenCardDetail => true;

    protected BoostCardStrip BoostCardStrip { get; private set; } = null!;

    public override void OnTickFrame()
    {
        base.OnTickFrame();
        TappingCard = null;
    }

    protected override IEnumerable<TaskNode> HomeTasks => [DeckCardViewPanel];

    public override void PushStateLayerOut(StateStack state) =>
        PushStateAlphaOut(state, FadeSeconds, isParentLayer: false, isPullLayer: false);

    /// <summary>One click a tick: the header, then the menu bar, then a boosted card, then the back key.</summary>
    protected override void DoInput()
    {
        ReleaseGesture();
        if (!Interactable)
        {
            ClickedId = 0;
            Model?.Header.ResetClickedId();
        }
        else if (ClickedId == 0)
        {
            ClickedId = TakeInput();
        }
    }

    private int TakeInput()
    {
        if (Model.Header.HasClicked)
        {
            return (int)Model.Header.GetClickedId();
        }
        if (Model.MenuButtons.HasClicked)
        {
            return (int)Model.MenuButtons.GetClickedId();
        }
        if (TappingCard is not null && CanOpenCardDetail)
        {
            return Unsafe.BitCast<TButtonId, int>(CardDetailButton);
        }
        if (TouchDispatcher.BackButtonTouched)
        {
            return Unsafe.BitCast<TButtonId, int>(BackKeyButton);
        }
        CaptureGesture();
        return 0;
    }

    /// <summary>Readies the strip of boosted cards and starts listening for taps on them.</summary>
    protected void StartBoostCardTaps()
    {
        DeckCardViewPanel.Initialize(Model);
        _tapSubscription = DeckCardViewPanel.OnCardTapping?.Subscribe(card => TappingCard = card);
    }

    protected void StopBoostCardTaps()
    {
        DeckCardViewPanel.DisposeStreams();
        _tapSubscription?.Dispose();
    }

    protected void AddBoostCard(long monsterId)
    {
        var card = BoostCardStrip.Place(CardPrefab.Instantiate<Card.Card>());
        card.RectTransform.Hittable();
        card.SetCardModel(new CardModel().SetUp(monsterId), CardGaugeType.None);
        card.SetFade(false);
        Model.RootTask.Append(card);
        BoostCardList.Add(card);
    }

    /// <summary>Puts up the wallpaper of the first archive in the map, in place of any shown before.</summary>
    protected void PlaceWallpaper(AssetBundleMap? assetMap, string assetName)
    {
        var handle = assetMap?.GetList().FirstOrDefault()?.Value;
        if (handle?.LoadOneAsset<Template>(assetName) is { } template)
        {
            DestroyWallpaper();
            WallpaperObject = template.Instantiate(WallpaperRoot);
            Kavo.Utility.GameHelper.SetParentAndResetSRT(WallpaperRoot, WallpaperObject);
        }
    }

    /// <summary>Takes the boosted cards out of the task tree as well as off the screen, so that no visit leaves cards behind.</summary>
    protected void RemoveBoostCards()
    {
        foreach (var card in BoostCardList)
        {
            card.LeaveTaskTree();
            card.Node.Parent?.Destroy();
        }
        BoostCardList.Clear();
    }

    protected void DestroyWallpaper()
    {
        WallpaperObject?.Destroy();
        WallpaperObject = null;
    }

    /// <summary>Lays the wallpaper's root, the title ribbon and the back button into the screen.</summary>
    protected void BuildTitleBar(Rect root, string titleKey)
    {
        root.Add(
            WallpaperRoot = Kit.Group("WallpaperRoot").Fill(),
            Kit.Ribbon(Kit.Heading(titleKey)).Top(TitleTop),
            Kit.IconButton(Icons.Back).Named("Back").Left(Theme.Gap).Top(TitleTop).Sends(OnButtonClicked, BackKeyButton)
        );
    }

    /// <summary>The help button that opens the dialog about the boosted cards.</summary>
    protected Button BoostDetailButton(TButtonId id) =>
        Kit.IconButton(Icons.Help, size: BoostDetailSize)
            .Named("BoostDetail")
            .Right(28)
            .Top(18)
            .Sends(OnButtonClicked, id);

    /// <summary>The panel with the heading, the help button and the strip of boosted cards.</summary>
    protected Image BuildBoostPanel(float width, float height, Vector3 cardScale, string headingKey, Button boostDetail)
    {
        BoostCardStrip = new BoostCardStrip(cardScale);
        BoostCardScrollRect = BoostCardStrip.ScrollRect;
        DeckCardViewPanel = BoostCardStrip.DeckCardViewPanel;
        return Kit.Panel(width, height)
            .Named("Boost")
            .Add(
                Kit.Heading(headingKey, size: BoostHeadingSize).AlignLeft().Wide(BoostHeadingWidth).Left(36).Top(26),
                boostDetail,
                BoostCardStrip.View
            );
    }
}
