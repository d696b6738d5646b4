/*
 * Times the stay in the current scene and shows it as frames at the target rate. The static
 * members act on the singleton's Instance, while OnFrame toggles the pause, restarts the timer
 * when the scene name changes, adds the frame's time and writes the number.
 */
using Kavo.Foundation;
using Kavo.Utility;

namespace Kavo.UI;

/// <summary>Shows, in debug builds, the time in the current scene as a count of frames. The P key freezes it.</summary>
public sealed class FrameCounter : Singleton<FrameCounter>
{
    private static readonly KeyStroke PauseKey = new(EditKey.Text, "p");

    public static Color Color
    {
        get => Instance.Number.DefaultColor;
        set => Instance.Number.SetColor(value);
    }

    public static Rect Transform => (Rect)Instance.Number.Node;

    public bool Active { get; private set; }
    public bool Paused { get; private set; }
    public string SceneName { get; private set; } = "";
    public double Timer { get; private set; }

    public GuiNumber Number => field ??= CreateNumber();

    public static void SetActive(bool value = true) => Instance.Number.Node.SetActive(Instance.Active = value);

    public static void Pause(bool pause = true) => Instance.Paused = pause;

    public static void Resume() => Pause(false);

    public static void Reset() => Instance.Timer = 0;

    protected override void OnFirstFrame()
    {
        // There are two switches: this node follows the build type, and the number's node follows
        // Active, which is false until SetActive is called.
        Node.SetActive(DebugHelper.IsDebugBuild);
        SetActive(Active);
    }

    protected override void OnFrame()
    {
        // XOR flips the state only in a frame that has the P stroke.
        Paused ^= Input.Strokes.Contains(PauseKey);
        if (Director.ThisScene != SceneName)
        {
            Reset();
            SceneName = Director.ThisScene;
        }

        // Time is added even while paused, so the number jumps ahead on resuming. At a target rate
        // of 60, 1.51 seconds gives 90.6, shown as 90.
        Timer += Director.DeltaTime;
        if (!Paused)
        {
            Number.Value = (int)(Timer * Time.TargetFrameRate);
        }
    }

    private GuiNumber CreateNumber()
    {
        var number = Kit.GlyphNumber(Theme.MinTextSize, SpriteTextAlignment.Right)
            .Right(Theme.Gap)
            .Top(Theme.Margin)
            .Hidden();
        Node.Add(Canvas.Create(nameof(FrameCounter), SystemOrder.Decoration).Add(number));
        return number;
    }
}
