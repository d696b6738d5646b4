namespace Client.Look;

// What stands along the top and the bottom of a screen.
public static partial class Kit
{
    /// <summary>A dark band across the screen, with a gold line and a shadow on its inner edge.</summary>
    public static Image Bar(float height, bool edgeAtTop)
    {
        const float ShadowHeight = 22;

        var shadow = Picture(Ornaments.Fade).Tinted(Theme.Scrim).FillX().Tall(ShadowHeight);
        var line = Solid(Theme.BrightGold).Set(image => image.BottomTint = Theme.DeepGold).FillX().Tall(3);
        var bar = Solid(Theme.Dusk)
            .Named("Bar")
            .FillX()
            .Tall(height)
            .Shielding()
            .Set(image => image.BottomTint = Color.Gray);
        return edgeAtTop
            ? bar.Add(shadow.Top(-ShadowHeight).Pivoted(0.5f, 0.5f).Scaled(1, -1), line.Top())
            : bar.Add(shadow.Bottom(-ShadowHeight), line.Bottom());
    }
}
