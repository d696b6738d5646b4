/*
 * Keeps a small plate with element, passive mark and power at the feet of one monster. Setup binds
 * it to a model and a card, and Reset unbinds it, takes it off its parent and hides it. In
 * between, OnLateFrame lets the shown power run towards the card's total, colours it against the
 * base power and moves the plate to the monster's projected position.
 */
using Client.DataModel;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>The plate at a monster's feet: its element, the mark of a passive skill, and its power.</summary>
public sealed partial class UIMonsterInfo : Component
{
    /// <summary>
    /// The largest step that the shown power takes in one frame, whatever the frame's length.
    /// </summary>
    private const int PowerPerFrame = 250;

    /// <summary>Keeps the own middle plate clear of the own evoker.</summary>
    private static readonly Vector2 OwnCentreShift = new(0, 30);

    public Image ElementIcon { get; private set; } = null!;
    public Image InduceIcon { get; private set; } = null!;
    public Sprite?[] ElementSprites { get; private set; } = [];
    public GuiNumber Number { get; private set; } = null!;
    public ModelBattle? Model { get; private set; }
    public Card? Card { get; private set; }

    /// <summary>The power that is shown now.</summary>
    public int Power { get; private set; }

    /// <summary>Whether a value above zero gets a plus sign.</summary>
    public bool Toggle { get; set; }

    public void Setup(ModelBattle? model, Card? card)
    {
        (Model, Card) = (model, card);
        if (card is not null)
        {
            ElementIcon.Sprite = ElementSprites[(int)card.Element];
            InduceIcon.Node.SetActive(card.HasInduceSkill);
            // Counting starts at the base power, so a bonus that the card already has is seen
            // running up.
            Power = card.BasePower;
        }
        if (model is not null)
        {
            GameHelper.SetParentAndResetSRT(model.FieldContext!.InfoRoot, Node);
        }
    }

    /// <summary>
    /// With model and card null, OnLateFrame returns at once. Icon and figures keep their last
    /// state until the next Setup.
    /// </summary>
    public void Reset()
    {
        Node.SetParent(null);
        Setup(null, null);
        Node.SetActive(false);
    }

    public void BuffFormatter(GuiNumber number)
    {
        if (Toggle)
        {
            GuiNumber.SignedFormatter(number);
        }
        else
        {
            GuiNumber.DefaultFormatter(number);
        }
    }

    protected override void OnLateFrame()
    {
        if (Model is null || Card?.Substance.OrNull() is not { } monster)
        {
            return;
        }

        // The step is the gap, limited both ways: from 1000 to 1600 the plate shows 1250, 1500 and
        // then 1600. The last step is the rest of the gap, so it never overshoots.
        Power += Math.Clamp(Card.TotalPower - Power, -PowerPerFrame, PowerPerFrame);
        // Compares the power shown, not the total, so the colour changes when the running figure
        // passes the base power.
        var color =
            Power < Card.BasePower ? Defines.PowerDecreaseColor
            : Power > Card.BasePower ? Defines.PowerIncreaseColor
            : Color.White;
        // DefaultColor serves as the memory of the last colour, so SetColor is called only on a
        // change.
        if (color != Number.DefaultColor)
        {
            Number.DefaultColor = color;
            Number.SetColor(color);
        }
        Number.Value = Power;

        // Only the host player's card in the centre place is shifted. It is tested in each frame,
        // so a plate follows when its card enters or leaves that place.
        var isOwnCentre = Card.IsHostPlayer && Card == Card.Player.CCard;
        ((Rect)Node).AnchoredPosition = Model.ProjectOrHide(
            monster.Node.Position,
            isOwnCentre ? OwnCentreShift : default
        );
    }
}
