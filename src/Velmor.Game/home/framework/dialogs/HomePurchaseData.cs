namespace Client.Scenes.Home;

/// <summary>What the player can pay with.</summary>
public enum LayerHomeCurrencyType
{
    Rune = 100,
    Coin = 102,
    Orb = 103,
}

/// <summary>One line of a spend confirmation. The item id tells orbs apart, and is 0 for runes and coins.</summary>
public sealed record HomePurchaseData(LayerHomeCurrencyType Type, long ItemId, int BuyAmount);
