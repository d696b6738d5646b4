using Client.DataModel;
using Kavo.Foundation;
using Kavo.UI;

namespace Client.Scenes.Home.Card;

/// <summary>The two skills of a card, shown above it or, near the top of the screen, below it.</summary>
public sealed class UICardSkillInfo : Widget
{
    /// <summary>The gap to the card, and to the sides of the screen.</summary>
    public const float IntervalPosision = 5;

    /// <summary>The gap to the top of the screen.</summary>
    public const float ScreenInterval = 50;

    public required HyphenationJp EvokeInfoLabel { get; init; }
    public required HyphenationJp InvokeInfoLabel { get; init; }

    public Node CanvasTransform => Canvas!.Node;
    public Rect RectTransform => Rect;
    public float Width => Rect.Width * Rect.LocalScale.X;
    public float Height => Rect.Height * Rect.LocalScale.Y;

    /// <summary>The panel, hidden. It goes directly below a canvas, or below something that fills one.</summary>
    public static UICardSkillInfo Create()
    {
        var panel = Kit.Picture(Surfaces.GoldPlate).Named("SkillInfo").Size(520, 280).Pivoted(0.5f, 0).Hidden();
        var (evoke, invoke) = (Section("CARD_SKILL_EVOKE", top: 14), Section("CARD_SKILL_INVOKE", top: 146));
        return panel.Node.Attach(new UICardSkillInfo { EvokeInfoLabel = evoke, InvokeInfoLabel = invoke });

        HyphenationJp Section(string titleId, float top)
        {
            var text = Kit.Paragraph(size: 22).AlignLeft().AlignTop().FillX(Theme.Margin).Tall(92).Top(top + 32);
            panel.Add(Kit.Heading(titleId, size: 24).AlignLeft().FillX(Theme.Margin).Top(top), text);
            return text.Hyphenated();
        }
    }

    public void SetUI(Card card)
    {
        EvokeInfoLabel.SetText(SkillDescription.Of(card.CardModel?.EvokeSkillData));
        InvokeInfoLabel.SetText(SkillDescription.Of(card.CardModel?.InvokeSkillData));
        SetPosition(card.RectTransform);
    }

    public void SetPosition(Rect cardTransform)
    {
        var top = CanvasTransform.InverseTransformPoint(cardTransform.WorldPointAt(new Vector2(0.5f, 1)));
        var bottom = CanvasTransform.InverseTransformPoint(cardTransform.WorldPointAt(new Vector2(0.5f, 0)));
        var reach = Director.TargetScreenWidth / 2 - IntervalPosision - Width / 2;
        var above = top.Y + IntervalPosision;
        var fitsAbove = above + Height <= Director.TargetScreenHeight / 2 - ScreenInterval;
        Rect.AnchoredPosition = new Vector2(
            top.X > reach ? reach : MathF.Max(top.X, -reach),
            fitsAbove ? above : bottom.Y - Height - IntervalPosision
        );
    }
}
