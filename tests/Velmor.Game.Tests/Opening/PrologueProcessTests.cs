/*
 * Checks the prologue's UI processes, whose Update is called once a frame and returns true when
 * they are done. FramesUntil and Step advance the engine by one frame before each Update, so
 * durations can be checked as frame counts. The engine loop and the log are shared static state:
 * the constructor resets the loop and listens for errors, and Dispose undoes both.
 */
using Client.Scenes.Prologue;
using Velmor.Engine;
using Velmor.Engine.UI;

namespace Velmor.Game.Tests.Opening;

public sealed class PrologueProcessTests : IDisposable
{
    private const float FrameSeconds = 1 / 30f;

    private readonly List<string> _errors = [];

    public PrologueProcessTests()
    {
        Loop.Reset();
        Log.Written += Keep;
    }

    public void Dispose()
    {
        Log.Written -= Keep;
        Loop.Reset();
    }

    /// <summary>
    /// A step is worth 1/50 second although a frame here lasts 1/30: 1.5 / 0.02 gives 75 frames. A
    /// fade of 0 seconds still takes one update.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 75)]
    [InlineData(0.5f, 25)]
    [InlineData(0, 1)]
    public void A_fade_takes_one_fixed_step_a_frame_whatever_the_frame_rate(float seconds, int frames)
    {
        var picture = Picture(Color.White with { A = 0.3f });
        var fade = LayerMain.NewFadeInText(seconds).Add(picture);

        Assert.Equal(0, picture.Color.A);
        // Rounding in the sum of the steps may cost one frame more.
        Assert.InRange(FramesUntil(fade), frames, frames + 1);
        Assert.Equal(Color.White, picture.Color);
        Assert.Empty(fade.RawImages);
    }

    [Fact]
    public void A_colour_fade_ends_only_when_the_alpha_is_the_targets_as_well()
    {
        var (opaque, halfSeen) = (Picture(Color.Black), Picture(Color.Black with { A = 0.5f }));
        Assert.Equal(2, FramesUntil(LayerMain.NewFadeInScreen(0.04f).Add(opaque)));

        // The fade moves the colour to white but leaves the alpha at 0.5, which never equals the
        // target's, so Update keeps returning false and an error is logged.
        var endless = LayerMain.NewFadeInScreen(0.04f).Add(halfSeen);
        for (var frame = 0; frame < 10; frame++)
        {
            Assert.False(endless.Update());
        }
        Assert.Equal(Color.White with { A = 0.5f }, halfSeen.Color);
        Assert.Contains(_errors, error => error.Contains("will never end", StringComparison.Ordinal));
    }

    [Fact]
    public void Parallel_processes_end_with_the_last_of_them()
    {
        var (short_, long_) = (new WaitInterval(2 * FrameSeconds), new WaitInterval(4 * FrameSeconds));
        // Adding the same process twice keeps it once, hence a count of 2. A group with nothing in
        // it is done at its first update.
        var both = new ParallelProcess(short_).AddProcess(long_).AddProcess(short_);

        Assert.Equal(2, both.Processes.Count);
        Assert.Equal(4, FramesUntil(both));
        Assert.True(new ParallelProcess().Update());
    }

    [Fact]
    public void A_looping_scroll_starts_over_and_a_single_one_ends_at_its_target()
    {
        var image = new Rect("Mist");
        var (start, end) = (new Vector3(0, -100, 0), new Vector3(0, 100, 0));
        // The way of 200 takes 10 frames, 20 a frame, and the timer starts it halfway, at 0. Four
        // frames lead to 80, the fifth wraps to the start at -100, and the sixth gives -80.
        var loop = new ScrollImage(image, start, end, duration: 10 * FrameSeconds, loop: true, timer: 5 * FrameSeconds);

        Step(loop, frames: 4);
        Assert.Equal(80, image.LocalPosition.Y, 0.01);
        Step(loop, frames: 2);
        Assert.Equal(-80, image.LocalPosition.Y, 0.01);

        var once = new ScrollImage(image, start, end, duration: 3 * FrameSeconds, loop: false);
        Assert.Equal(3, FramesUntil(once));
        Assert.Equal(end, image.LocalPosition);
    }

    [Fact]
    public void A_tap_wait_ends_in_the_frame_of_its_tap_and_clears_it()
    {
        var wait = new WaitCondition();
        Assert.False(wait.Update());
        wait.SetCondition(true);
        Assert.True(wait.Update());
        Assert.False(wait.Condition);
    }

    private static Label Picture(Color color) => new Rect("Picture").Attach(new Label { Text = "A", Color = color });

    /// <summary>
    /// Counts from 1, so a process that is done at its first update took one frame. The limit turns
    /// an endless process into a failure instead of a hang.
    /// </summary>
    private static int FramesUntil(UIProcess process)
    {
        for (var frame = 1; frame < 1000; frame++)
        {
            Loop.Step(FrameSeconds);
            if (process.Update())
            {
                return frame;
            }
        }
        throw new InvalidOperationException("The process never ended.");
    }

    /// <summary>
    /// Also asserts that the process is still running after each frame.
    /// </summary>
    private static void Step(UIProcess process, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Loop.Step(FrameSeconds);
            Assert.False(process.Update());
        }
    }

    private void Keep(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            _errors.Add(message);
        }
    }
}
