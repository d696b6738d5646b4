/*
 * Places the balloon anew at each text change, from the horizontal position of the speaker's first
 * graphic. It goes to the speaker's outer side, and to the inner side when the speaker stands too
 * near the edge.
 */
using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>Puts a speech balloon beside the speaker, mirrored to point at them, within limits on either side.</summary>
public sealed class AdvCustomCharacterSpeechBalloonContoller : Component
{
    public ScenarioEngine? Engine { get; set; }
    public Rect SpeechBalloon { get; set; } = null!;
    public Vector2 EdgePosition { get; set; }
    public float Space { get; set; } = 10;
    public Vector2 MinPos { get; set; }
    public Vector2 MaxPos { get; set; }
    public Vector2 ReverceMinPos { get; set; }
    public Vector2 ReverceMaxPos { get; set; }

    public void OnChangeText(ScenarioPage page)
    {
        // Hidden first, so that narration or a speaker without graphics leaves no balloon behind.
        SpeechBalloon.SetActive(false);
        var speaker = Engine?.Characters.Layers.FirstOrDefault(layer =>
            layer.DefaultObject?.Name is { } name && name == page.CharacterLabel
        );
        if (speaker?.GraphicObjects is not [var graphic, ..])
        {
            return;
        }
        SpeechBalloon.SetActive(true);
        // The stage places characters in design pixels: a hundred to each unit of the world.
        var x = graphic.Display.AnchoredPosition.X;
        // With Space 10 and an edge of 110 the gap is 120: a speaker at -100 gets an unmirrored
        // balloon at -220.
        var gap = Space + EdgePosition.X;
        var mirrored = x > 0;
        var p = mirrored ? x + gap : x - gap;
        // MinPos.X must not exceed MaxPos.X, or Clamp throws.
        p = Math.Clamp(p, MinPos.X, MaxPos.X);
        // Too near the left limit, the balloon flips to the speaker's right; the next branch does
        // the reverse.
        if (x < MinPos.X + EdgePosition.X)
        {
            (mirrored, p) = (true, Math.Max(x + gap, ReverceMinPos.X));
        }
        else if (x > MaxPos.X - EdgePosition.X)
        {
            (mirrored, p) = (false, Math.Min(x - gap, ReverceMaxPos.X));
        }
        SpeechBalloon.LocalScale = mirrored ? new Vector3(-1, 1, 1) : Vector3.One;
        SpeechBalloon.AnchoredPosition = SpeechBalloon.AnchoredPosition with { X = p };
    }

    protected override void OnFirstFrame()
    {
        Engine ??= Node.Root.GetInChildren<ScenarioEngine>(includeInactive: true);
        Engine?.Page.OnChangeText += OnChangeText;
    }
}
