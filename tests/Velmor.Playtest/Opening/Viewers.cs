using Client.Scenes.DebugMenu;
using Client.Scenes.DebugMenu.Viewer;
using Kavo.Foundation;

namespace Velmor.Playtest;

/// <summary>How a player reaches the developer menu's tools and viewers.</summary>
public static class Viewers
{
    private const int ToolsPage = 4;

    extension(Player player)
    {
        /// <summary>Opens the menu on its tools and taps the viewer's entry; the viewer is returned once it is on top.</summary>
        public T OpenViewer<T>(string sceneName)
            where T : DebugLayerBase
        {
            ViewerLayouts.Register();
            player.StartDebugMenu();
            return player.ShowViewer<T>(sceneName);
        }

        /// <summary>Taps a viewer's entry on the menu's tools; the viewer is returned once it is on top.</summary>
        public T ShowViewer<T>(string sceneName)
            where T : DebugLayerBase
        {
            player.OpenTool(sceneName);
            player.WaitUntil(() => Stage.Find<T>() is { OnEnterCalled: true });
            return Stage.Find<T>()!;
        }

        /// <summary>Turns the menu, which is on top, to its tools unless it shows them, and taps an entry.</summary>
        public void OpenTool(string sceneName)
        {
            var menu = player.WaitForDebugMenu();
            if (menu.Model.CurrentPage != ToolsPage)
            {
                player.Tap($"PageButton{ToolsPage}");
            }
            player.WaitUntil(() =>
                menu.Model.CurrentPage == ToolsPage
                && menu.Widgets.ScrollView?.CurrentState == HSnapScrollRect.State.Idle
                && player.CanTap(sceneName)
            );
            player.Tap(sceneName);
        }
    }
}
