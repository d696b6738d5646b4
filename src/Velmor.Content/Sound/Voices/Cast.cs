/*
 * Parses the voice script and turns its phrases into mono clips. The constructor reads the file
 * from top to bottom and sorts its lines into shared calls, title calls, a speaker's own wordings
 * and story lines. The public methods then have Speaker.Say perform the phrases. They return lazy
 * sequences, so the sound is synthesised during enumeration, and again if a sequence is enumerated
 * twice.
 */
using System.Globalization;
using Velmor.Engine;

namespace Velmor.Content.Sound;

/// <summary>The speakers, and the calls that they make.</summary>
internal sealed class Cast
{
    /// <summary>
    /// A call that is given twice keeps its later phrase.
    /// </summary>
    private readonly Dictionary<string, string> _calls = [];
    private readonly Dictionary<string, string> _titleCalls = [];
    /// <summary>
    /// Overrides for single speakers: CallsOf falls back to the shared phrase where there is no
    /// entry here.
    /// </summary>
    private readonly Dictionary<(int Speaker, string Call), string> _ownCalls = [];
    private readonly List<(string Pack, string Cue, int Speaker, string Phrase)> _storyLines = [];

    public Cast(SourceFile file)
    {
        foreach (var line in file.Lines().Select(line => new Settings(line)))
        {
            switch (line.Words)
            {
                case ["speaker", var id]:
                    Speakers[(int)line.ParseNumber(id)] = Speaker.Read(line);
                    break;
                case ["call", var call, _, ..]:
                    _calls[call] = PhraseOf(line);
                    break;
                case ["title", var call, _, ..]:
                    _titleCalls[call] = PhraseOf(line);
                    break;
                // Belongs to the last speaker in the order of first appearance, so both that
                // speaker and the shared call must stand above this line. Otherwise it falls
                // through to the fault below.
                case ["own", var call, _, ..] when Speakers.Count > 0 && _calls.ContainsKey(call):
                    _ownCalls[(Speakers.Keys.Last(), call)] = PhraseOf(line);
                    break;
                // The speaker must already be known here, which lets StoryPacks index Speakers
                // without a check.
                case ["story", var pack, var cue, var speaker, _, ..]
                    when Speakers.ContainsKey((int)line.ParseNumber(speaker)):
                    _storyLines.Add((pack, cue, (int)line.ParseNumber(speaker), string.Join(' ', line.Words.Skip(4))));
                    break;
                default:
                    throw line.Fault(
                        "expected a speaker, a call, a title call, a speaker's own words for a call, or a story line by a known speaker"
                    );
            }
            // Has to come after the switch, when the case has read the settings it uses.
            line.RejectUnread();
        }
    }

    /// <summary>
    /// Order matters: "own" lines attach to the last key, and TitleCalls goes through the speakers
    /// in this order.
    /// </summary>
    public OrderedDictionary<int, Speaker> Speakers { get; } = [];

    /// <summary>Every call of an evoker. Each take reads them a little differently.</summary>
    public IEnumerable<AudioClip> CallsOf(int speaker, int take) =>
        _calls.Select(call =>
            Record(speaker, call.Key, _ownCalls.GetValueOrDefault((speaker, call.Key), call.Value), take)
        );

    public IEnumerable<AudioClip> TitleCalls() =>
        Speakers.Keys.SelectMany(speaker => _titleCalls.Select(call => Record(speaker, call.Key, call.Value, 0)));

    /// <summary>The voice packs of the story: each pack's lines, named by their cues.</summary>
    public IEnumerable<(string Pack, IEnumerable<AudioClip> Lines)> StoryPacks() =>
        _storyLines
            .GroupBy(line => line.Pack)
            .Select(pack =>
                (
                    pack.Key,
                    pack.Select(line =>
                        Speakers[line.Speaker]
                            .Say(line.Phrase, line.Phrase.Sum(letter => letter))
                            .ToClip(line.Cue, mono: true)
                    )
                )
            );

    private static string PhraseOf(Settings line) => string.Join(' ', line.Words.Skip(2));

    /// <summary>
    /// The seed depends only on speaker, take and letters, so a repeat gives the same reading.
    /// Speaker 7, take 2 and "ha" give 7 + 2000 + 201 = 2208. The take is not part of the clip's
    /// name.
    /// </summary>
    private AudioClip Record(int speaker, string call, string phrase, int take) =>
        Speakers[speaker]
            .Say(phrase, speaker + take * 1000 + phrase.Sum(letter => letter))
            .ToClip(string.Create(CultureInfo.InvariantCulture, $"char{speaker:0000}_{call}"), mono: true);
}
