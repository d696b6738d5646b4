using Client.DataModel;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>
/// One card of one side's deck for the length of a battle: both what the rules change and what moves on the screen.
/// Its face, its glow and its monster are lent to it while it is in play.
/// </summary>
public sealed partial class Card : TaskNode
{
    public const string TemplateName = "Card";

    private const string GlowTemplateName = "CardGlow";
    private const int StackDepth = 4;

    private ModelBattle _model = null!;

    public Card() => Hfsm = [new(StackDepth), new(StackDepth)];

    public ModelBattle Model => _model;
    public PlayerData Player { get; private set; } = null!;
    public PlayerData TeamData => Player;
    public PlayerData OppoData => _model.PlayerData[PlayerIndex ^ 1];
    public int PlayerIndex => Player.Index;
    public bool IsHostPlayer => Player.IsHost;
    public bool CardDetailEnabled => _model.CardDetailEnabled;

    public MonsterRecord UnitRecord { get; private set; } = null!;
    public MonsterRecord UnitData => UnitRecord;
    public SharedData.DeckItem DeckItem { get; set; } = null!;

    public long Id => UnitRecord.Id;

    /// <summary>A <see cref="UnitElement"/> number.</summary>
    public int Element => (int)UnitRecord.Attribute;

    public UnitRarity Rarity => (UnitRarity)UnitRecord.Rarity;

    /// <summary>The power in the table, without growth.</summary>
    public int Power => (int)UnitRecord.Power;

    /// <summary>What it costs to place the card.</summary>
    public int Af => (int)UnitRecord.Af;

    public string NameTextId => UnitRecord.NameTextId;
    public float RigHeight => UnitRecord.Height;
    public string CardAssetName => GameData.UnitIdToCardIllustAssetName(Id, 0);
    public string RigAssetName => GameData.UnitIdToRigAssetName(Id, 0);
    public string RigAssetBundleName => GameData.UnitIdToRigAssetBundleName(Id, 0);
    public int Level => DeckItem.Level;
    public string UniqueId => DeckItem.UniqueId;

    /// <summary>The unit's name, as the player reads it. The node is named by the card's number.</summary>
    public new string Name { get; private set; } = "";

    public string EvokeSkillDescription { get; private set; } = "";
    public string InvokeSkillDescription { get; private set; } = "";

    public CardNodes? Nodes { get; private set; }
    public CardGlow? Glow { get; private set; }

    /// <summary>The monster that stands for the card on the field.</summary>
    public Monster? Substance { get; private set; }

    /// <summary>Runs the states that enlarge a selected card.</summary>
    public StateStack OffsetFsm => Hfsm[1];

    public void Setup(ModelBattle model, PlayerData playerData, MonsterRecord unitRecord, SharedData.DeckItem deckItem)
    {
        (_model, Player, UnitRecord, DeckItem) = (model, playerData, unitRecord, deckItem);
        CurrentMode = RequestMode = CardMode.Idle;
        FieldPlace = (int)BattleFieldPlace.None;
        ClearRulesState();
        SortingOrder = 0;
        Scale = Vector3.One;
        Rotation = 1;
        Name = GameData.GetLocalizedText(NameTextId);
        EvokeSkillDescription = DescriptionOf(EvokeSkill);
        InvokeSkillDescription = DescriptionOf(InvokeSkill);
        ShowOnNodes();
    }

    public void AttachNodes(CardNodes? nodes)
    {
        if (nodes != Nodes)
        {
            Nodes?.Reset();
            Nodes = nodes;
            ShowOnNodes();
        }
    }

    public void DetachNodes() => AttachNodes(null);

    public void AttachMonster(Monster monster)
    {
        Substance = monster;
        SetMonsterVisible(true);
    }

    public void SetMonsterVisible(bool value) => Substance?.SetActive(value);

    public void DetachMonster()
    {
        Substance?.Reset();
        Substance = null;
    }

    public void AttachGlow()
    {
        if (Glow is not null || _model.NewObjectAsComponent<CardGlow>(GlowTemplateName) is not { } glow)
        {
            return;
        }
        Glow = glow;
        Append(glow);
        glow.Setup(_model, this);
        SetGlowVisible(true);
        GameHelper.SetParentAndResetSRT(Player.CardLocator.Glow, glow.Node);
    }

    /// <summary>An enabled glow shows itself whenever it has something to draw.</summary>
    public void SetGlowVisible(bool value)
    {
        Glow?.Enabled = value;
        Glow?.Node.SetActive(false);
    }

    public void DetachGlow()
    {
        if (Glow is not { } glow)
        {
            return;
        }
        glow.Setup(null, null);
        SetGlowVisible(false);
        glow.Node.SetParent(Player.CardLocator.Storage);
        glow.ShouldDestroy = true;
        Remove(glow);
        Glow = null;
    }

    public override void OnEnter() => Fsm.Init(StateIdle_);

    public override void OnLeave() => Fsm.Term();

    public override int OnUpdate(float dt)
    {
        Fsm.Tick();
        OffsetFsm.Tick();
        Nodes?.Apply();
        UpdateDrawingOrder();
        return 0;
    }

    /// <summary>A card that leaves the tree survives to be appended again, unless it is to be destroyed.</summary>
    protected override void Discard()
    {
        if (ShouldDestroy)
        {
            base.Discard();
        }
        else
        {
            Killed = false;
        }
    }

    private static string DescriptionOf(SkillRecord? skill) =>
        skill is null ? "" : GameData.GetLocalizedText(skill.DescTextId);

    private void ShowOnNodes()
    {
        Nodes?.Setup(this);
        Nodes?.Apply();
    }
}
