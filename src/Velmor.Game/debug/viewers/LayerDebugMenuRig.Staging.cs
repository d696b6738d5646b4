using System.Collections;
using System.Globalization;
using Client.DataModel;
using Client.Evoker;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Viewer;

// The two battle stagings that the viewer previews on the chosen field: the opening, and the invoke with its cut-in.
public sealed partial class LayerDebugMenuRig
{
    private const string StartAnimation = "start";
    private const string InvokeAnimation = "invoke";
    private const float OpeningSeconds = 3;
    private const float SettleSeconds = 0.25f;
    private const float IdleBlendSeconds = 0.2f;
    private const float FlashSeconds = 0.1f;
    private const float CutInScale = 1.8f;

    /// <summary>The evoker turns towards the camera, and a little towards the rig that it faces.</summary>
    private const float EvokerFacing = 150;

    /// <summary>Where each player stands on the field, player 1 first, facing the other.</summary>
    private static readonly Vector3[] Locators = [new(-0.8f, 0, 0), new(0.8f, 0, 0)];

    /// <summary>The camera's pose over the field during a staging, and its pose at rest before the rig alone.</summary>
    private static readonly (Vector3 Position, Vector3 Angles) StagingCamera = (new(0, 1.5f, -10), new(5, 0, 0));

    private static readonly (Vector3 Position, Vector3 Angles) RestCamera = (new(0, -0.8f, -9.5f), Vector3.Zero);

    private static readonly SoundCue Facing = new(CueSheets.Battle, "facing");

    /// <summary>The two players of a staging: the chosen evoker and a copy of the rig.</summary>
    public Skin?[] Players { get; } = new Skin?[2];

    /// <summary>The card of a rig's name: "rig", then its number, then perhaps one letter; null when no card has it.</summary>
    public static MonsterRecord? FindMonsterRecord(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }
        var number = name.Replace(RigKey, "", StringComparison.Ordinal);
        if (number.Length > 0 && !char.IsAsciiDigit(number[^1]))
        {
            number = number[..^1];
        }
        var id = long.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        return GameData.UnitTable?.Records.Find(record => record.Id == id);
    }

    /// <summary>The voice of an evoker invoking a card, as its sheet and cue: the card's own, else the evoker's default.</summary>
    public static string[]? InvokeVoiceCallback(long evokerId, long unitId)
    {
        string[]? voice = null;
        foreach (var record in GameData.InvokeVoiceTable?.Records.Where(record => record.EvokerId == evokerId) ?? [])
        {
            if (record.UnitId == unitId)
            {
                return [record.CueSheet, record.CueName];
            }
            if (record.UnitId == 0)
            {
                voice ??= [record.CueSheet, record.CueName];
            }
        }
        return voice;
    }

    /// <summary>The battle opening: the evoker against the rig, as they face each other, and back to their rest.</summary>
    private IEnumerator CoroutineStart_()
    {
        SetupField();
        var (player1, player2) = SetupPlayers();
        player1?.SetMotion(EvokerMotion.BattleStart);
        player2?.SetMotion(EvokerMotion.BattleStart);
        Widgets.Status.Text = GameData.GetLocalizedText("DEBUG_RIG_OPENING");
        yield return null;

        Facing.Play();
        Sounds.Start.Play();
        yield return SharedCoroutines.WaitForSeconds(OpeningSeconds);

        player1?.SetMotion(EvokerMotion.BattleIdle, IdleBlendSeconds);
        player2?.SetMotion(EvokerMotion.BattleIdle, IdleBlendSeconds);
        yield return SharedCoroutines.WaitForSeconds(SettleSeconds);
        ShutdownField();
    }

    /// <summary>The invoke: the evoker's invoke motion under a white flash, then the rig's cut-in, large before the field.</summary>
    private IEnumerator CoroutineInvoke_()
    {
        SetupField();
        var (player1, player2) = SetupPlayers();
        var flash = Model.FadeController;
        flash?.FadeOut(FlashSeconds, Color.White);
        yield return SharedCoroutines.WaitForSeconds(FlashSeconds);

        var card = FindMonsterRecord(Model.GetPrefab(RigKey)?.Name);
        if (player1 is Evoker.Model evoker && card is not null)
        {
            evoker.SetInvokeVoiceCallback(DebugCharacter.EvokerID, card.Id, InvokeVoiceCallback);
        }
        player1?.SetMotion(EvokerMotion.BattleInvoke);
        flash?.FadeIn(FlashSeconds, Color.White);
        Widgets.Status.Text = GameData.GetLocalizedText("DEBUG_RIG_INVOKE");
        yield return null;
        while (player1 is { IsPlayingWithoutLoop: true })
        {
            yield return null;
        }
        (player1 as Evoker.Model)?.SetInvokeVoiceCallback(0, 0, null);

        if (player2 is not null)
        {
            player2.Node.LocalPosition = Vector3.Zero;
            player2.Node.LocalScale = Vector3.One * CutInScale;
            var entry = (player2 as Evoker.Rig)?.SetAnimation(BaseTrack, InvokeAnimation, loop: false);
            while (entry is { IsComplete: false })
            {
                yield return null;
            }
        }
        flash?.FadeOut(FlashSeconds, Color.White);
        yield return SharedCoroutines.WaitForSeconds(FlashSeconds);
        player1?.SetMotion(EvokerMotion.BattleIdle);
        ShutdownField();
        flash?.FadeIn(FlashSeconds, Color.White);
    }

    /// <summary>Shows the field in place of the viewer's controls and its rig.</summary>
    private void SetupField()
    {
        Interactable = false;
        Widgets.Controls.SetActive(false);
        Rig?.SetActive(false);
        FieldModel?.SetActive(true);
        PoseCamera(StagingCamera);
    }

    /// <summary>Puts the chosen evoker and a copy of the rig on the field, each as a player's display.</summary>
    private (Skin? Player1, Skin? Player2) SetupPlayers()
    {
        Players[0] = SetupPlayer(0, DebugCharacter.TemplateKey);
        Players[1] = SetupPlayer(1, RigKey);
        return (Players[0], Players[1]);
    }

    private Skin? SetupPlayer(int index, string key)
    {
        if (Model.InstantiatePrefab(key) is not { } instance)
        {
            return null;
        }
        var display = instance.Get<Skin>() ?? instance.Attach<Evoker.Rig>();
        instance.SetParent(StagingRoot);
        (instance.LocalPosition, instance.LocalEuler, instance.LocalScale) = (
            Locators[index],
            new Vector3(0, index == 0 ? EvokerFacing : 0, 0),
            Vector3.One
        );
        instance.SetLayerRecursively(ViewerStage.ModelLayer);
        instance.SetActive(true);
        if (key == RigKey)
        {
            SetAnimation(new SkeletonData(instance.Get<RigAnimator>()), BaseTrack, StartAnimation, loop: true);
        }
        return display;
    }

    private void PoseCamera((Vector3 Position, Vector3 Angles) pose) =>
        (ModelCamera.Node.LocalPosition, ModelCamera.Node.LocalEuler) = pose;

    /// <summary>Takes the players away and gives the viewer back its controls and its rig.</summary>
    private void ShutdownField()
    {
        foreach (var (index, player) in Players.Index())
        {
            GameHelper.Destroy(player?.Node);
            Players[index] = null;
        }
        FieldModel?.SetActive(false);
        PoseCamera(RestCamera);
        Rig?.SetActive(true);
        Widgets.Controls.SetActive(true);
        Interactable = true;
    }
}
