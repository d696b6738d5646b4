using Client.Scenes.DebugMenu;
using Client.Scenes.DebugMenu.Learning;
using Kavo.Foundation;

namespace Velmor.Playtest.Tests.Debug;

/// <summary>The developer menu's tools page: each entry is opened, used once and left.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class DebugToolsTests
{
    private const int ToolsPage = 4;

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task The_training_exercises_open_run_and_close(PlayHost host) => Journey.Play(host, player =>
        {
            OpenTool(player, DebugToolLayouts.TrainingScene);
            player.Picture("debug/training");

            player.Tap(LayerDebugMenuLearning01.SceneName);
            var counting = WaitForScreen<LayerDebugMenuLearning01>(player);
            player.Wait(1.5f);
            player.Picture("debug/training-1");
            LeaveBy(player, counting);

            player.Tap(LayerDebugMenuLearning02.SceneName);
            var moving = WaitForScreen<LayerDebugMenuLearning02>(player);
            player.Tap("Next");
            player.Tap("Button1");
            player.Tap("Turn0");
            player.Wait(4.5f);
            player.Picture("debug/training-2");
            LeaveBy(player, moving);

            player.Tap(LayerDebugMenuLearning03.SceneName);
            var pointing = WaitForScreen<LayerDebugMenuLearning03>(player);
            player.TapText("7");
            player.WaitUntil(() => player.Read("ClickedId") == "7");
            player.Picture("debug/training-3");
            LeaveBy(player, pointing);
            player.Tap(DebugScreenLayer.ExitButton);
            player.WaitForDebugMenu();
        });

    private static void OpenTool(Player player, string scene)
    {
        var menu = player.StartDebugMenu();
        player.Tap($"PageButton{ToolsPage}");
        player.WaitUntil(() => menu.Model.CurrentPage == ToolsPage && player.CanTap(scene));
        player.Tap(scene);
        player.WaitUntil(() => player.CanTap(DebugScreenLayer.ExitButton));
    }

    private static T WaitForScreen<T>(Player player)
        where T : DebugScreenLayer
    {
        player.WaitUntil(() => Stage.Find<T>() is { OnEnterCalled: true } screen && screen.Node.ActiveInHierarchy);
        return Stage.Find<T>()!;
    }

    private static void LeaveBy(Player player, DebugScreenLayer layer)
    {
        player.Tap(DebugScreenLayer.ExitButton);
        player.WaitUntil(() => !layer.OnEnterCalled);
    }
}
