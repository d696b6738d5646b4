using Velmor.Playtest.Tests.Debug;

namespace Velmor.Playtest.Tests.DebugViewers;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class CharacterViewerTests
{
    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_costume_is_changed_and_a_motion_played_before_leaving(PlayHost host) => Journey.Play(host, player =>
        {
            player.StartDebugMenu();
            player.UseCharacterViewer();
        });
}
