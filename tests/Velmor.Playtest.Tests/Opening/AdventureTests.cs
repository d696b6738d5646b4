/*
 * Plays the story scene from its opening pages to whatever follows it: a battle, a cleared episode
 * or the lost connection dialog. The tests act by taps and keys and then wait on the story
 * engine's own state, such as its current command, page text and UI status. An AdvSharedData
 * record carries an episode's progress between story and battle; tests that need one get it from
 * StartStoryEpisode or fill it themselves, and read its flags afterwards. Several tests run under
 * two hosts with the same script.
 */
using Client.DataModel;
using Client.Scenes.Adventure;
using Client.Scenes.Battle;
using Client.Scenes.Home;
using Client.Scenes.Home.Story;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Velmor.Novel;

namespace Velmor.Playtest.Tests.Opening;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class AdventureTests
{
    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task The_tutorial_story_is_read_by_taps_and_keys_and_leads_into_the_first_battle(PlayHost host) =>
        Journey.Play(host, player =>
        {
            var layer = player.StartAdventure();
            player.Wait(1);
            player.Picture("adventure/narration");
            ReadOn(player, layer, pages: 3);
            player.Wait(1.5f);
            player.Picture("adventure/speaker");
            var cursor = layer.TaskAdvPoseCursor.RectTransform;
            // The cursor's height is read twice, half a second apart, and equal values would mean
            // that it stands still.
            var bob = cursor.AnchoredPosition.Y;
            player.Wait(0.5f);
            Assert.NotEqual(bob, cursor.AnchoredPosition.Y);

            player.Tap(nameof(LayerStoryAdvButtonId.Menu));
            player.Wait(0.5f);
            player.Tap(nameof(LayerStoryAdvButtonId.Log));
            player.WaitUntil(() => layer.Engine.UI.Status == UIStatus.Backlog);
            player.Wait(0.5f);
            player.Picture("adventure/log");
            // Back must close only the log, so the status has to return to Default with the story
            // still open.
            player.Back();
            player.WaitUntil(() => layer.Engine.UI.Status == UIStatus.Default);

            player.Type("h");
            player.WaitUntil(() => layer.Engine.UI.Status == UIStatus.HideMessageWindow);
            player.Wait(0.5f);
            player.Picture("adventure/hidden-window");
            player.Tap("TapArea");
            player.WaitUntil(() => layer.Engine.UI.Status == UIStatus.Default);

            // With auto paging and instant text on, the story turns its own pages from here. What
            // follows only waits for landmarks, with longer limits because many pages lie between
            // them.
            player.Tap(nameof(LayerStoryAdvButtonId.Auto));
            player.WaitUntil(() => layer.Engine.Config.IsAutoPage);
            player.Tap(nameof(LayerStoryAdvButtonId.Speed));
            player.WaitUntil(() => layer.Engine.Config.IsInstantText);
            player.Picture("adventure/menu");
            player.WaitUntil(() => layer.Engine.Page.CharacterLabel == "Kael", 60);
            player.Wait(0.5f);
            player.Picture("adventure/two-speakers");
            player.WaitUntil(
                () => layer.Engine.Page.TextData.StartsWith("Your grimoire", StringComparison.Ordinal),
                120
            );
            player.Wait(1);
            player.Picture("adventure/last-page");
            // By the last page the characters must have left the stage, so no layer may still hold
            // a graphic.
            Assert.All(layer.Engine.Characters.Layers, stage => Assert.Empty(stage.GraphicObjects));
            // The layer may be gone before its end flag can be seen, so either one counts. Exists
            // is asked first, which keeps the engine of a vanished layer from being read.
            player.WaitUntil(() => !layer.Exists() || layer.Engine.IsEndScenario, 120);
            // The pattern looks only at the last scene frame, so the battle has to be on top,
            // whatever lies under it.
            player.WaitUntil(() => Director.SceneFrames is [.., { Name: SceneNames.Battle }], 60);
        });

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task Clicks_on_the_message_window_turn_the_pages_as_a_new_reader_expects(PlayHost host) =>
        Journey.Play(host, player =>
        {
            var layer = player.StartAdventure();
            // The clicks start only once a page is up, since the loop tells a turn by comparing
            // page commands.
            player.WaitUntil(() => layer.Engine.CurrentCommand is PageCommand, 30);
            for (var page = 0; page < 3; page++)
            {
                var current = layer.Engine.CurrentCommand;
                // The first click shows the rest of a page still being typed, the second turns it.
                player.TapAt(player.MiddleOf("Message"));
                player.Wait(0.2f);
                player.TapAt(player.MiddleOf("Message"));
                // The command must differ from the old one and be a page again, so stopping at a
                // command of another kind between two pages does not count as a turn.
                player.WaitUntil(
                    () => layer.Engine.CurrentCommand != current && layer.Engine.CurrentCommand is PageCommand,
                    30
                );
            }
        });

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.RealInput)]
    public Task Enter_and_the_space_bar_each_turn_the_page_and_h_hides_the_window_and_brings_it_back(PlayHost host) =>
        Journey.Play(host, player =>
        {
            var layer = player.StartAdventure();
            player.WaitUntil(() => layer.Engine.CurrentCommand is PageCommand, 30);
            // Held as actions so that the same loop tries Enter first and the space bar second,
            // turning one page with each.
            Action[] keys = [() => player.Strike(Velmor.Engine.EditKey.Enter), () => player.Type(" ")];
            foreach (var press in keys)
            {
                var current = layer.Engine.CurrentCommand;
                // The first press shows the rest of a page still being typed, the second turns it.
                press();
                player.Wait(0.2f);
                press();
                player.WaitUntil(
                    () => layer.Engine.CurrentCommand != current && layer.Engine.CurrentCommand is PageCommand,
                    30
                );
            }

            // Kept to show at the end that neither press of h moved the story on.
            var page = layer.Engine.CurrentCommand;
            player.WaitUntil(() => layer.MessageWindowPutGroup.ActiveSelf);
            player.Type("h");
            player.WaitUntil(() => layer.Engine.UI.Status == UIStatus.HideMessageWindow);
            // The status and the window's own object are waited for separately, because the engine
            // reporting a hidden window does not prove that the window left the screen.
            player.WaitUntil(() => !layer.MessageWindowPutGroup.ActiveSelf);
            player.Type("h");
            player.WaitUntil(() =>
                layer.Engine.UI.Status == UIStatus.Default && layer.MessageWindowPutGroup.ActiveSelf
            );
            Assert.Same(page, layer.Engine.CurrentCommand);
        });

    [Fact]
    public Task Skipping_asks_first_keeps_auto_on_cancel_and_goes_into_the_battle_on_ok() =>
        Journey.Play(player =>
        {
            var layer = player.StartAdventure();
            player.Tap(nameof(LayerStoryAdvButtonId.Menu));
            player.Tap(nameof(LayerStoryAdvButtonId.Auto));
            player.WaitUntil(() => layer.Engine.Config.IsAutoPage);

            player.Tap(nameof(LayerStoryAdvButtonId.Skip));
            player.WaitForText("The story will be skipped up to its next battle.");
            // Auto paging is suspended while the question is open, or the story would read on
            // behind the dialog.
            Assert.False(layer.Engine.Config.IsAutoPage);
            // The text can be found before the dialog accepts input, so Back waits until it is
            // interactable.
            player.WaitUntil(() => Stage.Find<LayerHomeDialog>() is { Interactable: true });
            player.Picture("adventure/skip");
            player.Back();
            // The cancel is complete only when no layer follows the story's and auto paging is on
            // again, as it was before the question.
            player.WaitUntil(() => layer.NextLayer is null && layer.Engine.Config.IsAutoPage);

            player.Tap(nameof(LayerStoryAdvButtonId.Skip));
            player.TapText("OK");
            player.WaitUntil(() => Director.SceneFrames is [.., { Name: SceneNames.Battle }], 60);
            Assert.Equal((int)TutorialStep.Battle1st, GameData.GetTutorialStep());
            // Nothing may stay deposited for the adventure scene once the battle has taken over.
            Assert.Null(GameData.ConfirmSceneData(SceneNames.Adventure));
        });

    [Fact]
    public Task A_replay_without_its_battle_plays_both_parts_in_one_scene_and_ends_with_one_clear() =>
        Journey.Play(player =>
        {
            var record = player.StartStoryEpisode(101101, episode: 1, battleSkip: true);
            // Kept to prove later that the text after the battle appears in this same layer and
            // not in a newly loaded one.
            var layer = Stage.Find<LayerAdventure>()!;
            player.Tap(nameof(LayerStoryAdvButtonId.Menu));
            player.Tap(nameof(LayerStoryAdvButtonId.Auto));
            player.Tap(nameof(LayerStoryAdvButtonId.Speed));
            player.WaitUntil(
                () => layer.Engine.Page.TextData.StartsWith("You’re stubborn", StringComparison.Ordinal),
                120
            );
            Assert.Same(layer, Stage.Find<LayerAdventure>());

            player.WaitUntil(() => record.IsEndStory, 120);
            // The record names the battle although none was fought: the opponent's deck 2102 and
            // evoker 102, and the label at which the second part began. IsFirstClear shows that
            // playing both parts earned the clear.
            Assert.Equal(
                (true, AdventureProcess.BattleAfterStory, true, 2102L, 102L, "0101_0101_after"),
                (
                    record.IsFirstClear,
                    record.CurrentProcess,
                    record.StoryBattle,
                    record.Player2DeckId,
                    record.Player2EvokerId,
                    record.AfterScenarioLabel
                )
            );
            // Unlike after a skip into battle, the record stays deposited here, and it is the same
            // object.
            Assert.Same(record, GameData.ConfirmSceneData(SceneNames.Adventure));
            player.WaitUntil(() => Stage.Find<LayerAdventure>() is null, 60);
        });

    [Fact]
    public Task After_a_won_battle_the_episode_goes_on_at_its_label_and_ends_with_the_clear() =>
        Journey.Play(player =>
        {
            // Sets the record up as a won battle would leave it: evoker 102, deck 2102 and the
            // label to go on from, then the process and the clear flag. The scene reads these when
            // it starts, so they are set in the callback and not afterwards.
            var record = player.StartStoryEpisode(101101, episode: 1, battleSkip: false, record =>
            {
                record.SetBattle(102, 2102, "0101_0101_after");
                (record.CurrentProcess, record.IsBattleClear) = (AdventureProcess.BattleAfterStory, true);
            });
            var layer = Stage.Find<LayerAdventure>()!;
            // The very first page is already the one after the battle, so the part before it is
            // not told again.
            Assert.StartsWith("You’re stubborn", layer.Engine.Page.TextData, StringComparison.Ordinal);
            Assert.Equal(1, layer.EpisodeGuiNumber.Value);
            for (var page = 0; page < 3; page++)
            {
                // Two strikes a page: the first completes text that is still being typed, the
                // second turns the page.
                player.Strike(Velmor.Engine.EditKey.Enter);
                player.Strike(Velmor.Engine.EditKey.Enter);
                player.Wait(0.5f);
            }
            player.WaitUntil(() => record.IsEndStory, 60);
            Assert.True(record.IsFirstClear);
        });

    /// <summary>
    /// The battle must receive the episode's own record, moved on to BattleAfterStory so that the
    /// story can resume behind it. The player's deck id must be filled in by then too, and the
    /// adventure's deposit taken away.
    /// </summary>
    [Fact]
    public Task Skipping_an_episode_after_its_battle_was_named_goes_into_that_story_battle() =>
        Journey.Play(player =>
        {
            var record = player.StartStoryEpisode(101101, episode: 1, battleSkip: false);
            player.Tap(nameof(LayerStoryAdvButtonId.Menu));
            player.Tap(nameof(LayerStoryAdvButtonId.Skip));
            player.WaitForText("The story will be skipped up to its next battle.");
            player.TapText("OK");

            var battle = player.Battle();
            Assert.Equal((BattleType.Story, record), (battle.SharedData.BattleType, battle.SharedData.AdvSharedData));
            Assert.Equal(AdventureProcess.BattleAfterStory, record.CurrentProcess);
            Assert.NotEqual(0, record.Player1DeckId);
            Assert.Null(GameData.ConfirmSceneData(SceneNames.Adventure));
        });

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_story_whose_scenarios_cannot_be_fetched_ends_with_the_lost_connection_dialog(PlayHost host) =>
        Journey.Play(host, player =>
        {
            // This scene is entered by hand with a record of its own, so the battle data and the
            // adventure layouts have to be ready before GoTo.
            player.PrepareBattles();
            AdventureLayouts.Register();
            // Every kind of story has its scripts, so a kind that the content lacks stands for an archive that fails.
            const StoryType Unpublished = (StoryType)9;
            var record = new AdvSharedData();
            record.SetAdventureStory(1, Unpublished, 7, 12, 5);
            GameData.DepositSceneData(SceneNames.Adventure, record, forceDiscard: true);
            player.GoTo(SceneNames.Adventure);

            player.WaitForText("Connection Lost", 60);
            player.Wait(0.6f);
            player.Picture("adventure/connection-lost");
            player.TapText("OK");
            // Confirming the dialog must also close the story, so the test ends only when its
            // layer is gone.
            player.WaitUntil(() => Stage.Find<LayerAdventure>() is null, 60);
        });

    [Fact]
    public Task A_voice_pack_is_marked_current_only_once_it_has_arrived() =>
        Journey.Play(player =>
        {
            player.PrepareBattles();
            // Lyra's road has no ninth chapter, so its voices are nowhere to be had.
            var unpublished = new AdvSharedData();
            unpublished.SetAdventureStory(1, StoryType.Main, 101, 9, 2);
            var tutorial = new AdvSharedData();
            tutorial.SetAdventureStory(0, StoryType.Tutorial, 0, 0, 1);

            // Pairs a record with whether its voices can arrive. The failing one goes first, and
            // both pass through the same steps.
            foreach (var (record, arrives) in new[] { (unpublished, false), (tutorial, true) })
            {
                var name = SceneAdventure.VoicePackName(record);
                // Reset to 0 so that a version of 1 afterwards can only come from this download.
                CueManager.SetClientFileVersion(name, 0);
                // Runs the download's states alone, without entering the adventure scene.
                player.RunStates(
                    (states, _) => SceneAdventure.PushStateCoroutineAdvVoiceDownload_(states, null, record)
                );

                var path = GameData.CueSheetAssetBundlePathForAdv(name);
                // File and version are compared as a pair: (true, 1) for the tutorial, (false, 0)
                // for the chapter without voices. A version marked without its file would give
                // (false, 1) and fail.
                Assert.Equal((arrives, arrives ? 1 : 0), (File.Exists(path), CueManager.GetClientFileVersion(name)));
            }
        });

    /// <summary>
    /// Turns the given number of pages using both kinds of input on each: Enter completes or turns
    /// the page, and the tap follows it up. It returns on a page command, so the caller can go on
    /// from a page that has just begun.
    /// </summary>
    private static void ReadOn(Player player, LayerAdventure layer, int pages)
    {
        for (var page = 0; page < pages; page++)
        {
            var current = layer.Engine.CurrentCommand;
            player.Strike(Velmor.Engine.EditKey.Enter);
            player.Tap("TapArea");
            player.WaitUntil(
                () => layer.Engine.CurrentCommand != current && layer.Engine.CurrentCommand is PageCommand,
                30
            );
        }
    }
}
