/*
 * Builds the game's audio from the sources under content/sound. Run reads the instruments, then
 * renders scores, effects and voices in parallel, each adding batches of cues to a shared bag.
 * Once all have finished, the batches are grouped by destination, and Publish writes each group as
 * an archive of clips or as a cue sheet. Rendering goes through Cached, so unchanged input is not
 * rendered again. Story voice packs skip the batches and are written straight out as named files.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Velmor.Engine;

namespace Velmor.Content.Sound;

/// <summary>Turns content/sound into cue sheets, archives of clips and the audio that ships with the program.</summary>
public sealed class SoundStep : IContentStep
{
    private const string MusicSheet = "bgm";
    private const string TitleMusic = "bgm_001_home";
    private const string TitleVoiceSheet = "voice";
    private const string CrySheet = "monster_common";
    private const string CardCrySheet = "monster_skill";

    private static readonly AudioConfiguration Configuration = new(MaxVoices: 32, MasterGain: 1);
    private static readonly int[] VoiceVariations = [0, 100];

    /// <summary>The sheets that the title needs before anything has been downloaded.</summary>
    /// <summary>Where the asset server keeps the story's voice packs, which the game fetches by name.</summary>
    private const string StoryVoiceFolder = "adv/voices";

    private static readonly string[] BuiltInSheets = ["common", TitleVoiceSheet];

    public void Run(ContentBuild build)
    {
        // Without the instruments' source the whole step is left out, voices included.
        if (build.Sources("sound", "instruments.txt") is not [var instruments])
        {
            return;
        }

        var orchestra = new Orchestra(instruments);
        var voices = build.Source("sound/voices.txt");
        // The producers add from several threads at once, which a plain list would not allow.
        var batches = new ConcurrentBag<Batch>();
        Parallel.Invoke(
            () =>
                build.ForEach(build.Sources("sound/scores", "*.txt"), file =>
                    batches.Add(Music(build, file, orchestra))
                ),
            () =>
                build.ForEach(build.Sources("sound/effects", "*.txt"), file =>
                    AddEffects(build, file, orchestra, batches)
                ),
            () => build.Try(voices.At(), () => AddVoices(build, voices, batches))
        );

        // Batches arrive in whatever order the threads finish. Sorting by source path, compared
        // ordinally, puts the cues of a sheet that several sources feed in path order, and the
        // first path supplies the location for its faults.
        foreach (
            var group in batches
                .OrderBy(batch => batch.Location.Path, StringComparer.Ordinal)
                .GroupBy(batch => batch.Destination)
        )
        {
            build.Try(group.First().Location, () => Publish(build, group.Key, [.. group]));
        }
        build.AddDownload("cues/velmor.acf", Configuration.ToBytes(), instruments.At());
        AddBuiltIn(build, "android_acf", Configuration.ToBytes(), instruments.At());
    }

    private static Batch Music(ContentBuild build, SourceFile file, Orchestra orchestra)
    {
        // The score is parsed even when its sound is cached, because the batch needs its
        // destination; this also reports mistakes in the notation on every run. Only Render waits
        // for a cache miss.
        var score = new Score(file, orchestra);
        // The file's name is part of the key because it becomes the clip's name, and the
        // instruments' text because it shapes every note.
        var cues = Cached(build, orchestra.Text + file.Name + file.Text, () =>
            [new Cue(score.Render().ToClip(file.Name), loops: true)]
        );
        return new Batch(score.Destination, cues, file.At(), IsStreamed: score.Destination == MusicSheet);
    }

    private static void AddEffects(
        ContentBuild build,
        SourceFile file,
        Orchestra orchestra,
        ConcurrentBag<Batch> batches
    )
    {
        var (destination, effects) = Effect.ReadAll(file, orchestra);
        var areCries = destination == CrySheet;
        // Effects render in parallel but keep their order in the source. This relies on no two
        // effects sharing an instrument, as an instrument's note cache has no lock.
        var cues = Cached(build, orchestra.Text + file.Text, () =>
            effects
                .AsParallel()
                .AsOrdered()
                .Select(effect => new Cue(effect.Render().ToClip(effect.Name, mono: areCries), effect.Loops))
        );
        batches.Add(new Batch(destination, cues, file.At()));

        if (areCries)
        {
            var roster = build.Source("cards/roster.tsv");
            // The heading row is skipped; the first column is the card's id and the third its body
            // plan.
            var cards = roster
                .Lines()
                .Skip(1)
                .Select(line => line.Text.Split('\t'))
                .Select(row => (Id: row[0], Plan: row[2]))
                .ToList();
            // The key holds the ids and plans in roster order, since both decide the result. Among
            // cards of one plan, the first gets the cry 3 semitones up, the second 1 up, the third
            // 1 down, and so on by 2, so reordering the roster changes pitches. Card 123 yields
            // the clip "rig0000123a".
            var cries = Cached(build, orchestra.Text + file.Text + string.Concat(cards), () =>
                CardCries(cards, effects)
            );
            batches.Add(new Batch(CardCrySheet, cries, roster.At()));
        }
    }

    /// <summary>Each card has the cry of its body plan, at a pitch of its own. A plan with no cry stays silent.</summary>
    private static ParallelQuery<Cue> CardCries(List<(string Id, string Plan)> cards, List<Effect> cries) =>
        cries
            .AsParallel()
            .AsOrdered()
            .SelectMany(cry =>
                cards
                    .Where(card => card.Plan == cry.Name)
                    .Select(
                        (card, index) => cry.Render(3 - 2 * index).ToClip($"rig{card.Id.PadLeft(7, '0')}a", mono: true)
                    )
                    .Select(clip => new Cue(clip))
            );

    private static void AddVoices(ContentBuild build, SourceFile file, ConcurrentBag<Batch> batches)
    {
        var cast = new Cast(file);
        Add(TitleVoiceSheet, cast.TitleCalls(), isStreamed: false);
        // Each evoker gets one sheet for each variation, and the sheets are made on several
        // threads.
        Parallel.ForEach(
            build.Tables.Data.Evokers.Records.SelectMany(evoker =>
                VoiceVariations.Select(variation => (Id: (int)evoker.Id, variation))
            ),
            sheet =>
            {
                if (!cast.Speakers.ContainsKey(sheet.Id))
                {
                    throw new ContentException(file.At(), $"evoker {sheet.Id} has no speaker");
                }
                // Evoker 12 gives "char0012_000" and "char0012_100".
                var name = string.Create(CultureInfo.InvariantCulture, $"char{sheet.Id:0000}_{sheet.variation:000}");
                Add(name, cast.CallsOf(sheet.Id, sheet.variation), isStreamed: true);
            }
        );

        foreach (var (pack, lines) in cast.StoryPacks())
        {
            var cues = Cached(build, pack + file.Text, () => lines.Select(clip => new Cue(clip)));
            foreach (var cue in cues)
            {
                // These packs never reach Publish, so their cue names have to be registered here.
                build.Provide(NameKind.Cue, $"{pack}/{cue.Name}");
            }
            build.AddNamedFile($"{StoryVoiceFolder}/{pack}.acb", new CueBank([.. cues]).ToCueFile(), file.At());
        }

        void Add(string sheet, IEnumerable<AudioClip> clips, bool isStreamed)
        {
            // The instruments' text is not in this key, as the voices are made without the
            // orchestra. The sheet's name is, because all the sheets come from the same file and
            // would otherwise share one entry.
            var cues = Cached(build, sheet + file.Text, () => clips.Select(clip => new Cue(clip)));
            batches.Add(new Batch(sheet, cues, file.At(), isStreamed));
        }
    }

    /// <summary>
    /// The input must hold everything that the cues depend on, or a stale result would be returned.
    /// Fresh cues are also written out and read back, so callers get the same form whether or not
    /// the cache had them.
    /// </summary>
    private static IReadOnlyList<Cue> Cached(ContentBuild build, string input, Func<IEnumerable<Cue>> render) =>
        CueBank.Read(build.Cache.Get(input, () => new CueBank([.. render()]).ToCueFile())).Cues;

    /// <summary>A destination with a slash is an archive of plain clips; any other is a cue sheet.</summary>
    private static void Publish(ContentBuild build, string destination, Batch[] batches)
    {
        var at = batches[0].Location;
        var cues = batches.SelectMany(batch => batch.Cues).ToList();
        // An archive keeps only the names and the clips: looping and streaming are dropped, and no
        // cue names are registered.
        if (destination.Contains('/'))
        {
            cues.ForEach(cue =>
                build.AddAsset(destination, new AssetData(cue.Name, AudioClip.Kind, cue.Clip!.ToBytes()), at)
            );
            return;
        }

        // One streamed batch makes the whole sheet streamed. The flag is set on copies here, as
        // the cached cues were made without it.
        var isStreamed = batches.Any(batch => batch.IsStreamed);
        var bank = new CueBank(cues.ConvertAll(cue => new Cue(cue.Clip!, cue.Loops, isStreamed)));
        cues.ForEach(cue => build.Provide(NameKind.Cue, $"{destination}/{cue.Name}"));
        build.AddDownload($"cues/{destination}.acb", bank.ToCueFile(), at);
        if (isStreamed)
        {
            build.AddDownload($"cues/{destination}.awb", bank.ToStreamFile(), at);
        }

        // The listed sheets are built in whole; from any other sheet only the title music is
        // taken, and most often nothing. The built-in sheet is made from the cues without the
        // streaming flag, not from the bank above.
        var builtIn = BuiltInSheets.Contains(destination) ? cues : cues.FindAll(cue => cue.Name == TitleMusic);
        if (builtIn.Count > 0)
        {
            AddBuiltIn(build, $"{destination}_acb", new CueBank(builtIn).ToCueFile(), at);
        }
    }

    private static void AddBuiltIn(ContentBuild build, string name, byte[] bytes, SourceLocation at) =>
        build.AddAsset(ContentBuild.BuiltIn, new AssetData($"cues/{name}", TextAsset.Kind, bytes), at);

    /// <summary>What one source contributes to a sheet or an archive.</summary>
    private sealed record Batch(
        string Destination,
        IReadOnlyList<Cue> Cues,
        SourceLocation Location,
        bool IsStreamed = false
    );
}
