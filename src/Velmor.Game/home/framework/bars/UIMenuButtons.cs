namespace Client.Scenes.Home;

/// <summary>The bar at the bottom: a button for each area, with a cursor on the current one.</summary>
public sealed partial class UIMenuButtons : ClickBar<UIMenuButtonId>
{
    /// <summary>How much of the bottom of the screen the bar covers.</summary>
    public const float Height = 116;

    private const int IdsPerBar = 100;

    public List<SwitchTwoImage> MenuButtonImages { get; } = [];
    public List<SwitchTwoImage> MenuButtonGradations { get; } = [];
    public List<Label> MenuButtonLabels { get; } = [];
    public Rect SelectCursor { get; private set; } = null!;

    public static HomeLayer LayerOf(UIMenuButtonId id) =>
        id switch
        {
            UIMenuButtonId.Card => HomeLayer.CardTop,
            UIMenuButtonId.Story => HomeLayer.StoryTop,
            UIMenuButtonId.Summon => HomeLayer.SummonTop,
            UIMenuButtonId.OrbShop => HomeLayer.OrbShopTop,
            UIMenuButtonId.RuneShop => HomeLayer.RuneShop,
            _ => HomeLayer.HomeTop,
        };

    /// <summary>Shows the bar with a button marked, or for <see cref="UIMenuButtonId.None"/> hides it.</summary>
    public void SetCurrentButton(UIMenuButtonId id)
    {
        Node.SetActive(id != UIMenuButtonId.None);
        if (id == UIMenuButtonId.None)
        {
            return;
        }

        SelectCursor.SetActive(id != UIMenuButtonId.NoCursor);
        for (var i = 0; i < MenuButtonImages.Count; i++)
        {
            var isCurrent = i == (int)id % IdsPerBar - 1;
            MenuButtonImages[i].SetToggle(!isCurrent);
            MenuButtonImages[i].SetNativeSize();
            MenuButtonGradations[i].SetToggle(!isCurrent);
            MenuButtonLabels[i].Color = isCurrent ? DefineHome.UIMainColor2 : DefineHome.UIMainColor1;
            if (isCurrent)
            {
                SelectCursor.Position = MenuButtonImages[i].Node.Parent!.Position;
            }
        }
    }

    protected override void OnFirstFrame() => SetCurrentButton(UIMenuButtonId.NoCursor);
}
