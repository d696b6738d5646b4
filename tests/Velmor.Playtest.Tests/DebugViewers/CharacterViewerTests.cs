/*
 * Opens the character viewer from the developer menu, changes its costume and leaves again. One
 * test runs the whole visit on both hosts, while the other picks a costume that does not exist.
 */
using Client.Scenes.DebugMenu.Viewer;
using Velmor.Playtest.Tests.Debug;

namespace Velmor.Playtest.Tests.DebugViewers;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class CharacterViewerTests
{
    /// <summary>
    /// The tests take the viewer as idle once viewer.Sm.Sp is back at this value.
    /// </summary>
    private const int IdleDepth = 2;

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_costume_is_changed_and_a_motion_played_before_leaving(PlayHost host) => Journey.Play(host, player =>
        {
            player.StartDebugMenu();
            player.UseCharacterViewer();
        });

    [Fact]
    public Task A_missing_costume_ends_its_load_shows_nothing_and_leaves_exit_usable() =>
        Journey.Play(player =>
        {
            var viewer = player.OpenViewer<LayerDebugMenuCharacter>(LayerDebugMenuCharacter.SceneName);
            var character = viewer.DebugCharacter;
            player.WaitUntil(() => character.Character is not null && viewer.Sm.Sp == IdleDepth);
            // The allowance comes before the choice, because the failing load reports an error
            // that names the costume.
            player.AllowError("_999");

            var costumes = character.CostumeList;
            costumes.Options.Add("999");
            costumes.Value = costumes.Options.Count - 1;
            // The new name is awaited first; the idle check alone could pass before the load had
            // begun.
            player.WaitUntil(() => character.CurrentCostume.EndsWith("_999", StringComparison.Ordinal));
            player.WaitUntil(() => viewer.Sm.Sp == IdleDepth);
            Assert.Null(character.Character);
            player.Tap("ModelArea");
            player.Tap("Exit");
            player.WaitForDebugMenu();
        });
}
