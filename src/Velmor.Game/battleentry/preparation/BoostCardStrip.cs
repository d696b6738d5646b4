using Client.Scenes.Home.Card;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>The scrolling row of boosted cards that a preparation screen shows under its heading.</summary>
public sealed class BoostCardStrip
{
    /// <summary>Narrow enough that a season's six boosted cards stand whole in the strip of a full-width panel.</summary>
    private const float CardGap = 10;

    /// <summary>The strip's inset from the panel's sides: inside its rim, wider than the text's padding.</summary>
    private const float ViewInset = 24;

    private const float ViewBottom = 28;
    private const float ViewSlack = 8;

    private readonly Vector3 cardScale;

    public BoostCardStrip(Vector3 cardScale)
    {
        this.cardScale = cardScale;
        var content = Kit.Row(spacing: CardGap).Named("Content").Tall(SlotHeight).CenterY();
        View = Kit.Group("BoostCards").FillX(ViewInset).Tall(SlotHeight + ViewSlack).Bottom(ViewBottom);
        ScrollRect = View.Attach(
            new ScrollView
            {
                Content = content.Rect,
                Horizontal = true,
                Vertical = false,
            }
        );
        View.Add(Kit.Group("Viewport").Fill().Clipped().Add(content));
        DeckCardViewPanel = View.Hittable().Attach(new TaskDeckCardViewPanel());
    }

    public Rect View { get; }

    public ScrollView ScrollRect { get; }

    public TaskDeckCardViewPanel DeckCardViewPanel { get; }

    private float SlotWidth => Card.Card.CardWidth * cardScale.X;

    private float SlotHeight => Card.Card.CardHeight * cardScale.Y;

    /// <summary>Puts the card in a slot of its scaled size, so that the row spaces the cards as they are seen.</summary>
    public Card.Card Place(Card.Card card)
    {
        var slot = Kit.Group("CardSlot").Size(SlotWidth, SlotHeight);
        ScrollRect.Content.Add(slot.Add(card.RectTransform.Scaled(cardScale.X, cardScale.Y)));
        return card;
    }

    /// <summary>Starts the row at its left when it is wider than its view, and centres it otherwise.</summary>
    public void LayOut(int cardCount)
    {
        var content = ScrollRect.Content;
        var width = cardCount * (SlotWidth + CardGap) - CardGap;
        content.Width = MathF.Max(width, 0);
        var isWide = width > ScrollRect.Rect.Width;
        ScrollRect.Horizontal = isWide;
        if (isWide)
        {
            content.Pivoted(0, 0.5f).Left();
        }
        else
        {
            content.Pivoted(0.5f, 0.5f).CenterX();
        }
        ScrollRect.HorizontalNormalizedPosition = 0;
    }
}
