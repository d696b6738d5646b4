/*
 * Runs the arena staging as a stack of states, where the state on top runs until it pulls itself.
 * Initialize stacks them so that the fade-in comes first, then a short wait, StateMain_,
 * StateIdle_ and the fade-out. StateMain_ pushes one star or rank step at a time, and each step
 * moves CurrentRank and CurrentStar to the requested values before StateMain_ reads them again. A
 * tap in these steps sets IsSkip, which ends the remaining ones and leaves StateIdle_ to draw the
 * final rank.
 */
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.BattleResult;

// The steps of the staging. The main state runs again each time a step that it pushed has ended.
public sealed partial class LayerBattleResultStagingArenaResult
{
    private StateStackResult StateMain_(StateStack sm)
    {
        if (IsTapped)
        {
            IsSkip = true;
        }
        if (IsSkip)
        {
            sm.Pull();
            return StateStackResult.Continue;
        }

        // Lost stars count up towards zero, and a rank down uses up one of them. With 1 star and
        // GetStar at -2, the first pass takes the star and the second drops to the lower rank with
        // its stars full.
        if (GetStar < 0)
        {
            GetStar++;
            if (CurrentStar > 0)
            {
                PushStateStagingStar_(sm, isGetStar: false);
            }
            else
            {
                PushStateStagingRank_(sm, isRankUp: false);
            }
            return StateStackResult.Yield;
        }

        var maxStar = MaxStarOf(CurrentRank);
        bool isBonus;
        if (GetStar > 0)
        {
            // A star is paid off only when it fits. At 3 of 3 stars with GetStar at 1, this pass
            // pushes a rank up, which leaves 0 stars, and the next pass wins the star still owed.
            if (CurrentStar < maxStar)
            {
                GetStar--;
            }
            isBonus = false;
        }
        else if (GetStarByWinningStreakBonus < 1)
        {
            sm.Pull();
            return StateStackResult.Continue;
        }
        else
        {
            if (CurrentStar < maxStar)
            {
                GetStarByWinningStreakBonus--;
            }
            isBonus = true;
        }

        if (CurrentStar < maxStar)
        {
            PushStateStagingStar_(sm, isGetStar: true);
            if (isBonus && !IsViewWinningStreakBonus)
            {
                // Pushed after the star step, so the banner runs before it, and only for the first
                // bonus star.
                sm.Push(StateStagingWinningStreakBonus_);
                IsViewWinningStreakBonus = true;
            }
        }
        else
        {
            PushStateStagingRank_(sm, isRankUp: true);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateStagingRank_(StateStack sm)
    {
        if (IsTapped)
        {
            IsSkip = true;
        }

        // The first run starts the clip, and later runs wait for its end. The clip's own event
        // changes the rank midway.
        if (sm.PhaseAs<StagingPhase>() == StagingPhase.Play)
        {
            sm.SetPhase(StagingPhase.Wait);
            WinningStreakParts.SetActive(false);
            var isRankUp = sm.Check;
            (isRankUp ? Sounds.RankUp : Sounds.RankDown).Play();
            AnimationChageRank.Rewind(isRankUp ? RankUpClip : RankDownClip);
        }
        else if (IsSkip)
        {
            Skip(AnimationChageRank);
            sm.Pull();
        }
        else if (!AnimationChageRank.IsPlaying)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateStagingStar_(StateStack sm)
    {
        if (AnimationStar is not { } star)
        {
            sm.Pull();
            return StateStackResult.Continue;
        }
        if (IsTapped)
        {
            IsSkip = true;
        }

        if (sm.PhaseAs<StagingPhase>() == StagingPhase.Play)
        {
            sm.SetPhase(StagingPhase.Wait);
            var isGetStar = sm.Check;
            (isGetStar ? Sounds.GetStar : Sounds.LoseStar).Play();

            // A star that is still to be won is hidden, and a hidden player does not play.
            star.Node.SetActive(true);
            star.Rewind(isGetStar ? GetStarClip : LoseStarClip);
        }
        else if (IsSkip)
        {
            Skip(star);
            sm.Pull();
        }
        else if (!star.IsPlaying)
        {
            // The star clips carry no event, so the requested stars are taken here; for a lost
            // star this redraw also hides it.
            SetRequestArenaRank();
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Cuts a clip short: the skip clip puts scale and alpha back to rest, and the emblem jumps to
    /// the battle's final rank.
    /// </summary>
    private void Skip(LegacyAnimator animator)
    {
        animator.Stop();
        animator.Rewind(SkipClip);
        SetAfterArenaRank();
    }

    private StateStackResult StateStagingWinningStreakBonus_(StateStack sm)
    {
        WinningStreakParts.SetActive(true);
        // Pulled before the push, so that this step goes and the wait takes its place above the
        // star step.
        sm.Pull();
        PushStateWaitForDeltaSeconds_(sm, BannerSeconds);
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (sm.Began)
        {
            SetAfterArenaRank();
            HeadlineLabel.Node.SetActive(true);
            // Reads the result and not the counter, which StateMain_ has already run down.
            WinningStreakParts.SetActive(ArenaResult.GetStarByWinningStreakBonus > 0);
            if (IsSkip)
            {
                SharedStateDelegates.PushStateWaitForDeltaSeconds(sm, SkippedIdleSeconds);
                return StateStackResult.Continue;
            }
            return StateStackResult.Yield;
        }

        if (IsTapped)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Timer is the whole length of the fade here, not a countdown: at 0.15 s, a frame of 0.03 s
    /// adds 0.2 to Range.
    /// </summary>
    private StateStackResult StateAlphaIn_(StateStack sm)
    {
        sm.Range = Math.Clamp(sm.Range + Director.DeltaTime / sm.Timer, 0, 1);
        CanvasGroup.Alpha = sm.Range;
        if (sm.Range >= 1)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateAlphaOut_(StateStack sm)
    {
        sm.Range = Math.Clamp(sm.Range + Director.DeltaTime / sm.Timer, 0, 1);
        CanvasGroup.Alpha = 1 - sm.Range;
        if (sm.Range >= 1)
        {
            CanvasGroup.Alpha = 0;
            PullLayer();
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Timer counts down here. With time stopped the wait ends at once, and a tap ends it and skips
    /// the rest.
    /// </summary>
    private StateStackResult StateWaitForDeltaSeconds_(StateStack sm)
    {
        if (Director.TimeScale <= float.Epsilon)
        {
            sm.Pull();
            return StateStackResult.Continue;
        }
        if (IsTapped)
        {
            IsSkip = true;
        }
        sm.Timer -= Director.DeltaTime;
        if (sm.Timer <= float.Epsilon || IsSkip)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }
}
