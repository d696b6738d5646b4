/*
 * Maps letters to the timed sounds that Speaker.Say plays one after another. Some consonants take
 * two sounds, such as a silent hold and then a burst of hiss for "p". Where the formants are null,
 * Say looks ahead to the next sound that has some, so the mouth already moves towards it. Capitals
 * and unlisted characters give no sound, which is why Say lower-cases the phrase first.
 */
using System.Numerics;

namespace Velmor.Content.Sound;

/// <summary>One sound of speech: the mouth's three resonances in hertz, and how much voice and hiss it has.</summary>
internal sealed record Phone(Vector3? Formants, float Voice, float Seconds, float Hiss = 0, float HissHertz = 3000)
{
    /// <summary>
    /// Say also adds one to the end of each phrase, which gives the last sound time to fade.
    /// </summary>
    public static readonly Phone Pause = new(null, 0, 0.11f);

    /// <summary>
    /// The silence before the burst of "p", "t" and "k"; without it they would be plain hisses.
    /// </summary>
    private static readonly Phone Closure = new(null, 0, 0.035f);
    private static readonly Vector3 Lips = new(250, 900, 2200);
    private static readonly Vector3 Ridge = new(260, 1700, 2700);
    private static readonly Vector3 Palate = new(260, 2000, 2400);

    /// <summary>
    /// The exact comparison works because Voice is set from constants and never calculated. Say
    /// moves the tune at vowels and stretches the last one, so a consonant given a Voice of 1 would
    /// be treated likewise.
    /// </summary>
    public bool IsVowel => Voice == 1;

    /// <summary>The sounds of a letter. A sound with no formants of its own takes those of the next.</summary>
    public static Phone[] Of(char letter) =>
        letter switch
        {
            'a' => [Vowel(750, 1220, 2600)],
            'e' => [Vowel(520, 1850, 2500)],
            'i' => [Vowel(310, 2250, 2950)],
            'o' => [Vowel(480, 850, 2500)],
            'u' => [Vowel(340, 950, 2250)],
            'y' => [new(new(280, 2200, 2900), 0.7f, 0.05f)],
            'w' => [new(new(300, 650, 2200), 0.7f, 0.05f)],
            'l' => [new(new(340, 1100, 2750), 0.6f, 0.05f)],
            'r' => [new(new(380, 1150, 1600), 0.65f, 0.05f)],
            'm' => [new(Lips, 0.4f, 0.06f)],
            'n' => [new(Ridge, 0.4f, 0.06f)],
            'b' => [new(Lips, 0.12f, 0.045f)],
            'd' => [new(Ridge, 0.12f, 0.04f), new(null, 0.3f, 0.012f, 0.3f, 3800)],
            'g' => [new(Palate, 0.12f, 0.04f), new(null, 0.3f, 0.015f, 0.3f, 2000)],
            'p' => [Closure, new(null, 0, 0.025f, 0.4f, 1000)],
            't' => [Closure, new(null, 0, 0.03f, 0.4f, 4500)],
            'k' or 'c' or 'q' => [Closure, new(null, 0, 0.035f, 0.45f, 2200)],
            's' or 'x' => [new(null, 0, 0.075f, 0.3f, 6500)],
            'z' or 'j' => [new(Ridge, 0.3f, 0.06f, 0.2f, 4500)],
            'f' => [new(null, 0, 0.06f, 0.12f, 5000)],
            'v' => [new(Lips, 0.3f, 0.06f, 0.08f, 5000)],
            'h' => [new(null, 0, 0.055f, 0.25f, 1600)],
            ',' or '.' or '!' or '?' => [Pause],
            _ => [],
        };

    /// <summary>
    /// At normal speed the last vowel of a phrase lasts 2.1 times this length, 0.21 s.
    /// </summary>
    private static Phone Vowel(float first, float second, float third) => new(new(first, second, third), 1, 0.1f);
}
