using System.Collections;
using System.Globalization;
using Client.DataModel;
using Client.Effect;
using Client.Evoker;
using Client.Scenes.Battle;
using Client.Scenes.DebugMenu.Viewer;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;
using EvokerModel = Client.Evoker.Model;

namespace Client.Scenes.DebugMenu;

/// <summary>
/// The invoke staging of a battle, played for both preview players of the menu's model: player 1 and then player 2
/// call the same monster, the skeleton the skeleton viewer has loaded, through the battle's cut-in.
/// </summary>
public sealed class LayerDebugInvoke : DebugStagingLayer
{
    public const string SceneName = "DebugMenu_Invoke";

    /// <summary>The template of the monster's skeleton in the model's templates.</summary>
    public const string RigKey = "rig";

    private const string RigPrefix = "rig";
    private const float FlashSeconds = 0.1f;

    private enum IdlePhase
    {
        Stage = 0,
        Done = 9,
    }

    public LayerInvoke.Context LayerContext { get; } = new();

    /// <summary>The prism behind the cut-in: player 1's first, then player 2's.</summary>
    public Sprite?[] Sprites { get; private set; } = new Sprite?[2];

    /// <summary>The cut-in's clips, "player1" and "player2".</summary>
    public LegacyAnimator Animator { get; private set; } = null!;

    public static LayerDebugInvoke Create()
    {
        var root = new Node(SceneName);
        var layer = root.Attach<LayerDebugInvoke>();
        (layer.Sprites, layer.Animator) = LayerInvoke.Build(root, layer.LayerContext);
        return layer;
    }

    /// <summary>
    /// The card of a skeleton's name: "rig" taken out, then a last letter, and the rest read as its id (0 when nothing
    /// is left); null for an empty name or when the unit table has no record of that id.
    /// </summary>
    public static MonsterRecord? FindMonsterRecord(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }
        var number = name.Replace(RigPrefix, "", StringComparison.Ordinal);
        if (number.Length > 0 && !char.IsAsciiDigit(number[^1]))
        {
            number = number[..^1];
        }
        var id = long.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        return GameData.UnitTable?.Records.Find(record => record.Id == id);
    }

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

    public override void SetModel(SceneModel? model)
    {
        if (Model is not null)
        {
            Model.InvokeLayer = null;
        }
        base.SetModel(model);
        if (Model is not null)
        {
            Model.InvokeLayer = this;
        }
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
        Node.SetActive(false);
        Fsm.Init(StateIdle_);
    }

    protected override void OnCreate() => LayerContext.CanvasGroup.Alpha = 0;

    /// <summary>Puts the aura of invoking on a display, and plays it; nothing when the effect is missing.</summary>
    public void BurnEffect(int index, Skin? skin)
    {
        var name = GameData.BattleEffectAssetNameOnInvoking(index);
        if (skin is null || Model.InstantiatePrefab<EffectController>(name) is not { } effect)
        {
            return;
        }
        effect.Node.SetLayerRecursively(GameHelper.Layer3);
        effect.Node.SetActive(true);
        GameHelper.SetParentAndResetSRT(skin.Node, effect.Node);
        effect.Play();
        skin.SetAuraEffect(effect.Node);
    }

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
        Skin?[] players = [Model.P1Skin, Model.P2Skin];
        int[] evokerIds = [Model.P1EvokerId, Model.P2EvokerId];
        var soundPlayer = SoundManager.NewPlayer();
        BurnEffect(0, players[0]);
        BurnEffect(1, players[1]);
        var camera = Model.MainCamera;
        camera.Node.SetActive(true);
        camera.Enabled = true;
        yield return FlashOut();

        var record = FindMonsterRecord(players[1]?.Node.Name);
        yield return Invoke(0, players, evokerIds[0], record);
        yield return FlashOut();
        yield return Invoke(1, players, evokerIds[1], record);

        foreach (var player in players)
        {
            player?.ResetAuraEffect();
        }
        SoundManager.DelPlayer(soundPlayer);
        foreach (var player in players)
        {
            player?.Node.LocalScale = Vector3.One;
        }
        Model.FieldLayer?.SetCameraCardSetToBattle(1);
        foreach (var player in players)
        {
            player?.DetachCamera();
        }
        players[0]?.SetMotion(EvokerMotion.BattleIdle);
        camera.Node.SetActive(false);
        camera.Enabled = false;
    }

    /// <summary>One player's invoke: the camera on them, their call, the cut-in, and the end of the motion.</summary>
    private IEnumerator Invoke(int index, Skin?[] players, int evokerId, MonsterRecord? record)
    {
        var (player, other) = (players[index], players[index ^ 1]);
        SetEvokeCamera_(player, other);
        var speaker = player as EvokerModel;
        if (record is not null)
        {
            speaker?.SetInvokeVoiceCallback(evokerId, record.Id, LayerInvoke.InvokeVoiceCallback);
        }
        player?.SetMotion(EvokerMotion.BattleInvoke);
        yield return FlashIn();
        yield return CoroutineMonsterCutIn_(index, record);
        while (player is { IsPlayingWithoutLoop: true })
        {
            yield return null;
        }
        speaker?.SetInvokeVoiceCallback(0, 0, null);
    }

    private IEnumerator CoroutineMonsterCutIn_(int index, MonsterRecord? record)
    {
        var context = LayerContext;
        var monster = record is null ? null : Film(record);
        context.CutInMonster.SetActive(record is not null);
        context.CutInBurst.SetActive(record is null);
        if (record is not null)
        {
            yield return null;
        }

        context.CutInRoot.AnchoredPosition = context.CutInRoot.AnchoredPosition with { Y = LayerInvoke.CutInY };
        UIHelper.SetSpriteToImage(context.CutInPrism, Sprites[index]);
        Animator.Play(index == 0 ? LayerInvoke.Player1Clip : LayerInvoke.Player2Clip);
        if (monster is not null)
        {
            LayerInvoke.Frame(context, monster, index);
        }
        yield return null;

        while (Animator.IsPlaying)
        {
            yield return null;
        }
        Animator.Stop();
        monster?.DestroyNow();
        context.CutInCamera.Node.SetActive(false);
    }

    /// <summary>Puts a copy of the loaded skeleton before the cut-in camera, framed by the card's height.</summary>
    private Node? Film(MonsterRecord record)
    {
        var monster = Model.InstantiatePrefab(RigKey);
        if (monster is null)
        {
            DebugHelper.Error($"The cut-in has no skeleton \"{RigKey}\".", this);
        }
        monster?.SetLayerRecursively(GameHelper.RenderLayer);
        var camera = LayerContext.CutInCamera;
        camera.Node.SetActive(true);
        var half = record.Height / 2;
        camera.Node.LocalPosition = Vector3.UnitY * half;
        camera.OrthographicSize = half;
        return monster;
    }

    private IEnumerator FlashOut()
    {
        Model.FadeController?.FadeOut(FlashSeconds, Color.White);
        return SharedCoroutines.WaitForSeconds(FlashSeconds);
    }

    private IEnumerator FlashIn()
    {
        Model.FadeController?.FadeIn(FlashSeconds, Color.White);
        return SharedCoroutines.WaitForSeconds(FlashSeconds);
    }

    private void SetEvokeCamera_(Skin? shown, Skin? other)
    {
        shown?.AttachCamera(Model.MainCamera);
        other?.DetachCamera();
    }
}
