using Kavo.Foundation;

namespace Velmor.Playtest.Tests.Debug;

/// <summary>
/// A developer's whole visit to the menu, as the debug build starts: every tool, the summon's sandbox and the scene jumps that come back to the menu opened, used
/// once and left, by pointer and keyboard alone, and then the game closed.
/// </summary>
public sealed class DeveloperMenuJourneyTests
{
    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task Every_entry_of_the_developer_menu_is_used_once_and_left(PlayHost host) => Journey.Play(host, player =>
        {
            player.Boot(debug: true);
            player.AnswerStartUp(SceneNames.DebugMenu);
            player.WaitForDebugMenu();

            player.UseCharacterViewer();
            player.UseSoundViewer();
            player.UseSkeletonViewer();
            player.UseTestScreens();
            player.UseExamples();
            player.UseTraining();
            player.PlaySolitaireToTimeOver();
            player.UseSummonSandbox();
            player.UseSceneJumps();
        });
}
