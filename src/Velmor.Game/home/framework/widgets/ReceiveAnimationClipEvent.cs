using Kavo.Media.Cues;
using Kavo.Utility;

namespace Client.Scenes.Home;

/// <summary>Plays the sounds that the events of a clip name.</summary>
public sealed class ReceiveAnimationClipEvent : Component, IAnimationEventReceiver
{
    public List<Node> ActiveCheckObjects { get; } = [];

    /// <summary>Plays "sheet,cue".</summary>
    public static void OnSoundEvent(string tag)
    {
        if (tag.Split(',') is [var sheet, var cue, ..])
        {
            SoundManager.Play(sheet, cue);
        }
    }

    /// <summary>For "index,sheet,cue,other", plays the cue while that check object is active, else the other.</summary>
    public void OnActiveSoudEvent(string tag)
    {
        if (
            tag.Split(',') is [var index, var sheet, var activeCue, var otherCue, ..]
            && ActiveCheckObjects.ElementAtOrDefault(StringHelper.IntValue(index, -1)) is { } check
        )
        {
            SoundManager.Play(sheet, check.ActiveSelf ? activeCue : otherCue);
        }
    }

    public void ReceiveAnimationEvent(AnimationEvent animationEvent)
    {
        switch (animationEvent.Name)
        {
            case nameof(OnSoundEvent):
                OnSoundEvent(animationEvent.Text);
                break;
            case nameof(OnActiveSoudEvent):
                OnActiveSoudEvent(animationEvent.Text);
                break;
        }
    }
}
