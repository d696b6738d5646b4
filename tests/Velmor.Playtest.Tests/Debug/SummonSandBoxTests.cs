using Client.Scenes.Home.SandBox;
using Kavo.Foundation;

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
            player.Tap($"Jump{SandBoxScene.SceneName}");
            player.WaitUntil(() => Stage.Find<SandBoxScene>() is not null && player.CanTap("Replay"));
            var sandbox = Stage.Find<SandBoxScene>()!;
            player.Wait(1.5f);
            player.Picture("debug/summon-sandbox");
            Assert.Equal(11, sandbox.GachaAnimator.BackOpenCards.Count(back => back.ActiveSelf));

            player.Tap("Count");
            Assert.Equal(
                [true],
                sandbox
                    .GachaAnimator.BackOpenCards.Where(back => back.ActiveSelf)
                    .Select(back => back == sandbox.GachaAnimator.BackOpenCards[0])
            );
            player.Tap("Rarity");
            Assert.Equal(Rarity.Silver, sandbox.GachaAnimator.Rarity);
            player.Wait(1.5f);
            player.Tap("Tap");
            player.Wait(1);
            player.Picture("debug/summon-sandbox-opened");
            player.Tap("ClipsSkip");
            player.Tap("ClipsReplay");

            player.Tap("Exit");
            player.WaitUntil(() => Director.ThisScene == SceneNames.DebugMenu && Stage.Find<SandBoxScene>() is null);
        });
}
