using Client.Scenes.DebugMenu.Viewer;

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
            player.Picture("debug/skeleton");

            player.Tap("NextClip");
            player.WaitUntil(() => viewer.CurrentAnimation == 1);
            player.Tap("Skill");
            player.WaitUntil(() => viewer.Widgets.Status.Text.StartsWith("skill", StringComparison.Ordinal));

            foreach (var staging in new[] { LayerDebugMenuRig.BattleStartButton, LayerDebugMenuRig.InvokeButton })
            {
                player.Tap(staging);
                player.WaitUntil(() => viewer.Players[1] is not null);
                player.Wait(0.5f);
                player.Picture($"debug/skeleton-{staging.ToLowerInvariant()}");
                player.WaitUntil(() => viewer.Players[1] is null && viewer.Interactable && viewer.Sm.Sp == IdleDepth);
            }
            player.Tap("Exit");
            player.WaitForDebugMenu();
            Assert.Null(viewer.Rig);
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
            player.Tap("Exit");
            player.WaitForDebugMenu();
        });
}
