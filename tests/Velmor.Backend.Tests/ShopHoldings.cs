using System.Text.Json.Nodes;
using Client.DataModel;

namespace Velmor.Backend.Tests;

/// <summary>An account's runes, coins, orbs, cards and costumes, as amounts by key ("rune", "orb:1001", "card:101001").</summary>
internal sealed class ShopHoldings
{
    private const int KeptCopy = 1;

    private readonly Dictionary<string, long> _amounts = [];

    public IReadOnlyDictionary<string, long> Amounts => _amounts;

    /// <summary>What a login's snapshot says the account holds.</summary>
    public static ShopHoldings Of(JsonNode snapshot)
    {
        var holdings = new ShopHoldings();
        var user = snapshot["UserData"]!;
        holdings.Add("rune", (int)user["RuneFree"]! + (int)user["RunePaid"]!);
        holdings.Add("coin", (int)user["Coin"]!);
        foreach (var orb in snapshot["UserOrbList"]!.AsArray())
        {
            holdings.Add($"orb:{(long)orb!["OrbId"]!}", (int)orb["Count"]!);
        }
        foreach (var copy in snapshot["UserMonsterList"]!.AsArray())
        {
            var surplus = (int)copy!["Order"]! == KeptCopy ? (int)copy["Count"]! : 0;
            holdings.Add($"card:{(long)copy["MonsterId"]!}", 1 + surplus);
        }
        foreach (var costume in snapshot["UserCostumeList"]!.AsArray())
        {
            holdings.Add($"costume:{(long)costume!["CostumeId"]!}", 1);
        }
        return holdings;
    }

    public static string KeyOf(ItemType type, long objectId) =>
        type switch
        {
            ItemType.RunePaid or ItemType.RuneFree => "rune",
            ItemType.Coin => "coin",
            ItemType.Orb => $"orb:{objectId}",
            ItemType.Card => $"card:{objectId}",
            ItemType.Costume => $"costume:{objectId}",
            _ => $"other:{(long)type}:{objectId}",
        };

    /// <summary>Takes the trades of a confirmed reply: what was given, and what was taken with a negative count.</summary>
    public void Apply(JsonNode reply)
    {
        foreach (var trade in reply["ItemTradeList"]?.AsArray() ?? [])
        {
            Add(KeyOf((ItemType)(int)trade!["Type"]!, (long)trade["ObjectId"]!), (int)trade["Count"]!);
        }
    }

    /// <summary>What this has more of than the other, and less with negative amounts; nothing where they agree.</summary>
    public Dictionary<string, long> Minus(ShopHoldings other) =>
        _amounts
            .Keys.Union(other._amounts.Keys)
            .Select(key => (key, _amounts.GetValueOrDefault(key) - other._amounts.GetValueOrDefault(key)))
            .Where(change => change.Item2 != 0)
            .ToDictionary(change => change.key, change => change.Item2);

    private void Add(string key, long amount) => _amounts[key] = _amounts.GetValueOrDefault(key) + amount;
}
