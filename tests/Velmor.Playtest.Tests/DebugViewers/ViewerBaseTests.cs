/*
 * Uses the rig viewer to try the model area and the sound viewer to try the layer's states, since
 * both share the base under test. The states are pushed onto a sub machine and the engine is
 * stepped until its depth is back where it started, which shows that each state ended by itself.
 */
using Client.Scenes.DebugMenu.Viewer;

namespace Velmor.Playtest.Tests.DebugViewers;

/// <summary>What every viewer inherits: the model area's turning and tap, and the states that bring a layer in and out.</summary>
public sealed class ViewerBaseTests
{
    /// <summary>
    /// The rig viewer has finished loading once viewer.Sm.Sp is at this value.
    /// </summary>
    private const int IdleDepth = 2;

    [Fact]
    public Task A_drag_on_the_model_turns_it_a_degree_a_pixel_and_a_touch_begun_elsewhere_turns_nothing() =>
        Journey.Play(player =>
        {
            var viewer = player.OpenViewer<LayerDebugMenuRig>(LayerDebugMenuRig.SceneName);
            player.WaitUntil(() => viewer.Rig is not null && viewer.Interactable && viewer.Sm.Sp == IdleDepth);
            var area = viewer.ModelArea;
            var taps = 0;
            area.Tapped += () => taps++;
            var middle = player.MiddleOf("ModelArea");

            // The drag covers 400 pixels to the left, which turns the model 400 degrees; a full
            // turn is taken off, leaving 40.
            player.Drag(middle + new Vector2(200, 0), middle - new Vector2(200, 0));
            player.Step(2);
            Assert.Equal(40, area.CurrentRotation, 1);
            Assert.Equal(40, viewer.EvokerParent.LocalEuler.Y, 1);
            Assert.False(area.ScrollDragging);

            // This touch begins on the status text and ends on the model, so the angle stays at
            // 40. Neither drag may count as a tap.
            player.Drag(player.MiddleOf("Status"), middle + new Vector2(150, 0));
            player.Step(2);
            Assert.Equal(40, area.CurrentRotation, 1);
            Assert.Equal(0, taps);

            player.Tap("ModelArea");
            player.Step(2);
            Assert.Equal(1, taps);
            player.Tap("Exit");
            player.WaitForDebugMenu();
        });

    [Fact]
    public Task The_layer_waits_tweens_fades_and_slides_by_the_engine_clock() =>
        Journey.Play(player =>
        {
            var viewer = player.OpenViewer<LayerDebugMenuSound>(LayerDebugMenuSound.SceneName);
            player.WaitUntil(() => viewer.Interactable);
            var sub = viewer.GetSubSm(0);
            Assert.NotSame(viewer.Sm, sub);
            // An index without a sub machine of its own gives the main one.
            Assert.Same(viewer.Sm, viewer.GetSubSm(5));
            var depth = sub.Sp;

            // A wait of no time ends at its first run.
            DebugLayerBase.PushWaitForDeltaSeconds(sub, 0);
            player.Step();
            Assert.Equal(depth, sub.Sp);

            // Switched off by hand, so that its return to true can only come from the end of the
            // tween.
            viewer.Interactable = false;
            viewer.PushStateTweenAnimationIn(sub, 0.5f);
            player.Wait(0.4f);
            Assert.False(viewer.Interactable);
            player.WaitUntil(() => sub.Sp == depth, 2);
            Assert.True(viewer.Interactable);

            // With both flags false the viewer stays on the menu, so its alpha can be read and
            // raised again.
            viewer.PushStateAlphaOut(sub, 0.2f, isParentLayer: false, isPullLayer: false);
            player.WaitUntil(() => sub.Sp == depth, 2);
            Assert.Equal(0, viewer.CanvasGroup.Alpha);
            viewer.PushStateSlideIn(sub, 0.2f);
            // No step has run since the push, so the push itself sets the start position.
            Assert.Equal(viewer.SlideStartPos, viewer.Overlay.AnchoredPosition);
            viewer.PushStateAlphaIn(sub, 0.2f);
            player.WaitUntil(() => sub.Sp == depth, 2);
            Assert.Equal((1f, Vector2.Zero), (viewer.CanvasGroup.Alpha, viewer.Overlay.AnchoredPosition));

            // Sliding out with the pull takes the viewer off the menu once the slide has ended.
            viewer.PushStateSlideOut(sub, 0.2f, isParentLayer: false, isPullLayer: true);
            player.Wait(0.1f);
            // Halfway through the slide the overlay has moved left, but the viewer must stay
            // active until the end.
            Assert.True(viewer.Overlay.AnchoredPosition.X < 0 && viewer.Node.ActiveSelf);
            player.WaitUntil(() => !viewer.Node.ActiveSelf, 2);
            player.WaitForDebugMenu();
        });
}
