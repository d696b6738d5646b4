/*
 * Plays practice, debug and story battles and checks what surrounds them: absent or shared
 * archives, the scene that follows and the record passed between scenes. A test prepares battles,
 * launches one, and then ends it by a give-up or by playing until it is decided. LeaveBattle hands
 * back the outcome record, while GameData keeps deposited records under a scene's name.
 */
using Client.DataModel;
using Client.Scenes.Adventure;
using Client.Scenes.Battle;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Process;

namespace Velmor.Playtest.Tests;

public sealed class FlowTests
{
    [Fact]
    public Task A_battle_goes_on_without_the_models_whose_archives_are_missing() =>
        Journey.Play(player =>
        {
            player.PrepareBattles();
            player.AllowError("rigs/");
            player.AllowError("chars/");
            // The files are removed inside the adjust callback because the opponent's deck and
            // costume, which name the archives, are known there.
            var battle = player.StartPractice(adjust: data =>
            {
                var rigs = data.Player2.DeckItems.Select(item => GameData.UnitIdToRigAssetBundleName(item.Id, 0));
                foreach (
                    var archive in rigs.Append(GameData.EvokerCostumeIdToModelAssetBundleName(data.Player2.CostumeId))
                )
                {
                    // An archive lies under the MD5 hash of its name. File.Delete accepts a file
                    // that is already gone, so two cards with one rig do no harm.
                    File.Delete(AssetBundleManager.DownloadClientPath + AssetBundleManager.GetMd5Hash(archive));
                }
            });

            player.PlayUntilDecided();

            Assert.NotEmpty(player.LeaveBattle(battle).Player2.EvokedDeckItems);
        });

    [Fact]
    public Task Two_players_in_one_costume_have_its_archive_read_once_for_all_their_assets() =>
        Journey.Play(player =>
        {
            player.PrepareBattles();
            // Compared by reference, a second read of the same archive counts as a second object
            // even though its name is equal.
            var reads = new HashSet<Archive>(ReferenceEqualityComparer.Instance);
            // Collected at every step, so an archive that is loaded and dropped again before the
            // final check still counts.
            player.Stepped += () => reads.UnionWith(Archive.Loaded.Where(archive => archive.Name.StartsWith("chars/")));
            player.StartPractice(adjust: data => data.Player2.CostumeId = data.Player1.CostumeId);

            player.WaitFor<LayerStart>();

            Assert.Single(reads);
        });

    [Fact]
    public Task Without_a_launch_the_scene_makes_up_a_battle_and_leaves_no_record() =>
        Journey.Play(player =>
        {
            player.PrepareBattles(debug: true);
            Scenes.Load(SceneNames.Battle);
            player.WaitForPlacement();
            var battle = player.Battle();
            Assert.Equal((BattleType.Debug, 5), (battle.BattleType, battle.P2Data.HandCount));

            battle.P1Data.RequestGiveUp();

            Assert.Null(player.LeaveBattle(battle));
            Assert.Equal(SceneNames.DebugMenu, Director.ThisScene);
        });

    [Fact]
    public Task An_outcome_never_replaces_a_record_that_still_waits_for_its_scene() =>
        Journey.Play(player =>
        {
            player.PrepareBattles();
            var battle = player.StartPractice();
            player.WaitForPlacement();
            // This record occupies the battle's slot before the outcome is deposited, which makes
            // that deposit fail with the ArgumentException awaited below.
            var waiting = new SharedData();
            GameData.DepositSceneData(SceneNames.Battle, waiting, forceDiscard: false);
            player.AllowError(SceneNames.Battle);

            battle.P1Data.RequestGiveUp();
            player.WaitForText("given up");
            player.TapText("OK");
            player.WaitUntil(() => player.LogLines.Any(line => line.Contains(nameof(ArgumentException))));

            Assert.Same(waiting, GameData.ConfirmSceneData(SceneNames.Battle));
        });

    [Theory]
    [InlineData(true, "after", SceneNames.Adventure)]
    [InlineData(true, "", SceneNames.Home)]
    [InlineData(false, "after", SceneNames.Home)]
    public Task A_story_goes_on_only_after_a_win(bool wins, string label, string nextScene) =>
        Journey.Play(player =>
        {
            player.PrepareBattles();
            var story = new AdvSharedData { AfterScenarioLabel = label };
            var battle = player.StartBattle(states =>
                SharedStateDelegates.PushStateReadyToStoryBattle(states, 1, 2, story)
            );
            player.WaitForPlacement();

            // The loser gives up: side 1 when the player is to win, side 0 otherwise.
            battle.PlayerData[wins ? 1 : 0].RequestGiveUp();
            var outcome = player.LeaveBattle(battle);

            Assert.Equal((nextScene, wins, !wins), (Director.ThisScene, story.IsBattleClear, outcome.IsGaveUp));
            // The story's own object waits under Adventure even when the next scene is Home.
            Assert.Same(story, GameData.ConfirmSceneData(SceneNames.Adventure));
            Assert.Null(outcome.LogData);
        });
}
