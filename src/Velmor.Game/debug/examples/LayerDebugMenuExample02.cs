/*
 * Each tick of the idle state drains the dispatcher's captured gestures into the slot of their
 * pointer id, redraws the label from the slots, and only then gives back the gestures that have
 * ended. A slot in Gestures holds a gesture from capture until release, while Lines keeps the
 * slot's last text after that. Leaving is handled in OnTickFrame, ahead of the state.
 */
using System.Globalization;
using System.Text;
using Kavo.Devices;
using Kavo.Process;

namespace Client.Scenes.DebugMenu.Examples;

/// <summary>Captures the touch dispatcher's gestures, one slot a pointer, and lists them as text.</summary>
public sealed class LayerDebugMenuExample02 : DebugScreenLayer
{
    public const string SceneName = "DebugMenu_Example02";

    private Label _labelTouches = null!;

    public Label LabelTouches => _labelTouches;

    public Gesture?[] Gestures { get; } = new Gesture?[TouchDispatcher.PointerMax];

    public string[] Lines { get; } = [.. Enumerable.Repeat("", TouchDispatcher.PointerMax)];

    public static LayerDebugMenuExample02 Create(LayoutContext context) =>
        DebugScreenKit.Create<LayerDebugMenuExample02>(
            context.Name,
            "DEBUG_EXAMPLE_2",
            DebugScreenKit.InnerSortOrder,
            (layer, root) =>
            {
                layer._labelTouches = Kit.Paragraph(size: 22).Named("Touches").AlignLeft().Fill(24);
                var pad = Kit.Well(DebugScreenKit.ContentWidth, 640).Named("TouchPad").CenterY(-10);
                pad.HitTarget = true;
                root.Add(DebugScreenKit.Note("DEBUG_EXAMPLE_2_NOTE"), pad.Rect.Add(layer._labelTouches));
            }
        );

    /// <summary>One gesture's line: its pointer, mode, start and present positions, and for a tap its count.</summary>
    public static string Describe(Gesture gesture)
    {
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"{gesture.Id} {gesture.Mode} {gesture.P0.XY()} to {gesture.P1.XY()}"
        );
        return gesture.Mode == GestureMode.Tap
            ? string.Create(CultureInfo.InvariantCulture, $"{line} ({gesture.TapCount})")
            : line;
    }

    /// <summary>
    /// The exit path leaves ButtonName set; if it stayed set, the next tick would leave again and
    /// new clicks would be ignored.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        ClearButtonName();
    }

    public override void OnTickFrame()
    {
        // The base tick turns the back key into an exit click after this check, so that key leaves
        // one tick later.
        if (ButtonName == ExitButton)
        {
            PullLayer();
            return;
        }
        base.OnTickFrame();
    }

    protected override StateStackResult IdleState(StateStack sm) => StateIdle_(sm);

    private StateStackResult StateIdle_(StateStack sm)
    {
        while (TouchDispatcher.CaptureGesture() is { } gesture)
        {
            if (gesture.Id is >= 0 and < TouchDispatcher.PointerMax)
            {
                Gestures[gesture.Id] = gesture;
            }
        }

        var text = new StringBuilder();
        for (var slot = 0; slot < TouchDispatcher.PointerMax; slot++)
        {
            if (Gestures[slot] is { } held)
            {
                Lines[slot] = Describe(held);
            }
            // An emptied slot keeps its last line behind a dash: a finished tap on pointer 0
            // changes from "o 0 Tap …" to "- 0 Tap …".
            text.Append(Gestures[slot] is null ? "- " : "o ").Append(Lines[slot]).Append('\n');
        }
        _labelTouches.Text = text.ToString();

        // Releasing comes after the text is built, so a gesture captured when already over is
        // still shown as held for one tick.
        for (var slot = 0; slot < TouchDispatcher.PointerMax; slot++)
        {
            if (Gestures[slot] is { Enabled: false } ended)
            {
                TouchDispatcher.ReleaseGesture(ended);
                Gestures[slot] = null;
            }
        }
        return StateStackResult.Yield;
    }
}
