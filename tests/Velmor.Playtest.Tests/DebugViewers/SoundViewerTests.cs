/*
 * Opens the sound viewer from the developer menu on both hosts, where UseSoundViewer plays a cue
 * and checks its position before leaving.
 */
using Velmor.Playtest.Tests.Debug;

namespace Velmor.Playtest.Tests.DebugViewers;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class SoundViewerTests
{
    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_cue_is_played_and_its_position_moves_before_leaving(PlayHost host) => Journey.Play(host, player =>
        {
            player.StartDebugMenu();
            player.UseSoundViewer();
        });
}
