namespace Velmor.Playtest.Tests.Debug;

/// <summary>The summon's sandbox, from the developer menu's scene jumps and back.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class SummonSandBoxTests
{
    [Fact]
    public Task The_sandbox_plays_the_presentation_for_each_count_and_grimoire_and_leads_back_to_the_menu() =>
        Journey.Play(PlayHost.Headless, player =>
        {
            player.StartDebugMenu();
            player.UseSummonSandbox();
        });
}
