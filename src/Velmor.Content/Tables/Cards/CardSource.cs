using Client.DataModel;

namespace Velmor.Content;

/// <summary>A card's numbers and skills, as "cards/skills" gives them.</summary>
public sealed class CardSource
{
    public UnitRarity Rarity { get; init; }
    public int Af { get; init; }
    public int Power { get; init; }
    public SkillSource? Evoke { get; init; }
    public SkillSource? Invoke { get; init; }

    /// <summary>It has no text of its own: the skill that reserves it describes it.</summary>
    public SkillSource? Judge { get; init; }
}

/// <summary>One skill of a <see cref="CardSource"/>.</summary>
public sealed class SkillSource
{
    public string Text { get; init; } = "";

    /// <summary>For an invoke skill: from which side the player picks its target.</summary>
    public SkillChoice Choose { get; init; }

    public string[] Actions { get; init; } = [];
}

/// <summary>The side from which an invoke skill's target is picked.</summary>
public enum SkillChoice : byte
{
    None,
    Ally,
    Enemy,
}
