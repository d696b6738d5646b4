/*
 * Opens the skeleton viewer, whose rig and field load over several frames, and checks what
 * survives leaving, how the field poses the camera and what happens when a rig or field is
 * missing. Each test waits for the loaded parts and for the idle depth before it acts, and ends by
 * tapping Exit and waiting for the developer menu. The field and the menu's model refer to each
 * other, so handing the field to another model has to be undone before the viewer is left.
 */
using Client.Scenes.DebugMenu;
using Client.Scenes.DebugMenu.Viewer;
using Velmor.Engine;
using Velmor.Playtest.Tests.Debug;

namespace Velmor.Playtest.Tests.DebugViewers;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class SkeletonViewerTests
{
    /// <summary>
    /// Loads and stagings count as finished once viewer.Sm.Sp is back at this value.
    /// </summary>
    private const int IdleDepth = 2;

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_clip_the_opening_and_the_invoke_are_played_before_leaving(PlayHost host) =>
        Journey.Play(host, player =>
        {
            player.StartDebugMenu();
            player.UseSkeletonViewer();
        });

    [Fact]
    public Task Opened_again_the_viewer_loads_the_first_rig_anew_and_keeps_the_field_it_loaded() =>
        Journey.Play(player =>
        {
            var viewer = player.OpenViewer<LayerDebugMenuRig>(LayerDebugMenuRig.SceneName);
            player.WaitUntil(() =>
                viewer.Rig is not null && viewer.FieldModel is not null && viewer.Sm.Sp == IdleDepth
            );
            // Both are remembered before leaving, to tell afterwards that the rig was destroyed
            // while the field is still the same object.
            var (field, rig) = (viewer.FieldModel!, viewer.Rig!);
            player.Tap("Exit");
            player.WaitForDebugMenu();
            Assert.False(rig.Exists());

            // The menu shows the same layer object again, so whatever the first visit left in it
            // is still there and only the rig has to be loaded anew.
            Assert.Same(viewer, player.ShowViewer<LayerDebugMenuRig>(LayerDebugMenuRig.SceneName));
            player.WaitUntil(() => viewer.Rig is not null && viewer.Interactable && viewer.Sm.Sp == IdleDepth);
            Assert.Same(field, viewer.FieldModel);
            Assert.Equal(0, viewer.Widgets.RigList.Value);
            // The model area must hang under the root task just once; a second entry would mean
            // that reopening had added it again.
            Assert.Equal(1, viewer.Model.RootTask.Children.Count(task => task == viewer.ModelArea));
            player.Tap("Exit");
            player.WaitForDebugMenu();
        });

    [Fact]
    public Task The_field_poses_the_main_camera_and_follows_the_model_it_is_given() =>
        Journey.Play(player =>
        {
            var viewer = player.OpenViewer<LayerDebugMenuRig>(LayerDebugMenuRig.SceneName);
            player.WaitUntil(() => viewer.FieldModel is not null && viewer.Interactable);
            var model = viewer.Model;
            var field = model.FieldLayer!;
            var camera = model.MainCamera.Node;
            // The main camera is shared with the viewer, so its pose is kept here and put back
            // after the checks.
            var pose = (camera.LocalPosition, camera.LocalEuler);

            field.SetEvokeCamera(0, 0);
            AssertPose(new(0, 1.46f, -4.55f), new(3.06f, 180, 0));
            field.SetEvokeCamera(1, 1);
            AssertPose(new(0, 6.8f, -14.7f), new(11.35f, 0, 0));

            // The opening's move ends where the move to the battle begins, at any speed of the clips.
            field.SetCameraCardSetToBattle(0);
            var cardSet = (camera.LocalPosition, camera.LocalEuler);
            field.SetCameraStartToDeal(1);
            AssertPose(cardSet.LocalPosition, cardSet.LocalEuler);
            // The other end of the same move must differ; otherwise the match above would also
            // hold for a call that left the camera where it was.
            field.SetCameraStartToDeal(0);
            Assert.NotEqual(cardSet.LocalPosition, camera.LocalPosition);
            (camera.LocalPosition, camera.LocalEuler) = pose;

            var other = new Node("OtherMenu").Attach(new ModelDebugMenu { MainCamera = model.MainCamera });
            // Initialize hands the field over: the new model receives it and the previous one
            // loses it, so the two never hold it together.
            field.Initialize([other]);
            Assert.Null(model.FieldLayer);
            Assert.Same(field, other.FieldLayer);
            // The field goes back to the viewer's model before the other node is destroyed, so the
            // viewer leaves with the field it came with.
            field.Initialize([model]);
            Assert.Null(other.FieldLayer);
            Assert.Same(field, model.FieldLayer);
            other.Node.Destroy();

            player.Tap("Exit");
            player.WaitForDebugMenu();

            void AssertPose(Vector3 position, Vector3 angles)
            {
                // The tolerance absorbs rounding. Angles are compared as plain numbers, so 180 and
                // -180 would count as different though they are the same turn.
                Assert.True(Vector3.Distance(position, camera.LocalPosition) < 1e-3f, $"{camera.LocalPosition}");
                Assert.True(Vector3.Distance(angles, camera.LocalEuler) < 1e-3f, $"{camera.LocalEuler}");
            }
        });

    [Fact]
    public Task A_missing_rig_ends_its_load_and_leaves_the_stagings_idle_and_exit_usable() =>
        Journey.Play(player =>
        {
            var viewer = player.OpenViewer<LayerDebugMenuRig>(LayerDebugMenuRig.SceneName);
            player.WaitUntil(() => viewer.Rig is not null && viewer.Interactable && viewer.Sm.Sp == IdleDepth);
            player.AllowError("rig9999999a");

            var rigs = viewer.Widgets.RigList;
            rigs.Options.Add("9999999 Missing");
            // Setting the value to the index of the option just added starts the load of a rig
            // that does not exist.
            rigs.Value = rigs.Options.Count - 1;
            // Both conditions are needed: the rig may be gone while the load is still running, and
            // only the idle depth shows that it has ended.
            player.WaitUntil(() => viewer.Rig is null && viewer.Sm.Sp == IdleDepth);
            foreach (var button in new[] { LayerDebugMenuRig.BattleStartButton, LayerDebugMenuRig.InvokeButton })
            {
                // The handler is called directly, and two steps give a staging the time to begin
                // and end; without a rig it must be back at the idle depth by then.
                viewer.OnButtonClicked(button);
                player.Step(2);
                Assert.Equal(IdleDepth, viewer.Sm.Sp);
            }
            viewer.OnTap();
            player.Step(2);

            // Without a field the stagings stand on nothing, and still end.
            var fields = viewer.Widgets.FieldList;
            // The part of the option before the space becomes CurrentField, here 9999, which the
            // wait below looks for.
            fields.Options.Add("9999 Missing");
            fields.Value = fields.Options.Count - 1;
            player.WaitUntil(() => viewer.CurrentField == "9999" && viewer.Sm.Sp == IdleDepth);
            Assert.Null(viewer.FieldModel);
            player.Tap("Exit");
            player.WaitForDebugMenu();
        });
}
