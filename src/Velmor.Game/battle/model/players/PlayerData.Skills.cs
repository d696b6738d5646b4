/*
 * Keeps running totals and protections for one side in its SkillContext, addressed by period,
 * element, place and origin. Vanish counts and damage can be added to all periods in one call, so
 * that each period can later be cleared alone. Bonuses, reductions and protections are written to
 * a single period, and the readers without a period argument combine the game and the turn but
 * leave the skill period out. GetDamageVar joins two sides' figures into one change of damage.
 */
using Client.DataModel;

namespace Client.Scenes.Battle;

// The side's skill bookkeeping. A period is the game, the turn or the skill; element 0 stands for every element;
// "fromTeam" tells an effect of the side's own cards from one of the opponent's.
public sealed partial class PlayerData
{
    public const int GamePeriod = 0;
    public const int TurnPeriod = 1;
    public const int SkillPeriod = 2;

    private const int AnyElement = (int)UnitElement.Any;

    /// <summary>
    /// The periods written by SetVanishCount, AddVanishCount, SetDamage and AddDamage; a new period
    /// must be listed here to be included in them.
    /// </summary>
    private static readonly int[] Periods = [GamePeriod, TurnPeriod, SkillPeriod];

    /// <summary>
    /// The single store behind all the members below; they hold no copies, so a change made
    /// directly on it shows through them at once.
    /// </summary>
    public SkillContext SkillContext { get; } = new();

    public int ReferenceValue
    {
        get => SkillContext.ReferenceValue;
        set => SkillContext.ReferenceValue = value;
    }

    public int DropCount
    {
        get => SkillContext.DropCount;
        set => SkillContext.DropCount = value;
    }

    public int DrawCount
    {
        get => SkillContext.DrawCount;
        set => SkillContext.DrawCount = value;
    }

    public bool InvalidateDamageInNextTurn
    {
        get => SkillContext.InvalidateDamageInNextTurn;
        set => SkillContext.InvalidateDamageInNextTurn = value;
    }

    /// <summary>By how much the offence's bonus exceeds the defence's reduction.</summary>
    public static int GetDamageVar(PlayerData offence, PlayerData defence, int element)
    {
        // When both arguments are the same side, the damage comes from its own cards, and the
        // other set of switches applies.
        var fromTeam = offence == defence;
        // Each sum is floored at 0 before the subtraction, so a negative bonus cannot add to the
        // reduction. A bonus of 5 against a reduction of 2 gives 3; a bonus of -3 against 4 gives
        // -4, not -7. The result can therefore be negative.
        return Math.Max(0, offence.GetDamageInc(element, fromTeam))
            - Math.Max(0, defence.GetDamageDec(element, fromTeam));
    }

    public void SetReferenceValue(int value) => ReferenceValue = value;

    public void SetDropCount(int value) => DropCount = value;

    public void AddDropCount(int value) => DropCount += value;

    public void SetDrawCount(int value) => DrawCount = value;

    public void AddDrawCount(int value) => DrawCount += value;

    public void IncDrawCount() => DrawCount++;

    public int GetVanishCountInPeriod(int period) => SkillContext.PeriodAt(period).VanishCount;

    public void SetVanishCountInPeriod(int period, int value) => SkillContext.PeriodAt(period).VanishCount = value;

    public void AddVanishCountInPeriod(int period, int value) => SkillContext.PeriodAt(period).VanishCount += value;

    /// <summary>
    /// Overwrites the game's total too; to restart only the turn or the skill, use
    /// SetVanishCountInPeriod.
    /// </summary>
    public void SetVanishCount(int value) => Array.ForEach(Periods, period => SetVanishCountInPeriod(period, value));

    /// <summary>
    /// Raises each period by the same amount: totals of 5, 2 and 0 for game, turn and skill become
    /// 6, 3 and 1 when 1 is added.
    /// </summary>
    public void AddVanishCount(int value) => Array.ForEach(Periods, period => AddVanishCountInPeriod(period, value));

    public int GetDamageInPeriod(int period, int element) => SkillContext.ElementAt(period, element).Damage;

    public void SetDamageInPeriod(int period, int element, int value) =>
        SkillContext.ElementAt(period, element).Damage = value;

    public void AddDamageInPeriod(int period, int element, int value) =>
        SkillContext.ElementAt(period, element).Damage += value;

    public void SetDamage(int element, int value) =>
        Array.ForEach(Periods, period => SetDamageInPeriod(period, element, value));

    /// <summary>
    /// Adds to the given element in all three periods, and does not add to AnyElement as well.
    /// </summary>
    public void AddDamage(int element, int value) =>
        Array.ForEach(Periods, period => AddDamageInPeriod(period, element, value));

    /// <summary>
    /// Unlike GetDamageInc, this does not add what is stored under AnyElement. With 2 for the game
    /// and 3 for the turn the result is 5.
    /// </summary>
    public int GetBuffInc(int element) =>
        GetBuffIncInPeriod(GamePeriod, element) + GetBuffIncInPeriod(TurnPeriod, element);

    public int GetBuffIncInPeriod(int period, int element) => SkillContext.ElementAt(period, element).BuffInc;

    public void SetBuffIncInPeriod(int period, int element, int value) =>
        SkillContext.ElementAt(period, element).BuffInc = value;

    public void AddBuffIncInPeriod(int period, int element, int value) =>
        SkillContext.ElementAt(period, element).BuffInc += value;

    /// <summary>
    /// Place buffs are kept in the turn period only, so the setters, adders and overloads below all
    /// work on that one value.
    /// </summary>
    public int GetFieldBuffAt(int place) => SkillContext.PlaceAt(TurnPeriod, place).ReserveBuff;

    public void SetFieldBuffAt(int place, int value) => SkillContext.PlaceAt(TurnPeriod, place).ReserveBuff = value;

    public void AddFieldBuffAt(int place, int value) => SkillContext.PlaceAt(TurnPeriod, place).ReserveBuff += value;

    public int GetFieldBuffAt(BattleFieldPlace place) => GetFieldBuffAt((int)place);

    public void SetFieldBuffAt(BattleFieldPlace place, int value) => SetFieldBuffAt((int)place, value);

    public void AddFieldBuffAt(BattleFieldPlace place, int value) => AddFieldBuffAt((int)place, value);

    /// <summary>
    /// The sum covers game and turn, for the element and for AnyElement. It can be negative here,
    /// as only GetDamageVar applies the floor.
    /// </summary>
    public int GetDamageInc(int element, bool fromTeam) =>
        SumOfSwitches(element, fromTeam, static effects => effects.DamageInc);

    public int GetDamageIncInPeriod(int period, int element, bool fromTeam) =>
        Switch(period, element, fromTeam).DamageInc;

    public void SetDamageIncInPeriod(int period, int element, int value, bool fromTeam) =>
        Switch(period, element, fromTeam).DamageInc = value;

    public void AddDamageIncInPeriod(int period, int element, int value, bool fromTeam) =>
        Switch(period, element, fromTeam).DamageInc += value;

    public int GetDamageDec(int element, bool fromTeam) =>
        SumOfSwitches(element, fromTeam, static effects => effects.DamageDec);

    public int GetDamageDecInPeriod(int period, int element, bool fromTeam) =>
        Switch(period, element, fromTeam).DamageDec;

    public void SetDamageDecInPeriod(int period, int element, int value, bool fromTeam) =>
        Switch(period, element, fromTeam).DamageDec = value;

    public void AddDamageDecInPeriod(int period, int element, int value, bool fromTeam) =>
        Switch(period, element, fromTeam).DamageDec += value;

    /// <summary>
    /// Protection in either period is enough. One set for SkillPeriod is seen only by the overload
    /// that takes a period.
    /// </summary>
    public bool IsEffectInvalid(int element, bool fromTeam) =>
        IsEffectInvalid(GamePeriod, element, fromTeam) || IsEffectInvalid(TurnPeriod, element, fromTeam);

    /// <summary>
    /// A switch on AnyElement protects every element, so both are read at query time and nothing is
    /// copied to the single elements.
    /// </summary>
    public bool IsEffectInvalid(int period, int element, bool fromTeam) =>
        Switch(period, AnyElement, fromTeam).InvalidateEffect || Switch(period, element, fromTeam).InvalidateEffect;

    public void SetInvalidateEffect(int period, int element, bool? fromTeam = null) =>
        ChangeSwitches(period, element, fromTeam, static effects => effects.InvalidateEffect = true);

    /// <summary>
    /// Clears only the switch of the element given. If AnyElement is also set, IsEffectInvalid
    /// stays true for that element until AnyElement is reset too.
    /// </summary>
    public void ResetInvalidateEffect(int period, int element, bool? fromTeam = null) =>
        ChangeSwitches(period, element, fromTeam, static effects => effects.InvalidateEffect = false);

    public bool IsVanishInvalid(int element, bool fromTeam) =>
        IsVanishInvalid(GamePeriod, element, fromTeam) || IsVanishInvalid(TurnPeriod, element, fromTeam);

    public bool IsVanishInvalid(int period, int element, bool fromTeam) =>
        Switch(period, AnyElement, fromTeam).InvalidateVanish || Switch(period, element, fromTeam).InvalidateVanish;

    public void SetInvalidateVanish(int period, int element, bool? fromTeam = null) =>
        ChangeSwitches(period, element, fromTeam, static effects => effects.InvalidateVanish = true);

    public void ResetInvalidateVanish(int period, int element, bool? fromTeam = null) =>
        ChangeSwitches(period, element, fromTeam, static effects => effects.InvalidateVanish = false);

    /// <summary>
    /// Both periods are asked for this exact element, so a caller that wants protection for several
    /// elements must set each one.
    /// </summary>
    public bool IsDamageInvalid(int element, bool fromTeam) =>
        IsDamageInvalid(GamePeriod, element, fromTeam) || IsDamageInvalid(TurnPeriod, element, fromTeam);

    /// <summary>Unlike the other two protections, one against element 0 does not cover the rest.</summary>
    public bool IsDamageInvalid(int period, int element, bool fromTeam) =>
        Switch(period, element, fromTeam).InvalidateDamage;

    public void SetInvalidateDamage(int period, int element, bool? fromTeam = null) =>
        ChangeSwitches(period, element, fromTeam, static effects => effects.InvalidateDamage = true);

    public void ResetInvalidateDamage(int period, int element, bool? fromTeam = null) =>
        ChangeSwitches(period, element, fromTeam, static effects => effects.InvalidateDamage = false);

    private SkillContext.TargetSwitch Switch(int period, int element, bool fromTeam) =>
        SkillContext.TargetSwitchAt(period, element, fromTeam);

    /// <summary>Changes the switch of one origin, or with none given, of both.</summary>
    private void ChangeSwitches(int period, int element, bool? fromTeam, Action<SkillContext.TargetSwitch> change)
    {
        // With no origin given, the two calls reach the true and the false switch. With one given,
        // both reach the same switch and the change runs twice, so it must be repeatable:
        // assigning a bool is, while adding 1 would add 2. The change also relies on being handed
        // the stored object and not a copy.
        change(Switch(period, element, fromTeam ?? true));
        change(Switch(period, element, fromTeam ?? false));
    }

    private int SumOfSwitches(int element, bool fromTeam, Func<SkillContext.TargetSwitch, int> read)
    {
        // SkillPeriod is left out on purpose of the sum: a value stored there is returned only by
        // the readers that take a period.
        var own = read(Switch(GamePeriod, element, fromTeam)) + read(Switch(TurnPeriod, element, fromTeam));
        // AnyElement is added once and ends the recursion. If element 3 has 1 for the game and 2
        // for the turn, and AnyElement has 4 in total, the result is 7 for element 3 and 4 for
        // AnyElement itself, which would be doubled without this check.
        return element == AnyElement ? own : own + SumOfSwitches(AnyElement, fromTeam, read);
    }
}
