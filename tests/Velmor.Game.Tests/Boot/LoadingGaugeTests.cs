/*
 * Follows a loading gauge through four steps and checks its three displays: the counter, the bar
 * and the trail. After each step one frame shows the counter and trail already at the new value
 * while the bar lags, and a further second lets the bar arrive. Time advances only through
 * Loop.Step, and the static Loop is reset around the test.
 */
using Client.Scenes.Loading;
using Velmor.Engine;
using Velmor.Engine.UI;

namespace Velmor.Game.Tests.Boot;

public sealed class LoadingGaugeTests : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    public LoadingGaugeTests() => Loop.Reset();

    public void Dispose() => Loop.Reset();

    [Fact]
    public void The_counter_steps_the_bar_glides_after_it_and_the_trail_stands_where_the_bar_is_going()
    {
        var (bar, trail) = (new Rect("Bar"), new Rect("Trail"));
        var gauge = new Node("Gauge");
        var progress = gauge.Attach(
            new UILoadingProgress { GaugeTransform = bar, ProgressText = new Node().Attach<Label>() }
        );
        gauge.Attach(new UILoadingGaugeTrail { Progress = progress, TrailTransform = trail });
        progress.Initialize(4);

        // The gauge starts at 0.06 and shares the remaining 0.94 among the steps: 0.06 + 0.94 * 1
        // / 4 = 0.295, up to 1 at the fourth.
        float[] targets = [0.295f, 0.53f, 0.765f, 1f];
        for (var step = 0; step < targets.Length; step++)
        {
            progress.AddCurrentValue(1);
            Loop.Step(FrameSeconds);
            Assert.Equal($"{step + 1}/4", progress.ProgressText.Text);
            // The pivot runs against the ratio, so a fuller gauge has a smaller X.
            Assert.Equal(1 - targets[step], trail.Pivot.X, 0.001);
            Assert.True(progress.CurrentGaugeRatio < targets[step]);
            // Sixty frames are one second, enough for the bar to settle within 0.001.
            StepFrames(60);
            Assert.Equal(targets[step], progress.CurrentGaugeRatio, 0.001);
            Assert.Equal(1 - targets[step], bar.Pivot.X, 0.001);
        }
    }

    private static void StepFrames(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Loop.Step(FrameSeconds);
        }
    }
}
