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

    private const float PanelWidth = 520;
    private const float Padding = 14;
    private const float HeadingHeight = 32;
    private const float MinTextHeight = 30;
    private const float SectionGap = 16;

    public required HyphenationJp EvokeInfoLabel { get; init; }
    public required HyphenationJp InvokeInfoLabel { get; init; }
    public required Rect EvokeHeading { get; init; }
    public required Rect InvokeHeading { get; init; }

    public Node CanvasTransform => Canvas!.Node;
    public Rect RectTransform => Rect;
    public float Width => Rect.Width * Rect.LocalScale.X;
    public float Height => Rect.Height * Rect.LocalScale.Y;

    /// <summary>The panel, hidden. It goes directly below a canvas, or below something that fills one.</summary>
    public static UICardSkillInfo Create()
    {
        var panel = Kit.Picture(Surfaces.GoldPlate)
            .Named("SkillInfo")
            .Size(PanelWidth, MinTextHeight)
            .Pivoted(0.5f, 0)
            .Hidden();
        var (evokeHeading, evoke) = Section("CARD_SKILL_EVOKE");
        var (invokeHeading, invoke) = Section("CARD_SKILL_INVOKE");
        var info = new UICardSkillInfo
        {
            EvokeInfoLabel = evoke,
            InvokeInfoLabel = invoke,
            EvokeHeading = evokeHeading,
            InvokeHeading = invokeHeading,
        };
        return panel.Node.Attach(info);

        (Rect Heading, HyphenationJp Text) Section(string titleId)
        {
            var heading = Kit.Heading(titleId, size: 24).AlignLeft().FillX(Theme.Margin).Tall(HeadingHeight);
            var text = Kit.Paragraph(size: 22).AlignLeft().AlignTop().FillX(Theme.Margin);
            panel.Add(heading, text);
            return (heading.Rect, text.Hyphenated());
        }
    }

    public void SetUI(Card card)
    {
        EvokeInfoLabel.SetText(SkillDescription.Of(card.CardModel?.EvokeSkillData));
        InvokeInfoLabel.SetText(SkillDescription.Of(card.CardModel?.InvokeSkillData));
        FitToTexts();
        SetPosition(card.RectTransform);
    }

    /// <summary>Stacks the two sections as tall as their texts, and the panel as tall as both.</summary>
    private void FitToTexts()
    {
        var invokeTop = PlaceSection(EvokeHeading, EvokeInfoLabel, Padding) + SectionGap;
        Rect.Height = PlaceSection(InvokeHeading, InvokeInfoLabel, invokeTop) + Padding;
    }

    /// <returns>Where the section ends.</returns>
    private static float PlaceSection(Rect heading, HyphenationJp text, float top)
    {
        heading.Top(top);
        var textRect = text.Label.Rect;
        var height = MathF.Max(MinTextHeight, text.PreferredSize.Y);
        textRect.Tall(height).Top(top + HeadingHeight);
        return top + HeadingHeight + height;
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
