using Client.Scenes.DebugMenu;
using Client.Scenes.DebugMenu.Viewer;
using Kavo.Utility;
using Velmor.Engine;

namespace Velmor.Playtest.Tests.DebugViewers;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class SkeletonViewerTests
{
    private const int IdleDepth = 2;

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_clip_the_opening_and_the_invoke_are_played_before_leaving(PlayHost host) =>
        Journey.Play(host, player =>
        {
            var viewer = player.OpenViewer<LayerDebugMenuRig>(LayerDebugMenuRig.SceneName);
            player.WaitUntil(() => viewer.Rig is not null && viewer.FieldModel is not null && viewer.Interactable);
            player.WaitUntil(() => viewer.DebugCharacter.Character is not null && viewer.Sm.Sp == IdleDepth);
            Assert.Contains("idle", viewer.Widgets.AnimationList.Options);
            var field = viewer.Model.FieldContext!;
            Assert.True(viewer.FieldModel!.IsWithin(field.FieldRoot));
            var menuCamera = viewer.Model.MainCamera;
            player.Picture("debug/skeleton");

            player.Tap("NextClip");
            player.WaitUntil(() => viewer.CurrentAnimation == 1);
            player.Tap("Skill");
            player.WaitUntil(() => viewer.Widgets.Status.Text.StartsWith("skill", StringComparison.Ordinal));

            foreach (var staging in new[] { LayerDebugMenuRig.BattleStartButton, LayerDebugMenuRig.InvokeButton })
            {
                player.Tap(staging);
                player.WaitUntil(() => viewer.Players[1] is not null);
                Assert.True(viewer.Players[0]!.IsWithin(field.Locators[0].Evoker));
                Assert.True(viewer.Players[1]!.IsWithin(field.Locators[1].Evoker));
                if (staging == LayerDebugMenuRig.InvokeButton)
                {
                    WatchInvoke(player, viewer);
                }
                else
                {
                    WatchOpening(player, viewer);
                }
                player.WaitUntil(() => viewer.Players[1] is null && viewer.Interactable && viewer.Sm.Sp == IdleDepth);
                Assert.Same(menuCamera, viewer.Model.MainCamera);
                Assert.False(viewer.FieldModel.ActiveSelf);
            }
            var invoke = viewer.Model.InvokeLayer!;
            Assert.Equal(1, invoke.ExitCode);
            Assert.False(invoke.Node.ActiveSelf);
            player.Tap("Exit");
            player.WaitForDebugMenu();
            Assert.Null(viewer.Rig);
        });

    /// <summary>
    /// Each side introduced under the banner through the right-hand camera, then the clash; afterwards the side cameras
    /// and the evoker frames are as they were, and the overlay is hidden.
    /// </summary>
    private static void WatchOpening(Player player, LayerDebugMenuRig viewer)
    {
        var opening = viewer.Opening;
        var (left, right) = (opening.LCamera, opening.RCamera);
        var before = (left.CullingMask, right.CullingMask, left.Enabled, right.Enabled);
        var frame = opening.CanvasEvoker2.Rect.AnchoredPosition;
        var (evoker, rig) = (viewer.Model.P1Skin!, viewer.Model.P2Skin!);

        player.WaitUntil(() => evoker.AttachedCamera == right);
        Assert.True(opening.CanvasNode.ActiveSelf);
        Assert.Equal(
            ("Player 1", "LEVEL 1"),
            (opening.PlayerBanner.NameLabel.Text, opening.PlayerBanner.RankLabel.Text)
        );
        player.Wait(0.8f);
        player.Picture("debug/skeleton-battlestart");

        player.WaitUntil(() => rig.AttachedCamera == right);
        Assert.Same(left, evoker.AttachedCamera);
        Assert.Equal("Player 2", opening.PlayerBanner.NameLabel.Text);
        player.WaitUntil(() => opening.PreemptiveNode.ActiveSelf);
        Assert.Equal(0, left.CullingMask & GameHelper.Layer4Mask);
        player.Wait(0.6f);
        player.Picture("debug/skeleton-battlestart-clash");

        player.WaitUntil(() => viewer.Players[1] is null);
        Assert.Equal(before, (left.CullingMask, right.CullingMask, left.Enabled, right.Enabled));
        Assert.Equal(frame, opening.CanvasEvoker2.Rect.AnchoredPosition);
        Assert.False(opening.CanvasNode.ActiveSelf || opening.CanvasEvoker1.Node.ActiveSelf);
        Assert.Null(evoker.AttachedCamera);
        Assert.Equal(ClearMode.Depth, viewer.Model.UICamera.ClearMode);
    }

    /// <summary>Player 1's cut-in, then player 2's, each pictured while it plays; the preview ends as it began.</summary>
    private static void WatchInvoke(Player player, LayerDebugMenuRig viewer)
    {
        player.WaitUntil(() => viewer.Model.InvokeLayer is { ExitCode: 0, Animator.IsPlaying: true });
        var invoke = viewer.Model.InvokeLayer!;
        var (evoker, rig) = (viewer.Model.P1Skin!, viewer.Model.P2Skin!);
        Assert.Same(viewer.Model.MainCamera, evoker.AttachedCamera);
        player.Wait(0.9f);
        player.Picture("debug/skeleton-invoke");

        player.WaitUntil(() => rig.AttachedCamera is not null && invoke.Animator.IsPlaying);
        Assert.Null(evoker.AttachedCamera);
        Assert.Equal(0, invoke.ExitCode);
        player.Wait(0.9f);
        player.Picture("debug/skeleton-invoke-player2");

        player.WaitUntil(() => invoke.ExitCode != 0 || viewer.Players[1] is null);
        Assert.Null(evoker.AttachedCamera);
        Assert.Null(rig.AttachedCamera);
        Assert.Equal(Vector3.One, evoker.Node.LocalScale);
    }

    [Fact]
    public Task The_field_poses_the_main_camera_and_follows_the_model_it_is_given() =>
        Journey.Play(player =>
        {
            var viewer = player.OpenViewer<LayerDebugMenuRig>(LayerDebugMenuRig.SceneName);
            player.WaitUntil(() => viewer.FieldModel is not null && viewer.Interactable);
            var model = viewer.Model;
            var field = model.FieldLayer!;
            var camera = model.MainCamera.Node;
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
            field.SetCameraStartToDeal(0);
            Assert.NotEqual(cardSet.LocalPosition, camera.LocalPosition);
            (camera.LocalPosition, camera.LocalEuler) = pose;

            var other = new Node("OtherMenu").Attach(new ModelDebugMenu { MainCamera = model.MainCamera });
            field.Initialize([other]);
            Assert.Null(model.FieldLayer);
            Assert.Same(field, other.FieldLayer);
            field.Initialize([model]);
            Assert.Null(other.FieldLayer);
            Assert.Same(field, model.FieldLayer);
            other.Node.Destroy();

            player.Tap("Exit");
            player.WaitForDebugMenu();

            void AssertPose(Vector3 position, Vector3 angles)
            {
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
            rigs.Value = rigs.Options.Count - 1;
            player.WaitUntil(() => viewer.Rig is null && viewer.Sm.Sp == IdleDepth);
            foreach (var button in new[] { LayerDebugMenuRig.BattleStartButton, LayerDebugMenuRig.InvokeButton })
            {
                viewer.OnButtonClicked(button);
                player.Step(2);
                Assert.Equal(IdleDepth, viewer.Sm.Sp);
            }
            viewer.OnTap();
            player.Step(2);

            // Without a field the stagings stand on nothing, and still end.
            var fields = viewer.Widgets.FieldList;
            fields.Options.Add("9999 Missing");
            fields.Value = fields.Options.Count - 1;
            player.WaitUntil(() => viewer.CurrentField == "9999" && viewer.Sm.Sp == IdleDepth);
            Assert.Null(viewer.FieldModel);
            player.Tap("Exit");
            player.WaitForDebugMenu();
        });
}
