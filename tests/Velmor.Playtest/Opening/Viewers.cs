using Client.Scenes.DebugMenu;
using Client.Scenes.DebugMenu.Viewer;
using Kavo.Foundation;

namespace Velmor.Playtest;

/// <summary>How a player reaches the developer menu's viewers.</summary>
public static class Viewers
{
    private const string ToolsPage = "PageButton4";
    private const int Tools = 4;

    extension(Player player)
    {
        /// <summary>Opens the menu on its tools and taps the viewer's entry; the viewer is returned once it is on top.</summary>
        public T OpenViewer<T>(string sceneName)
            where T : DebugLayerBase
        {
            ViewerLayouts.Register();
            var menu = player.StartDebugMenu();
            player.Tap(ToolsPage);
            player.WaitUntil(() =>
                menu.Model.CurrentPage == Tools && menu.Widgets.ScrollView?.CurrentState == HSnapScrollRect.State.Idle
            );
            player.Tap(sceneName);
            player.WaitUntil(() => Stage.Find<T>() is { OnEnterCalled: true });
            return Stage.Find<T>()!;
        }
    }
}
