using System.Globalization;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Battle;

// How the card is shown: its scale and flip, its selection, and what it is drawn over.
public sealed partial class Card
{
    private const float CenterHeight = 90;

    // Cards are drawn in bands of a thousand orders, and ten orders apart within a band.
    private const int Band = 1000;
    private const int OrderStep = 10;
    private const int FieldBand = Band;
    private const int HandBand = 2 * Band;
    private const int MovingBand = 3 * Band;
    private const int BrowsingBand = 4 * Band;
    private const int HeldBand = 9 * Band;

    public Canvas Canvas { get; private set; } = null!;
    public CanvasGroup CanvasGroup { get; private set; } = null!;
    public Rect RectTransform => (Rect)Node;

    /// <summary>Where arrows aim. The card's own origin is at its foot.</summary>
    public Vector2 CenterPosition => RectTransform.AnchoredPosition + new Vector2(0, CenterHeight * Node.LocalScale.Y);

    public float Alpha
    {
        get => CanvasGroup.Alpha;
        set => CanvasGroup.Alpha = value;
    }

    public Vector3 Scale
    {
        get;
        set
        {
            field = value;
            ApplyScale();
        }
    } = Vector3.One;

    /// <summary>1 face up and -1 face down: a flip squashes the card through 0.</summary>
    public float Rotation
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                ApplyScale();
            }
        }
    } = 1;

    public bool IsReverse => Rotation < 0;

    /// <summary>The card may be picked in this phase.</summary>
    public bool Selectable { get; set; } = true;

    public bool Selected { get; private set; }

    /// <summary>The card's details are being shown.</summary>
    public bool Browsing { get; set; }

    /// <summary>The card's rank among those of its side in play, by when they were drawn; 0 out of play.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The card lies where it was put, or is being laid out there, in the hand or on the field.</summary>
    public bool IsResting => CurrentMode is CardMode.Idle or CardMode.Discard or CardMode.Move;

    /// <summary>The sort order that the card's canvas is to have.</summary>
    public int SiblingOrder { get; set; }

    public static void AfFormatter(GuiNumber number) =>
        number.Buffer?.Append(number.Value < 1 ? "-" : number.Value.ToString(CultureInfo.InvariantCulture));

    public static void BuffFormatter(GuiNumber number) =>
        number.Buffer?.Append(number.Value.ToString("+0;-0;0", CultureInfo.InvariantCulture));

    public void SetSelectable(bool value) => Selectable = value;

    public void SetBrowsing(bool value) => Browsing = value;

    public void SetSortingOrder(int value) => SortingOrder = value;

    public void SetSiblingOrder(int value) => SiblingOrder = value;

    public void SetParentTransform(Node parent) => Node.SetParent(parent);

    /// <summary>A resting card's glow lies under every card of its band, a moving card's just under the card.</summary>
    public void SetSiblingIndex(int index)
    {
        Canvas.SortingLayer = GameHelper.Layer4;
        Canvas.SortOrder = index;
        Glow?.SetSiblingIndex(index < MovingBand ? index - index % Band : index - 1);
    }

    private void ApplyScale() => Node.LocalScale = Scale with { X = Scale.X * Rotation };

    private void UpdateDrawingOrder()
    {
        var anchors = Player.CardLocator;
        var rank = SortingOrder * OrderStep + 1;
        (var parent, SiblingOrder) = CurrentMode switch
        {
            _ when Browsing => (anchors.Topmost, BrowsingBand + rank),
            _ when IsResting && ContainsHand() => (anchors.Hand, OrderInHand(rank)),
            _ when IsResting && ContainsField() => (anchors.Field, FieldBand + rank),
            _ when IsResting => (anchors.Topmost, HandBand + rank),
            CardMode.Drag or CardMode.InvokeSource or CardMode.InvokeTarget => (anchors.Topmost, HeldBand + rank),
            _ => (anchors.Topmost, MovingBand + rank),
        };
        SetParentTransform(parent);
    }

    /// <summary>The hand is stacked towards the card in focus from both sides.</summary>
    private int OrderInHand(int rank) =>
        Player.SortingOrderOfFocusCard > SortingOrder ? HandBand + rank : MovingBand - rank;
}
