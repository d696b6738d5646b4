using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.Home.Card;

/// <summary>
/// One step of sliding a pager between two places, for a state whose frame holds the start and end in its array and
/// the progress in its range.
/// </summary>
public static class PagerSlide
{
    /// <summary>Moves the pager on by a frame's share of the slide, and leaves the state once it has arrived.</summary>
    public static StateStackResult Step(StateStack sm, TaskPaging pager, float slideSeconds)
    {
        var (from, to) = ((Vector2)sm.Array![0]!, (Vector2)sm.Array[1]!);
        sm.Range = Math.Clamp(sm.Range + Director.DeltaTime / slideSeconds, 0, 1);
        pager.RectTransform.AnchoredPosition = Vector2.Lerp(from, to, sm.Range);
        if (sm.Range >= 1)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }
}
