namespace Client.Scenes.Home.Card;

/// <summary>Which cards a list shows. A group of toggles that are all off lets every card pass.</summary>
public sealed class CardFilter
{
    public List<bool> RarityFilter { get; set; } = [.. new bool[4]];

    /// <summary>AF 1 or less, 2, 3, 4, 5, and 6 or more.</summary>
    public List<bool> AfFilter { get; set; } = [.. new bool[6]];

    public List<bool> ElementFilter { get; set; } = [.. new bool[7]];
    public string PartialSearchString { get; set; } = "";

    /// <summary>Whether nothing has changed since the last list was filtered.</summary>
    public bool AppliedFilter { get; set; }

    public IReadOnlyList<bool> RarityFilterReadOnly => RarityFilter;
    public IReadOnlyList<bool> AfFilterReadOnly => AfFilter;
    public IReadOnlyList<bool> ElementFilterReadOnly => ElementFilter;
    public bool IsRarityAll => !RarityFilter.Contains(true);
    public bool IsAfAll => !AfFilter.Contains(true);
    public bool IsElementAll => !ElementFilter.Contains(true);

    /// <summary>Flips the toggle of that number, counted from 1; 0 turns them all off.</summary>
    public void SetRarityFilter(int id) => Flip(RarityFilter, id);

    /// <inheritdoc cref="SetRarityFilter"/>
    public void SetAfFilter(int id) => Flip(AfFilter, id);

    /// <inheritdoc cref="SetRarityFilter"/>
    public void SetElementFilter(int id) => Flip(ElementFilter, id);

    public void SetPartialSearchString(string partialSearchString) =>
        (PartialSearchString, AppliedFilter) = (partialSearchString, false);

    public void Clear()
    {
        SetPartialSearchString("");
        SetRarityFilter(0);
        SetAfFilter(0);
        SetElementFilter(0);
    }

    public CardFilter Copy() =>
        new()
        {
            RarityFilter = [.. RarityFilter],
            AfFilter = [.. AfFilter],
            ElementFilter = [.. ElementFilter],
            PartialSearchString = PartialSearchString,
            AppliedFilter = AppliedFilter,
        };

    /// <summary>The cards that pass, in the order of every card list.</summary>
    public List<CardModel> FilteringCardList(IEnumerable<CardModel> cards)
    {
        AppliedFilter = true;
        return
        [
            .. cards
                .Where(Passes)
                .OrderBy(card => card.Af)
                .ThenBy(card => card.Element)
                .ThenByDescending(card => card.Rarity)
                .ThenBy(card => card.Id)
                .ThenBy(card => card.UniqueId, StringComparer.Ordinal),
        ];
    }

    private bool Passes(CardModel card) =>
        card.Name.Contains(PartialSearchString, StringComparison.Ordinal)
        && (IsRarityAll || RarityFilter.ElementAtOrDefault((int)card.Rarity - 1))
        && (IsAfAll || AfFilter[Math.Clamp(card.Af, 1, AfFilter.Count) - 1])
        && (IsElementAll || ElementFilter.ElementAtOrDefault((int)card.Element - 1));

    private void Flip(List<bool> toggles, int id)
    {
        for (var i = 0; i < toggles.Count; i++)
        {
            toggles[i] = id != 0 && toggles[i] != (i == id - 1);
        }
        AppliedFilter = false;
    }
}
