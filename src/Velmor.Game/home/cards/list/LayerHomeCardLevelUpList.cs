using Kavo.Process;

namespace Client.Scenes.Home.Card;

/// <summary>The owned copies that have the spare copies for their next level, in the list's fixed order.</summary>
public sealed class LayerHomeCardLevelUpList : LayerHomeCardList
{
    public new const string SceneName = "Home_CardLevelUpList";

    /// <summary>A filter that lets every card pass, for the sort alone.</summary>
    private readonly CardFilter _ownFilter = new();

    public override CardFilter CardFilter => _ownFilter;

    /// <summary>Shown while no card can be levelled up.</summary>
    public Rect WarningObject => EmptyListObj;

    public override void UpdateCardDetail(CardModel model, bool isLevelUp, bool isInDeck)
    {
        if (isLevelUp)
        {
            InitializeCardModelList();
            ShowList(PossessionCardModelList);
        }
    }

    protected override string EmptyTextId => "CARD_LEVEL_UP_LIST_NO_CARDS";

    protected override Rect BuildFooter() => Kit.Group("Footer");

    protected override void InitializeCardModelList()
    {
        PossessionCardModelList.Clear();
        var ready = OwnedModels().Where(model => model.IsEnoughLevelUpCount).ToList();
        PossessionCardModelList.AddRange(CardFilter.FilteringCardList(ready));
        WarningObject.SetActive(PossessionCardModelList.Count == 0);
        AllCardModelList.Clear();
    }

    protected override StateStackResult StateInit_(StateStack sm)
    {
        sm.Pull();
        ListSwitchRoot.SetActive(false);
        StartGrid();
        InitializeCardModelList();
        ShowList(PossessionCardModelList);
        return StateStackResult.Yield;
    }
}
