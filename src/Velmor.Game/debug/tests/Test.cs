namespace Client.Scenes.DebugMenu.Test;

/// <summary>Builds a small clip from a hand-made curve when it starts, and plays it on its own object.</summary>
public sealed class Test : Component
{
    public const string ClipName = "test";
    private const float CurveSeconds = 2;
    private const float StartValue = -1;

    /// <summary>A steep start: about one unit a degree, as the curve was drawn.</summary>
    private const float StartOutTangent = 57.29f;

    public ClipPlayer? Anim { get; private set; }

    /// <summary>Linear from 1 at 0 to 0 at 2 seconds, with its first key moved to -1 and given a steep way out.</summary>
    public static Curve MakeCurve()
    {
        var slope = -1 / CurveSeconds;
        var keys = new List<Keyframe> { new(0, 1, slope, slope), new(CurveSeconds, 0, slope, slope) };
        keys[0] = new Keyframe(0, StartValue, 0, StartOutTangent);
        return new Curve(keys);
    }

    protected override void OnFirstFrame()
    {
        Anim = Node.Get<ClipPlayer>() ?? Node.Attach<ClipPlayer>();
        var clip = new AnimationClip(ClipName, [], []);
        clip.SetCurve("", AnimatedProperty.PositionX, MakeCurve());
        Anim.AddClip(clip, ClipName);
        Anim.Play(ClipName);
    }
}
