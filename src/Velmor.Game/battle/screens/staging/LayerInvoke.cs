/*
 * Runs the invoke scene as a coroutine on the layer's state machine. Begin starts the idle state,
 * which pushes the coroutine once and sets the exit code to 1 when control comes back to it. The
 * coroutine gives each side its turn, the one going first leading: under a white cover the camera
 * moves to that side's evoker, then the evoker's motion plays along with the monster's cut-in. A
 * black cover at the end hides the return to the battle view. The scene's parts come from the
 * context, which the layout must have filled.
 */
using System.Collections;
using Client.DataModel;
using Client.Effect;
using Client.Evoker;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;
using EvokerModel = Client.Evoker.Model;

namespace Client.Scenes.Battle;

/// <summary>Stages both sides' invokes: the evoker's call, and a cut-in of the monster that answers it.</summary>
public sealed partial class LayerInvoke : StagingLayer
{
    public const string Player1Clip = "player1";
    public const string Player2Clip = "player2";
    private const string MonsterMotion = "invoke";
    private const float FlashSeconds = 0.1f;
    public const float CutInY = 320;

    private enum IdlePhase
    {
        Stage,
        Done,
    }

    public Context LayerContext { get; } = new();

    /// <summary>The pane behind the cut-in, by side.</summary>
    public Sprite?[] Sprites { get; private set; } = new Sprite?[2];

    public LegacyAnimator Animator { get; private set; } = null!;

    /// <summary>The cue sheet and cue of an evoker's call for a card, or else of its usual call.</summary>
    public static string[]? InvokeVoiceCallback(long evokerId, long cardId)
    {
        // Without a voice table the list is null, and the method returns null instead of throwing.
        var calls = GameData.InvokeVoiceTable?.Records.Where(record => record.EvokerId == evokerId).ToList();
        // A record for the card itself wins over the evoker's record with unit 0. A card id of 0,
        // which Invoke passes when the side has no card, therefore finds the usual call directly.
        var call = calls?.Find(record => record.UnitId == cardId) ?? calls?.Find(record => record.UnitId == 0);
        return call is null ? null : [call.CueSheet, call.CueName];
    }

    /// <summary>
    /// The exit code is put back to 0 before the machine restarts, so a finished earlier run is not
    /// taken for the end of this one.
    /// </summary>
    public void Begin()
    {
        Node.SetActive(true);
        LayerContext.CanvasGroup.Alpha = 1;
        ExitCode = 0;
        Fsm.Init(StateIdle_);
    }

    public void End()
    {
        Node.SetActive(false);
        LayerContext.CanvasGroup.Alpha = 0;
    }

    public override void Reset()
    {
        base.Reset();
        Node.SetActive(false);
        Fsm.Init(StateIdle_);
    }

    /// <summary>
    /// Reads the canvas group from the context, so the layout's Build must have set it before this
    /// runs.
    /// </summary>
    protected override void OnCreate() => LayerContext.CanvasGroup.Alpha = 0;

    /// <summary>
    /// Lets go of the prism pictures, both the one on show and those kept by side.
    /// </summary>
    protected override void OnDestroy()
    {
        LayerContext.CutInPrism.Sprite = null;
        Array.Clear(Sprites);
        base.OnDestroy();
    }

    protected override void Register() => Model.InvokeLayer = this;

    protected override void Unregister() => Model.InvokeLayer = null;

    /// <summary>
    /// Entered twice or more in a run. The phase is moved on before the push, so when the coroutine
    /// has ended and this state runs again, it reports the end and does not start the scene anew.
    /// </summary>
    private StateStackResult StateIdle_(StateStack sm)
    {
        if (sm.PhaseAs<IdlePhase>() == IdlePhase.Stage)
        {
            sm.SetPhase(IdlePhase.Done);
            sm.Push(CoroutineInvoke_());
            return StateStackResult.Continue;
        }

        ExitCode = 1;
        return StateStackResult.Yield;
    }

    private IEnumerator CoroutineInvoke_()
    {
        // Masking with 1 keeps the index within the two sides: 0 and 1 stay as they are, and -1
        // becomes 1.
        var first = Model.PlayerData[Model.PreemptiveIndex & 1];
        // Flipping the lowest bit gives the other side: 0 becomes 1, and 1 becomes 0.
        var second = Model.PlayerData[first.Index ^ 1];
        Skin[] evokers = [first.EvokerSkin, second.EvokerSkin];
        // The cards stay invisible through both cut-ins and come back once the black cover is up.
        Model.CardSetLayer!.CardAlpha = 0;
        var soundPlayer = SoundManager.NewPlayer();
        Kindle(first);
        Kindle(second);
        // Each cover is lifted inside Invoke, after the camera has changed evokers, so the cut
        // between the two is not seen.
        yield return Cover(Color.White);
        yield return Invoke(first, second);
        yield return Cover(Color.White);
        yield return Invoke(second, first);
        yield return Cover(Color.Black);

        SoundManager.DelPlayer(soundPlayer);
        Model.CardSetLayer.CardAlpha = 1;
        foreach (var evoker in evokers)
        {
            evoker.ResetAuraEffect();
            evoker.StopMotion();
        }
        // The old motion is stopped on one frame, the idle motion set on the next, and the camera
        // moved a frame after that, all behind the black cover.
        yield return null;
        Array.ForEach(evokers, evoker => evoker.SetMotion(EvokerMotion.BattleIdle));
        yield return null;

        SetCameraCardSetToBattle_(1);
        // Both evokers give up the main camera before the picture returns, so neither holds it in
        // the battle view.
        Array.ForEach(evokers, evoker => evoker.DetachCamera());
        yield return Uncover(Color.Black);
    }

    /// <summary>Wraps a side's evoker in its aura.</summary>
    private void Kindle(PlayerData side)
    {
        var name = GameData.BattleEffectAssetNameOnInvoking(side.Index);
        // If the effect cannot be made, the evoker simply goes without an aura and the scene
        // carries on.
        if (Model.InstantiatePrefab<EffectController>(name) is not { } aura)
        {
            return;
        }

        aura.Node.SetLayerRecursively(GameHelper.Layer3);
        aura.Node.SetActive(true);
        GameHelper.SetParentAndResetSRT(side.EvokerSkin.Node, aura.Node);
        aura.Play();
        // The skin is given the aura so that ResetAuraEffect can deal with it at the end of the
        // scene.
        side.EvokerSkin.SetAuraEffect(aura.Node);
    }

    /// <summary>
    /// Plays one side's turn. It must start under a white cover, which it lifts only after the
    /// camera, the voice and the motion are set.
    /// </summary>
    private IEnumerator Invoke(PlayerData side, PlayerData other)
    {
        var (evoker, card) = (side.EvokerSkin, side.CCard);
        // Only an evoker of this type gets a voice callback; for another skin both callback calls
        // are skipped and the rest runs the same.
        var speaker = evoker as EvokerModel;
        SetEvokeCamera_(evoker, other.EvokerSkin);
        speaker?.SetInvokeVoiceCallback(side.Settings.EvokerId, card?.Id ?? 0, InvokeVoiceCallback);
        evoker.SetMotion(EvokerMotion.BattleInvoke);
        yield return Uncover(Color.White);
        yield return CoroutineMonsterCutIn_(side.Index, card);
        // The motion may outlast the cut-in, so the turn waits for it before the voice callback is
        // removed.
        yield return While(() => evoker.IsPlayingWithoutLoop);
        speaker?.SetInvokeVoiceCallback(0, 0, null);
    }

    private IEnumerator CoroutineMonsterCutIn_(int playerIndex, Card? card)
    {
        var context = LayerContext;
        Node? monster = null;
        if (card is not null)
        {
            // The rig must be loaded before Film makes a copy of it.
            yield return Model.BattleCoroutines.RigLoader(card.RigAssetBundleName, card.RigAssetName);
            monster = Film(card);
        }
        // Both groups are set each time, because the previous side may have left the other one
        // showing.
        context.CutInMonster.SetActive(card is not null);
        context.CutInBurst.SetActive(card is null);
        if (card is not null)
        {
            yield return null;
        }

        context.CutInRoot.AnchoredPosition = context.CutInRoot.AnchoredPosition with { Y = CutInY };
        context.CutInPrism.Sprite = Sprites[playerIndex == 0 ? 0 : 1];
        Animator.Play(playerIndex == 0 ? Player1Clip : Player2Clip);
        // A monster that could not be made is skipped, yet the clip still plays to its end, so the
        // scene does not stall.
        if (monster is not null)
        {
            Frame(context, monster, playerIndex);
        }

        yield return Finish(Animator);
        // The monster goes and the camera is switched off before the next side's turn, so two
        // monsters are never filmed together.
        monster?.DestroyNow();
        context.CutInCamera.Node.SetActive(false);
    }

    /// <summary>Puts a card's monster before the cut-in camera.</summary>
    private Node? Film(Card card)
    {
        var monster = Model.InstantiatePrefab(card.RigAssetName);
        if (monster is null)
        {
            DebugHelper.Error($"The cut-in has no monster {card.RigAssetName}.", this);
        }
        // Moves the whole rig to the one layer that the cut-in camera sees.
        monster?.SetLayerRecursively(GameHelper.RenderLayer);
        monster?.Get<RigAnimator>()?.SetAnimation(0, MonsterMotion, loop: true);

        var camera = LayerContext.CutInCamera;
        camera.Node.SetActive(true);
        // An orthographic size is half the height in view. For a rig 4 high the size is 2 and the
        // camera stands at a height of 2, so the view runs from 0 to 4 and holds a rig that stands
        // on the origin.
        camera.OrthographicSize = card.RigHeight / 2;
        camera.Node.LocalPosition = Vector3.UnitY * camera.OrthographicSize;
        return monster;
    }

    /// <summary>Centres the monster in the cut-in by its settings, mirrored for the second side, and scales it.</summary>
    public static void Frame(Context context, Node monster, int playerIndex)
    {
        // Starting from zero also clears the place left by the previous monster when this one has
        // no settings.
        var centre = Vector2.Zero;
        if (monster.Get<MonsterSettings>() is { } settings)
        {
            // Only the X is mirrored: a centre of (30, 10) becomes (-30, 10) for side 1.
            centre = settings.CenterOfCutIn * new Vector2(playerIndex == 1 ? -1 : 1, 1);
            // Multiplies the scale that the monster already has, so call this once for each
            // instance; a second call would scale it again.
            monster.LocalScale *= settings.ScaleOfCutIn;
        }
        context.CutInMonster.AnchoredPosition = centre;
    }

    /// <summary>
    /// The fade starts as soon as this is called, and the returned wait lasts just as long, so the
    /// caller resumes when the screen should be covered.
    /// </summary>
    private IEnumerator Cover(Color color)
    {
        Model.FadeController.FadeOut(FlashSeconds, color);
        return Wait(FlashSeconds);
    }

    private IEnumerator Uncover(Color color)
    {
        Model.FadeController.FadeIn(FlashSeconds, color);
        return Wait(FlashSeconds);
    }

    /// <summary>
    /// Both evokers share the one main camera, so giving it to the evoker shown goes with taking it
    /// from the other.
    /// </summary>
    private void SetEvokeCamera_(Skin shown, Skin other)
    {
        shown.AttachCamera(Model.MainCamera);
        other.DetachCamera();
    }

    private void SetCameraCardSetToBattle_(float t) => Model.FieldLayer!.SetCameraCardSetToBattle(t);

    /// <summary>The parts of the layer's scene.</summary>
    public sealed class Context
    {
        public CanvasGroup CanvasGroup { get; set; } = null!;
        public Camera CutInCamera { get; set; } = null!;
        public Rect CutInRoot { get; set; } = null!;
        public Image CutInPrism { get; set; } = null!;
        public Rect CutInMonster { get; set; } = null!;

        /// <summary>Shown in place of the monster when the side invokes nothing.</summary>
        public Rect CutInBurst { get; set; } = null!;
    }
}
