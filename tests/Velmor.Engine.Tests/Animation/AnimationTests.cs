/*
 * Checks curves, clips, the three players and the stored form of a controller by advancing time by
 * hand and reading node positions. The tests share a small tree, a root with an arm below it, and
 * attach the player they need to the root. An event log on the same root records the names of
 * fired events in order. Times and values are picked so that the expected numbers can be worked
 * out on paper.
 */
using static Velmor.Engine.AnimatorCondition;

namespace Velmor.Engine.Tests;

/// <summary>Curves, the three kinds of player, and the stored form.</summary>
public sealed class AnimationTests : IDisposable
{
    private const float Tolerance = 1e-4f;

    private readonly Node _root = new("Root");
    private readonly Node _arm = new("Arm");
    private readonly EventLog _events;

    public AnimationTests()
    {
        _arm.SetParent(_root);
        _events = _root.Attach<EventLog>();
    }

    public void Dispose() => Loop.Reset();

    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.In, 0.25f)]
    [InlineData(Ease.Out, 0.75f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    [InlineData(Ease.Step, 0)]
    public void An_easing_shapes_its_segment_and_nothing_outside_it(Ease ease, float halfway)
    {
        // The keys stand at 1 and 3, so time 2 is halfway. There In gives 0.5 squared, 0.25,
        // OutCubic gives 1 - 0.125, 0.875, and Step still holds the first value.
        var curve = Curve.Eased((1, 0), (3, 1, ease));

        Assert.Equal(halfway, curve.Evaluate(2), Tolerance);
        // Outside the keys the curve holds its end values: 0 before time 1 and 1 after time 3.
        Assert.Equal([0, 0, 1, 1], new float[] { 0, 1, 3, 9 }.Select(curve.Evaluate));
    }

    [Theory]
    [InlineData(WrapMode.Once, "a b c", 1, false)]
    [InlineData(WrapMode.ClampForever, "a b c", 1, true)]
    [InlineData(WrapMode.Loop, "a b c a b c a", 0.25f, true)]
    [InlineData(WrapMode.PingPong, "a b c b a", 0.25f, true)]
    public void A_clip_wraps_and_fires_each_event_once_a_pass(WrapMode mode, string events, float x, bool isPlaying)
    {
        // The events are added out of order to show that they fire by time, not by order of
        // adding.
        var clip = Clip.Named("move").X((0, 0), (1, 1, Ease.Linear)).Event(1, "c").Event(0, "a").Event(0.5, "b");
        var player = _root.Attach<ClipPlayer>().Add(clip.Wrap(mode));

        player.Play("move");
        // The steps reach 0, 0.5, 1 and 2.25. The first, of no length, must fire the event at 0.
        // Loop is then 0.25 into its third pass, while PingPong has gone up, back and 0.25 up
        // again, firing the events at its turning points only once.
        foreach (var step in new[] { 0, 0.5f, 0.5f, 1.25f })
        {
            player.Advance(step);
        }

        Assert.Equal(
            (events, x, isPlaying),
            (string.Join(' ', _events.Names), _root.LocalPosition.X, player.IsPlaying)
        );
    }

    [Fact]
    public void A_rebuilt_curve_takes_effect_and_spares_the_clip_it_was_cloned_from()
    {
        AnimationClip shared = Clip.Named("move").On("Arm").X((0, 0), (1, 1));
        var own = shared.Clone();
        var player = _root.Attach<ClipPlayer>().Add(own);
        player.Restart("move");

        // Replaced while the clip is already playing, so the player must pick up the new curve.
        // Its tangents equal its slope of 10 over 2 seconds, which makes it a straight line: 2.5
        // at 0.5 seconds. The clip's length grows to 2 and the shared clip keeps 1.
        own.SetCurve("Arm", AnimatedProperty.PositionX, new Curve(new Keyframe(0, 0, 0, 5), new Keyframe(2, 10, 5, 0)));
        player.Advance(0.5f);

        Assert.Equal((2.5f, 2f, 1f), (_arm.LocalPosition.X, own.Length, shared.Length));
    }

    [Fact]
    public void A_transition_waits_for_its_conditions_and_uses_up_its_trigger()
    {
        var animator = _root.Attach<StateAnimator>();
        animator.Controller = AnimatorController.Of(
            AnimatorState.Playing(Clip.Named("in").Lasting(1)).Then("wait"),
            new AnimatorState("wait").When("many", Trigger("Tap"), AtLeast("Count", 2)),
            new AnimatorState("many").When("in", Trigger("Tap"))
        );
        // The second advance adds no time; it lets the controller settle before the state is read.
        string After(float seconds)
        {
            animator.Advance(seconds);
            animator.Advance(0);
            return animator.GetCurrentState().Name;
        }

        animator.SetTrigger("Tap");
        // The clip of "in" ends after 1 second and leads to "wait". There the trigger is set but
        // Count is still below 2, so the state holds and the trigger stays unspent.
        Assert.Equal(["in", "wait", "wait"], [After(0.5f), After(0.5f), After(1)]);
        animator.SetInteger("Count", 2);
        // With Count at 2 the waiting trigger leads to "many" and is spent. If it weren't, "many"
        // would go on to "in", which needs the same trigger.
        Assert.Equal(["many", "many"], [After(1), After(1)]);
        Assert.Equal(StateAnimator.StringToHash("Base Layer.many"), animator.GetCurrentState().FullPathHash);
    }

    [Fact]
    public void A_stored_controller_cross_fades_layers_and_releases_what_it_no_longer_drives()
    {
        var body = new AnimatorLayer(
            "Body",
            [Clip.Named("a").X((0, 2)).On("Arm").Y((0, 4)), Clip.Named("b").X((0, 6))]
        );
        var face = new AnimatorLayer("Face", [Clip.Named("c").X((0, 0), (1, 10, Ease.Step))], Weight: 0);
        var stored = AnimationFormat.Write(new AnimatorController([body, face], RestoresRestPose: true));
        var animator = _root.Attach<StateAnimator>();
        animator.Controller = AnimationFormat.Read<AnimatorController>(stored);

        animator.CrossFade("b", 1);
        animator.Advance(0.5f);
        // Halfway through the fade X is midway between 2 and 6. Clip "b" doesn't move the arm, so
        // its Y blends from 4 towards its rest value 0 and stands at 2.
        Assert.Equal((4f, 2f), (_root.LocalPosition.X, _arm.LocalPosition.Y));

        animator.SetLayerWeight(1, 0.5f);
        animator.Advance(0.5f);
        // The fade is over, so the body gives 6 and the arm is back at rest. The face layer has
        // kept time at weight 0 and its step has reached 10; half weight puts X midway between 6
        // and 10.
        Assert.Equal((8f, 0f), (_root.LocalPosition.X, _arm.LocalPosition.Y));
        // A stored form cut short must be refused as invalid data, not read in part.
        Assert.Throws<InvalidDataException>(() => AnimationFormat.Read<AnimatorController>(stored.AsSpan(0, 40)));
    }

    [Fact]
    public void An_upper_track_plays_its_queue_over_the_base_and_gives_way()
    {
        var rig = _root.Attach<RigAnimator>();
        rig.Animations =
        [
            Clip.Named("idle").On("Arm").X((0, 1), (1, 1)),
            Clip.Named("attack").On("Arm").X((0, 5), (1, 5)),
        ];
        rig.SetAnimation(0, "idle", loop: true);
        var first = rig.AddAnimation(1, "attack", loop: false)!;
        rig.AddAnimation(1, "attack", loop: false);
        float After(float seconds)
        {
            rig.Advance(seconds);
            return _arm.LocalPosition.X;
        }

        // Each attack lasts 1 second. At 0.5 it covers the idle, at 1 its end lets the idle's 1
        // through, at 1.5 the queued one plays, and at 2 that has ended too.
        Assert.Equal([5, 1, 5, 1], [After(0.5f), After(0.5f), After(0.5f), After(0.5f)]);
        Assert.True(first.IsComplete);
        rig.ClearTracks();
        // Clearing the tracks is followed by an explicit return to the setup pose, where the arm's
        // X is 0.
        rig.SetToSetupPose();
        Assert.Equal(0, _arm.LocalPosition.X);
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        AnimationClip clip = Clip.Named("idle").On("Arm").Rotate((0, 0), (1, 9)).Call(0.5, () => { }).Loop();
        var player = _root.Attach<ClipPlayer>().Add(clip);
        var animator = _root.Attach(new StateAnimator { Controller = AnimatorController.Of(clip) });
        var rig = _root.Attach(new RigAnimator { Animations = [clip] });
        AnimationPlayer[] players = [player, animator, rig];
        player.Play();
        rig.SetAnimation(0, "idle", loop: true);
        long Step()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // A step of 1.3 seconds crosses the event at 0.5 and the loop's end, so events and
            // wrapping are measured too. The static lambda captures nothing and so adds no
            // allocation of its own.
            Array.ForEach(players, static each => each.Advance(1.3f));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round pays for whatever is set up once, such as the cached delegate. Only the
        // second is held to zero.
        Step();
        Assert.Equal(0, Step());
    }

    /// <summary>
    /// Sits on the same node as the players and receives their events there.
    /// </summary>
    private sealed class EventLog : Component, IAnimationEventReceiver
    {
        public List<string> Names { get; } = [];

        public void ReceiveAnimationEvent(AnimationEvent animationEvent) => Names.Add(animationEvent.Name);
    }
}
