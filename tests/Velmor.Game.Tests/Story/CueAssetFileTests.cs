/*
 * Checks how scenario sound files load cue sheets and share them through CueManager's reference
 * counts. A file is created with its sound settings, loaded by stepping its coroutine by hand, and
 * then unloaded. The counts show whether loads and unloads balance, both for a sheet read from
 * disk and for one that was already registered.
 */
using Client.DataModel;
using Client.Scenes.Adventure;
using Kavo.Media.Cues;
using Velmor.Game.Tests.Media;
using Velmor.Novel;

namespace Velmor.Game.Tests.Story;

public sealed class CueAssetFileTests : MediaTestBase
{
    private const string VoicePack = "vo_1_0101_0101";

    [Fact]
    public void Each_load_of_a_voice_pack_adds_a_reference_that_one_unload_takes_back()
    {
        // The pack has to lie at the path the game computes for it before the first load, so the
        // folder and the file are written here.
        var path = GameData.CueSheetAssetBundlePathForAdv(CueSheets.CueFileOf(VoicePack));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, CueFile);
        var file = Voice("lyra_001.wav");

        Load(file);
        // Loading the same object again must count again, which gives 2 references. The first
        // Unload then leaves 1 and keeps the sheet; the second reaches 0 and removes it.
        Load(file);
        Assert.Equal((VoicePack, "lyra_001"), (file.CueSheet, file.CueName));
        Assert.Equal(2, CueManager.CueMap.GetValue(VoicePack)?.ReferencedCount);

        file.Unload();
        Assert.True(CueManager.ExistsCueSheet(VoicePack));
        file.Unload();
        Assert.False(CueManager.ExistsCueSheet(VoicePack));
    }

    [Fact]
    public void A_sheet_that_no_folder_holds_loads_and_unloads_without_touching_the_game_s_own()
    {
        var file = new CueAssetFile(
            new AdventureSound(),
            new AssetFileManager(),
            new("x", AssetFileType.Sound),
            new SoundSetting(SoundKind.Sound, new ScenarioRow { Command = "sound", Args = ["x", Sheet] })
        );

        Load(file);
        file.Unload();

        // The sheet had one reference before the load. It still has exactly one afterwards, so the
        // unload took back nothing that this file had not added.
        Assert.Equal((true, 1), (file.CheckCacheOrLocal(), CueManager.CueMap.GetValue(Sheet)?.ReferencedCount));
    }

    /// <summary>
    /// With no scenario row to name a sheet, the voice takes the default one. The cue name is the
    /// file name without its extension.
    /// </summary>
    private static CueAssetFile Voice(string name) =>
        new(
            new AdventureSound { DefaultCueSheetName = VoicePack },
            new AssetFileManager(),
            new(name, AssetFileType.Sound),
            new SoundSetting(SoundKind.Voice, null)
        );

    private static void Load(AssetFile file)
    {
        // Runs the coroutine to its end without a host or frames. What it yields is ignored, so
        // this suits only loads that do not wait for a later frame.
        for (var steps = file.LoadAsync(null, null); steps.MoveNext(); ) { }
        Assert.True(file.IsLoadEnd);
    }
}
