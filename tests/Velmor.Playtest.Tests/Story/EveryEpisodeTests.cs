/*
 * Walks the story table in one journey and plays each episode from a record built here, without
 * passing through the story screens. For each one it requests the start from the server, fetches
 * the voices, deposits the record as the adventure scene's data and enters that scene. The scene
 * reports back through the same record object, so the loop keeps hold of it and reads the end, the
 * battle and the first clear from it.
 */
using System.Globalization;
using Client.DataModel;
using Client.Scenes.Adventure;
using Client.Scenes.Home.Story;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Server.Common;
using Velmor.Novel;

namespace Velmor.Playtest.Tests.Story;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class EveryEpisodeTests
{
    /// <summary>The routes of event stories are numbered below the evokers' ids.</summary>
    private const long FirstEvokerRoute = 100;

    [Fact]
    public Task Every_episode_of_the_story_table_plays_to_its_end_with_its_voices() =>
        Journey.Play(player =>
        {
            player.PrepareBattles(logIn: true);
            AdventureLayouts.Register();

            // In table order each episode is released by the ones before it.
            foreach (var story in GameData.StoryTable!.Records)
            {
                var record = new AdvSharedData();
                // A story with evoker id 5 counts as an event story, one with 101 as a main story.
                var type = story.EvokerId < FirstEvokerRoute ? StoryType.Event : StoryType.Main;
                record.SetAdventureStory(story.Id, type, story.EvokerId, story.Chapter, story.Episode);
                // With the battle skipped, reading alone brings the episode to its end; the record
                // must still name a battle, as checked below.
                record.SetBattleSkip(true);
                player.RunStates(
                    (states, scene) => SharedStateDelegates.PushStateRequestStartStoryApi(states, scene, story.Id, 0)
                );
                player.RunStates(
                    (states, _) => SceneAdventure.PushStateCoroutineAdvVoiceDownload_(states, null, record)
                );
                // The voice pack has to be on the client, at version 1, before the scene begins to
                // read.
                Assert.Equal(1, CueManager.GetClientFileVersion(SceneAdventure.VoicePackName(record)));

                GameData.DepositSceneData(SceneNames.Adventure, record, forceDiscard: true);
                player.GoTo(SceneNames.Adventure);
                player.WaitUntil(() => Stage.Find<LayerAdventure>() is { Engine.CurrentCommand: PageCommand }, 60);
                var layer = Stage.Find<LayerAdventure>()!;
                player.Wait(1);
                // The first page as it stands once its line is written out, whatever the reading speed.
                player.WaitUntil(
                    () => layer.Engine.MessageText is { } line && line.VisibleLength >= line.Text.Length,
                    30,
                    $"the first line of story {story.Id} written out"
                );
                player.Picture(string.Create(CultureInfo.InvariantCulture, $"story/episodes/{story.Id}"));
                player.ReadQuickly(layer);
                player.WaitUntil(() => record.IsEndStory, 300, $"the end of story {story.Id}");
                Assert.True(record.StoryBattle, $"story {story.Id} names no battle");
                Assert.True(record.IsFirstClear, $"story {story.Id} was not cleared for the first time");
                // The old layer must be gone before the next round, or Stage.Find could return it
                // and the next episode's checks would run on it.
                player.WaitUntil(() => !layer.Exists(), 60);
            }

            var cleared = gv.Instance.UserStoryList.Where(progress => progress.ClearCount > 0).Select(p => p.StoryId);
            // Both sides are sorted, so only the ids count: an episode left out, or a cleared
            // story that the table lacks, fails.
            Assert.Equal(GameData.StoryTable.Records.Select(story => story.Id).Order(), cleared.Order());
        });
}
