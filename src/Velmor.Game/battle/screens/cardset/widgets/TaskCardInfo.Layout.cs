using Kavo.UI;

namespace Client.Scenes.Battle;

public sealed partial class TaskCardInfo
{
    /// <summary>Narrow enough to leave the opponent's total power, on the right, uncovered.</summary>
    private const float PanelWidth = 430;
    private const float TagWidth = 88;

    /// <summary>
    /// How far the panel's foot stands below its vertical position. The panel grows upwards from it, so that however
    /// long the skills are it stays clear of the player's total power below it.
    /// </summary>
    private const float PanelFoot = 66;

    public static TaskCardInfo Create()
    {
        var task = Kit.Group("CardInfo").Size(PanelWidth, 0).Left(10).Attach<TaskCardInfo>();
        task.Build();
        return task;
    }

    private static Rect Separator() =>
        Kit.Solid(Theme.Gold.WithAlpha(0.35f)).Size(PanelWidth - 2 * Theme.Gap, 1.5f).Top().Rect;

    private static (Rect Root, Image Icon, HyphenationJp Text) SkillBlock(string name, string tagId, Color color)
    {
        var tag = Kit.Picture(Surfaces.Rounded).Tinted(color.Darker(0.45f)).Size(TagWidth, 32).Left(Theme.Gap).Top(11);
        var text = Kit.Text(size: 21).AlignLeft().Wide(PanelWidth - TagWidth - 3 * Theme.Gap).Right(Theme.Gap).Top(5);
        tag.Add(Kit.Strong(tagId, Theme.MinTextSize).Fill());
        return (Kit.Group(name).Wide(PanelWidth).Top().Add(tag, text), tag, text.Hyphenated());
    }

    private void Build()
    {
        (InvokeRoot, InvokeIcon, InvokeDesc) = SkillBlock("Invoke", "BATTLE_INFO_INVOKE", Theme.Opponent);
        (EvokeRoot, EvokeIcon, EvokeDesc) = SkillBlock("Evoke", "BATTLE_INFO_EVOKE", Theme.Own);
        EffectDesc = Kit.Text(size: Theme.MinTextSize).Tinted(Theme.Good).AlignLeft().AlignTop().Fill(x: 18, top: 3);

        Body = Kit.Group("Body")
            .Wide(PanelWidth)
            .Bottom(-PanelFoot)
            .Hidden()
            .Add(
                Kit.Picture(Surfaces.GoldPlate).Fill(y: -4),
                Kit.Solid(Theme.Ink.WithAlpha(0.45f)).FillX(4).Tall(HeadHeight - 2).Top(2),
                Kit.Group("Cost").Size(HeadHeight).Left(Theme.Gap).Top().Add(AfIcon = Kit.GlyphText(Glyphs.Af(46))),
                Name = Kit.Heading(size: 28).Named("Name").AlignLeft().FillX(66, Theme.Gap).Tall(HeadHeight).Top(),
                Kit.Group("Blocks")
                    .Fill(top: HeadHeight)
                    .Add(
                        InvokeRoot,
                        Separator1 = Separator(),
                        EvokeRoot,
                        Separator2 = Separator(),
                        EffectRoot = Kit.Group("Effects").Size(PanelWidth, EffectHeight).Top().Add(EffectDesc)
                    )
            );
        CanvasGroup = Node.Add(Body).Attach(new CanvasGroup { Alpha = 0 });
    }
}
