using Kavo.Process;
using Kavo.UI;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>The way out of the home scene into a battle or a story, which the launching screens share.</summary>
public static class BattleEntryTransition
{
    private const float FadeSeconds = 0.25f;

    /// <summary>Fades out after a short pause; the home lets its tasks and archives go before the next scene loads.</summary>
    public static void PushTransition(StateStack sm, string scene) =>
        StateHome.PushStateTransition(sm, scene, FadeSeconds, FadeSeconds, TransitionCallback_);

    private static void TransitionCallback_(TransitionController controller, TransitionTiming timing)
    {
        if (timing == TransitionTiming.BeforeLoad)
        {
            ModelHome.Instance?.CleanUp();
            TransitionController.SetWaiting(false);
        }
    }
}
