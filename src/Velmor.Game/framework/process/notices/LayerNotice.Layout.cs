/*
 * Builds the dialog layer's node tree once, in code. Create makes a hidden node, attaches the
 * layer and runs Build, which sets the labels, button nodes and hit area that Show needs for each
 * dialog. Build also gives the panel two groups of tweens, which Animate restarts by their number.
 */
namespace Kavo.Process;

public sealed partial class LayerNotice
{
    public static LayerNotice Create()
    {
        var notice = Kit.Group("Notice").Fill().Hidden().Attach<LayerNotice>();
        notice.Build();
        return notice;
    }

    private static Tween Motion(int group, TweenedProperty property, float from, float to, Ease ease) =>
        new()
        {
            Group = group,
            Property = property,
            From = new Vector3(from),
            To = new Vector3(to),
            Curve = Curve.Eased((0, 0), (1, 1, ease)),
        };

    private void Build()
    {
        // One node for each row of ButtonPositions: row i serves a dialog of i + 1 buttons, so
        // three rows need three nodes.
        ButtonNodes =
        [
            .. Enumerable
                .Range(0, ButtonPositions.Length)
                .Select(i => new ButtonNode(Kit.Button().Named($"Button{i}").Left())),
        ];
        GraphicCast = Kit.Group("Cast").Fill().Attach<HitArea>();

        // The button group is 552 wide because the rows end there: 304 + 248 for two buttons, 368
        // + 184 for three.
        var panel = Kit.Panel(Theme.DialogWidth, 0)
            .With(
                new StackLayout
                {
                    Spacing = 18,
                    Padding = new Edges(Theme.Margin, Theme.Padding),
                    FitContent = true,
                }
            )
            .With(Motion(EnterTweens, TweenedProperty.Scale, 0.85f, 1, Ease.OutBack))
            .With(Motion(EnterTweens, TweenedProperty.Alpha, 0, 1, Ease.Out))
            .With(Motion(LeaveTweens, TweenedProperty.Scale, 1, 0.9f, Ease.In))
            .With(Motion(LeaveTweens, TweenedProperty.Alpha, 1, 0, Ease.In))
            .Add(
                CaptionLabel = Kit.Heading().Named("Caption"),
                Kit.Divider(),
                Kit.Column()
                    .Wide(520)
                    .Set(column => column.Padding = new Edges(0, Theme.Margin))
                    .Add(DescriptionLabel = Kit.Paragraph(size: 26).Named("Description").Fitted()),
                ButtonRect = Kit.Group("Buttons")
                    .Size(552, Theme.ButtonHeight)
                    .Add(ButtonNodes.Select(node => node.Button))
            );
        // The hit area is the panel's sibling, so the panel's tweens do not scale or fade it.
        Node.Add(GraphicCast, panel);
    }
}
