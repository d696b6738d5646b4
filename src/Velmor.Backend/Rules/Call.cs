namespace Velmor.Backend;

/// <summary>One request as the rules see it.</summary>
/// <param name="origin">The address under which the client reached the backend.</param>
internal sealed class Call(
    RequestData data,
    Ledger ledger,
    PublishedContent content,
    DateTime now,
    Random luck,
    string origin
)
{
    public RequestData Data => data;
    public Ledger Ledger => ledger;
    public MasterData Tables => content.Tables;
    public Numbers Numbers => new(Tables);
    public string AssetVersion => content.AssetVersion;
    public string Origin => origin;
    public DateTime Now => now;
    public DateOnly Today => Calendar.DayOf(now);
    public int Period => Calendar.PeriodOf(Today);

    /// <summary>The account of the session, or the one that is logging in.</summary>
    public Account Me
    {
        get => field ?? throw new InvalidOperationException("This request has no account.");
        set;
    }

    /// <summary>Changes the holdings of <see cref="Me"/>, and lists the trades for the reply.</summary>
    public Trader Trader => field ??= new Trader(Me.Inventory, Tables);

    public string? NewSessionId { get; set; }

    public Random Luck => luck;

    /// <summary>The items of a reward or a price.</summary>
    public List<Item> Items(long itemGroupId) => Tables.ItemsOf(itemGroupId).ConvertAll(Item.Of);

    /// <summary>A text of the text table, or its id when the table lacks it.</summary>
    public string Text(string id) => Tables.Texts[id]?.ja ?? id;
}
