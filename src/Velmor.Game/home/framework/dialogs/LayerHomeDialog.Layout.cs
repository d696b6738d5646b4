namespace Client.Scenes.Home;

public partial class LayerHomeDialog
{
    /// <summary>The room that the title takes at the top of the frame.</summary>
    protected const float TitleHeight = 108;

    /// <summary>The room that a row of buttons takes at its foot.</summary>
    protected const float ButtonsHeight = 128;

    /// <summary>The width of what stands between the frame's sides.</summary>
    protected const float ContentWidth = Theme.DialogWidth - 2 * Theme.Padding;

    private const float MinBodyHeight = 130;
    private const float MaxBodyHeight = 760;

    protected override void Build(Rect root, LayoutContext context) =>
        BuildFrame(root, height: 420).Add(BodyLabel.Fill());

    /// <summary>
    /// Builds the scrim, the frame, its title and its row of buttons, and returns the area between the two. The body
    /// label is at the top of that area, for the dialog to place or to leave empty.
    /// </summary>
    protected Rect BuildFrame(Rect root, float height, float width = Theme.DialogWidth)
    {
        Buttons =
        [
            .. Enum.GetValues<LayerHomeDialogButtonId>()[1..^1]
                .Select(id => Kit.Button().Named(id.ToString()).Sends(OnButtonClicked, id)),
        ];
        (SingleParents, DoubleParents, TripleParents) = (ButtonAnchors(1), ButtonAnchors(2), ButtonAnchors(3));
        SingleParents[0].Add(Buttons);

        var content = Kit.Group("Content").Fill(x: Theme.Padding, top: TitleHeight, bottom: ButtonsHeight);
        PopBody = FrameTransform = Kit.Panel(width, height)
            .Named("Frame")
            .Add(
                TitleLabel = Kit.Heading().Named("Title").FillX(Theme.Padding * 1.5f).Top(26),
                Kit.Divider().Top(78),
                content.Add(BodyLabel = Kit.Paragraph(size: 26).Named("Body").FillX().Tall(72).Top())
            )
            .Add([.. SingleParents, .. DoubleParents, .. TripleParents])
            .Rect;
        root.Add(Kit.Scrim(), FrameTransform);
        return content;
    }

    /// <summary>The places of that many buttons: side by side at the foot of the frame.</summary>
    protected virtual Rect[] ButtonAnchors(int count)
    {
        var width = MathF.Min(Theme.ButtonWidth, (ContentWidth - (count - 1) * Theme.Gap) / count);
        var pitch = count > 1 ? (ContentWidth - width) / (count - 1) : 0;
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    Kit.Group("Anchor")
                        .Size(width, Theme.ButtonHeight)
                        .CenterX((i - (count - 1) / 2f) * pitch)
                        .Bottom(Theme.Padding)
                ),
        ];
    }

    private void FitFrameToBody() =>
        SetFrameHeight(
            TitleHeight
                + Math.Clamp(BodyLabel.PreferredHeight + Theme.Padding, MinBodyHeight, MaxBodyHeight)
                + ButtonsHeight
        );
}
