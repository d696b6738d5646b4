/*
 * Stages four ranked results in one session and checks that the rank and stars left on display are
 * those the arena result works out to. ShowRankedResult starts a ranked fight and opens its
 * result; PassTheDialogs clears what stands in front and returns the staging layer. Each round has
 * to leave the result before the next can begin, and rank, stars and winning streak carry over, so
 * the order of the outcomes is part of the test.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.BattleResult;
using Client.Scenes.Home;
using Kavo.Process;
using Server.Common;
using Velmor.Engine;

namespace Velmor.Playtest.Tests.Result;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class ArenaStagingTests
{
    [Fact]
    public Task Ranked_wins_and_a_loss_stage_the_stars_and_the_ranks_that_they_move() =>
        Journey.Play(PlayHost.Window, player =>
        {
            player.PrepareBattles(logIn: true);
            (string Outcome, string Headline)[] outcomes =
            [
                ("rank-up", "Rank up!"),
                ("star-won", "Star won"),
                ("streak-bonus", "Rank up!"),
                ("star-lost", "Star lost"),
            ];
            // Three wins run up to the streak bonus, which only the third may receive; the loss
            // comes last, where it cannot interrupt them.
            foreach (var (index, (outcome, headline)) in outcomes.Index())
            {
                var isWin = outcome != "star-lost";
                ShowRankedResult(player, isWin);
                var staging = PassTheDialogs(player);
                var before = (staging.ArenaResult.BeforeRank, staging.ArenaResult.BeforeStar);
                // The first picture catches the staging 1.1 seconds in, the second its end, once
                // the headline is there.
                player.Wait(1.1f);
                player.Picture($"result/arena-{index + 1}-{outcome}");
                player.Wait(4);
                player.WaitForText(headline);
                player.Picture($"result/arena-{index + 1}-{outcome}-end");

                var arena = staging.ArenaResult;
                var after = (staging.CurrentRank, staging.CurrentStar);
                Assert.Equal(
                    LayerBattleResultStagingArenaResult.AfterArenaRank(arena, UIArenaRank.GetArenaRankRecord),
                    after
                );
                // AfterArenaRank gives the rank and star to expect, and its rank must also agree
                // with the AfterRank of the result itself.
                Assert.Equal(arena.AfterRank, after.CurrentRank);
                Assert.NotEqual(before, after);
                Assert.Equal(isWin, arena.GetStar > 0);
                Assert.Equal(outcome == "streak-bonus", arena.GetStarByWinningStreakBonus > 0);
                player.WaitForResultScreen();
                var evoker = Stage.Find<LayerBattleResult>()!.CharIllust!;
                // This check has to come first: with no losing picture, a body without a sprite
                // would compare equal and pass for a loss.
                Assert.NotNull(evoker.LosingPicture);
                Assert.Equal(!isWin, evoker.Body.Get<Image>()!.Sprite == evoker.LosingPicture);
                player.Picture($"result/arena-{index + 1}-{outcome}-screen");
                player.LeaveResult();
            }
        });

    /// <summary>Closes the dialogs of missions and levels that come first, and returns the staging that follows them.</summary>
    internal static LayerBattleResultStagingArenaResult PassTheDialogs(Player player)
    {
        // The condition acts as well as asks: each poll closes a dialog if its button can be
        // tapped, then looks for the staging. That way it copes with any number of dialogs,
        // including none, within twice the usual patience.
        player.WaitUntil(
            () =>
            {
                if (player.CanTap(nameof(LayerHomeDialogButtonId.Button1)))
                {
                    player.Tap(nameof(LayerHomeDialogButtonId.Button1));
                }
                // Finding the layer is not enough, as it may exist while its node is still
                // inactive.
                return Stage.Find<LayerBattleResultStagingArenaResult>() is { Node.ActiveInHierarchy: true };
            },
            2 * Player.Patience
        );
        return Stage.Find<LayerBattleResultStagingArenaResult>()!;
    }

    /// <summary>Reports a ranked battle that has been played, as the battle scene would, and shows its result.</summary>
    private static void ShowRankedResult(Player player, bool isWin)
    {
        var deckId = gv.getDeckIdAtIndex(0);
        player.RunStates(
            (states, scene) =>
                SharedStateDelegates.PushStateRequestStartFightApi(states, scene, deckId, (int)BattleType.Rank)
        );
        player.ShowResult(new SharedData { BattleType = BattleType.Rank, IsWinner = isWin });
    }
}
