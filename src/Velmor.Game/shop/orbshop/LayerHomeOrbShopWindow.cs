namespace Client.Scenes.Home.OrbShop;

/// <summary>The two line-ups of the orb shop.</summary>
public enum LayerHomeOrbShopWindow
{
    Normal = 0,
    Limit = 1,
    Max = 2,
}
