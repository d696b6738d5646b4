/*
 * Frames one evoker picture in four ways by scaling and moving its body inside a masked frame.
 * Each framing keeps its own offset, and Type says which is current. Setters only record a value
 * unless asked to apply it; Apply then sets scale, position, visible parts and mask together, and
 * also runs once at creation.
 */
using Kavo.Utility;

namespace Client.Evoker;

/// <summary>How an evoker's picture is framed.</summary>
public enum EvokerIllustType
{
    /// <summary>
    /// Has the value 0, so an Illust that was never given a type starts in this framing.
    /// </summary>
    BustUp,
    Dressing,
    Picture,
    Eyes,
}

/// <summary>An evoker's picture on a canvas, in one of four framings.</summary>
public sealed class Illust : Component
{
    /// <summary>
    /// Fits the whole picture into the frame: 900 by 1250 becomes 585 by 812.5, within 600 by 860.
    /// </summary>
    private const float WholeBodyScale = 0.65f;
    private const float EyesScale = 0.95f;

    private readonly Dictionary<EvokerIllustType, Vector3> _offsets = [];

    public EvokerIllustType Type { get; private set; }
    public required Rect Body { get; init; }
    public Node? UpperParts { get; init; }
    public Node? LowerParts { get; init; }
    public required Mask RectMask { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>The same picture with the face of a battle lost; none for an evoker who has no such face.</summary>
    public Sprite? LosingPicture { get; init; }

    /// <summary>
    /// Setting an offset does not move the picture; that waits for the next Apply. A framing
    /// without an offset reads as zero.
    /// </summary>
    public Vector3 BustUpOffset
    {
        get => OffsetOf(EvokerIllustType.BustUp);
        set => _offsets[EvokerIllustType.BustUp] = value;
    }

    public Vector3 DressingOffset
    {
        get => OffsetOf(EvokerIllustType.Dressing);
        set => _offsets[EvokerIllustType.Dressing] = value;
    }

    public Vector3 PictureOffset
    {
        get => OffsetOf(EvokerIllustType.Picture);
        set => _offsets[EvokerIllustType.Picture] = value;
    }

    public Vector3 EyesOffset
    {
        get => OffsetOf(EvokerIllustType.Eyes);
        set => _offsets[EvokerIllustType.Eyes] = value;
    }

    public Rect BodyTransform => Body;

    public Rect MaskTransform => RectMask.Rect;

    public float Alpha
    {
        get => CanvasGroup.Alpha;
        set => CanvasGroup.Alpha = value;
    }

    public void SetType(EvokerIllustType value, bool apply = false)
    {
        Type = value;
        ApplyIf(apply);
    }

    public void SetTypeAndApply(EvokerIllustType value) => SetType(value, apply: true);

    /// <summary>Sets the offset of the current framing.</summary>
    public void SetOffset(Vector3 value, bool apply = false)
    {
        // Goes to whichever framing is current, so set the type first.
        _offsets[Type] = value;
        ApplyIf(apply);
    }

    public void SetOffsetAndApply(Vector3 value) => SetOffset(value, apply: true);

    /// <summary>Shows the evoker downcast, when there is a picture of it: the result of a defeat.</summary>
    public void ShowLosing()
    {
        if (LosingPicture is not null && Body.Get<Image>() is { } picture)
        {
            // Only the sprite changes, so scale, offset and mask stay as the framing left them.
            picture.Sprite = LosingPicture;
        }
    }

    /// <summary>
    /// Holds until the next Apply, which shows the upper parts again and sets the lower ones by
    /// framing.
    /// </summary>
    public void SetVisible(bool upperVisible, bool lowerVisible)
    {
        GameHelper.SetActive(UpperParts, upperVisible);
        GameHelper.SetActive(LowerParts, lowerVisible);
    }

    public void Apply()
    {
        // A number cast to the enum without a member leaves the last framing in place.
        if (!Enum.IsDefined(Type))
        {
            return;
        }

        var showsWholeBody = Type is EvokerIllustType.Dressing or EvokerIllustType.Picture;
        // Dressing and Picture give 0.65, Eyes 0.95 and BustUp 1.
        var scale = showsWholeBody ? WholeBodyScale : (Type == EvokerIllustType.Eyes ? EyesScale : 1);
        SetVisible(upperVisible: true, showsWholeBody);
        Body.Scaled(scale, scale).LocalPosition = OffsetOf(Type);
        RectMask.Enabled = Type == EvokerIllustType.Dressing;
    }

    protected override void OnCreate() => Apply();

    private Vector3 OffsetOf(EvokerIllustType type) => _offsets.GetValueOrDefault(type);

    private void ApplyIf(bool apply)
    {
        if (apply)
        {
            Apply();
        }
    }
}
