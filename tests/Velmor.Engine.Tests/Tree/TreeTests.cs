/*
 * Covers the node tree's behaviour over time: component hooks, routines, reparenting, scene
 * changes and background work. Tests queue a change, advance the headless host and then look at
 * the tree or at _calls, the list in which hooks, routines and callbacks leave their trace.
 * Recorder writes one word per hook, so a single comparison checks both which hooks ran and in
 * what order.
 */
using System.Collections;

namespace Velmor.Engine.Tests;

public sealed class TreeTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => Loop.Reset();

    [Fact]
    public void Hooks_run_in_order_and_a_deferred_destruction_waits_for_the_end_of_the_frame()
    {
        var parent = new Node().Hidden();
        var child = new Node();
        parent.Add(child);
        child.Attach(new Recorder(_calls));
        _host.Step();
        // Below a hidden parent not even the create hook runs.
        Assert.Empty(_calls);

        parent.SetActive(true);
        // Destruction is only noted here, so the child still exists and goes through one whole
        // frame before it is deactivated and destroyed.
        parent.Destroy();
        Assert.True(child.Exists());
        _host.Step();

        Assert.Equal(["create", "activate", "first", "frame", "late", "deactivate", "destroy"], _calls);
        Assert.False(child.Exists());
    }

    [Fact]
    public void A_routine_starts_inside_the_call_waits_in_game_time_and_ends_with_its_node()
    {
        // The recorder gets a list of its own, which keeps its hook calls out of the routine's
        // trace.
        var owner = new Node().Attach(new Recorder([]));
        Time.Scale = 2;

        owner.StartRoutine(Steps());
        Assert.Equal(["one"], _calls);
        // At double speed 0.6 s is 1.2 s of game time: enough for "two" at 1 s, not for "three" at
        // 2 s. Deactivating the node then ends the routine, so the further 2 s add nothing.
        _host.Run(0.6f);
        owner.Node.SetActive(false);
        _host.Run(2);
        Assert.Equal(["one", "two"], _calls);

        IEnumerator Steps()
        {
            foreach (var step in new[] { "one", "two", "three" })
            {
                _calls.Add(step);
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void Reparenting_can_keep_the_place_in_the_world()
    {
        var parent = new Node().Placed(1, 2, 3).Rotated(0, 90, 0).Scaled(2);
        var child = new Node().Placed(5, 0, 0);

        child.SetParent(parent, keepWorld: true);
        Assert.True(Vector3.Distance(new Vector3(5, 0, 0), child.Position) < 1e-4f);
        // The parent's scale of 2 is offset by a local scale of 0.5, which leaves the child's
        // world size at 1.
        Assert.Equal(new Vector3(0.5f), child.LocalScale);
        // The parent would become its own descendant, so the tree refuses the move.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void A_single_scene_replaces_all_but_the_survivors_and_clears_the_fog()
    {
        var (doomed, survivor) = (new Node(), new Node { SurvivesSceneLoads = true });
        Atmosphere.FogEnabled = true;

        Scenes.Load(new Template("extra", () => new Node()), SceneLoadMode.Additive);
        _host.Step();
        Assert.True(doomed.Exists());

        Scenes.Load(new Template("next", () => new Node()));
        _host.Step();
        Assert.Equal((false, true, false), (doomed.Exists(), survivor.Exists(), Atmosphere.FogEnabled));
        // The additively loaded "extra" scene is replaced along with the doomed node.
        Assert.Equal(["next"], Scenes.All.Select(scene => scene.Name));
    }

    [Fact]
    public void The_headless_clock_stands_still_while_work_is_in_flight()
    {
        MainThread.RunAsync(
            async () =>
            {
                await Task.Delay(50);
                return "done";
            },
            _calls.Add,
            _ => { }
        );

        // One step has to wait for the 50 ms task and deliver its result; a host that did not wait
        // would leave the list empty.
        _host.Step();
        Assert.Equal(["done"], _calls);
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnActivate() => calls.Add("activate");

        protected override void OnFirstFrame() => calls.Add("first");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnDeactivate() => calls.Add("deactivate");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
