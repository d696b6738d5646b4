using Kavo.Media.Cues;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>The words from which the battle's layouts make their clips, and the lights and sparks that they show.</summary>
public static class Stagecraft
{
    /// <summary>The shortest time between two keys, and the earliest at which an event is sure to fire.</summary>
    private const double Instant = 0.001;

    public static Color SideColor(int playerIndex) => playerIndex == 0 ? Theme.Own : Theme.Opponent;

    /// <summary>An animator whose clips run by the engine's clock.</summary>
    public static LegacyAnimator Animator(IPart on, params ReadOnlySpan<AnimationClip> clips) =>
        TickedAnimator(on, clips).Set(animator => animator.UpdateManually = false);

    /// <summary>An animator whose clips move only when its user ticks it.</summary>
    public static LegacyAnimator TickedAnimator(IPart on, params ReadOnlySpan<AnimationClip> clips) =>
        on.Node.Attach<LegacyAnimator>().Add(clips);

    /// <summary>Shows a part from a moment on, for a while or for good. The curves that follow start at that moment.</summary>
    public static ClipBuilder Reveal(this ClipBuilder clip, IPart part, double start = 0, double? seconds = null) =>
        seconds is { } end
            ? clip.On(part, start).Active((0, false), (Instant, true), (end, false))
            : clip.On(part, start).Active((0, false), (Instant, true));

    public static ClipBuilder Announce(
        this ClipBuilder clip,
        Announcement words,
        double start = 0,
        double? seconds = null
    ) => words.AddTo(clip, start, seconds);

    public static ClipBuilder Sound(this ClipBuilder clip, double time, SoundCue cue) =>
        clip.Call(Math.Max(time, Instant), () => cue.Play());

    /// <summary>Rattles the chosen part from side to side.</summary>
    public static ClipBuilder Shake(this ClipBuilder clip, double reach) =>
        clip.SlideX((0, 0), (0.04, reach), (0.1, -reach), (0.17, reach / 2), (0.25, -reach / 3), (0.34, 0));

    /// <summary>A flash, a ring and flying sparks, each time the part is shown.</summary>
    public static Rect Impact(Color color, float size)
    {
        var single = new ParticleSettings
        {
            Burst = 1,
            Size = size,
            Colors = [Color.White, color],
            Alphas = [1, 0.7f, 0],
        };
        return Particles(
            "Impact",
            single with
            {
                Life = 0.35f,
                Sizes = [0.5f, 1, 1],
            },
            single with
            {
                Life = 0.45f,
                Sizes = [0.1f, 0.75f, 1],
                Look = ParticleLook.Ring,
            },
            single with
            {
                Burst = 30,
                Extent = new(4, 4, 0),
                Life = new(0.35f, 0.8f),
                Speed = new(size * 0.6f, size * 2),
                Drag = 3,
                Size = new(8, 18),
                Stretch = 0.06f,
            }
        );
    }

    /// <summary>The spitting light where two powers meet.</summary>
    public static Rect Clash() =>
        Particles(
                "Clash",
                new ParticleSettings
                {
                    Loop = true,
                    Rate = 70,
                    Extent = new(3, 10, 0),
                    Life = new(0.2f, 0.5f),
                    Speed = new(120, 380),
                    Size = new(6, 12),
                    Stretch = 0.05f,
                    Gravity = new(0, -500, 0),
                    Colors = [Color.White, Theme.BrightGold, Theme.Warning],
                }
            )
            .Add(
                Kit.Glow(Theme.BrightGold, 150),
                Kit.Light(Ornaments.Sparkle, Color.White, 130).With(new Spinner(240))
            );

    /// <summary>Streaks that rush out from around the middle of the screen.</summary>
    public static Rect SpeedLines() =>
        Particles(
            "SpeedLines",
            new ParticleSettings
            {
                Duration = 0.8f,
                Rate = 110,
                Shape = EmitterShape.Shell,
                Extent = new(300, 440, 0),
                Life = 0.3f,
                Speed = new(900, 1500),
                Size = new(5, 11),
                Stretch = 0.22f,
            }
        );

    public static Rect Confetti() =>
        Particles(
            "Confetti",
            new ParticleSettings
            {
                Loop = true,
                Rate = 26,
                Shape = EmitterShape.Box,
                Extent = new(320, 40, 0),
                Direction = Vector3.UnitY,
                Spread = 18,
                Life = new(1.6f, 2.6f),
                Speed = new(400, 800),
                Gravity = new(0, -420, 0),
                Size = new(16, 38),
                Spin = new(-200, 200),
                Look = ParticleLook.Star,
                Colors = [Color.White, Theme.BrightGold, Theme.Gold],
            }
        );

    public static Rect Particles(string name, params IEnumerable<ParticleSettings> emitters) =>
        Kit.Group(name).Add(emitters.Select(settings => Kit.Group("Emitter").With(new ParticleEmitter(settings))));
}
