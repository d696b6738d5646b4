using Client.Scenes.DebugMenu;
using Client.Scenes.DebugMenu.Viewer;
using Kavo.Foundation;

namespace Velmor.Playtest.Tests.DebugViewers;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class CharacterViewerTests
{
    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_costume_is_changed_and_a_motion_played_before_leaving(PlayHost host) => Journey.Play(host, player =>
        {
            var viewer = player.OpenViewer<LayerDebugMenuCharacter>(LayerDebugMenuCharacter.SceneName);
            var character = viewer.DebugCharacter;
            player.WaitUntil(() => character.Character is not null && viewer.Interactable);
            Assert.Equal($"{DebugCharacter.OptionNameOf(character.EvokerID)}_0", character.CurrentCostume);
            player.Picture("debug/character");

            player.Tap("NextCostume");
            player.WaitUntil(() => character.CurrentCostume.EndsWith("_1", StringComparison.Ordinal));
            player.WaitUntil(() => character.Character is not null && viewer.Interactable);

            player.Tap("NextMotion");
            player.WaitUntil(() => character.CurrentAnimation == 1);
            player.Tap("ModelArea");
            player.Tap("Exit");
            player.WaitForDebugMenu();
            Assert.Null(character.Character);
        });
}
