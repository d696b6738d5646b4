using System.Globalization;
using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.BattleResult;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Kavo.Foundation;
using Kavo.Process;
using Velmor.Playtest.Tests.Result;

namespace Velmor.Playtest.Tests;

/// <summary>
/// Two new players, each in a window of the game started against one served backend, who meet in its relay's rank
/// rooms match after match, and see the stars that each match wins and loses.
/// </summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class RankMatchTests : IDisposable
{
    /// <summary>
    /// New players start in the lowest rank, where a loss has no star to take, and play on until one has climbed out of
    /// it and loses. A player who has won this many in a row gives the next match up: one more win would carry it two
    /// rank groups above the other, beyond the groups that a search looks in.
    /// </summary>
    private const int MatchesPlayedOut = 4;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmor-rank-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task Two_new_players_who_search_at_once_meet_and_play_ranked_matches_until_a_star_is_lost()
    {
        using var backend = new BackendProcess(_folder.CreateSubdirectory("backend").FullName);
        using var first = new Journey(PlayHost.Window, "rank (first)");
        using var second = new Journey(PlayHost.Window, "rank (second)");
        var secondRun = second.Run(PlayUntilAStarIsLost(backend.Url, _folder.FullName, isFirst: false));
        await first.Run(PlayUntilAStarIsLost(backend.Url, _folder.FullName, isFirst: true));
        await secondRun;
    }

    private static Action<Player> PlayUntilAStarIsLost(string server, string meetings, bool isFirst) =>
        player =>
        {
            player.Boot(server: server);
            player.PlayThroughStartUp(SceneNames.Prologue);
            player.PlayTutorial();
            player.ReturnHomeAfterTutorial();
            player.KeepPaceWithPeer();
            var hasWonAll = true;
            for (var match = 1; match <= MatchesPlayedOut + 1; match++)
            {
                var folder = Path.Combine(meetings, $"match-{match}");
                var givesUp = match > MatchesPlayedOut && hasWonAll;
                var mine = PlayRankMatch(player, folder, match, isFirst, givesUp);
                hasWonAll &= mine > 0;
                var theirs = int.Parse(
                    player.MeetAtBarrier(Path.Combine(folder, "stars"), isFirst, $"{mine}"),
                    CultureInfo.InvariantCulture
                );
                if (Math.Min(mine, theirs) < 0)
                {
                    Assert.Equal(1, Math.Max(mine, theirs));
                    return;
                }
            }
            Assert.Fail("No star was lost.");
        };

    /// <summary>Searches for the other player, plays the match out or gives it up, and returns the stars it won.</summary>
    private static int PlayRankMatch(Player player, string folder, int match, bool isFirst, bool givesUp)
    {
        OpenRankDeckList(player, firstVisit: match == 1);
        Search(player, folder, match, isFirst);

        var battle = player.WaitForPeerBattle();
        Assert.Equal(BattleType.Rank, battle.SharedData.BattleType);
        Assert.False(battle.SharedData.IsSinglePlayer);
        if (givesUp)
        {
            GiveUp(player, battle);
        }
        else
        {
            player.PlayUntilDecided();
        }
        var outcome = player.LeaveBattle(battle, leave: false);
        Assert.Equal((BattleType.Rank, false), (outcome.BattleType, outcome.IsSinglePlayer));
        var stars = SeeTheStars(player, outcome.IsWinner, $"intobattle/rank-{match}-{(isFirst ? "first" : "second")}");
        player.LeaveResult();
        return stars;
    }

    /// <summary>
    /// The first match is searched at the same instant, when both stand in the lowest rank. Afterwards the second player
    /// searches once the first waits in a room: two who search at once in different groups each open a room of their
    /// own, and each waits there in vain.
    /// </summary>
    private static void Search(Player player, string folder, int match, bool isFirst)
    {
        var atOnce = match == 1;
        player.MeetAtBarrier(Path.Combine(folder, "search"), isFirst);
        if (!atOnce && !isFirst)
        {
            player.MeetAtBarrier(Path.Combine(folder, "room"), isFirst);
        }
        player.Tap("Fight");
        player.WaitFor<LayerHomeAutoMatch>();
        if (isFirst && atOnce)
        {
            player.Picture("intobattle/automatch");
        }
        if (!atOnce && isFirst)
        {
            player.WaitUntil(() => Director.CommManager.IsInRoom, PeerPlay.PeerPatience);
            player.MeetAtBarrier(Path.Combine(folder, "room"), isFirst);
        }
    }

    private static void GiveUp(Player player, ModelBattle battle)
    {
        player.WaitForPlacement();
        player.Tap("MenuButton");
        player.WaitUntil(() => battle.MenuLayer!.ButtonEnabled);
        player.Tap("GiveUpButton");
        player.WaitForText("Give up this battle?");
        player.TapText("Give Up");
    }

    private static void OpenRankDeckList(Player player, bool firstVisit)
    {
        player.WaitForHomeTop();
        player.Tap(NewPlayer.ArenaButton);
        player.WaitFor<LayerHomeBattlePreparation>(2 * Player.Patience);
        if (firstVisit)
        {
            player.CloseSeasonNotice();
            player.WaitUntil(() => !player.SeesText(PreparationVisits.SeasonNoticeText));
        }
        player.Tap(nameof(LayerBattlePreparationButtonId.RankFight));
        player.WaitForDeckList();
    }

    /// <summary>
    /// The result stages the stars that the match won or lost, and ends at the standing that the backend booked. A win
    /// gains a star; a loss takes one, unless the player has none and the rank cannot be left downwards.
    /// </summary>
    private static int SeeTheStars(Player player, bool isWinner, string picture)
    {
        var staging = ArenaStagingTests.PassTheDialogs(player);
        var arena = staging.ArenaResult;
        var rank = UIArenaRank.GetArenaRankRecord(arena.BeforeRank)!;
        var hasStarToLose = arena.BeforeStar > 0 || rank.DownRank != rank.Rank;
        Assert.Equal(
            isWinner ? 1
                : hasStarToLose ? -1
                : 0,
            arena.GetStar
        );

        var booked = LayerBattleResultStagingArenaResult.AfterArenaRank(arena, UIArenaRank.GetArenaRankRecord);
        player.WaitUntil(() => (staging.CurrentRank, staging.CurrentStar) == booked);
        player.WaitFor("TapHint");
        player.Wait(1);
        player.Picture(picture);
        return arena.GetStar;
    }
}
