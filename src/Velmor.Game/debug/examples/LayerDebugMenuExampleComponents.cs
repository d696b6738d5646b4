using System.Globalization;
using Kavo.Process;

namespace Client.Scenes.DebugMenu.Examples;

/// <summary>
/// Where the five component examples run: each stands in a panel of its own, and the panel reads out what it has done.
/// A click anywhere lets the first example's labelled states go on.
/// </summary>
public sealed class LayerDebugMenuExampleComponents : DebugScreenLayer
{
    public const string SceneName = "DebugMenu_ExampleComponents";

    private const float PanelHeight = 128;

    /// <summary>The timers are shown to a tenth of a second.</summary>
    private const int TimerDecimals = 1;

    private readonly List<(Label Label, Func<string> Read)> _readouts = [];

    public Example01 Example01 { get; private set; } = null!;

    public Example02 Example02 { get; private set; } = null!;

    public Example03 Example03 { get; private set; } = null!;

    public ExampleDelivary ExampleDelivary { get; private set; } = null!;

    public ExampleReactive01 ExampleReactive01 { get; private set; } = null!;

    public static LayerDebugMenuExampleComponents Create(LayoutContext context) =>
        DebugScreenKit.Create<LayerDebugMenuExampleComponents>(
            context.Name,
            "DEBUG_EXAMPLE_COMPONENTS",
            DebugScreenKit.InnerSortOrder,
            (layer, root) => layer.Build(root)
        );

    public override void OnTickFrame()
    {
        foreach (var (label, read) in _readouts)
        {
            label.Text = read();
        }
        base.OnTickFrame();
    }

    protected override StateStackResult IdleState(StateStack sm) => StateLeaveOnExit(sm);

    private void Build(Rect root)
    {
        Example01 = new Example01();
        Example02 = new Example02();
        Example03 = new Example03();
        ExampleDelivary = new ExampleDelivary();
        ExampleReactive01 = new ExampleReactive01();
        root.Add(
            Kit.Column(spacing: 12)
                .Wide(DebugScreenKit.ContentWidth)
                .Top(116)
                .Add(
                    Panel("DEBUG_EXAMPLE_STATES", Example01, () => string.Join(" ", Example01.Log.TakeLast(12))),
                    Panel("DEBUG_EXAMPLE_TASKS", Example02, () => Example02.Steps.LastOrDefault() ?? ""),
                    Panel("DEBUG_EXAMPLE_AUDIO", Example03, () => Step(Example03.TestStep)),
                    Panel("DEBUG_EXAMPLE_DELIVERY", ExampleDelivary, () => Delivered(ExampleDelivary.Outcome)),
                    Panel("DEBUG_EXAMPLE_REACTIVE", ExampleReactive01, () => Timers(ExampleReactive01))
                )
        );
    }

    private Rect Panel(string textId, Component example, Func<string> read)
    {
        var label = Kit.Text(size: 22)
            .Named("Readout")
            .Tinted(Theme.QuietText)
            .Size(DebugScreenKit.ContentWidth - 48, 56)
            .Bottom(10);
        _readouts.Add((label, read));
        return Kit.Plate(DebugScreenKit.ContentWidth, PanelHeight)
            .Named(textId)
            .With(example)
            .Rect.Add(Kit.Strong(textId).Size(DebugScreenKit.ContentWidth - 48, 36).Top(12), label);
    }

    private static string Step(int step) =>
        step == 0 ? "…" : string.Create(CultureInfo.InvariantCulture, $"{step} / 6");

    private static string Delivered((bool Deposited, bool Discarded) outcome) =>
        outcome switch
        {
            (true, true) => "say Hello! → discarded",
            _ => "…",
        };

    private static string Timers(ExampleReactive01 example) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"A {Seconds(example.TimerA)} s   B {Seconds(example.TimerB)} s   {string.Join(" ", example.Delivered)}{(example.Completed ? " ✓" : "")}"
        );

    /// <summary>
    /// A timer to a tenth of a second. Timer B stops a frame below zero, which rounds to a negative zero: adding zero
    /// makes it a plain 0.0, so that the label never reads "-0.0".
    /// </summary>
    private static string Seconds(float seconds) =>
        (MathF.Round(seconds, TimerDecimals) + 0f).ToString("0.0", CultureInfo.InvariantCulture);
}
