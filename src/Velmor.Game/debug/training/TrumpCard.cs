using System.Globalization;

namespace Client.Scenes.DebugMenu.Learning;

/// <summary>
/// A card of the solitaire exercise, or an empty pile space (whose id stays -1): its suit and number, whether it lies
/// face down, the pile it is in, its face, and the slide that carries it to its place.
/// </summary>
public sealed class TrumpCard : Component
{
    public const float ShankPosX = 15;
    public const float ShankPosY = 50;
    public const float DefaultMoveSpeed = 40;
    public const int NoCard = -1;

    /// <summary>The fallback when the engine is asked for no frame rate: slides must take a positive time.</summary>
    private const int FallbackFrameRate = 30;

    public static readonly Vector3 ReverseScale = new(1, -1, 1);

    private static readonly Color Red = Color.Hex(0xC8283C);
    private static readonly Color Black = Color.Hex(0x141420);

    public enum TrumpShank
    {
        Heart,
        Dia,
        Club,
        Spade,
    }

    public Image? ThisImage { get; set; }

    /// <summary>The face content, shown only face up.</summary>
    public Node? PutGroup { get; set; }

    public Label?[] NumberLabelArray { get; set; } = new Label?[2];

    /// <summary>The main suit symbol, and the model of the extra ones.</summary>
    public Label? ShankLabel { get; set; }

    /// <summary>What a face-down card shows; only a picture, the rules never read it.</summary>
    public Node? BackGroup { get; set; }

    /// <summary>Design pixels a frame at the target frame rate.</summary>
    public float MoveSpeed { get; set; } = DefaultMoveSpeed;

    public List<Label> AddShankLabelList { get; } = [];

    public int CardId { get; private set; } = NoCard;

    public int CurrentShank { get; private set; }

    public int CurrentNumber { get; private set; } = 1;

    public bool Moving { get; private set; }

    public Vector2 StartPosition { get; private set; }

    public Vector2 EndPosition { get; private set; }

    public float MoveTime { get; private set; }

    public float ElapseTime { get; private set; }

    public bool IsFlip { get; private set; }

    public CardSpace CurrentSpace { get; set; }

    public Rect Rect => (Rect)Node;

    public bool IsRed => CurrentShank is (int)TrumpShank.Heart or (int)TrumpShank.Dia;

    public void Initialize()
    {
        CurrentSpace = CardSpace.None;
        Moving = false;
    }

    public void Flip(bool flip) => SetFlip(flip);

    public void SetTrump(int id, int shank, int number)
    {
        (CardId, CurrentShank, CurrentNumber) = (id, shank, number);
        AddShankLabelList.Capacity = Math.Max(AddShankLabelList.Capacity, number - 1);
        var (symbol, colour) = SymbolOf(shank);
        foreach (var label in NumberLabelArray.OfType<Label>())
        {
            label.Text = number.ToString(CultureInfo.InvariantCulture);
            label.Color = colour;
        }

        AddShankLabelList.ForEach(label => label.Node.Destroy());
        AddShankLabelList.Clear();
        if (ShankLabel is null)
        {
            return;
        }
        ShankLabel.Text = symbol;
        ShankLabel.Color = colour;
        for (var i = 1; i < number; i++)
        {
            var copy = new Rect($"Shank{i}") { Size = ShankLabel.Rect.Size }.Attach(
                new Label { Style = ShankLabel.Style, Text = symbol }
            );
            copy.Color = colour;
            PutGroup?.Add(copy.Rect);
            AddShankLabelList.Add(copy);
        }
        LayOutSymbols();
    }

    public void SetFlip(bool flip)
    {
        IsFlip = flip;
        PutGroup?.SetActive(!flip);
        BackGroup?.SetActive(flip);
        ThisImage?.Color = flip ? Color.Black : Color.White;
    }

    /// <summary>Starts a slide to an offset from a new anchor point, under a new parent when one is given.</summary>
    public void StartMoving(Vector2 position, Vector2 anchorPosition, Image? parentImage)
    {
        if (parentImage is not null)
        {
            Node.SetParent(parentImage.Node, keepWorld: true);
        }
        // The anchors change under a card that stays where it is on the screen.
        var place = Rect.LocalPosition;
        Rect.AnchorMin = Rect.AnchorMax = anchorPosition;
        Rect.LocalPosition = place;

        StartPosition = Rect.AnchoredPosition;
        EndPosition = position;
        MoveTime = SlideSeconds(Vector2.Distance(StartPosition, EndPosition), MoveSpeed, Time.TargetFrameRate);
        Moving = true;
        ElapseTime = 0;
    }

    public void MoveUpdate(float dt)
    {
        ElapseTime += dt;
        var t = MoveTime > 0 ? ElapseTime / MoveTime : 1;
        Rect.AnchoredPosition = Vector2.Lerp(StartPosition, EndPosition, Math.Clamp(t, 0, 1));
        if (t >= 1)
        {
            Moving = false;
            ElapseTime = 0;
        }
    }

    /// <summary>On an empty field column only a 5; on a card the next lower number of the other colour.</summary>
    public bool IsPutFieldCard(TrumpCard putCard) =>
        CardId == NoCard
            ? putCard.CurrentNumber == SolitaireDataManager.ColumnCardMax
            : putCard.CurrentNumber == CurrentNumber - 1 && putCard.IsRed != IsRed;

    /// <summary>On an empty deployment pile only a 1; on a card the next higher number of its suit.</summary>
    public bool IsPutDeploymentCard(TrumpCard putCard) =>
        CardId == NoCard
            ? putCard.CurrentNumber == 1
            : putCard.CurrentShank == CurrentShank && putCard.CurrentNumber == CurrentNumber + 1;

    /// <summary>
    /// The time a slide takes. A speed or a frame rate of zero or less would make it endless or negative, so each
    /// falls back to its default.
    /// </summary>
    public static float SlideSeconds(float distance, float moveSpeed, int targetFrameRate)
    {
        var speed = moveSpeed > 0 ? moveSpeed : DefaultMoveSpeed;
        var rate = targetFrameRate > 0 ? targetFrameRate : FallbackFrameRate;
        return distance / speed / rate;
    }

    private static (string Symbol, Color Colour) SymbolOf(int shank) =>
        shank switch
        {
            (int)TrumpShank.Heart => ("♥", Red),
            (int)TrumpShank.Dia => ("♦", Red),
            (int)TrumpShank.Club => ("♣", Black),
            (int)TrumpShank.Spade => ("♠", Black),
            _ => ("", Black),
        };

    /// <summary>Places the symbols of the card's number, and turns those that stand upside down.</summary>
    private void LayOutSymbols()
    {
        var suit = (TrumpShank)CurrentShank;
        var (main, extras) = CurrentNumber switch
        {
            1 => ((0, 0), Array.Empty<(int X, int Y)>()),
            2 => ((0, 1), [(0, -1)]),
            3 => ((0, 1), [(0, 0), (0, -1)]),
            4 => ((-1, 1), [(-1, -1), (1, 1), (1, -1)]),
            _ => ((0, 0), [(-1, 1), (-1, -1), (1, 1), (1, -1)]),
        };
        Place(
            ShankLabel!,
            main,
            CurrentNumber switch
            {
                1 => suit is TrumpShank.Heart or TrumpShank.Club,
                5 => suit is TrumpShank.Heart or TrumpShank.Spade,
                _ => false,
            }
        );
        for (var i = 0; i < AddShankLabelList.Count && i < extras.Length; i++)
        {
            Place(AddShankLabelList[i], extras[i], IsTurned(i + 1, suit));
        }
    }

    /// <summary>Whether extra symbol #n of the card's number stands upside down.</summary>
    private bool IsTurned(int n, TrumpShank suit) =>
        CurrentNumber switch
        {
            2 => n == 1,
            3 => n == 2 || (n == 1 && suit == TrumpShank.Heart),
            4 => n is 1 or 3,
            5 => n is 2 or 4,
            _ => false,
        };

    private static void Place(Label label, (int X, int Y) step, bool turned)
    {
        label.Rect.AnchoredPosition = new Vector2(step.X * ShankPosX, step.Y * ShankPosY);
        label.Rect.LocalScale = turned ? ReverseScale : Vector3.One;
    }
}
