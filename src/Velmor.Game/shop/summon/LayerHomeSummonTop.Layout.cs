/*
 * Builds the summon screen's fixed parts: backdrop, title ribbon, a clipped vertical list and the
 * label for an empty list. The list gets no rows here; SetScrollItems_ later fills ScrollRect,
 * decides whether it scrolls and shows or hides EmptyLabel.
 */
namespace Client.Scenes.Home.Summon;

public sealed partial class LayerHomeSummonTop
{
    private const float ListTop = UIHeader.Height + 92;

    public ScrollView ScrollRect { get; private set; } = null!;

    /// <summary>What the screen says when the table holds no summon.</summary>
    public Label EmptyLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // Starts with no height, as there are no rows yet.
        var content = Kit.Group("Content").FillX().Tall(0).Top();
        var view = Kit.Group("GachaList").Fill(x: 0, top: ListTop, bottom: UIMenuButtons.Height + 6);
        ScrollRect = view.Attach(new ScrollView { Content = content, Vertical = true });
        // The content sits inside a clipped viewport, so rows scrolled past its edges do not show
        // over the ribbon or the menu buttons.
        view.Add(Kit.Group("Viewport").Fill().Clipped().Add(content));
        EmptyLabel = Kit.Text("SUMMON_EMPTY").Named("Empty").Tinted(Theme.QuietText).FillX(Theme.Padding).Tall(60);
        root.Add(
            Kit.Backdrop(),
            Kit.Glow(Theme.Arcane.WithAlpha(0.45f), 900).CenterY(120),
            Kit.Sigil(Theme.Gold.WithAlpha(0.25f), 620).CenterY(120),
            Kit.Motes(Theme.BrightGold),
            Kit.Ribbon(Kit.Heading("SUMMON_TITLE")).Top(UIHeader.Height + 12),
            view,
            EmptyLabel.Hidden()
        );
    }
}
