/*
 * Plays the story road in one run and checks in a second run of the same journey that nothing was
 * lost. ReadWinLoseAndReplay drives the screens in a fixed order, and each step relies on the
 * counts left by the one before: a win, then a loss, then a replay, then the event.
 * PlayThroughItsBattle and ReadToTheEnd carry an episode from its row back to home. At the end
 * Progress() writes the state down as text, which FindItKept compares with the text it builds for
 * itself.
 */
using System.Globalization;
using Client.DataModel;
using Client.Scenes.Adventure;
using Client.Scenes.Battle;
using Client.Scenes.Home;
using Client.Scenes.Home.Story;
using Kavo.Foundation;
using Server.Common;
using Velmor.Playtest.Tests.Home;
using Velmor.Playtest.Tests.Social;

namespace Velmor.Playtest.Tests.Story;

/// <summary>
/// The story road of a returning player, by pointer: the routes, a chapter's summary, an episode won and one lost, a
/// replay without its battle, the featured rewards, an event story and its missions; and all of it kept after a restart.
/// </summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class StoryJourneyTests
{
    /// <summary>
    /// The story ids whose counts are checked: the tests start these episodes by their rows on the
    /// screen and look up the outcome by id.
    /// </summary>
    private const long LyraFirst = 101101;
    private const long LyraSecond = 101102;
    private const long NewestEvent = 5;
    private const long NewestEventStory = 5101;
    private const long FirstEventMission = 13051;

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public async Task A_player_reads_the_story_wins_loses_and_replays_and_after_a_restart_finds_it_all_kept(
        PlayHost host
    )
    {
        using var journey = new Journey(host);
        // The first run hands out its Progress() text through Tell, and ResultOf takes it from the
        // run's result for the second run to compare.
        var kept = GrimoireAndMissionJourneyTests.ResultOf(await journey.Run(ReadWinLoseAndReplay));
        await journey.Run(player => FindItKept(player, kept));
    }

    private static void ReadWinLoseAndReplay(Player player)
    {
        player.EnterHomePastArrivals();
        player.Tap("MenuStory");
        player.WaitForLayer<LayerHomeTutorialDialog>();
        player.Tap(nameof(LayerHomeDialogButtonId.Button1));
        var main = player.WaitForLayer<LayerHomeStoryMain>();
        PageThroughTheRoutes(player, main);

        // The first episode, after the summary of its chapter, won in its battle, with its first clear's reward.
        player.Tap("Evoker101");
        // Both conditions are needed: the selection names the new route, and Interactable says
        // that the screen takes taps again.
        player.WaitUntil(() => main.SelectEvokerId == 101 && main.Interactable);
        player.Tap("UIStoryChapter1");
        player.WaitForLayer<LayerHomeChapterSummaryDialog>();
        player.Tap(nameof(LayerHomeDialogButtonId.Button1));
        player.WaitForLayer<LayerHomeStoryEpisode>();
        // Read before the battle, so that the 20 runes checked below are measured as a gain,
        // whatever the player began with.
        var runes = gv.Instance.My.RuneFree;
        PlayThroughItsBattle(player, "UIStoryEpisode0", wins: true);
        ReceiveTheFirstClearReward(player);
        Assert.Equal(runes + 20, gv.Instance.My.RuneFree);

        // The second, lost: one end without a clear, and the episodes again without a reward.
        player.WaitForLayer<LayerHomeStoryEpisode>();
        player.Tap("UIStoryEpisode0");
        // The row has just been tapped, so null tells the method to begin at the deck list that is
        // already opening.
        PlayThroughItsBattle(player, null, wins: false);
        var episodes = player.WaitForLayer<LayerHomeStoryEpisode>();
        // Winning the first episode opened the second: two are open and one is cleared. The loss
        // changes neither number.
        Assert.Equal((2, 1), (episodes.OpenEpisodeNum, episodes.ClearEpisodeNum));
        // Retires come first and clears second: the lost battle counts as one retire.
        Assert.Equal((1L, 0L), RetiresAndClears(LyraSecond));
        player.Picture("story/episodes-after-a-loss");

        // The first again, without its battle.
        player.Tap("UIStoryEpisode1");
        // The newly opened episode took row 0, so the first one now stands in row 1. Having been
        // cleared, it offers to leave out the battle.
        player.WaitForText("Read it without its battle?");
        player.Wait(0.5f);
        player.Picture("story/battle-skip");
        player.TapText("OK");
        ReadToTheEnd(player);
        // The episode list has to come back directly: a second clear brings no reward dialog to
        // close.
        player.WaitForLayer<LayerHomeStoryEpisode>();
        // Two clears, one with the battle and one without it, and no retire.
        Assert.Equal((0L, 2L), RetiresAndClears(LyraFirst));

        player.Tap(nameof(LayerStoryEpisodeButtonId.Close));
        player.WaitForLayer<LayerHomeStoryMain>();
        player.Tap(nameof(LayerStoryTopButtonId.FeatureReward));
        player.WaitForLayer<LayerHomeStoryFeatureRewardDialog>();
        player.Back();
        player.WaitForLayer<LayerHomeStoryMain>();

        ReadTheNewestEventAndReceiveAMission(player);
        // Told last, so that the text also holds the event's episode and the coins from its
        // mission.
        GrimoireAndMissionJourneyTests.Tell(Progress());
    }

    /// <summary>Every owned evoker's route shown in turn, the second page reached by its dot; locked ones say why.</summary>
    private static void PageThroughTheRoutes(Player player, LayerHomeStoryMain main)
    {
        player.Picture("story/routes");
        foreach (var (index, icon) in main.UIIconList.Index())
        {
            // Icons 0 to 5 are on page 0 and 6 to 11 on page 1, so at index 6 the dot Page1 is
            // tapped, and the icons of that page are tapped only once the strip has arrived.
            if (index % 6 == 0)
            {
                player.Tap($"Page{index / 6}");
                player.WaitUntil(() => main.IconScrollRect.CurrentPage == index / 6);
            }
            // Looked up anew in each round, because the taps move the selection. If icon 2 is
            // selected at first and icon 0 is open, tapping 0 moves the selection there, and 2 is
            // later tapped like the others.
            if (index == main.UIIconList.FindIndex(other => other.IsSelected))
            {
                continue;
            }
            player.Tap(icon.Node.Name);
            if (icon.IsOpenRoot)
            {
                player.WaitUntil(() => main.SelectEvokerId == icon.EvokerId && main.Interactable);
                var element = GameData.EvokerIdToElement(icon.EvokerId);
                // The background takes the colour of the evoker's element, which shows that the
                // screen was redrawn along with the selection.
                Assert.Equal(DefineHome.ElementColors[element], main.EvokerBackGround.Color);
                player.Picture($"story/route-{icon.EvokerId}");
            }
            else
            {
                player.WaitForText("Road Locked");
                player.Wait(0.5f);
                player.Picture($"story/route-locked-{icon.EvokerId}");
                player.TapText("OK");
                player.WaitForLayer<LayerHomeStoryMain>();
            }
        }
        // Ends on the first page, from where the caller goes on to tap Evoker101.
        player.Tap("Page0");
        player.WaitUntil(() => main.IconScrollRect.CurrentPage == 0);
    }

    /// <summary>From an episode row, or with the deck list already open, through the deck list and the battle.</summary>
    private static void PlayThroughItsBattle(Player player, string? row, bool wins)
    {
        if (row is not null)
        {
            player.Tap(row);
        }
        player.WaitForDeckList();
        player.Tap("Ok");
        AgreeToTheVoices(player);
        var layer = player.WaitFor<LayerAdventure>();
        player.WaitUntil(() => layer.Engine.CurrentCommand is Velmor.Novel.PageCommand, 60);
        // The first page as the player reads it: its backdrop in, its window open and its first words typed.
        player.WaitUntil(() => layer.MessageWindowPutGroup.ActiveSelf);
        player.Wait(1.5f);
        player.Picture("story/episode-page");
        player.Tap(nameof(LayerStoryAdvButtonId.Menu));
        player.Tap(nameof(LayerStoryAdvButtonId.Skip));
        player.TapText("OK");

        var battle = player.Battle();
        Assert.Equal(BattleType.Story, battle.SharedData.BattleType);
        // Neither side gives up before the battle has reached its placement.
        player.WaitForPlacement();
        if (wins)
        {
            // The opponent is made to give up, which wins the battle without playing it out.
            battle.PlayerData[1].RequestGiveUp();
            player.WaitForText("Your opponent has given up the battle.");
            player.TapText("OK");
            // Only a win leads back into the story, which has to be read to its end; after a loss
            // the way goes straight home.
            ReadToTheEnd(player);
        }
        else
        {
            player.Tap("MenuButton");
            // The menu is tapped only after it has been put on top of another layer, which its
            // PrevLayer shows.
            player.WaitUntil(() => battle.MenuLayer!.PrevLayer is not null);
            player.Wait(0.5f);
            player.Tap("GiveUpButton");
            player.WaitForText("Give up this battle?");
            player.Tap("Button1");
            player.WaitForText("You have given up the battle.");
            player.TapText("OK");
        }
        player.WaitUntil(() => Director.ThisScene == SceneNames.Home, 60);
    }

    /// <summary>The voices of an episode are offered once; the player takes them.</summary>
    internal static void AgreeToTheVoices(Player player)
    {
        // Waits for whichever comes first. If the voices are already there, no question appears
        // and the adventure layer opens at once, so waiting for the question alone would time out.
        player.WaitUntil(() => player.SeesText("Download the voices") || Stage.Find<LayerAdventure>() is not null, 60);
        if (player.SeesText("Download the voices"))
        {
            player.TapText("OK");
        }
    }

    private static void ReadToTheEnd(Player player)
    {
        player.WaitUntil(() => Stage.Find<LayerAdventure>() is { Engine.CurrentCommand: Velmor.Novel.PageCommand }, 60);
        // Kept in a variable, because the end is recognised by this very layer having gone.
        var layer = Stage.Find<LayerAdventure>()!;
        player.ReadQuickly(layer);
        // The scene's name and the layer are both checked, so the caller does not go on while the
        // adventure is still on the stage.
        player.WaitUntil(() => Director.ThisScene == SceneNames.Home && !layer.Exists(), 120);
    }

    private static void ReceiveTheFirstClearReward(Player player)
    {
        player.WaitForText("ストーリークリア報酬を獲得", 60);
        player.Wait(0.5f);
        player.Picture("story/first-clear-reward");
        player.TapText("OK");
    }

    private static void ReadTheNewestEventAndReceiveAMission(Player player)
    {
        player.Tap(nameof(LayerStoryTopButtonId.EventStory));
        player.WaitForLayer<LayerHomeStoryEventList>();
        player.Tap("UIEventStory0");
        var chapters = player.WaitForLayer<LayerHomeStoryEvent>();
        // The top row of the list is the newest event, so row 0 must open event 5.
        Assert.Equal(NewestEvent, chapters.SelectEventId);
        player.Tap("UIStoryChapter0");
        player.WaitForLayer<LayerHomeStoryEpisode>();
        PlayThroughItsBattle(player, "UIStoryEpisode0", wins: true);
        ReceiveTheFirstClearReward(player);

        // Back from an event story the main tab shows, with the first evoker's route, under the event's episodes.
        player.WaitForLayer<LayerHomeStoryEpisode>();
        player.Tap(nameof(LayerStoryEpisodeButtonId.Close));
        var main = player.WaitForLayer<LayerHomeStoryMain>();
        Assert.Equal(main.EvokerIdList[0], main.SelectEvokerId);
        player.Tap(nameof(LayerStoryTopButtonId.EventStory));
        player.WaitForLayer<LayerHomeStoryEventList>();
        player.Tap("UIEventStory0");
        player.WaitForLayer<LayerHomeStoryEvent>();
        player.Tap(nameof(LayerStoryTopButtonId.EventMission));
        var missions = player.WaitForLayer<LayerHomeStoryEventMission>();
        // The layer can be there before its missions are, and the row tapped below exists only
        // once they have arrived.
        player.WaitUntil(() => missions.MissionList.Count > 0);
        // Read after the event's battle, so that the 500 coins are the mission's alone.
        var coins = gv.Instance.My.Coin;
        player.Tap("UIStoryEventMission0/Receive");
        player.WaitForText("You received:");
        // The number on the screen has to include the reward while the message is still open; the
        // player's own balance is compared after it is closed.
        Assert.Equal(coins + 500, missions.CoinNumber.Value);
        player.Wait(0.5f);
        player.Picture("story/event-mission-received");
        player.TapText("OK");
        player.WaitForLayer<LayerHomeStoryEventMission>();
        Assert.Equal(coins + 500, gv.Instance.My.Coin);
        Assert.Equal(gv.Instance.My.Coin, missions.CoinNumber.Value);
        Assert.True(missions.MissionList.Single(mission => mission.MissionId == FirstEventMission).IsReceive);
        player.Picture("story/event-missions-after");
        player.Back();
        player.WaitForLayer<LayerHomeStoryEvent>();
    }

    /// <summary>
    /// The pattern only gives the record a name, so that both counts come from one lookup. Single
    /// throws if the player has no entry for the story or more than one.
    /// </summary>
    private static (long Retires, long Clears) RetiresAndClears(long storyId) =>
        gv.Instance.UserStoryList.Single(story => story.StoryId == storyId) is var story
            ? (story.RetireCount, story.ClearCount)
            : default;

    /// <summary>The progress of every released episode and the coins and runes, as the mirror holds them.</summary>
    private static string Progress() =>
        string.Join(
            ';',
            gv.Instance.UserStoryList.OrderBy(story => story.StoryId)
                .Select(story =>
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{story.StoryId}:{story.StartCount}/{story.ClearCount}/{story.RetireCount}"
                    )
                )
                .Append(string.Create(CultureInfo.InvariantCulture, $"{gv.Instance.My.Coin}/{gv.Instance.My.RuneFree}"))
        );

    private static void FindItKept(Player player, string kept)
    {
        player.EnterHomePastArrivals();
        // One string covers everything, so any changed count, coin or rune fails. Lyra's first
        // episode, for example, must still end in /2/0 and her second in /0/1, clears before
        // retires.
        Assert.Equal(kept, Progress());
        Assert.Contains(gv.Instance.UserStoryList, story => story.StoryId == NewestEventStory && story.ClearCount == 1);
        player.Tap("MenuStory");
        // On this second visit no tutorial dialog comes between the menu and the story screen.
        var main = player.WaitForLayer<LayerHomeStoryMain>();
        // One chapter is open and none cleared: a single cleared episode does not complete it.
        Assert.Equal((1, 0), (main.OpenChapterNum, main.ClearChapterNum));
        player.Tap(nameof(LayerStoryTopButtonId.EventStory));
        player.WaitForLayer<LayerHomeStoryEventList>();
        player.Tap("UIEventStory0");
        player.WaitForLayer<LayerHomeStoryEvent>();
        player.Tap(nameof(LayerStoryTopButtonId.EventMission));
        var missions = player.WaitForLayer<LayerHomeStoryEventMission>();
        player.WaitUntil(() => missions.MissionList.Count > 0);
        // The mission must still be marked as received, not offered again.
        Assert.True(missions.MissionList.Single(mission => mission.MissionId == FirstEventMission).IsReceive);

        // Three episodes were played with their battles, one of them lost; the one read without its battle is not one.
        player.Back();
        player.WaitForLayer<LayerHomeStoryEvent>();
        player.Tap("MenuHome");
        player.WaitForHomeTop();
        // The wins of the main and the event episode and the one loss make three.
        Assert.Equal("3 / 50", OptionsJourneyTests.BattlesFoughtShown(player));
    }
}
