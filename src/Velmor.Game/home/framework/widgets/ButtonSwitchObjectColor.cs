using Kavo.Utility;

namespace Client.Scenes.Home;

/// <summary>The parts of a button that change colour under a press.</summary>
[Flags]
public enum ObjectTypeOnButton
{
    None,
    Label,
    Image,
    LabelAndImage,
}

/// <summary>A button that recolours its label or its image, and flips a two-sprite image, while it is held.</summary>
public sealed class ButtonSwitchObjectColor : Button
{
    private bool _looksPressed;

    public Color NormalLabelColor { get; set; } = Color.Black;
    public Color PressedLabelColor { get; set; } = Color.White;

    /// <summary>Whether recolouring changes the alpha too.</summary>
    public bool ShouldSetAlpha { get; set; }

    public Label? ButtonLabel { get; set; }
    public Image? ButtonImage { get; set; }
    public ObjectTypeOnButton ObjectTypeOnButton { get; set; } = ObjectTypeOnButton.Label;
    public SwitchTwoImage? SwitchImage { get; set; }

    public bool Pressed => IsPressed;

    private Label? ColoredLabel => ObjectTypeOnButton.HasFlag(ObjectTypeOnButton.Label) ? ButtonLabel : null;

    private Image? ColoredImage => ObjectTypeOnButton.HasFlag(ObjectTypeOnButton.Image) ? ButtonImage : null;

    public void SetLabelColor(Color color) => Recolor(ButtonLabel, color, ShouldSetAlpha);

    public void SetImageColor(Color color) => Recolor(ButtonImage, color, ShouldSetAlpha);

    public void SetSwitchImage(bool value) => SwitchImage?.SetToggle(value);

    protected override void OnCreate()
    {
        if (ObjectTypeOnButton != ObjectTypeOnButton.None)
        {
            ButtonLabel = Adopt(ButtonLabel, ObjectTypeOnButton.Label);
            ButtonImage = Adopt(ButtonImage, ObjectTypeOnButton.Image);
        }
    }

    protected override void OnActivate() => Show(pressed: false, setsAlpha: true);

    protected override void OnLateFrame()
    {
        var looksPressed = IsPressed && HitTest.Contains(Rect, Input.PointerPosition);
        if (looksPressed != _looksPressed)
        {
            Show(looksPressed, ShouldSetAlpha);
        }
    }

    private static void Recolor(Graphic? part, Color color, bool setsAlpha) =>
        part?.Color = setsAlpha ? color : color.WithAlpha(part.Alpha);

    /// <summary>Finds and shows a part that the type names, hides one that it does not, and drops from the type what is not there.</summary>
    private T? Adopt<T>(T? part, ObjectTypeOnButton kind)
        where T : Graphic
    {
        var isWanted = ObjectTypeOnButton.HasFlag(kind);
        part ??= isWanted ? Node.GetInChildren<T>() : null;
        GameHelper.SetActive(part, isWanted);
        if (part is null)
        {
            ObjectTypeOnButton &= ~kind;
        }
        return part;
    }

    private void Show(bool pressed, bool setsAlpha)
    {
        _looksPressed = pressed;
        var color = pressed ? PressedLabelColor : NormalLabelColor;
        Recolor(ColoredLabel, color, setsAlpha);
        Recolor(ColoredImage, color, setsAlpha);
        SetSwitchImage(!pressed);
    }
}
