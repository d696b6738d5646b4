using Client.DataModel;

namespace Client.Scenes.Battle;

/// <summary>One side's memory of the skill rules: counters and switches that skills set and later skills read.</summary>
public sealed class SkillContext
{
    public const int GamePeriod = 0;
    public const int TurnPeriod = 1;
    public const int SkillPeriod = 2;

    /// <summary>What the last measuring action found. It is never reset.</summary>
    public int ReferenceValue { get; set; }

    /// <summary>The number of cards sent to the graveyard.</summary>
    public int DropCount { get; set; }

    /// <summary>The number of cards drawn by skills.</summary>
    public int DrawCount { get; set; }

    public Period[] Periods { get; } = [new(), new(), new()];

    public bool InvalidateDamageInNextTurn { get; set; }

    public Period PeriodAt(int period) => Periods[period];

    public Element ElementAt(int period, int element) => Periods[period].Elements[element];

    public PlaceContext PlaceAt(int period, int place) => Periods[period].Places[place];

    public TargetSwitch TargetSwitchAt(int period, int element, bool isTargetToTeam) =>
        isTargetToTeam ? ElementAt(period, element).TeamValue : ElementAt(period, element).OppoValue;

    public void GoNextTurn()
    {
        Periods[TurnPeriod].Reset();
        GoNextSkill();
    }

    public void GoNextSkill() => Periods[SkillPeriod].Reset();

    /// <summary>The records of the whole game, of a turn or of a skill.</summary>
    public sealed class Period
    {
        public int VanishCount { get; set; }

        public PlaceContext[] Places { get; } = Fresh<PlaceContext>((int)BattleFieldPlace.Max);

        /// <summary>By element; the first record stands for every element.</summary>
        public Element[] Elements { get; } = Fresh<Element>((int)UnitElement.Max);

        public void Reset()
        {
            VanishCount = 0;
            Array.ForEach(Places, place => place.Reset());
            Array.ForEach(Elements, element => element.Reset());
        }

        private static T[] Fresh<T>(int count)
            where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];
    }

    /// <summary>The records of one field place.</summary>
    public sealed class PlaceContext
    {
        public int State { get; set; }
        public int Buff { get; set; }
        public int Damage { get; set; }

        /// <summary>The power that waits for the next card to be placed here.</summary>
        public int ReserveBuff { get; set; }

        public void Reset() => (Buff, Damage, ReserveBuff) = (0, 0, 0);
    }

    /// <summary>The records of one element.</summary>
    public sealed class Element
    {
        /// <summary>The damage dealt to the opponent's cards.</summary>
        public int Damage { get; set; }

        /// <summary>The power that the side's cards gain while off the field.</summary>
        public int BuffInc { get; set; }

        public TargetSwitch[] Targets { get; } = [new(), new()];

        /// <summary>Governs what happens within the side.</summary>
        public TargetSwitch TeamValue => Targets[0];

        /// <summary>Governs what happens between the sides.</summary>
        public TargetSwitch OppoValue => Targets[1];

        public void Reset()
        {
            Damage = 0;
            BuffInc = 0;
            TeamValue.Reset();
            OppoValue.Reset();
        }
    }

    /// <summary>The protections and damage modifiers of one element in one direction.</summary>
    public sealed class TargetSwitch
    {
        public bool InvalidateEffect { get; set; }
        public bool InvalidateDamage { get; set; }
        public bool InvalidateVanish { get; set; }
        public int DamageInc { get; set; }
        public int DamageDec { get; set; }

        public void Reset()
        {
            (InvalidateEffect, InvalidateDamage, InvalidateVanish) = (false, false, false);
            (DamageInc, DamageDec) = (0, 0);
        }
    }
}
