using Kavo.Utility;

namespace Client.Scenes.Battle;

public sealed partial class HideCard
{
    /// <summary>A stand-in with its origin at its foot, like a card. It starts unseen.</summary>
    public static HideCard Create()
    {
        var body = Kit.FadingGroup("Body").Fill().Add(CardFace.Shadow(), Kit.RawPicture(CardFace.Back).Fill());
        body.Alpha = 0;
        var root = CardFace.Outline(nameof(HideCard)).Add(body);
        // Leaving ends with the body 160 up, so the show and hide states also set the slide back
        // to zero.
        root.Attach<StateAnimator>().Controller = AnimatorController.Of(
            new AnimatorState("none"),
            Clip.Named(ShowState).On(body).Alpha((0, 1)).SlideY((0, 0)),
            Clip.Named(HideState).On(body).Alpha((0, 0)).SlideY((0, 0)),
            Clip.Named(EnterState).On(body).Alpha((0, 0), (0.12, 1)).SlideY((0, 160), (0.25, 0, Ease.Out)),
            Clip.Named(LeaveState).On(body).Alpha((0.08, 1), (0.2, 0)).SlideY((0, 0), (0.2, 160, Ease.In))
        );
        // Updated by hand, so time passes for it only when OnUpdate ticks it.
        return root.Attach(new HideCard { Animator = root.Attach(new SimpleAnimator { UpdateManually = true }) });
    }
}
