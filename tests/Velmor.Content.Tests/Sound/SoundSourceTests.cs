/*
 * Compiles small scores and effect sheets with the sound step and checks the sound that comes out
 * or the fault that is reported. Build writes the source under test beside a one-instrument kit,
 * runs the step and returns the build, whose downloads or faults the test then reads.
 */
using Velmor.Content.Sound;
using Velmor.Engine;

namespace Velmor.Content.Tests.Sound;

public sealed class SoundSourceTests : IDisposable
{
    private const string ScoreHead =
        "into tunes tempo=120\nplayer one sine centre=A4 room=0\nsection only\nchords F | F\n";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmor-sound");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// The last two notes aren't pitch names but come out as tones of the F chord: 349 Hz is F4 and
    /// 523 Hz is C5.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb3", 233)]
    [InlineData("b", 349)]
    [InlineData("3", 523)]
    public void A_score_has_the_length_of_its_bars_and_the_pitch_of_its_notes(string note, int hertz)
    {
        var build = Build("scores/tune.txt", $"{ScoreHead}one {note}:4");

        var clip = CueBank.Read(build.Downloads["cues/tunes.acb"]).Find("tune")!.Clip!;
        // Takes one second of sound from 0.5 seconds on, clear of the attack and still inside the
        // four-beat note, which lasts 2 seconds.
        var second = clip.Decode(0).AsSpan(clip.Info.SampleRate / 2, clip.Info.SampleRate).ToArray();
        Assert.Equal(4, clip.Length);
        // A pure tone rises through zero once a cycle, so the crossings in one second are its
        // frequency. A cycle cut at either edge may cost or add one.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is (< 0, >= 0)), hertz - 1, hertz + 1);
    }

    [Theory]
    [InlineData("scores/tune.txt", ScoreHead + "one A4:3 | A4:5", 5, "bar line")]
    [InlineData("scores/tune.txt", ScoreHead + "one A4:3", 5, "does not fit")]
    [InlineData("scores/tune.txt", ScoreHead + "one H4:4", 5, "H4")]
    [InlineData("scores/tune.txt", ScoreHead + "chords Fx", 5, "Fx")]
    [InlineData("effects/ui.txt", "into ui\ncue a\n0 kazoo C4 1", 3, "kazoo")]
    [InlineData("effects/ui.txt", "into ui\ncue a\n0 sine C4 1 gian=2", 3, "gian")]
    public void A_mistake_is_reported_at_its_line(string path, string text, int line, string fragment)
    {
        // The filter ignores faults of other sources, and Single then demands exactly one for this
        // file, so one mistake must not set off a string of reports.
        var fault = Assert.Single(Build(path, text).Faults, fault => fault.Location.Path == $"sound/{path}");

        Assert.Equal(line, fault.Location.Line);
        Assert.Contains(fragment, fault.Message);
    }

    private ContentBuild Build(string path, string text)
    {
        // A plain sustained sine keeps the crossing count equal to the pitch. The voices file is
        // there but empty.
        Write("instruments.txt", "sine wave=sine sustain=1");
        Write("voices.txt", "");
        Write(path, text);
        var build = new ContentBuild(_folder.FullName, new ContentCache(Path.Combine(_folder.FullName, "cache")));
        new SoundStep().Run(build);
        return build;
    }

    private void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(_folder.FullName, "sound", path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
