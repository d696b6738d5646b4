/*
 * Plays the timed scenes of the card screen as coroutines: a burst that finds a card, one that
 * finds none, and the fade into the menu. The wait helpers are shared with the deal and the
 * mulligan, and poll the cards once a frame. The burst scenes end at once for a side that is not
 * the host.
 */
using System.Collections;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Battle;

// The bursts, the opening of the menu, and the waits for cards in motion.
public sealed partial class LayerCardSet
{
    /// <summary>
    /// Both names must match the clips that CreateReverseCard adds to the animator.
    /// </summary>
    private const string BurstDrawClip = "burstDraw";
    private const string NoCardClip = "noCard";
    private const float PauseAfterBurstDraw = 0.1f;
    private const float PauseAfterNoCard = 0.15f;
    private const float BurstInvokePause = 0.2f;

    private static bool IsBusy(PlayerData side) => side.CountCardsInAnyMode() > 0;

    private static bool HasCardIn(PlayerData side, CardMode mode) => side.CountCardsInMode(mode) > 0;

    /// <summary>Waits a frame, in which the cards take up what was asked of them, and then until all are at rest.</summary>
    private static IEnumerator WaitForRest(PlayerData side)
    {
        do
        {
            yield return null;
        } while (IsBusy(side));
    }

    private static IEnumerator WaitForBurst(Card card)
    {
        // Both modes are tested: RequestMode covers a burst that was asked for but not yet taken
        // up, Mode one that is running.
        while (card.RequestMode == CardMode.Burst || card.Mode == CardMode.Burst)
        {
            yield return null;
        }
    }

    private static IEnumerator CoroutineBurstInvoke_(PlayerData side, Card card)
    {
        if (!side.IsHost)
        {
            yield break;
        }

        card.RequestBurst();
        yield return Wait(BurstInvokePause);
        yield return WaitForBurst(card);
        // The card is snapped to its invoke position after the burst has ended, so the jump does
        // not cut into it.
        side.LayoutInvoke(card, CardMoveMode.Snap);
        Sounds.CardSet.Play();
        yield return Wait(BurstInvokePause);
        card.FireCircle();
        yield return Wait(BurstInvokePause);
    }

    /// <summary>A burst that finds no card.</summary>
    private IEnumerator CoroutineNoCard_(PlayerData side)
    {
        if (!side.IsHost)
        {
            yield break;
        }

        yield return PlayReverseCard(BurstDrawClip, Sounds.DrawDeal);
        yield return Wait(PauseAfterBurstDraw);
        yield return PlayReverseCard(NoCardClip, Sounds.CardBurst);
        LayerContext.ReverseCardAnimator.Stop();
        yield return Wait(PauseAfterNoCard);
    }

    private IEnumerator PlayReverseCard(string clip, SoundCue sound)
    {
        var animator = LayerContext.ReverseCardAnimator;
        animator.Play(clip);
        sound.Play();
        while (animator.IsPlaying)
        {
            // Yields before the tick, so that the clip's first pose is shown for a frame. The
            // animator advances through this Tick, by the layer's own Dt.
            yield return null;
            animator.Tick(Dt);
        }
    }

    private IEnumerator CoroutineMenu_()
    {
        var menu = Model.MenuLayer!;
        Sounds.DecideSmall.Play();
        BeginCrossFade(isEntry: false);
        menu.BeginCrossFade(isEntry: true);
        for (var t = 0f; t < 1; )
        {
            t = MathF.Min(1, t + FadePerSecond * Dt);
            SetCrossFadeValue(1 - t);
            menu.SetCrossFadeValue(t);
            // The step that reaches 1 does not yield, so the menu begins in the same frame in
            // which its fade completes.
            if (t < 1)
            {
                yield return null;
            }
        }

        menu.Begin();
        PushLayer(menu);
        // Holds this coroutine open until the menu sets an exit code other than 0.
        while (menu.ExitCode == 0)
        {
            yield return null;
        }
    }
}
