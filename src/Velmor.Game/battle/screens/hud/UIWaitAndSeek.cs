/*
 * Shows a turning icon and pulsing words while the opponent of a multiplayer battle keeps this
 * device waiting. SetActive and SetModel only store what OnFrame needs. OnFrame moves the timer T
 * up while waiting and down otherwise, and derives alpha and visibility from it, so a short wait
 * never shows anything.
 */
using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.Battle;

/// <summary>Tells that this device waits for the opponent, once it has waited half a second.</summary>
public sealed class UIWaitAndSeek : Component, IModelReceptor<ModelBattle>
{
    private const string IconState = "icon";
    private const string WaitingState = "waiting";
    /// <summary>
    /// Layers are counted from 0 in the order of the controller's list in Create, where 0 is the
    /// empty base layer. Icon and words lie on separate layers so that both clips run at once.
    /// </summary>
    private const int IconLayer = 1;
    private const int WaitingLayer = 2;
    /// <summary>
    /// T per second: the way from 0 to 2 takes one second, the first half of it unseen.
    /// </summary>
    private const float Rate = 2;

    public StateAnimator Animator { get; private set; } = null!;
    public CanvasGroup CanvasGroup { get; private set; } = null!;
    public Node Body { get; private set; } = null!;
    public ModelBattle? Model { get; private set; }
    public bool IsActive { get; private set; }

    /// <summary>Runs between 0 and 2. The indicator fades in over the upper half.</summary>
    public float T { get; private set; }

    public static UIWaitAndSeek Create()
    {
        var wait = Kit.Group("WaitAndSeek").Attach<UIWaitAndSeek>();
        var icon = Kit.Icon(Icons.Refresh, 34).Tinted(Theme.Gold).Left(18).Pivoted(0.5f, 0.5f);
        var words = Kit.Text("STAGING_WAITING").Fill(left: 60, right: Theme.Gap);
        wait.Body = Kit.Plate(380, 56).Add(icon, words).Hidden().Node;
        wait.CanvasGroup = wait.Node.Attach(new CanvasGroup { Alpha = 0 });
        wait.Animator = wait.Body.Attach<StateAnimator>();
        wait.Animator.Controller = new AnimatorController([
            new AnimatorLayer("Base Layer", [new AnimatorState("none")]),
            new AnimatorLayer("Icon", [Clip.Named(IconState).On(icon).Rotate((0, 0), (1.2, -360, Ease.Linear)).Loop()]),
            new AnimatorLayer("Words", [Clip.Named(WaitingState).On(words).Alpha((0, 1), (0.6, 0.5), (1.2, 1)).Loop()]),
        ]);
        return wait.Add(wait.Body);
    }

    public void SetModel(ModelBattle? model) => Model = model;

    /// <summary>
    /// Notes the wish only. Nothing shows unless a model is set and its battle is a multi battle.
    /// </summary>
    public void SetActive(bool value) => IsActive = value;

    protected override void OnFrame()
    {
        var isWaiting = IsActive && Model is { IsMultiBattle: true };
        T = Maths.MoveTowards(T, isWaiting ? 2 : 0, Rate * Director.DeltaTime);
        // A T of 0.8 gives 0 and a T of 1.5 gives 0.5. When the wait ends at full view, the
        // indicator fades within half a second, and T needs another half to reach 0.
        CanvasGroup.Alpha = MathF.Max(T - 1, 0);

        // Read before the body is switched, because the clips are to start only in the frame in
        // which it appears. Played in every frame, they would be asked to start over and over.
        var wasShown = Body.ActiveSelf;
        Body.SetActive(T > 0);
        if (T > 0 && !wasShown)
        {
            Animator.Play(IconState, IconLayer);
            Animator.Play(WaitingState, WaitingLayer);
        }
    }
}
