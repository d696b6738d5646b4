namespace Client.Look;

/// <summary>Sinks a control's face while it is pressed, and greys the control while it is disabled.</summary>
public sealed class PressFeedback(Control control, Node? face) : Component
{
    private const float PressedScale = 0.95f;
    private const float ScalePerSecond = 0.8f;

    private Color _tint = Color.White;

    /// <summary>False for a control whose screen shows the disabled state in its own way.</summary>
    public bool GreysOut { get; set; } = true;

    protected override void OnDeactivate() => face?.LocalScale = Vector3.One;

    protected override void OnLateFrame()
    {
        var scale = control.IsPressed ? PressedScale : 1;
        if (face is not null && face.LocalScale.X != scale)
        {
            face.Scaled(Maths.MoveTowards(face.LocalScale.X, scale, ScalePerSecond * Time.UnscaledDelta));
        }

        var idleTint = control.Interactable || !GreysOut ? Color.White : Theme.DisabledTint;
        var tint = control.IsPressed ? Theme.PressedTint : idleTint;
        if (tint != _tint)
        {
            Tint(tint);
        }
    }

    private void Tint(Color tint)
    {
        _tint = tint;
        Node.GetAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.StateTint = tint);
    }
}
