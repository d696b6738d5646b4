namespace Client.Scenes.Home;

/// <summary>The clicks of the rune shop.</summary>
public enum LayerHomeRuneShopButtonId
{
    None,
    Buy,
    PurchaseInfo,
    Close,
}
