/*
 * Shows one card at a time on a face that can be used again. Setup binds the face to a card, hangs
 * it under the card's node and fills in the pictures and texts; Apply copies the state that
 * changes during play; Reset lets the card go. Motion runs through the locator: MakeMoveToClip and
 * MakeDropToFieldClip write a path into a named clip, PlayAnime starts it and TickAnime advances
 * it. A path must be written before its clip can carry the locator anywhere.
 */
using System.Globalization;
using Client.DataModel;
using Kavo.Foundation;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>The face of a battle card. Faces are pooled, so that only the cards in play carry one.</summary>
public sealed partial class CardNodes : Component
{
    public const string TemplateName = "CardNodes";
    public const string MoveClip = "move";
    public const string DropClip = "dropToField";
    public const string InvokeSourceClip = "dropAsInvokeSource";
    public const string OwnTargetClip = "invokeTargetP1";
    public const string OpponentTargetClip = "invokeTargetP2";

    private const string LocatorName = "Locator";
    private const int NameLength = 9;
    /// <summary>
    /// Alpha gained or lost per second: at 4, the exchange overlay reaches its 0.5 in an eighth of
    /// a second.
    /// </summary>
    private const float OverlayRate = 4;
    private const float ToneAlpha = 0.375f;
    private const float DiscardAlpha = 0.5f;
    private const float Overshoot = 5;
    /// <summary>
    /// The time for the way out and again for the way back, so an overshoot takes 0.1 seconds in
    /// all.
    /// </summary>
    private const float OvershootSeconds = 0.05f;

    /// <summary>
    /// Index 0 holds the mask and the rarities follow. Taken from the model of the first card and
    /// kept through Reset, until the face is destroyed.
    /// </summary>
    private Texture?[] _imagesOfRarity = [];

    public Card? Parent { get; private set; }
    public ModelBattle? Model => Parent?.Model;

    /// <summary>The point that the clips move, and that the card follows.</summary>
    public Rect Locator { get; private set; } = null!;

    public RawImage Rear { get; private set; } = null!;
    public RawImage Illust { get; private set; } = null!;
    public new Label Name { get; private set; } = null!;
    public GuiText AfIcon { get; private set; } = null!;
    public GuiText ElementIcon { get; private set; } = null!;
    public GuiNumber PowerNumber { get; private set; } = null!;

    /// <summary>Lies over a card that is marked for exchange.</summary>
    public Image Discard { get; private set; } = null!;

    /// <summary>Lies over a card that may not be picked.</summary>
    public Image Tone { get; private set; } = null!;

    /// <summary>The panel of the damage and the buff.</summary>
    public Node Data { get; private set; } = null!;

    public GuiNumber DamageNumber { get; private set; } = null!;
    public GuiNumber BuffNumber { get; private set; } = null!;
    public LegacyAnimator Animator { get; private set; } = null!;

    public Material? IllustMaterial
    {
        get => Illust.Material;
        set => Illust.Material = value;
    }

    private CanvasGroup DiscardSign { get; set; } = null!;

    /// <summary>
    /// The slope of a straight line between two keys: from 10 to 40 in 0.5 seconds it is 60 a
    /// second. A span that is empty or negative gives 0 in place of a division by zero.
    /// </summary>
    public static float GetLinerTangent(float p0, float p1, float t0, float t1) =>
        t1 - t0 > float.Epsilon ? (p1 - p0) / (t1 - t0) : 0;

    public void Setup(Card parent)
    {
        Node.SetActive(true);
        Parent = parent;
        if (_imagesOfRarity.Length == 0)
        {
            _imagesOfRarity = parent.Model.RarityImages;
        }

        Node.SetParent(parent.Node);
        var rect = (Rect)Node;
        // The root is anchored to fill its parent, so zero offsets make the face exactly as large
        // as the card's node, whatever the last card left behind.
        rect.AnchoredPosition = rect.SizeDelta = Vector2.Zero;
        rect.LocalScale = Vector3.One;
        // Without this, the marks of the face's last card would fade out over the new one.
        Tone.Alpha = Discard.Alpha = 0;

        CardFace.Show(Illust, parent.Model.CardIllustMap[parent.CardAssetName], _imagesOfRarity, (int)parent.Rarity);
        // Lower-case hexadecimal keeps values up to fifteen to a single character: 10 is written
        // as a.
        AfIcon.SetText(parent.Af.ToString("x", CultureInfo.InvariantCulture));
        ElementIcon.SetText(parent.Element.ToString("x", CultureInfo.InvariantCulture));
        Name.Text = GameData.OmittedCardName(parent.Name, NameLength);
        PowerNumber.Value = parent.BasePower;
    }

    /// <summary>
    /// The pictures and texts stay as they are, since Setup overwrites them. With no parent, Apply
    /// does nothing.
    /// </summary>
    public void Reset()
    {
        Node.SetActive(false);
        Parent = null;
    }

    /// <summary>
    /// Each call moves the fades on by one frame's time, so it belongs once in a frame.
    /// </summary>
    public void Apply()
    {
        if (Parent is not { } card)
        {
            return;
        }
        Rear.Node.SetActive(card.IsReverse);
        Illust.Node.SetActive(!card.IsReverse);
        FadeOverlay(Tone, !card.Selectable, ToneAlpha);
        FadeOverlay(Discard, card.Mode == CardMode.Discard, DiscardAlpha);
        // Follows the overlay's fade, scaled to the full range: an overlay at 0.25 of its 0.5
        // gives a sign at 0.5. It must come after the overlay's step to use this frame's alpha.
        DiscardSign.Alpha = Discard.Alpha / DiscardAlpha;
        ShowPower(card);
        FitToUncoveredFace(card.Player.CoverInHand(card));
    }

    public void PlayAnime(string name) => Animator.Play(name);

    public void StopAnime() => Animator.Stop();

    public void TickAnime(float dt) => Animator.Tick(dt);

    public bool IsPlayingAnime() => Animator.IsPlaying;

    public float GetNormalizedAnimationTime() => Animator.NormalizedTime;

    /// <summary>Makes a clip hold the locator for the delay, and then move it in a straight line.</summary>
    public void MakeMoveToClip(string clipName, Vector3 p0, Vector3 p1, float delay, float duration) =>
        SetPath(clipName, axis =>
        {
            var slope = GetLinerTangent(p0[axis], p1[axis], 0, duration);
            // The slope on leaving and on arriving is that of the straight line, which keeps the
            // speed even. A delay of 0.2 and a duration of 0.5 give keys at 0, 0.2 and 0.7.
            return [.. Departure(p0[axis], delay, slope), new(delay + duration, p1[axis], slope, 0)];
        });

    /// <summary>The same, but after a delay the locator goes a little too far and comes back.</summary>
    public void MakeDropToFieldClip(string clipName, Vector3 p0, Vector3 p1, float delay, float duration)
    {
        // A point 5 units past the goal, on the line of travel.
        var beyond = p1 + (p1 - p0).Normalized() * Overshoot;
        var end = delay + duration;
        SetPath(clipName, axis =>
        {
            // The overshoot is taken out of the duration, so the clip still ends on time. With a
            // delay of 0.2 and a duration of 0.4, the locator reaches the goal at 0.5, the far
            // point at 0.55 and the goal again at 0.6. A delayed drop needs a duration above 0.1
            // for its keys to stay in order.
            var slope = GetLinerTangent(p0[axis], p1[axis], 0, duration - 2 * OvershootSeconds);
            var swing = GetLinerTangent(p1[axis], beyond[axis], 0, OvershootSeconds);
            Keyframe[] arrival =
                delay > 0
                    ?
                    [
                        new(end - 2 * OvershootSeconds, p1[axis], slope, swing),
                        new(end - OvershootSeconds, beyond[axis]),
                        new(end, p1[axis], -swing, 0),
                    ]
                    : [new(end, p1[axis], slope, 0)];
            return [.. Departure(p0[axis], delay, slope), .. arrival];
        });
    }

    /// <summary>
    /// Lets go of the textures that the face and its material refer to.
    /// </summary>
    protected override void OnDestroy()
    {
        _imagesOfRarity = [];
        CardFace.Show(Illust, null, [null], 0);
    }

    /// <summary>
    /// Two keys of the same value hold the locator still during the delay. Without a delay they
    /// would both fall on time zero, so a single key starts the travel.
    /// </summary>
    private static Keyframe[] Departure(float from, float delay, float slope) =>
        delay > 0 ? [new(0, from), new(delay, from, 0, slope)] : [new(0, from, 0, slope)];

    /// <summary>
    /// Steps the alpha towards its goal, and switches the node off once nothing of it can be seen.
    /// </summary>
    private static void FadeOverlay(Image overlay, bool isShown, float fullAlpha)
    {
        overlay.Alpha = Maths.MoveTowards(overlay.Alpha, isShown ? fullAlpha : 0, OverlayRate * Director.DeltaTime);
        overlay.Node.SetActive(overlay.Alpha > 0);
    }

    /// <summary>
    /// The clip must be one that Build has added. Only X and Y are written, so a difference in Z
    /// between the two points does not move the locator.
    /// </summary>
    private void SetPath(string clipName, Func<int, Keyframe[]> keysOfAxis)
    {
        var clip = Animator[clipName]!.Clip;
        clip.SetCurve(LocatorName, AnimatedProperty.PositionX, new Curve(keysOfAxis(0)));
        clip.SetCurve(LocatorName, AnimatedProperty.PositionY, new Curve(keysOfAxis(1)));
    }

    /// <summary>
    /// Keeps the name, the power, the cost and the element within the part of the face that the neighbours leave
    /// uncovered: the name shrinks to fit it, the power stands in its middle, and the cost and the element move in
    /// from the covered edges.
    /// </summary>
    private void FitToUncoveredFace((float Left, float Right) cover)
    {
        // With 20 covered on the left and nothing on the right, the name keeps 22 and 2 from the
        // edges.
        var (left, right) = (CardFace.NameMargin + cover.Left, CardFace.NameMargin + cover.Right);
        // The right edge is stored as a negative offset, hence the changed sign.
        if (Name.Rect.OffsetMin.X != left || Name.Rect.OffsetMax.X != -right)
        {
            Name.FillX(left, right);
        }

        // Half the difference is the middle of the uncovered part: 20 covered on the left moves
        // the power 10 to the right.
        PlaceAcross((Rect)PowerNumber.Node, (cover.Left - cover.Right) / 2);
        PlaceAcross((Rect)AfIcon.Node, CardFace.AfPlace.X + cover.Left);
        PlaceAcross((Rect)ElementIcon.Node, CardFace.ElementPlace.X - cover.Right);
    }

    private static void PlaceAcross(Rect part, float x)
    {
        if (part.AnchoredPosition.X != x)
        {
            part.AnchoredPosition = part.AnchoredPosition with { X = x };
        }
    }

    private void ShowPower(Card card)
    {
        Data.SetActive(card.CardDetailEnabled);
        DamageNumber.Value = -card.Damage;
        BuffNumber.Value = card.BuffPower;

        // While the panel lists damage and buff, the number shows the base power and so turns
        // white. Otherwise it shows the total: a base of 5 and a total of 3 give 3 in the colour
        // of a decrease.
        var power = PowerNumber.Value = card.CardDetailEnabled ? card.BasePower : card.TotalPower;
        var color =
            power < card.BasePower ? Defines.PowerDecreaseColor
            : power > card.BasePower ? Defines.PowerIncreaseColor
            : Color.White;
        if (color != PowerNumber.DefaultColor)
        {
            PowerNumber.SetColor(color);
        }
    }
}
