using Client.DataModel;
using Client.Scenes.Adventure;
using Kavo.Foundation;

namespace Client.Scenes.Battle;

/// <summary>
/// Carries a battle's set-up from its launch into the battle, and its outcome on to the result. The statistics count
/// this device's player alone.
/// </summary>
public sealed partial class SharedData
{
    public BattleType BattleType { get; set; } = BattleType.Practice;

    /// <summary>There is no live peer.</summary>
    public bool IsSinglePlayer { get; set; } = true;

    /// <summary>The side that attacks first in this turn; -1 until that is decided.</summary>
    public int PreemptiveIndex { get; set; } = -1;

    public bool SkipMulligan { get; set; }

    /// <summary>Empty to let the battle choose.</summary>
    public string FieldId { get; set; } = "";

    /// <summary>0 for the player's own choice of battle music.</summary>
    public long BgmId { get; set; }

    /// <summary>This device's player, then the opponent.</summary>
    public Player[] Players { get; } = [new(), new()];

    public Player Player1 => Players[0];

    public Player Player2
    {
        get => Players[1];
        set => Players[1] = value;
    }

    public TextureMap? CardIllustMap { get; set; } = new();
    public List<LogRecord>? LogData { get; set; }
    public PrefabMap? LogPrefabs { get; set; }
    public AdvSharedData? AdvSharedData { get; set; }

    public bool IsWinner { get; set; }

    /// <summary>Won by taking every life without losing one.</summary>
    public bool IsSealedOut { get; set; }

    public bool IsGaveUp { get; set; }
    public int StealedLife { get; set; }
    public int RaidGivenDamage { get; set; }

    public int TotalAf { get; set; }
    public int[] EvokeCountByAf { get; } = new int[Defines.DefaultAf + 1];

    /// <summary>Slot 0 counts every element.</summary>
    public int[] EvokeCountByElements { get; } = new int[(int)UnitElement.Max];

    /// <inheritdoc cref="EvokeCountByElements"/>
    public int[] DamageByElements { get; } = new int[(int)UnitElement.Max];

    public int BuffPower { get; set; }
    public int VanishCount { get; set; }
    public int BounceCount { get; set; }
    public int DrawCountBySkill { get; set; }
    public int GuardCount { get; set; }
    public List<int> TeamPowersAfterJudge { get; } = [];
    public List<int> TeamTotalPowers { get; } = [];
    public List<int> OppoTotalPowers { get; } = [];
}
