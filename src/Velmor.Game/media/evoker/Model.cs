/*
 * Drives an evoker's animator, camera and held card. SetMotion and SetFacial only note an id and a
 * fade time; each frame hook moves the attached camera to the animated camera node, then compares
 * requested ids with current ones and cross-fades where they differ. Events in the animation clips
 * come back through ReceiveAnimationEvent, which plays sounds and voices or sends commands to
 * nodes of the held card. Motion and facial run on separate animator layers, so one can change
 * without the other.
 */
using Kavo.Media.Cues;
using Kavo.Utility;

namespace Client.Evoker;

/// <summary>An evoker's 3D model. Motions and facials are asked for, and start in the next frame hook.</summary>
public sealed class Model : Skin, IAnimationEventReceiver
{
    public const int LayerOfMotion = 0;
    public const int LayerOfFacial = 1;

    private const int NoFacial = -1;

    public StateAnimator Animator
    {
        get => field ??= Node.Require<StateAnimator>();
        init;
    }

    /// <summary>The animated node that a camera follows. Its scale carries the lens: near, far, field of view.</summary>
    public Node? CameraTransform { get; set; }

    /// <summary>Where the invoked card is held.</summary>
    public Node? CardSlot { get; set; }

    public int CurrentMotionId { get; private set; }
    public int RequestMotionId { get; private set; }
    public int CurrentFacialId { get; private set; }
    public int RequestFacialId { get; private set; }
    public Node? InvokeCard { get; private set; }

    /// <summary>
    /// RequestPlay covers the frame in which a cross-fade starts, when the animator may still
    /// report the old state. After that, a state with some length counts while it loops or has not
    /// reached its end at 1. A request made since the last frame hook is not counted yet.
    /// </summary>
    public override bool IsPlaying =>
        RequestPlay
        || Animator.GetCurrentState(LayerOfMotion) is { Length: > 0 } and ({ Loop: true } or { NormalizedTime: < 1 });

    public override bool IsLooping => !RequestPlay && Animator.GetCurrentState(LayerOfMotion).Loop;

    /// <summary>A motion has been started in this frame, and the animator may not report it yet.</summary>
    private bool RequestPlay { get; set; }

    private float MotionDuration { get; set; }
    private float FacialDuration { get; set; }
    private long EvokerId { get; set; }
    private long UnitId { get; set; }

    /// <summary>Gives the cue sheet and the cue of the call for an evoker and a card.</summary>
    private Func<long, long, string[]?>? InvokeVoiceCallback { get; set; }

    /// <summary>
    /// The tag is "sheet,cue". Further fields are ignored, and a tag without a comma plays nothing.
    /// </summary>
    public static void OnSoundEvent(string tag) =>
        PlayCue(tag.Split(','), (sheet, cue) => SoundManager.Play(sheet, cue));

    public static void OnVoiceEvent(string tag) => PlayVoice(tag.Split(','));

    /// <summary>
    /// Stops the animator's time but not the frame hook, so the camera still follows its node and
    /// new requests are still taken up.
    /// </summary>
    public override void Pause() => Animator.Speed = 0;

    public override void Resume() => Animator.Speed = 1;

    /// <summary>
    /// Several calls before the next frame hook leave just the last one. Asking for the current id
    /// does not restart it.
    /// </summary>
    public override void SetMotion(int id, float duration = 0) => (RequestMotionId, MotionDuration) = (id, duration);

    /// <summary>Asks for an expression; a negative id for none.</summary>
    public void SetFacial(int id, float duration = 0) => (RequestFacialId, FacialDuration) = (id, duration);

    public void ResetFacial()
    {
        // The weight drops at once, without a fade; the negative request keeps it at 0 in the
        // following frames.
        RequestFacialId = NoFacial;
        Animator.SetLayerWeight(LayerOfFacial, 0);
    }

    public void SetTrigger(string name) => Animator.SetTrigger(name);

    public void SetInvokeVoiceCallback(long evokerId, long unitId, Func<long, long, string[]?>? callback) =>
        (EvokerId, UnitId, InvokeVoiceCallback) = (evokerId, unitId, callback);

    public override void AttachCamera(Camera? camera)
    {
        base.AttachCamera(camera);
        UpdateCameraWork(camera);
    }

    public override void SetInvokeCard(Node? go)
    {
        // Handing over the same card again must not reset its transform.
        if (go == InvokeCard)
        {
            return;
        }

        InvokeCard = go;
        // Without a slot the card stays under its present parent. Null only lets go of the card;
        // ResetInvokeCard is what destroys it.
        go?.SetParent(CardSlot ?? go.Parent);
        go?.ResetTransform();
    }

    public override void ResetInvokeCard()
    {
        GameHelper.Destroy(InvokeCard);
        InvokeCard = null;
    }

    public void UpdateCameraWork(Camera? camera)
    {
        if (!camera.Exists() || CameraTransform is not { } work)
        {
            return;
        }

        var angles = work.Euler;
        camera.Node.Position = work.Position;
        // The node faces opposite to the camera's view, so the yaw is turned by half and the pitch
        // negated: (10, 30, 0) becomes (-10, 210, 0).
        camera.Node.Euler = new Vector3(-angles.X, angles.Y + 180, angles.Z);
        (camera.Near, camera.Far, camera.FieldOfView) = (work.LocalScale.X, work.LocalScale.Y, work.LocalScale.Z);
    }

    /// <summary>Obeys commands of the form "name:path,name:path" on nodes of the held card, up to the first faulty one.</summary>
    public void OnAnimationEvent(string tag)
    {
        foreach (var command in tag.Split(','))
        {
            // In "vn:Card,pp:Lost,vf:Card" with no node Lost, the card is shown and the rest
            // dropped, so it stays visible. An unknown command on a node that exists is merely
            // skipped.
            if (command.Split(':') is not [var name, var path] || InvokeCard?.Find(path) is not { } node)
            {
                return;
            }
            Obey(name, node);
        }
    }

    /// <summary>
    /// Without a callback, or when it gives fewer than two names, no voice plays.
    /// </summary>
    public void OnInvokeVoiceEvent() => PlayVoice(InvokeVoiceCallback?.Invoke(EvokerId, UnitId));

    public void ReceiveAnimationEvent(AnimationEvent animationEvent)
    {
        // The clips name these methods in their events, so renaming one here cuts it off from the
        // clips. Other names are ignored.
        switch (animationEvent.Name)
        {
            case nameof(OnAnimationEvent):
                OnAnimationEvent(animationEvent.Text);
                break;
            case nameof(OnSoundEvent):
                OnSoundEvent(animationEvent.Text);
                break;
            case nameof(OnVoiceEvent):
                OnVoiceEvent(animationEvent.Text);
                break;
            case nameof(OnInvokeVoiceEvent):
                OnInvokeVoiceEvent();
                break;
        }
    }

    protected override void OnFrame()
    {
        UpdateCameraWork(AttachedCamera);
        Apply();
    }

    private static void PlayVoice(string[]? names) => PlayCue(names, (sheet, cue) => VoiceManager.Play(sheet, cue));

    private static void PlayCue(string[]? names, Action<string, string> play)
    {
        if (names is [var sheet, var cue, ..])
        {
            play(sheet, cue);
        }
    }

    private static void Obey(string command, Node node)
    {
        switch (command)
        {
            case "visible_on" or "vn":
                node.SetActive(true);
                break;
            case "visible_off" or "vf":
                node.SetActive(false);
                break;
            case "particle_play" or "pp":
                node.Get<ParticleEmitter>()?.Play();
                break;
            case "particle_stop" or "ps":
                node.Get<ParticleEmitter>()?.Stop();
                break;
            case "particle_clear" or "pc":
                node.Get<ParticleEmitter>()?.Clear();
                break;
        }
    }

    private void Apply()
    {
        // True for one frame per change, as the ids are made equal below.
        RequestPlay = RequestMotionId != CurrentMotionId;
        if (RequestPlay)
        {
            // Padded to three digits: id 7 plays "motion007".
            Animator.CrossFade($"motion{RequestMotionId:D3}", MotionDuration, LayerOfMotion);
        }
        CurrentMotionId = RequestMotionId;

        if (RequestFacialId < 0)
        {
            Animator.SetLayerWeight(LayerOfFacial, 0);
        }
        else if (RequestFacialId != CurrentFacialId)
        {
            Animator.SetLayerWeight(LayerOfFacial, 1);
            Animator.CrossFade($"facial{RequestFacialId:D3}", FacialDuration, LayerOfFacial);
        }
        // Also stores a negative id, so that the same expression differs again when asked for
        // later and the layer gets its weight back.
        CurrentFacialId = RequestFacialId;
    }
}
