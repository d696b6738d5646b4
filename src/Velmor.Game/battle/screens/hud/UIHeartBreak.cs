/*
 * Plays the loss of a life: a heart grows, shakes, and splits into two halves that drift apart and
 * fade. Create builds one clip for heart, halves, impact and sound. Fire hangs the node on its
 * parent and starts StateFire_, which rewinds the clip and stops it once it has run out. OnFrame
 * ticks that state, and callers can watch IsPlaying to learn when the break is over.
 */
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>A heart that swells and breaks in two, over the icon of a life that has been lost.</summary>
public sealed class UIHeartBreak(LegacyAnimator animator) : Component
{
    private const string BreakClip = "break";

    private enum FirePhase
    {
        Start = 0,
        Breaking = 1,
        Done = 9,
    }

    public LegacyAnimator Animator => animator;
    public StateStack Fsm { get; } = new(4);

    public bool IsPlaying => Animator.IsPlaying;

    public static UIHeartBreak Create()
    {
        var heart = Kit.Group("Heart").Hidden();
        var impact = Stagecraft.Impact(Theme.Opponent, 260).At(0, -70).Hidden();
        // The times belong together: the heart is at full size by 0.25 s, the sound starts at 0.45
        // s, and impact and halves set off at 0.5 s. The heart fades from 0.8 s to 1.2 s, when all
        // of it ends.
        var clip = Clip.Named(BreakClip)
            .Reveal(heart, seconds: 1.2)
            .Scale((0, 1), (0.25, 2.8, Ease.OutBack))
            .SlideY((0, 0), (0.25, -70, Ease.Out))
            .Alpha((0.8, 1), (1.2, 0))
            .On(heart, delay: 0.15)
            .Shake(6)
            .Reveal(impact, start: 0.5, seconds: 0.7)
            .Sound(0.45, Sounds.LifeBreak);
        foreach (var (index, picture) in StagingArt.HeartHalves.Index())
        {
            var half = Kit.Icon(picture, 44);
            // Mirrors the halves: the first slides to -18 and turns to 35 degrees, the second
            // slides to 18 and turns to -35.
            var way = index == 0 ? -1 : 1;
            heart.Add(half);
            // The delay of 0.5 s and the 0.7 s of movement add up to the 1.2 s for which the heart
            // is revealed.
            clip.On(half, delay: 0.5)
                .SlideX((0, 0), (0.7, 18 * way, Ease.OutCubic))
                .SlideY((0, 0), (0.7, -36, Ease.In))
                .Rotate((0, 0), (0.7, -35 * way, Ease.Out));
        }

        var animator = Stagecraft.Animator(Kit.Group("HeartBreak").Add(heart, impact), clip);
        return animator.Node.Attach(new UIHeartBreak(animator));
    }

    /// <summary>Starts at once, so that whoever fires it can wait for it from the same frame on.</summary>
    public void Fire(Node parent)
    {
        Node.SetParent(parent);
        ((Rect)Node).AnchoredPosition = Vector2.Zero;
        Fsm.Init(StateFire_);
        // This tick runs the Start phase now. Without it the clip would be rewound only in the
        // next OnFrame, and a caller that tests IsPlaying right away could take the break for
        // finished.
        Fsm.Tick();
    }

    protected override void OnFrame() => Fsm.Tick();

    /// <summary>
    /// Does one phase in each tick. While the clip plays, the guard of Breaking fails and nothing
    /// happens. Done matches no case, so the state then idles, and the node is left in place for
    /// its owner.
    /// </summary>
    private StateStackResult StateFire_(StateStack sm)
    {
        switch (sm.PhaseAs<FirePhase>())
        {
            case FirePhase.Start:
                Animator.Rewind(BreakClip);
                sm.SetPhase(FirePhase.Breaking);
                break;
            case FirePhase.Breaking when !IsPlaying:
                Animator.Stop();
                sm.SetPhase(FirePhase.Done);
                break;
        }
        return StateStackResult.Yield;
    }
}
