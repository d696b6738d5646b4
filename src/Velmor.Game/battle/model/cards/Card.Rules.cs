using Client.DataModel;

namespace Client.Scenes.Battle;

// What the rules know of a card: its skills, its power, its states and its protections.
public sealed partial class Card
{
    /// <summary>The selection type of an invoke skill that aims at a card of its own side.</summary>
    private const int SelectsOwnSide = 1;

    /// <summary>An evoke skill with a later timing than this waits for a trigger.</summary>
    private const int LastActiveTiming = 1;

    private int _buffPower;

    public long EvokeSkillId => UnitRecord.EvokeSkillId;
    public long InvokeSkillId => UnitRecord.InvokeSkillId;
    public long JudgeSkillId => UnitRecord.JudgeSkillId;
    public SkillRecord? EvokeSkill => GameData.SkillTable?[EvokeSkillId];
    public SkillRecord? InvokeSkill => GameData.SkillTable?[InvokeSkillId];
    public SkillRecord? JudgeSkill => GameData.SkillTable?[JudgeSkillId];
    public bool HasEvokeSkill => EvokeSkillId != 0;
    public bool HasInvokeSkill => InvokeSkillId != 0;
    public bool HasJudgeSkill => JudgeSkillId != 0;

    /// <summary>The evoke skill is passive.</summary>
    public bool HasInduceSkill => HasEvokeSkill && EvokeSkill?.Param > LastActiveTiming;

    /// <summary>0 for no target, 1 for a card of the own side, more for one of the opponent's.</summary>
    public int InvokeSkillSelectionType => InvokeSkill?.Param ?? 0;

    public bool NeedsInvokeTarget => InvokeSkillSelectionType > 0;
    public int InvokeTargetCount => GetInvokeTargets()?.Length ?? 0;
    public bool ExistsInvokeTarget => InvokeTargetCount > 0;

    /// <summary>A <see cref="BattleFieldPlace"/> number.</summary>
    public int FieldPlace { get; set; } = (int)BattleFieldPlace.None;

    public bool IsEvokePlaced => (BattleFieldPlace)FieldPlace is BattleFieldPlace.L or BattleFieldPlace.R;
    public bool IsInvokePlaced => (BattleFieldPlace)FieldPlace is BattleFieldPlace.C;

    /// <summary>1 or 2 on the evoke places, else 0.</summary>
    public int EvokeOrder { get; set; }

    public Card? InvokeTarget { get; set; }
    public bool JudgeReserved { get; set; }
    public bool Vanished { get; set; }

    public int BasePower { get; set; }
    public int Damage { get; set; }

    /// <summary>The owner's bonus for cards that are not on the field yet.</summary>
    public int BuffInc => ContainsField() ? 0 : Player.GetBuffInc((int)UnitElement.Any) + Player.GetBuffInc(Element);

    /// <summary>It reads with <see cref="BuffInc"/> added.</summary>
    public int BuffPower
    {
        get => _buffPower + BuffInc;
        set => _buffPower = value;
    }

    public int TotalPower => (int)Math.Clamp((long)BasePower + BuffPower - Damage, 0, Defines.MaxPower);

    /// <summary>What the card adds to its side's power.</summary>
    public int AdjustedTotalPower => IsFieldState(UnitState.Dazzle) ? 0 : TotalPower;

    /// <summary>A bit for each <see cref="UnitState"/>.</summary>
    public int FieldState { get; set; }

    public bool IsAnyFieldState => FieldState != 0;

    // A bit for each element that the card is protected from; bit 0 stands for all of them.
    public int InvalidateDamage { get; set; }
    public int InvalidateVanish { get; set; }
    public int InvalidateEffect { get; set; }

    /// <summary>Whether the card deals changed damage or has a protection, of any element.</summary>
    public bool HasAnyEffect
    {
        get
        {
            for (var element = (int)UnitElement.Min; element < (int)UnitElement.Max; element++)
            {
                if (
                    PlayerData.GetDamageVar(Player, OppoData, element) != 0
                    || IsVanishInvalid(element)
                    || IsDamageInvalid(element)
                )
                {
                    return true;
                }
            }
            return false;
        }
    }

    public bool ContainsField() => Player.ContainsField(this);

    public bool ContainsHand() => Player.ContainsHand(this);

    public void SetEvokeOrder(int value) => EvokeOrder = value;

    public void SetInvokeTarget(Card? card) => InvokeTarget = card;

    public void ReserveJudgeSkill(bool value) => JudgeReserved = value;

    public void MarkVanished(bool value) => Vanished = value;

    public void ResetVanished() => Vanished = false;

    /// <summary>A hidden card cannot be chosen by the other side.</summary>
    public bool IsInvokeTarget(Card target) => target.Player == Player || !target.IsFieldState(UnitState.Hidden);

    /// <summary>The cards that the invoke skill may aim at, L before R; null when there are none.</summary>
    public Card[]? GetInvokeTargets()
    {
        if (!NeedsInvokeTarget)
        {
            return null;
        }
        var side = InvokeSkillSelectionType == SelectsOwnSide ? TeamData : OppoData;
        var targets = side.PlacedCards.Where(card => card.IsEvokePlaced && IsInvokeTarget(card)).ToArray();
        return targets.Length > 0 ? targets : null;
    }

    public void SetBasePower(int value) => BasePower = Math.Clamp(value, 0, Defines.MaxPower);

    public void SetBuffPower(int value) => BuffPower = value;

    public void AddBuffPower(int value) => BuffPower = int.CreateSaturating((long)BuffPower + value);

    public void SetDamage(int value) => Damage = value;

    public void AddDamage(int value) => Damage = int.CreateSaturating((long)Damage + value);

    public bool IsFieldState(UnitState state) => IsFieldState((int)state);

    public bool IsFieldState(int state) => (FieldState & Bit(state)) != 0;

    public void SetFieldState(UnitState state) => SetFieldState((int)state);

    public void SetFieldState(int state) => FieldState |= Bit(state);

    public void ResetFieldState(UnitState state) => ResetFieldState((int)state);

    public void ResetFieldState(int state) => FieldState &= ~Bit(state);

    public void ClearFieldState() => FieldState = 0;

    public void SetInvalidateDamage(int element) => InvalidateDamage |= Bit(element);

    public void ResetInvalidateDamage(int element) => InvalidateDamage &= ~Bit(element);

    public void ClearInvalidateDamage() => InvalidateDamage = 0;

    public void SetInvalidateVanish(int element) => InvalidateVanish |= Bit(element);

    public void ResetInvalidateVanish(int element) => InvalidateVanish &= ~Bit(element);

    public void ClearInvalidateVanish() => InvalidateVanish = 0;

    public void SetInvalidateEffect(int element) => InvalidateEffect |= Bit(element);

    public void ResetInvalidateEffect(int element) => InvalidateEffect &= ~Bit(element);

    public void ClearInvalidateEffect() => InvalidateEffect = 0;

    public bool IsEffectInvalid(int element) =>
        IsEffectInvalid(element, fromTeam: true) || IsEffectInvalid(element, fromTeam: false);

    public bool IsEffectInvalid(int element, bool fromTeam) =>
        Player.IsEffectInvalid(element, fromTeam) || Covers(InvalidateEffect, element);

    public bool IsDamageInvalid(int element) =>
        IsDamageInvalid(element, fromTeam: true) || IsDamageInvalid(element, fromTeam: false);

    public bool IsDamageInvalid(int element, bool fromTeam) =>
        IsEffectInvalid(element, fromTeam)
        || Player.IsDamageInvalid(element, fromTeam)
        || Covers(InvalidateDamage, element);

    public bool IsVanishInvalid(int element) =>
        IsVanishInvalid(fromTeam: true, element) || IsVanishInvalid(fromTeam: false, element);

    public bool IsVanishInvalid(bool fromTeam, int element) =>
        IsEffectInvalid(element, fromTeam)
        || Player.IsVanishInvalid(element, fromTeam)
        || Covers(InvalidateVanish, element);

    /// <summary>Forgets everything that skills have done to the card.</summary>
    public void ClearRulesState()
    {
        JudgeReserved = Vanished = false;
        FieldState = InvalidateDamage = InvalidateVanish = InvalidateEffect = 0;
        BasePower = DeckItem.Power;
        BuffPower = Damage = 0;
    }

    private static int Bit(int number) => 1 << number;

    private static bool Covers(int mask, int element) => (mask & (Bit((int)UnitElement.Any) | Bit(element))) != 0;
}
