/*
 * Plays the client through scene changes, queued and preset dialogs, and damaged archives,
 * checking both its static state and what the screen shows. Each test hands Journey.Play a script
 * that begins with PrepareBattles and then takes the standing scene from WaitForAntechamber. From
 * there a script acts by a call or a tap, waits for a condition, and only then asserts, because
 * the effects arrive over later frames. The scene held from before a change serves as the witness
 * that the change took place.
 */
using Client.DataModel;
using Client.Look;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.UI;

namespace Velmor.Playtest.Tests.Framework;

/// <summary>What every scene stands on: tables from the downloaded archive, scene changes, dialogs and damaged files.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class SceneFrameTests
{
    private const string NextScene = SceneNames.Home;
    private const string CardArchivePrefix = "cards/";
    private const string TablesArchive = "clienttables";

    /// <summary>Seconds in which a dialog's entrance ends.</summary>
    private const float DialogArrival = 0.6f;

    /// <summary>What the presets' placeholders are filled with, as a caller would: a size, a count, a name.</summary>
    private static readonly object?[] PresetArguments = ["36", "3", "Ada"];

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task Tables_come_from_the_archive_and_a_scene_changes_only_behind_a_whole_cover(PlayHost host) =>
        Journey.Play(host, player =>
        {
            player.PrepareBattles();
            Assert.True(SharedStateDelegates.LoadClientTablesFinished);
            Assert.Equal("Galewolf", GameData.GetItemName(ItemType.Card, 101008));

            var before = player.WaitForAntechamber();
            player.GoTo(NextScene);
            // A negative value means no reading yet; 0 cannot mark that, since it is a real ratio,
            // the one of an open cover.
            var coverWhenLeft = -1f;
            player.WaitUntil(() =>
            {
                // The first poll that finds the old scene gone takes the reading, and the guard
                // keeps it. If later polls would read 0.6 and then 0 as the cover opens,
                // coverWhenLeft still holds 1.
                if (coverWhenLeft < 0 && !before.Exists())
                {
                    coverWhenLeft = TransitionController.ITransition.GetRatio();
                }
                return !before.Exists() && !TransitionController.IsBusy;
            });

            Assert.Equal(1, coverWhenLeft);
            Assert.Equal(0, TransitionController.ITransition.GetRatio());
            Assert.Equal(NextScene, Director.ThisScene);
            // The two scenes are compared by reference, so the old one still standing would fail
            // here.
            Assert.NotSame(before, player.WaitForAntechamber());
            player.Picture("framework/after-fade");
        });

    [Fact]
    public Task Three_queued_dialogs_are_shown_one_at_a_time_in_the_order_asked() =>
        Journey.Play(player =>
        {
            player.PrepareBattles();
            var scene = player.WaitForAntechamber();
            string[] names = ["One", "Two", "Three"];
            // ToArray asks for all three dialogs now, in order. Left lazy, the query would open
            // new dialogs each time it was enumerated.
            var dialogs = names
                .Select(name => SystemUI.Dialog(scene, name, $"Dialog {name}.", [$"Close {name}"]))
                .ToArray();

            for (var i = 0; i < names.Length; i++)
            {
                player.WaitForText($"Dialog {names[i]}.");
                Assert.Equal(names[i], player.Read("Notice/Caption"));
                // With i = 1, "One" must hold answer 0 while "Two" and "Three" are still open.
                // With i = 0 the first slice is empty and passes.
                Assert.All(dialogs[..i], dialog => Assert.Equal(0, dialog.CloseReasonId));
                Assert.All(dialogs[i..], dialog => Assert.False(dialog.Closed));
                player.TapText($"Close {names[i]}");
                player.WaitUntil(() => dialogs[i].Closed);
            }

            player.WaitUntil(() => !SystemUI.Notice.IsActive && !SystemUI.MaskEnabled);
            // The loop checks answers only for dialogs before the current one, so the last needs
            // its own check.
            Assert.Equal(0, dialogs[^1].CloseReasonId);
        });

    [Fact]
    public Task A_dialog_that_its_scene_leaves_open_closes_unanswered_and_later_dialogs_still_appear() =>
        Journey.Play(player =>
        {
            player.PrepareBattles();
            var before = player.WaitForAntechamber();
            var first = SystemUI.Dialog(before, "Left", "Left open.", ["Never"]);
            player.WaitForText("Left open.");

            // The dialog stops the scene's own states, so the change comes from elsewhere, as a lost connection's does.
            TransitionController.LoadScene(NextScene);
            player.WaitUntil(() => !before.Exists() && !TransitionController.IsBusy);
            var next = player.WaitForAntechamber();
            player.WaitUntil(() => !SystemUI.MaskEnabled);
            // NoId tells a dialog closed with its scene from one answered by its first button,
            // which gives 0.
            Assert.Equal((true, LayerNotice.NoId), (first.Closed, first.CloseReasonId));
            Assert.False(player.SeesText("Left open."));

            var later = SystemUI.Dialog(next, "Later", "Shown later.", ["Fine"]);
            player.WaitForText("Shown later.");
            player.Wait(DialogArrival);
            // Without a mask the lookup yields null, and the comparison fails instead of throwing.
            Assert.Equal(Theme.Scrim, Stage.Find<GuiMask>()?.Color);
            player.Picture("framework/later-dialog");
            player.TapText("Fine");
            player.WaitUntil(() => later.Closed && !SystemUI.MaskEnabled);
            Assert.Equal(0, later.CloseReasonId);
        });

    [Fact]
    public Task Every_preset_dialog_shows_its_caption_and_description() =>
        Journey.Play(player =>
        {
            player.PrepareBattles();
            var scene = player.WaitForAntechamber();
            foreach (var preset in GameData.DialogPresetTable!.Records)
            {
                var dialog = SystemUI.Dialog(scene, preset, PresetArguments)!;
                player.WaitUntil(() => SystemUI.Notice.IsActive && player.Sees("Notice/Caption"));
                Assert.Equal(preset.Caption, player.Read("Notice/Caption"));
                player.Wait(DialogArrival);
                player.Picture($"dialog/{preset.Id.ToLowerInvariant().Replace('_', '-')}");
                // Pulling the layer closes the dialog without a tap, so the loop need not know
                // each preset's buttons.
                SystemUI.Notice.PullLayer();
                // Waiting for all three keeps the next preset's wait from being met by this
                // dialog's caption.
                player.WaitUntil(() => dialog.Closed && !SystemUI.Notice.IsActive && !SystemUI.MaskEnabled);
            }
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task A_damaged_archive_is_dropped_and_the_player_is_told_before_the_restart(bool ofTables) =>
        Journey.Play(player =>
        {
            player.PrepareBattles();
            Layouts.Register(SceneNames.BootUp, Antechamber.Create);
            var scene = player.WaitForAntechamber();
            // The card case needs an archive not yet loaded; First throws if there is none.
            var name = ofTables
                ? TablesArchive
                : AssetBundleManager.Catalog.Keys.First(key =>
                    key.StartsWith(CardArchivePrefix, StringComparison.Ordinal)
                    && !AssetBundleManager.IsLoadedAssetBundle(key)
                );
            var path = AssetBundleManager.GetLocalPath(name);
            var bytes = File.ReadAllBytes(path);
            // Only the first half is overwritten, 500 bytes of 1001, so the file keeps its length
            // and size alone cannot reveal the damage.
            Array.Fill(bytes, (byte)0x5A, 0, bytes.Length / 2);
            File.WriteAllBytes(path, bytes);

            if (ofTables)
            {
                SharedStateDelegates.PushStateLoadClientTables(scene.Fsm, forceBootUp: true);
            }
            else
            {
                SharedStateDelegates.PushStateAssetLoader(scene.Fsm, [name], scene);
            }
            player.WaitForText("Data Damaged");
            // The file must be gone while the dialog still waits for its answer, before the
            // restart.
            Assert.False(File.Exists(path));
            player.Wait(DialogArrival);
            player.Picture("framework/data-damaged");

            player.TapText("OK");
            player.WaitUntil(() => !scene.Exists() && Director.ThisScene == SceneNames.BootUp);
            Assert.Equal(ResetReason.Fatal, GameData.ResetReason);
        });
}
