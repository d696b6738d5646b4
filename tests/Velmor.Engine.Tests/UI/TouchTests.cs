/*
 * Tests pointer input from the queue up to buttons and scroll views. Input is queued at screen
 * points, and the headless host turns it into touches frame by frame; hit tests are asked
 * directly, after a step has run with the new tree. Targets are centred on the screen, so Middle
 * lies inside them unless a test moves or clips them.
 */
using Velmor.Engine.UI;

namespace Velmor.Engine.Tests;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly HeadlessHost _host = new();

    public void Dispose() => Loop.Reset();

    [Fact]
    public void A_click_inside_one_frame_is_spread_over_two_and_a_held_button_is_stationary()
    {
        // Three events arrive before the first frame, yet each change of phase gets a frame of its
        // own, so none is lost.
        Input.QueuePointerDown(Middle);
        Input.QueuePointerUp(Middle);
        Input.QueuePointerDown(Middle);

        var phases = new List<TouchPhase>();
        while (phases.Count < 4)
        {
            _host.Step();
            phases.Add(Input.Touches[0].Phase);
        }
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Stationary], phases);
    }

    [Fact]
    public void The_hit_test_lists_every_hit_from_the_top_through_cameras_masks_and_groups()
    {
        var camera = new Node().Placed(3, 1, -4).Rotated(20, 40, 0).Attach<Camera>();
        // The overlay comes first despite its order of -9, since it lies above canvases seen by a
        // camera. Mirroring and turning it must not make it miss the point.
        Canvas.Create("Overlay", sortOrder: -9).Add(Target("overlay").Scaled(-1, 1).Rotated(0, 40, 30));
        Canvas
            .Create("Camera", sortOrder: 5, camera)
            .Add(
                Target("raised").With(new Canvas { SortOrder = 6 }),
                Target("first"),
                Target("second"),
                new Rect().Size(10).At(40, 0).Clipped().Add(Target("clipped")),
                Target("ghost").With(new CanvasGroup { BlocksHits = false })
            );
        _host.Step();

        Assert.Equal(["overlay", "raised", "second", "first"], HitTest.All(Middle).Select(hit => hit.Name));

        static Rect Target(string name) => new Rect(name).Size(200).Hittable();
    }

    [Fact]
    public void A_filter_that_refuses_a_point_lets_it_fall_through_its_rectangle_and_all_inside_it()
    {
        // 60 left of the middle is still inside the 200 wide rectangles, so only the filter can
        // refuse it.
        var left = new Vector2(Middle.X - 60, Middle.Y);
        Canvas
            .Create("Canvas")
            .Add(
                new Rect("behind").Size(200).Hittable(),
                new Rect("filtered")
                    .Size(200)
                    .Hittable()
                    .With(new RightHalfOnly())
                    .Add(new Rect("inside").Fill().Hittable())
            );
        _host.Step();

        Assert.Equal(
            ["inside", "filtered", "behind"],
            HitTest.All(Middle + new Vector2(60, 0)).Select(hit => hit.Name)
        );
        Assert.Equal(["behind"], HitTest.All(left).Select(hit => hit.Name));
    }

    private sealed class RightHalfOnly : Component, IHitFilter
    {
        /// <summary>
        /// The comparison is strict, so the exact middle is refused too.
        /// </summary>
        public bool IsRaycastLocationValid(Vector2 screen, Camera? eventCamera) => screen.X > Screen.Size.X / 2;
    }

    [Fact]
    public void Dragging_a_list_by_a_button_does_not_click_it_and_the_list_springs_back()
    {
        var clicks = 0;
        var row = new Rect().Fill().Attach<Button>();
        row.Clicked += () => clicks++;
        var content = new Rect().Size(200, 900).Top().Add(row);
        Canvas.Create("Canvas").Add(new Rect().Size(200, 400).Add(content).With(new ScrollView { Content = content }));

        Input.QueuePointerDown(Middle);
        Input.QueuePointerMove(Middle - new Vector2(0, 100));
        _host.Run(0.5f);
        // The content is already at its top end, so the pull is resisted and it follows by less
        // than the full 100.
        Assert.InRange(content.AnchoredPosition.Y, -99, -10);

        // The release is still over the button that was pressed, so only the drag can keep it from
        // being a click.
        Input.QueuePointerUp(Middle - new Vector2(0, 100));
        _host.Run(2);
        Assert.Equal(0, content.AnchoredPosition.Y, tolerance: 0.1f);
        Assert.Equal(0, clicks);
    }
}
