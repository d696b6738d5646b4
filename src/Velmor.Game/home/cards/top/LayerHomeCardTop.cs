using Kavo.Process;

namespace Client.Scenes.Home.Card;

/// <summary>
/// The hub of the card area: three tabs, and one child screen above them, the deck list, the level-up list or the card
/// list. It reacts to no click itself: the child acts on what its tabs write.
/// </summary>
public sealed partial class LayerHomeCardTop : HomeLayerBase
{
    public const string SceneName = "Home_CardTop";

    private const float SlideSeconds = 0.1f;

    public LayerCardTopButtonId ClickedId
    {
        get => (LayerCardTopButtonId)(Model?.CardTopClickedId ?? 0);
        set => Model?.CardTopClickedId = (int)value;
    }

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        Sm.Init(StateIdle_);
        PushStateSlideIn(Sm, SlideSeconds);
        Sm.Push(StateInit_);
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
        Interactable = false;
    }

    public override void OnTickFrame()
    {
        base.OnTickFrame();
        ClickedId = LayerCardTopButtonId.None;
        Model?.ResetBarClicks();
    }

    public void OnButtonClicked(LayerCardTopButtonId id)
    {
        if (
            Interactable
            && ClickedId == LayerCardTopButtonId.None
            && Enum.IsDefined(id)
            && id != LayerCardTopButtonId.None
        )
        {
            ClickedId = id;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Overlay.AnchoredPosition = SlideStartPos;
    }

    private static StateStackResult StateInit_(StateStack sm)
    {
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        // The menu's rune shop only pops up over the child, and leaves the card area as it was.
        if (Model.RequestHomeLayer == HomeLayer.RuneShop)
        {
            Model.RequestHomeLayer = HomeLayer.CardTop;
        }

        if (Model.RequestHomeLayer != HomeLayer.CardTop)
        {
            PullLayer();
            Model.RequestCardChildLayer = CardChildLayer.DeckList;
            return StateStackResult.Yield;
        }

        var names = DefineHome.CardChildLayerAssetBundleNames[Model.RequestCardChildLayer].Split(',');
        StateHome.PushStateSceneLoader(sm, names[0], names[1], this, isShowLoadUI: true, [Model]);
        for (var child = CardChildLayer.DeckList; child <= CardChildLayer.CardList; child++)
        {
            var tab = TabImages[(int)child];
            tab.SetToggle(child != Model.RequestCardChildLayer);
            TabButtons[(int)child].SetChosen(child == Model.RequestCardChildLayer);
        }
        return StateStackResult.Yield;
    }
}
