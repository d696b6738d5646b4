/*
 * Ticks a LegacyAnimator over a clip one second long, so seconds and normalized time are the same
 * number, and checks which events fire and where playback ends up. The helper Animator puts the
 * clip and a Recorder on one node, and the Recorder writes the text of each event into _fired.
 * Seek brings playback to its start and empties that list, so what remains comes from the tick
 * under test.
 */
using Kavo.Utility;
using Velmor.Engine;

namespace Velmor.Game.Tests.Framework;

public sealed class LegacyAnimatorTests : IDisposable
{
    private const string ClipName = "clip";

    private readonly List<string> _fired = [];

    public void Dispose() => Loop.Reset();

    /// <summary>
    /// Loop from 0.8 by 0.5 reaches 1.3, which is 0.3 of the next pass: 0.9 fires, then 0.2.
    /// PingPong turns at 1 and comes back to 0.7, meeting 0.9 twice and leaving the speed at -1.
    /// The rows with negative speed do the same around 0.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 0.8f, 0.5f, 1, "0.9 0.2", 0.3f, 1)]
    [InlineData(WrapMode.PingPong, 0.8f, 0.5f, 1, "0.9 0.9", 0.7f, -1)]
    [InlineData(WrapMode.Once, 0.1f, 2f, 1, "0.2 0.5 0.9", 1f, 1)]
    [InlineData(WrapMode.Loop, 0.3f, 0.5f, -1, "0.2 0.9", 0.8f, -1)]
    [InlineData(WrapMode.PingPong, 0.5f, 0.75f, -1, "0.2 0.2", 0.25f, 1)]
    public void Events_fire_once_a_pass_in_the_order_of_play_around_the_ends(
        WrapMode wrap,
        float start,
        float dt,
        float speed,
        string fired,
        float end,
        float endSpeed
    )
    {
        var animator = Animator(wrap, 0.2f, 0.5f, 0.9f);
        Seek(animator, start, speed);

        animator.Tick(dt);

        Assert.Equal(fired, string.Join(' ', _fired));
        // Compared to four decimals, because the float sums are not exact.
        Assert.Equal(end, animator.NormalizedTime, 4);
        Assert.Equal(endSpeed, animator.CurrentSpeed);
    }

    [Fact]
    public void A_clip_that_plays_once_stops_at_its_end_and_playing_it_again_does_not_restart_it()
    {
        var animator = Animator(WrapMode.Once, 0.5f);
        animator.Play(ClipName);
        animator.Tick(2);
        Assert.False(animator.IsPlaying);

        // Play leaves an ended clip at 1 and fires nothing again; Rewind is what starts it over.
        animator.Play(ClipName);
        Assert.Equal((1f, "0.5"), (animator.NormalizedTime, string.Join(' ', _fired)));

        animator.Rewind(ClipName);
        Assert.Equal((0f, true), (animator.NormalizedTime, animator.IsPlaying));
    }

    /// <summary>Puts the next event to fire where a pass from the clip's start would have left it.</summary>
    private void Seek(LegacyAnimator animator, float time, float speed)
    {
        animator.Rewind(ClipName);
        if (speed > 0)
        {
            // Ticking there, unlike setting the position, moves the next event past those already
            // passed.
            animator.Tick(time);
        }
        else
        {
            // Below the time, the next event backwards is the first.
            animator.SetPosition(time);
        }
        // Events fired on the way to the start belong to the setup.
        _fired.Clear();
        animator.SetSpeed(speed);
    }

    /// <summary>
    /// Each event carries its own time as text, in the invariant culture, so that 0.9 reads "0.9"
    /// under any locale.
    /// </summary>
    private LegacyAnimator Animator(WrapMode wrap, params float[] eventTimes)
    {
        var node = new Node("Animated");
        node.Attach(new Recorder(_fired));
        var clip = new AnimationClip(
            ClipName,
            [],
            [
                .. eventTimes.Select(time => new AnimationEvent(
                    time,
                    "Mark",
                    time.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)
                )),
            ],
            wrap,
            minimumLength: 1
        );
        return node.Attach(new LegacyAnimator()).Add(clip);
    }

    private sealed class Recorder(List<string> fired) : Component, IAnimationEventReceiver
    {
        public void ReceiveAnimationEvent(AnimationEvent animationEvent) => fired.Add(animationEvent.Text);
    }
}
