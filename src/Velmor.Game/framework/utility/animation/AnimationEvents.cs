/*
 * Receives clip events by name and turns them into calls to SoundManager. One-shot sounds are
 * played and forgotten, while a loop holds its own player, at most one at a time, until a stop
 * event, the next loop or the component's destruction releases it.
 */
using Kavo.Media.Cues;

namespace Kavo.Utility;

/// <summary>Plays the sounds that clips ask for. A sound is named as "sheet cue".</summary>
public sealed class AnimationEvents : Component, IAnimationEventReceiver
{
    /// <summary>The player of the running loop sound.</summary>
    public AudioPlayer? Player { get; private set; }

    public static void OnPlaySE(string name)
    {
        // Exactly two parts are needed: "a b" plays, while "a" or "a b c" is ignored.
        if (name.Split(' ') is [var sheet, var cue])
        {
            SoundManager.Play(sheet, cue);
        }
    }

    public void OnStartLoopSE(string name)
    {
        // Stopping comes before the name is parsed, so even a malformed name ends the running
        // loop.
        OnStopLoopSE();
        if (name.Split(' ') is [var sheet, var cue])
        {
            Player = SoundManager.NewPlayer();
            Player?.PlayWithCue(sheet, cue);
        }
    }

    public void OnStopLoopSE()
    {
        if (Player is not null)
        {
            SoundManager.DelPlayer(Player);
            Player = null;
        }
    }

    public void ReceiveAnimationEvent(AnimationEvent animationEvent)
    {
        switch (animationEvent.Name)
        {
            case nameof(OnPlaySE):
                OnPlaySE(animationEvent.Text);
                break;
            case nameof(OnStartLoopSE):
                OnStartLoopSE(animationEvent.Text);
                break;
            case nameof(OnStopLoopSE):
                OnStopLoopSE();
                break;
        }
    }

    protected override void OnDestroy() => OnStopLoopSE();
}
