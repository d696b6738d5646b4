/*
 * Enters home without the developer menu and checks that its button is neither active nor
 * tappable, that no viewer layer exists and that the current scene is another one.
 */
using Client.Scenes.DebugMenu.Viewer;
using Kavo.Foundation;

namespace Velmor.Playtest.Tests.DebugViewers;

public sealed class ViewerReleaseTests
{
    private const string DebugMenuButton = "DebugMenu";

    [Fact]
    public Task A_release_build_offers_no_way_to_the_viewers() =>
        Journey.Play(player =>
        {
            var top = player.EnterHomePastArrivals();
            Assert.False(player.CanTap(DebugMenuButton));
            Assert.False(top.DebugMenuButton.Node.ActiveInHierarchy);
            Assert.Null(Stage.Find<DebugLayerBase>());
            Assert.NotEqual(SceneNames.DebugMenu, Director.ThisScene);
        });
}
