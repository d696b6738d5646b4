using Client.DataModel;
using Client.Evoker;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>
/// One side of a battle. Side 0 is this device's player. Both devices simulate both sides, so whatever they must agree
/// on is drawn with <see cref="Random(int, int)"/> of the side concerned.
/// </summary>
public sealed partial class PlayerData
{
    private readonly ModelBattle _model;

    public PlayerData(ModelBattle model, int index)
    {
        _model = model;
        Index = index;
        SetToMulliganPhase();
    }

    public int Index { get; }
    public bool IsHost => Index == 0;
    public bool IsPreemptiveAttack => Index == _model.PreemptiveIndex;

    public SharedData.Player Settings
    {
        get;
        set
        {
            field = value;
            MtSeed = value.Seed;
            DealCount = value.DealCount;
            AfMax = value.Af;
            Af = value.Af;
            LifeMax = value.LifeMax;
            Life = value.Life;
        }
    } = new();

    public int DealCount { get; set; } = Defines.DefaultHandCard;

    public int LifeMax
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            Life = Math.Min(Life, field);
        }
    }

    public int Life
    {
        get;
        set => field = Math.Clamp(value, 0, LifeMax);
    }

    public int AfMax
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Defines.MaxAf);
            Af = Math.Min(Af, field);
        }
    }

    public int Af
    {
        get;
        set => field = Math.Clamp(value, 0, AfMax);
    }

    public bool GiveUpRequested { get; set; }

    /// <summary>The side has accepted the other's give-up.</summary>
    public bool GiveUpAccepted { get; set; }

    public uint MtSeed { get; set; }
    public MtRand MtRand { get; private set; } = null!;

    /// <summary>How many numbers have been drawn from the side's generator.</summary>
    public int MtCount { get; private set; }

    public Color SymbolColor { get; set; } = Color.White;

    /// <summary>Where the side's cards tick.</summary>
    public TaskManager CardTaskManager
    {
        get => field ??= _model.RootTask;
        set;
    }

    /// <summary>The anchors of the side's cards, which the card-set layer provides.</summary>
    public LayerCardSet.Locator CardLocator { get; set; } = null!;

    /// <summary>What stands for the side on the field, from the start of the battle on.</summary>
    public Skin EvokerSkin { get; private set; } = null!;

    public Model? EvokerModel => EvokerSkin as Model;
    public Rig? EvokerRig => EvokerSkin as Rig;

    public void Setup(SharedData.Player player) => Settings = player;

    public void SetupImmediate(SharedData.Player player)
    {
        Settings = player;
        Apply();
    }

    /// <summary>Makes the generator and the cards, and fills the library in the order of <see cref="LibraryIndexes"/>.</summary>
    public void Apply()
    {
        MtRand = new MtRand(MtSeed);
        foreach (var (i, item) in Settings.DeckItems.Index())
        {
            GenerateCard(item, i + 1);
        }
        ResetLibrary(0);
    }

    public Card? GenerateCard(SharedData.DeckItem item, int number)
    {
        if (InstantiateCard(item) is not { } card)
        {
            return null;
        }
        card.Node.Name = $"C{number:00}";
        card.Enabled = false;
        DeckCards.Add(card);
        CardTaskManager.Append(card);
        return card;
    }

    public void SetEvokerSkin(Skin skin)
    {
        EvokerSkin = skin;
        EvokerModel?.Node.Get<ToonPropertySetter>()?.View = EvokerModel.CameraTransform;
    }

    public void AddAf(int value) => Af += value;

    public void SubAf(int value) => Af -= value;

    public void AddMaxAf(int value) => AfMax += value;

    public void SubMaxAf(int value) => AfMax -= value;

    public void SetLife(int value) => Life = value;

    public void DecLife() => Life--;

    public void RequestGiveUp() => GiveUpRequested = true;

    public void AcceptGiveUp() => GiveUpAccepted = true;

    /// <summary>A counted draw of an integer below <paramref name="max"/>, the same on both devices.</summary>
    public int Random(int min, int max)
    {
        MtCount++;
        return MtRand.Range(min, max);
    }

    /// <summary>A counted draw, the same on both devices.</summary>
    public float Random(float min, float max)
    {
        MtCount++;
        return MtRand.Range(min, max);
    }

    public void GoNextTurn()
    {
        Af = AfMax;
        foreach (var card in PlacedCards.ToArray())
        {
            DropToGraveyard(card, inTurn: false);
        }
        FieldIndexes = GetEmptyFieldIndexes();
        SkillContext.GoNextTurn();
        if (InvalidateDamageInNextTurn)
        {
            for (var element = UnitElement.Min; element < UnitElement.Max; element++)
            {
                SetInvalidateDamage(TurnPeriod, (int)element);
            }
        }
        InvalidateDamageInNextTurn = false;
    }

    public void GoNextSkill() => SkillContext.GoNextSkill();

    private Card? InstantiateCard(SharedData.DeckItem item)
    {
        if (
            GameData.UnitTable?[item.Id] is not { } unit
            || _model.InstantiatePrefab<Card>(Card.TemplateName) is not { } card
        )
        {
            return null;
        }
        card.Setup(_model, this, unit, item);
        GameHelper.SetParentAndResetSRT(CardLocator.Storage, card.Node);
        return card;
    }
}
