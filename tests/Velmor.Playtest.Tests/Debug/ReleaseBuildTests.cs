using Client.Scenes.BootUp;
using Client.Scenes.DebugMenu;
using Client.Scenes.DebugMenu.Viewer;
using Client.Scenes.Home;
using Client.Scenes.Home.SandBox;
using Client.Scenes.RigTest;
using Kavo.Foundation;

namespace Velmor.Playtest.Tests.Debug;

/// <summary>
/// Without the debug flag no way leads to the developer menu, and so to none of its screens: its tools, its viewers, the
/// summon's sandbox and the skeletal animation scene.
/// </summary>
public sealed class ReleaseBuildTests
{
    [Fact]
    public Task A_release_start_ends_at_home_and_home_offers_no_developer_menu() =>
        Journey.Play(player =>
        {
            player.EnterHomeAt(HomeLayer.HomeTop, debug: false);
            Assert.False(App.IsDebug);
            Assert.Equal(SceneNames.Home, SceneBootUp.ChooseNextScene());
            player.WaitUntil(() => Stage.Find<LayerHomeTop>() is { OnEnterCalled: true }, 20);
            var top = Stage.Find<LayerHomeTop>()!;
            Assert.False(top.DebugMenuButton.Node.ActiveInHierarchy);
            Assert.False(player.Sees(top.DebugMenuButton.Node.Name));
            Assert.Null(Stage.Find<SceneDebugMenu>());
            Assert.Null(Stage.Find<DebugScreenLayer>());
            Assert.Null(Stage.Find<DebugLayerBase>());
            Assert.Null(Stage.Find<SandBoxScene>());
            Assert.Null(Stage.Find<SceneRigTest>());
        });
}
