/*
 * Shows a card's creature and keeps its drawing order, status effect and info plate in step with
 * the card. Setup must come before SetActive, which needs the model to obtain the plate and to
 * give plate and effect back. From then on OnLateFrame sets the order, and on the field also swaps
 * the effect when the card's status changes. In the invoke cut-in there is neither plate nor
 * effect.
 */
using Client.DataModel;
using Client.Effect;
using Kavo.Media.Cues;

namespace Client.Scenes.Battle;

/// <summary>A card's creature on the field, with its status effect and its info plate; or in the invoke cut-in.</summary>
public sealed class Monster : Component
{
    private const string InfoTemplateName = "MonsterInfo";
    private const int CutInOrder = 101;
    private const float FarthestDepth = 10;
    private const int OrdersPerUnit = 100;
    private const int PlainStatus = 10000;
    private const int ModifiedStatus = 10002;
    private const int HiddenStatus = 1400400;
    private const int DazzleStatus = 1410400;

    private static readonly Vector3 EffectOffset = new(0, 0, -0.2f);

    public MonsterMode Mode { get; set; }
    public ModelBattle? Model { get; private set; }
    public Card? Card { get; private set; }
    public EffectController? Effect { get; private set; }
    public UIMonsterInfo? Info { get; private set; }

    /// <summary>
    /// The component's own node, unless another has been set before the first read.
    /// </summary>
    public Node Body
    {
        get => field ??= Node;
        set;
    }

    /// <summary>The rig's tracks and its skeleton in one.</summary>
    public RigAnimator? Animation
    {
        // Looked up on the body at the first read and then kept, so a different body has to be set
        // before that.
        get => field ??= Body.Get<RigAnimator>();
        set;
    }

    public RigAnimator? State => Animation;
    public RigAnimator? Skeleton => Animation;

    public void Setup(ModelBattle? model, Card? card, MonsterMode mode)
    {
        (Model, Card, Mode) = (model, card, mode);
        SetSortingOrder(0);
    }

    public void Reset()
    {
        // Has to come before the model is cleared, since the plate and the effect are given back
        // through it.
        SetActive(false);
        Setup(null, null, MonsterMode.Field);
    }

    public void SetActive(bool value)
    {
        Node.SetActive(value);
        if (Mode == MonsterMode.Invoke || Model is null)
        {
            return;
        }

        if (value)
        {
            // A plate that is already there is kept and only set up again for the current card.
            Info ??= Model.NewObjectAsComponent<UIMonsterInfo>(InfoTemplateName);
            Info?.Setup(Model, Card);
            Info?.Node.SetActive(true);
        }
        else
        {
            Info?.Reset();
            Model.DelObject(Info?.Node);
            Info = null;
            ReturnEffect();
        }
    }

    public void SetSortingOrder(int value) => Node.Get<Renderer>()?.SortingOrder = value;

    public void SetToDefaultPose()
    {
        Animation?.ClearTracks();
        Animation?.SetToSetupPose();
        // Advancing by zero applies the pose without letting time pass.
        Animation?.Advance(0);
    }

    /// <summary>Starts an animation from the rest pose, and shows its first pose in this very frame.</summary>
    public TrackEntry? SetAnimation(int track, string name, bool loop)
    {
        SetToDefaultPose();
        var entry = Animation?.SetAnimation(track, name, loop);
        Animation?.Advance(0);
        return entry;
    }

    protected override void OnLateFrame()
    {
        if (Model is null || Card is null)
        {
            return;
        }

        if (Mode == MonsterMode.Invoke)
        {
            SetSortingOrder(CutInOrder);
        }
        else
        {
            // A smaller Z gives a higher order, in steps of 100 for each whole unit: a Z of 2.5
            // gives 700, and a Z of 2 gives 800.
            SetSortingOrder((int)MathF.Floor(FarthestDepth - Node.Position.Z) * OrdersPerUnit);
            ShowStatus(Model, StatusOf(Card));
        }
    }

    /// <summary>
    /// The first match wins, so a hidden card that also has an effect shows as hidden. A card with
    /// nothing special gets a status that depends on its player, 10000 for index 0 and 10001 for
    /// index 1.
    /// </summary>
    private static int StatusOf(Card card) =>
        card.IsFieldState(UnitState.Hidden) ? HiddenStatus
        : card.IsFieldState(UnitState.Dazzle) ? DazzleStatus
        : card.HasAnyEffect ? ModifiedStatus
        : PlainStatus + card.PlayerIndex;

    private void ShowStatus(ModelBattle model, int status)
    {
        var name = GameData.BattleEffectAssetNameForMonsterStatus(status);
        // This runs every frame, so an effect that already fits is left to play on, and the sound
        // below is heard only when the status changes.
        if (Effect?.Name == name)
        {
            return;
        }

        ReturnEffect();
        Effect = model.NewObjectAsComponent<EffectController>(name);
        if (Effect is null)
        {
            return;
        }
        Effect.Node.SetActive(true);
        // The reset comes first, as it would otherwise wipe out the position set next.
        Effect.Node.ResetTransform();
        Effect.Node.Position = Node.Position + EffectOffset;
        if (status == ModifiedStatus)
        {
            SoundManager.Play(CueSheets.Battle, name);
        }
    }

    /// <summary>
    /// Needs the model to be still set, and does no harm when there is no effect.
    /// </summary>
    private void ReturnEffect()
    {
        Model?.DelObject(Effect?.Node);
        Effect = null;
    }
}
