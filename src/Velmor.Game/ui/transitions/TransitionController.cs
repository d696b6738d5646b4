using System.Collections;
using Kavo.Foundation;
using Kavo.Networking;

namespace Kavo.UI;

/// <summary>Changes scenes behind a full-screen overlay, which the next scene may hold until it is ready.</summary>
public sealed class TransitionController : Singleton<TransitionController>
{
    public const float DefaultDuration = 0.15f;

    private bool _busy;
    private bool _waiting;
    private ITransition? _iTransition;

    public delegate void Callback(TransitionController controller, TransitionTiming timing);

    public static ITransition ITransition => Instance._iTransition ??= Instance.CreateOverlay();

    /// <summary>A scene change or a fade is running.</summary>
    public static bool Busy
    {
        get => Instance._busy;
        set => Instance._busy = value;
    }

    /// <summary>Holds the screen covered after a scene has loaded.</summary>
    public static bool Waiting
    {
        get => Instance._waiting;
        set => Instance._waiting = value;
    }

    public static bool IsBusy => Busy;

    public static bool IsWaiting => Waiting;

    public static void SetWaiting(bool value = true) => Waiting = value;

    /// <returns>The previous colour.</returns>
    public static Color SetColor(Color color) => ITransition.SetColor(color);

    /// <summary>Changes to a scene. A hold that is set before or just after the call stays in force.</summary>
    public static void LoadScene(string? nextScene, float duration = DefaultDuration, Callback? cb = null) =>
        Run(ChangeScene(nextScene ?? "", static name => Scenes.Load(name), duration, cb));

    /// <summary>Changes to a scene, and has the other members of the relay room follow.</summary>
    public static void LoadNetworkScene(string? nextScene, float duration = DefaultDuration, Callback? cb = null)
    {
        Waiting = false;
        Run(ChangeScene(nextScene ?? "", RelayService.LoadLevel, duration, cb));
    }

    /// <summary>Covers the screen.</summary>
    public static void FadeOut(float duration)
    {
        Waiting = false;
        Run(Sweep(ITransition.GetRatio(), duration, covers: true));
    }

    /// <summary>Uncovers the screen: at once when it is covered, and after a flash when it is clear.</summary>
    public static void FadeIn(float duration)
    {
        Waiting = false;
        Run(Sweep(ITransition.GetRatio(), duration, covers: false));
    }

    /// <summary>Stops every sequence and clears the screen.</summary>
    public static void Reset()
    {
        Instance.StopRoutines();
        Busy = Waiting = false;
        ITransition.SetRatio(0);
    }

    // Late, so that the material shows the ratio that this frame's routines have set.
    protected override void OnLateFrame() => ITransition.UpdateMaterial();

    private static void Run(IEnumerator sequence)
    {
        Instance.StartRoutine(WhileBusy());

        IEnumerator WhileBusy()
        {
            Busy = true;
            yield return sequence;
            Busy = false;
        }
    }

    private static IEnumerator ChangeScene(string nextScene, Action<string> load, float duration, Callback? cb)
    {
        yield return Sweep(ITransition.GetRatio(), duration, covers: true);

        cb?.Invoke(Instance, TransitionTiming.BeforeLoad);
        if (nextScene.Length > 0)
        {
            load(nextScene);
        }
        (Director.PrevScene, Director.ThisScene) = (Director.ThisScene, nextScene);
        yield return null;

        cb?.Invoke(Instance, TransitionTiming.AfterLoad);
        yield return null;

        // What the old scene held is garbage now, and the covered screen hides the pause.
        GC.Collect();
        yield return null;

        while (Waiting)
        {
            yield return null;
        }
        yield return Sweep(0, duration, covers: false);
    }

    private static IEnumerator Sweep(float progress, float duration, bool covers)
    {
        if (duration <= 0)
        {
            yield break;
        }

        do
        {
            yield return null;
            progress = Maths.Clamp01(progress + Director.DeltaTime / duration);
            ITransition.SetRatio(covers ? progress : 1 - progress);
        } while (progress < 1);
    }

    private TransitionFade CreateOverlay()
    {
        var fade = Kit.Group("Fade")
            .Fill()
            .Attach(
                new TransitionFade
                {
                    Color = Color.Black,
                    HitTarget = true,
                    Enabled = false,
                }
            );
        Node.Add(Canvas.Create("Transition", SystemOrder.Transition).Add(fade));
        return fade;
    }
}
