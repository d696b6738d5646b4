/*
 * Synthesises the game's sound once and holds it against the names the code asks for, the paths in
 * the install table and the decoded samples. Build and Sheets are lazy and shared: whichever test
 * touches them first runs the sound step, and Sheets then parses the cue banks out of the build's
 * downloads.
 */
using System.Reflection;
using Client.DataModel;
using Kavo.Media.Cues;
using Velmor.Content;
using Velmor.Content.Sound;

namespace Velmor.Playtest.Tests.Media;

/// <summary>The game's real sound, freshly synthesised, against what the game's code asks of it.</summary>
public sealed class SoundContentTests
{
    private static readonly Lazy<ContentBuild> Build = new(Synthesise);
    private static readonly Lazy<Dictionary<string, CueBank>> Sheets = new(ReadSheets);

    private static IEnumerable<Cue> AllCues => Sheets.Value.Values.SelectMany(bank => bank.Cues);

    [Fact]
    public void Every_cue_that_the_code_names_exists()
    {
        var data = Build.Value.Tables.Data;
        // The range stops before Max, so Max itself is not asked for as an element.
        var elements = Enumerable.Range(0, (int)UnitElement.Max).ToList();
        // Name methods that take an argument are called with chosen values, while those without
        // parameters are found by reflection, so a new one is covered without a change here. They
        // must be static and return a string, as Invoke gets no target and the result is cast.
        string[] effects =
        [
            .. elements.Select(GameData.BattleEffectAssetNameWhenDamaged),
            .. elements.Select(GameData.BattleEffectAssetNameWhenVanish),
            .. Enumerable.Range(0, 3).Select(GameData.BattleEffectAssetNameWhenStateChanged),
            GameData.BattleEffectAssetNameForMonsterStatus(10002),
            .. typeof(GameData)
                .GetMethods()
                .Where(method => method.Name.StartsWith("BattleEffectAssetName", StringComparison.Ordinal))
                .Where(method => method.GetParameters().Length == 0)
                .Select(method => (string)method.Invoke(null, null)!),
        ];
        SoundCue[] named =
        [
            .. ValuesOf<SoundCue>(typeof(Sounds)),
            .. ValuesOf<string>(typeof(MusicCues)).Select(name => new SoundCue(CueSheets.Bgm, name)),
            .. effects.Select(name => new SoundCue(CueSheets.Battle, name)),
            .. data
                .Monsters.Records.Skip(1)
                .Select(card => new SoundCue(CueSheets.MonsterSkill, GameData.UnitIdToVoiceName(card.Id, 0))),
            .. data.Evokers.Records.SelectMany(evoker => RankUpCalls(evoker.Id)),
        ];

        // A missing sheet and a missing cue both come out as null here, so either one fails the
        // test.
        Assert.DoesNotContain(named, cue => Sheets.Value.GetValueOrDefault(cue.Sheet)?.Find(cue.Name) is null);
    }

    [Fact]
    public void The_sound_viewer_lists_only_files_that_exist_and_no_two_are_alike()
    {
        var files = Build.Value.Downloads;

        // Except leaves the table's paths that have no download. The reverse, a download that the
        // table does not list, passes.
        Assert.Empty(
            Build.Value.Tables.Data.Get<InstallDataTable>().Records.Select(row => row.Path).Except(files.Keys)
        );
        // Hashes the contents, so equal bytes under two different paths count as a duplicate.
        Assert.Distinct(files.Values.Select(bytes => Hash128.Compute(bytes)));
    }

    [Fact]
    public void Nothing_clips_or_is_silent_and_every_cue_ends_or_loops_without_a_click() => Assert.All(AllCues, cue =>
        {
            for (var channel = 0; channel < cue.Info.Channels; channel++)
            {
                var samples = cue.Clip!.Decode(channel);
                // The peak of a silent channel is 0 and falls below the range; one that touches
                // full scale, 1, lies above it.
                Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.97f);

                // A looping cue jumps from its last sample to its first, any other from its last
                // sample to silence. That jump is measured against the largest step between
                // neighbours in the last 64 samples: with a largest step of 0.01, a seam of up to
                // 0.022 passes. A clip shorter than 64 samples would throw.
                var seam = MathF.Abs(samples[^1] - (cue.Loops ? samples[0] : 0));
                var around = samples[^64..].Zip(samples[^63..], (a, b) => MathF.Abs(a - b)).Max();
                Assert.True(seam <= 2 * around + 0.002f, $"{cue.Name} jumps by {seam} at its end.");
            }
        });

    /// <summary>
    /// Gives one cue name in two sheets, padding the id to four digits: 402 becomes
    /// char0402_900_000.
    /// </summary>
    private static IEnumerable<SoundCue> RankUpCalls(long evokerId) =>
        new[]
        {
            GameData.EvokerIdToVoiceCueSheetName(evokerId, 0),
            CueUtilities.GetEvokerCueSheetName(evokerId),
        }.Select(sheet => new SoundCue(sheet, FormattableString.Invariant($"char{evokerId:0000}_900_000")));

    /// <summary>
    /// Constants count as static fields, so they are read too. Cast throws if the type has a public
    /// static field of another type.
    /// </summary>
    private static IEnumerable<T> ValuesOf<T>(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).Cast<T>();

    private static ContentBuild Synthesise()
    {
        var cache = Directory.CreateTempSubdirectory("velmor-sound");
        var build = new ContentBuild(ContentLayout.Find().SourceFolder, new ContentCache(cache.FullName));
        new SoundStep().Run(build);
        // The cache folder is gone once this returns, so the tests work from what the build itself
        // holds.
        cache.Delete(recursive: true);
        return build;
    }

    private static Dictionary<string, CueBank> ReadSheets()
    {
        var files = Build.Value.Downloads;
        var sheets = new Dictionary<string, CueBank>();
        foreach (var (path, bytes) in files.Where(file => Path.GetExtension(file.Key) == ".acb"))
        {
            // The key is the bare file name, which has to match the sheet names in the code. A
            // bank with an .awb of the same path beside it gets that stream attached before anyone
            // uses it.
            var bank = sheets[Path.GetFileNameWithoutExtension(path)] = CueBank.Read(bytes);
            if (files.TryGetValue(Path.ChangeExtension(path, ".awb"), out var stream))
            {
                bank.ReadStream(stream);
            }
        }
        return sheets;
    }
}
