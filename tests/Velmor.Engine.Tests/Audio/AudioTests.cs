/*
 * Checks encoded clips, cues and the mixer without a sound device. Run moves the engine on in
 * frames of 0.01 seconds, which starts, ages and ends playbacks, while MixLeft pulls samples from
 * the output for the tests that measure sound. The constructor resets the process-wide loop and
 * registers a sheet with a plain, a looping and a streamed cue, and tests pick one by changing the
 * shared source's cue name.
 */
namespace Velmor.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private const int Rate = 32_000;

    private readonly string _folder = Directory.CreateTempSubdirectory("velmor-audio").FullName;
    private readonly CueBank _bank = new([
        new Cue(Sine("beep", 0.5f)),
        new Cue(Sine("hum", 0.1f), loops: true),
        new Cue(Sine("song", 0.5f), isStreamed: true),
    ]);
    private readonly CueSource _source;

    public AudioTests()
    {
        Loop.Reset();
        CueLibrary.Add("sheet", _bank.ToCueFile());
        _source = new Node().Attach(new CueSource { CueSheetName = "sheet", CueName = "beep" });
    }

    public void Dispose()
    {
        Loop.Reset();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_clip_comes_back_from_its_bytes_with_little_noise()
    {
        float[][] channels = [SineSamples(0.33f, 440), SineSamples(0.33f, 3000)];
        var clip = AudioClip.Read("clip", AudioClip.Encode("clip", Rate, channels).ToBytes());

        foreach (var (index, original) in channels.Index())
        {
            // The energy of the difference between the samples that went in and those that came
            // out.
            var noise = original.Zip(clip.Decode(index), (a, b) => (a - b) * (a - b)).Sum();
            // 36 decibels means that the signal carries about 4000 times the energy of the noise.
            // The upper bound catches a comparison with no noise at all, whose ratio would be
            // infinite.
            Assert.InRange(10 * MathF.Log10(original.Sum(a => a * a) / noise), 36, 200);
        }
    }

    /// <summary>
    /// 1200 cents are an octave: up plays twice as fast, so the 0.5-second beep ends after 0.25
    /// seconds, and down makes it last 1 second.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1200, 0.25f)]
    [InlineData(-1200, 1)]
    public void With_no_device_a_cue_ends_on_real_time_at_its_pitch(float cents, float seconds)
    {
        // With game time standing still, the cue can end only if it runs on real time.
        Time.Scale = 0;
        _source.Pitch = cents;
        var id = _source.Play();

        // Stops two frames short of the end, and the next run goes three frames past it, which
        // pins the end down without asking for an exact frame.
        Run(seconds - 0.02f);
        Assert.Equal(PlaybackStatus.Playing, CueLibrary.GetStatus(id));
        Run(0.05f);
        Assert.Equal((PlaybackStatus.Removed, CueSourceStatus.PlayEnd), (CueLibrary.GetStatus(id), _source.Status));
    }

    [Fact]
    public void Cues_overlap_wait_while_paused_and_end_with_their_sheet()
    {
        var beep = _source.Play();
        _source.CueName = "hum";
        var hum = _source.Play();

        _source.Pause();
        // Four times the beep's length, so it would be gone if time counted while paused. After
        // the pause the same span ends the beep but not the looping hum.
        Run(2);
        Assert.Equal(PlaybackStatus.Playing, CueLibrary.GetStatus(beep));
        _source.Pause(false);
        Run(2);
        Assert.Equal(
            (PlaybackStatus.Removed, PlaybackStatus.Playing),
            (CueLibrary.GetStatus(beep), CueLibrary.GetStatus(hum))
        );
        CueLibrary.Remove("sheet");
        Assert.Equal(PlaybackStatus.Removed, CueLibrary.GetStatus(hum));
    }

    [Theory]
    [InlineData(true, PlaybackStatus.Playing)]
    [InlineData(false, PlaybackStatus.Removed)]
    public void A_streamed_cue_waits_for_its_file(bool isWhole, PlaybackStatus expected)
    {
        var path = Path.Combine(_folder, "stream");
        // Leaving out one byte at the end is enough to make the stream file incomplete, and its
        // cue is then removed instead of played.
        File.WriteAllBytes(path, _bank.ToStreamFile()[..^(isWhole ? 0 : 1)]);
        CueLibrary.Add("sheet", _bank.ToCueFile(), path);
        _source.CueName = "song";

        var id = _source.Play();
        Assert.True(CueLibrary.IsLoading && CueLibrary.GetStatus(id) == PlaybackStatus.Preparing);
        // Waits for the file to be read in the background. The frames after it take in the result
        // and start the cue.
        MainThread.WaitForWork(TimeSpan.FromSeconds(30));
        Run(0.1f);
        Assert.Equal((false, expected), (CueLibrary.IsLoading, CueLibrary.GetStatus(id)));
    }

    [Fact]
    public void A_corrupt_cue_file_gives_a_sheet_without_cues_or_one_that_is_safe_to_decode()
    {
        // The fixed seed repeats the same damage in each run, so a failure can be reproduced.
        var random = new Random(1);
        for (var i = 0; i < 2000; i++)
        {
            var file = _bank.ToCueFile();
            // Damages one byte among the first 70. One file in ten is also cut to fewer than 100
            // bytes.
            file[random.Next(70)] = (byte)random.Next(256);
            var sheet = CueLibrary.Add("corrupt", i % 10 == 0 ? file[..random.Next(100)] : file);
            // A sheet without a bank is a valid outcome. If there is one, its clips must decode
            // without an exception, whatever they then hold.
            Assert.All(sheet.Bank?.Cues ?? [], cue => cue.Clip?.Decode(0));
        }
        Assert.Null(CueLibrary.Add("absent", Path.Combine(_folder, "absent")).Bank);
    }

    [Fact]
    public void The_mixer_plays_a_loop_at_its_pitch_and_level_and_stops_it_without_a_click()
    {
        (_source.CueName, _source.Volume) = ("hum", 0.5f);
        _source.Play();
        Run(0.01f);
        var playing = MixLeft(1);
        _source.Stop();
        float[] all = [.. playing, .. MixLeft(0.1f)];

        // A 500 Hz tone rises through zero 500 times a second. The hum is 0.1 seconds, 50 whole
        // cycles, so a clean loop neither loses nor adds crossings at its seam.
        Assert.InRange(playing.Zip(playing.Skip(1)).Count(pair => pair is (< 0, >= 0)), 498, 501);
        // The tone's own peak of 0.5 times the volume of 0.5.
        Assert.Equal(0.25f, playing.Max(), 0.01f);
        // Cutting the tone off at its peak of 0.25 would be a jump ten times this limit, so the
        // stop must fade out. The last sample shows that it reaches silence.
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.025f);
        Assert.Equal(0, all[^1]);
    }

    [Fact]
    public void Many_cues_at_once_never_clip()
    {
        for (var i = 0; i < 50; i++)
        {
            _source.Play();
        }
        Run(0.01f);
        // Fifty tones in step, each with a peak of 0.5, would add up to 25. The mix must stay
        // within 1 and still be loud, and the 0.4 seconds lie inside the beep's 0.5.
        Assert.InRange(MixLeft(0.4f).Max(MathF.Abs), 0.5f, 1);
    }

    [Fact]
    public void A_clip_source_resumes_where_it_paused_and_follows_its_mixer_group()
    {
        var mixer = new AudioMixer();
        // The inner call makes the parent group, which owns the volume parameter. The source plays
        // into the child, so the level must be passed down.
        var group = mixer.AddGroup("Music", mixer.AddGroup("Master", volumeParameter: "Level"));
        var source = new Node().Attach(new ClipSource { Clip = Sine("clip", 1), OutputGroup = group });
        mixer.SetDecibels("Level", -20);

        source.Play();
        Run(0.31f);
        source.Pause();
        Run(1);
        source.Play();
        Run(0.1f);

        // 0.31 seconds before the pause and 0.1 after it make about 0.4; the second spent paused
        // doesn't count.
        Assert.Equal(0.4f, source.Time, 0.02f);
        // -20 decibels are a factor of 0.1, which brings the peak from 0.5 down to 0.05.
        Assert.Equal(0.05f, MixLeft(0.1f).Max(), 0.005f);
    }

    private static float[] SineSamples(float seconds, float hertz) =>
        [
            .. Enumerable
                .Range(0, (int)(seconds * Rate))
                .Select(i => 0.5f * (float)Math.Sin(Math.Tau * hertz * i / Rate)),
        ];

    /// <summary>
    /// At 500 Hz and 32,000 samples a second a cycle is 64 samples, so the lengths used here hold
    /// whole cycles and end where they began.
    /// </summary>
    private static AudioClip Sine(string name, float seconds) =>
        AudioClip.Encode(name, Rate, SineSamples(seconds, 500));

    private static void Run(float seconds)
    {
        // Rounding keeps the frame count right when a float falls just short, as 0.31 times 100
        // may.
        for (var frame = 0; frame < MathF.Round(seconds * 100); frame++)
        {
            Loop.Step(0.01f);
        }
    }

    private static float[] MixLeft(float seconds)
    {
        var samples = new float[(int)(seconds * AudioOutput.SampleRate) * AudioOutput.Channels];
        AudioOutput.Mix(samples);
        // Samples of the two channels alternate, so the even places are the left one.
        return [.. samples.Where((_, index) => index % 2 == 0)];
    }
}
