namespace Client.DataModel;

/// <summary>The kind of a reward or a price.</summary>
public enum ItemType : long
{
    RunePaid = 100,
    RuneFree = 101,
    Coin = 102,
    Orb = 103,
    Grimoire = 200,
    ExpeditionLicense = 400,
    Card = 600,
    Costume = 700,
    Title = 900,
}
