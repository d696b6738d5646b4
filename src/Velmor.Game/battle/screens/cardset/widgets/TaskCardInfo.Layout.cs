using Kavo.UI;

namespace Client.Scenes.Battle;

public sealed partial class TaskCardInfo
{
    /// <summary>Narrow enough to leave the opponent's total power, on the right, uncovered.</summary>
    private const float PanelWidth = 430;
    private const float TagWidth = 88;

    /// <summary>
    /// How far above its vertical position the panel's foot stands in the placements, where that position is the
    /// middle of the phase band: on the band's rim, over its words. The panel grows upwards from there over the
    /// opponent's side, so that however long the skills are it leaves the band's words, both total powers, which
    /// stand beside the band, and the hand below uncovered; a panel with the invoke skill alone, as in the invoke
    /// placement, stays under the opponent's cards on L and R.
    /// </summary>
    private const float StandingFoot = 40;

    /// <summary>
    /// How far above its vertical position the panel's top hangs in the mulligan, whose hand is raised above the
    /// middle of the screen: a little under the feet of that hand. The panel grows downwards from there.
    /// </summary>
    private const float HangingTop = 190;

    /// <summary>Below this vertical position the panel hangs, at it and above it stands.</summary>
    private const float LowestStandingPosition = -225;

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
        PlaceBody();
    }

    /// <summary>Stands the panel on its foot, or hangs it from its top, by where its vertical position lies.</summary>
    private void PlaceBody()
    {
        if (GetVerticalPosition() >= LowestStandingPosition)
        {
            Body.Bottom(StandingFoot);
        }
        else
        {
            Body.Top(-HangingTop);
        }
    }
}
