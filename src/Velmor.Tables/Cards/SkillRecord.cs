namespace Client.DataModel;

/// <summary>One skill of a card.</summary>
public sealed record SkillRecord : IRecord<long>
{
    public long Id { get; init; }

    /// <summary>For an invoke skill, how its target is selected.</summary>
    public byte Param { get; init; }
    public string DescTextId { get; init; } = "";

    /// <summary>The action strings that the skill engine parses.</summary>
    public string[] Actions { get; init; } = ["", "", ""];
}

/// <summary>The table of <see cref="SkillRecord"/>.</summary>
public sealed class SkillTable : NumberTable<SkillRecord>;
