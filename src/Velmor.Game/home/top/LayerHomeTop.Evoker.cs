using Client.DataModel;
using Client.Evoker;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Home;

// The evoker of the selected deck, its field, and the motions that a greeting or a tap asks for.
public sealed partial class LayerHomeTop
{
    public const string IdleMotion = "motion100";

    private const string FieldAsset = "field";

    private enum MotionPhase
    {
        FadeOut,
        Play,
        FadeIn,
        Wait,
        FadeOutAgain,
        Rest,
        FadeInAgain,
        End,
    }

    private Node? _evoker;
    private Node? _field;
    private Node? _shadingLight;
    private Node? _shadingView;

    /// <summary>The motions that may answer a trigger now: the evoker's own, within their time of day.</summary>
    public static List<HomeMotionRecord> MotionCandidates(long evokerId, HomeEvokerMotionTrigger trigger, DateTime now)
    {
        var minute = HomeMotionSchedule.MinuteOfDay(now);
        return
        [
            .. (GameData.HomeMotionTable?.Records ?? []).Where(record =>
                record.EvokerId == evokerId
                && record.TriggerType == trigger.ToString()
                && HomeMotionSchedule.Contains(record.TimeSchedule, minute)
            ),
        ];
    }

    /// <summary>Chooses one of the trigger's motions and plays it, unless one is playing.</summary>
    public void PushStatePlayEvokerAnimation_(StateStack stack, HomeEvokerMotionTrigger type)
    {
        if (IsEvokeAnimation)
        {
            return;
        }

        if (type == HomeEvokerMotionTrigger.Entree)
        {
            var greets = Model.IsHomeGreeting;
            Model.IsHomeGreeting = false;
            if (!greets)
            {
                return;
            }
        }

        var candidates = MotionCandidates(SelectedEvokerId, type, ModelHome.CurrentDate);
        if (candidates.Count == 0)
        {
            return;
        }

        IsEvokeAnimation = true;
        stack.Push(StatePlayEvokerAnimation_, frame => frame.Extra = candidates[Chance.Range(0, candidates.Count)]);
    }

    /// <summary>Plays one motion with its voice, between fades of the model's picture, and returns to rest.</summary>
    public StateStackResult StatePlayEvokerAnimation_(StateStack sm)
    {
        if (EvokerAnimator is not { } animator)
        {
            return StateStackResult.Yield;
        }

        switch (sm.PhaseAs<MotionPhase>())
        {
            case MotionPhase.FadeOut or MotionPhase.FadeOutAgain:
                Fade(sm, 1 - sm.Timer / EvokerClossFadeTime);
                break;
            case MotionPhase.FadeIn or MotionPhase.FadeInAgain:
                Fade(sm, sm.Timer / EvokerClossFadeTime);
                break;
            case MotionPhase.Play:
                if (sm.Extra is HomeMotionRecord record)
                {
                    animator.Play(record.StateName);
                    sm.Extra = VoiceManager.Play(_voiceCueSheet, record.VoiceName);
                }
                sm.SetPhase(MotionPhase.FadeIn);
                break;
            case MotionPhase.Wait:
                var voiceDone = sm.Extra is not uint playback || !VoiceManager.IsPlaying(playback);
                if (voiceDone && animator.GetCurrentState(Evoker.Model.LayerOfMotion).NormalizedTime >= 1)
                {
                    sm.SetPhase(MotionPhase.FadeOutAgain);
                }
                break;
            case MotionPhase.Rest:
                animator.Play(IdleMotion);
                sm.SetPhase(MotionPhase.FadeInAgain);
                break;
            case MotionPhase.End:
                IsEvokeAnimation = false;
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Shows one step of a fade; once it has lasted its time, the motion goes on.</summary>
    private void Fade(StateStack sm, float alpha)
    {
        EvokerRenderImage.Color = Color.White.WithAlpha(Maths.Clamp01(alpha));
        if (sm.Timer >= EvokerClossFadeTime)
        {
            sm.SetPhase(sm.Phase + 1);
            sm.Timer = 0;
        }
        else
        {
            sm.Timer += Director.DeltaTime;
        }
    }

    /// <summary>Puts the loaded model of the selected costume on its stand, facing the camera, if there is one.</summary>
    private void CreateEvoker()
    {
        DestroyEvoker();
        EvokerParent.LocalEuler = Vector3.Zero;
        EvokerRenderImage.Color = Color.White;
        var key = ModelHome.KeyOf(ModelHome.GetSelectDeck().CostumeId);
        if (!Model.CharModelMap.TryGetValue(key, out var template))
        {
            return;
        }

        _evoker = template.Instantiate(EvokerParent);
        _evoker.LocalPosition = Vector3.Zero;
        _evoker.SetLayerRecursively(EvokerLayer);
        _evoker.SetActive(true);
        EvokerAnimator = _evoker.Get<StateAnimator>();
        EvokerAnimator?.Play(IdleMotion);
        if (_evoker.Get<ToonPropertySetter>() is { } toon)
        {
            // The light and the eye stay with the screen while the model turns.
            (_shadingLight, _shadingView) = (toon.Light, toon.View);
            _shadingLight?.SetParent(Stage, keepWorld: true);
            _shadingView?.SetParent(Stage);
            if (_shadingView is not null)
            {
                (_shadingView.LocalPosition, _shadingView.LocalRotation) = (
                    RenderCamera.Node.LocalPosition,
                    RenderCamera.Node.LocalRotation
                );
            }
        }
    }

    private StateStackResult StateEvokerReset_(StateStack sm)
    {
        DestroyEvoker();
        BackgroundImage.Node.SetActive(false);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private void DestroyEvoker()
    {
        foreach (var node in new[] { _evoker, _shadingLight, _shadingView })
        {
            node?.Destroy();
        }
        (_evoker, _shadingLight, _shadingView, EvokerAnimator) = (null, null, null, null);
    }

    /// <summary>Loads the first of the fields, side by side, once, and keeps them for the screen's life.</summary>
    private System.Collections.IEnumerator LoadField_(int count)
    {
        List<StateHome.WantedTemplate> missing =
        [
            .. BackgroundFields
                .Index()
                .Take(count)
                .Where(field => BackgroundTextures[field.Index] is null)
                .Select(field => new StateHome.WantedTemplate(
                    GameData.FieldIdToModelAssetBundleName(field.Item),
                    FieldAsset,
                    template => BackgroundTextures[field.Index] = template
                )),
        ];
        yield return StateHome.CoroutineAssetBundleLoaders_(missing);
    }

    /// <summary>Stands the evoker on one of the fields, drawn at random.</summary>
    private void ShowBackground() => ShowField(Chance.Range(0, BackgroundTextures.Length));

    private void ShowField(int index)
    {
        _field?.Destroy();
        _field = BackgroundTextures[index]?.Instantiate(FieldRoot);
        _field?.SetLayerRecursively(FieldLayer);
        BackgroundImage.Node.SetActive(true);
    }
}
