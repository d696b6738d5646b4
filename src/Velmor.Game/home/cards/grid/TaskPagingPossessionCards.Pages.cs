namespace Client.Scenes.Home.Card;

// The ring of three page objects around the current page, and what each of their cards shows.
public sealed partial class TaskPagingPossessionCards
{
    /// <summary>
    /// The logical page that page object <paramref name="index"/> shows when <paramref name="currentPage"/> is shown: the
    /// one of the current page and its two neighbours that equals index − 1 modulo 3.
    /// </summary>
    public static int LogicalPageOf(int index, int currentPage) =>
        index + PageObjectCount * ((currentPage - index + 2) / PageObjectCount) - 1;

    /// <summary>The page of a list of so many pages whose cards a logical page carries: past the last come the first's.</summary>
    public static int DataPageOf(int logicalPage, int pageCount)
    {
        if (pageCount == 0)
        {
            return 0;
        }
        var page = logicalPage < 0 ? logicalPage + pageCount : logicalPage;
        return page >= pageCount ? page - pageCount : page;
    }

    /// <summary>The pages that a list of so many cards fills.</summary>
    public static int PageCountOf(int cardCount) => cardCount > 0 ? (cardCount - 1) / PageCardCount + 1 : 0;

    public int LogicalPageOf(int index) => LogicalPageOf(index, CurrentPage);

    public int DataPageOf(int logicalPage) => DataPageOf(logicalPage, ContentPageCount);

    /// <summary>Places the page objects and fills their cards. Owners call it again after changing the used ids.</summary>
    public void EndSnapPageAndCard()
    {
        foreach (var (index, page) in Pages.Index())
        {
            var logical = LogicalPageOf(index);
            page.RectTransform.AnchoredPosition = new Vector2(Math.Max(logical, 0) * IntervalPosition, 0);
            var data = ContentPageCount > 0 ? DataPageOf(Math.Max(logical, 0)) : 0;
            var completed = CompletedLoadPage.ElementAtOrDefault(data);
            foreach (var (slot, card) in page.PageCardList.Index())
            {
                FillCard(card, logical, data * PageCardCount + slot, completed);
            }
        }
    }

    /// <summary>Readies the page that a turn goes to: a page whose illustrations are all there shows its fronts at once.</summary>
    public void StartSnapPageAndCard()
    {
        if (PageObjectAt(RequestPage) is not { } page)
        {
            return;
        }

        var data = DataPageOf(RequestPage);
        var shown = ShownCards(page, data).ToList();
        CompletedLoadPage = NewCompletedLoadPage();
        var completed = shown.All(card => card.CompletedLoadCardIllust);
        if (completed && data < CompletedLoadPage.Count)
        {
            CompletedLoadPage[data] = true;
        }
        foreach (var card in shown)
        {
            card.SetObjectParent(true);
            card.SwitchingCardUI(completed && card.CardModel is not null);
        }
    }

    private void FillCard(Card card, int logicalPage, int entry, bool completed)
    {
        if (logicalPage < 0 || entry >= CardCount)
        {
            card.Reset(isResetTexture: false);
            return;
        }

        card.SetActive();
        var isFirstOrLast = CurrentPage == 0 || CurrentPage == ContentPageCount - 1;
        if (ScrollDragging && !isFirstOrLast)
        {
            if (!completed)
            {
                card.Reset(isResetTexture: false);
                card.SetActive();
            }
            return;
        }

        card.SetCardModelToCardList(
            CardModelList![entry],
            GaugeType,
            isViewWait: !completed,
            isView: logicalPage == CurrentPage
        );
        card.IsUsed = UsedCardIdList.Contains(card.UniqueId);
        card.SwitchingCardUI(card.IsFront);
    }

    /// <summary>Turns the page at rest face up, column by column, once all its illustrations have come.</summary>
    private void TurnUpLoadedPage()
    {
        if (ContentPageCount == 0 || PageObjectAt(RequestPage) is not { } page)
        {
            return;
        }

        var data = DataPageOf(RequestPage);
        var shown = ShownCards(page, data).ToList();
        if (CompletedLoadPage.ElementAtOrDefault(data) || !shown.All(card => card.CompletedLoadCardIllust))
        {
            return;
        }

        CompletedLoadPage[data] = true;
        foreach (var (slot, card) in page.PageCardList.Index().Where(pair => shown.Contains(pair.Item)))
        {
            card.ApplyRequestTurnUp(slot % ShowContentColumn * TurnUpColumnSeconds);
        }
    }

    private UIPossessionCardsPage? PageObjectAt(int logicalPage) =>
        Pages.Where((_, index) => LogicalPageOf(index) == logicalPage).FirstOrDefault();

    /// <summary>The widgets of a page object that have an entry of the list.</summary>
    private IEnumerable<Card> ShownCards(UIPossessionCardsPage page, int dataPage) =>
        page.PageCardList.Where((_, slot) => dataPage * PageCardCount + slot < CardCount);
}
