namespace Client.DataModel;

/// <summary>One system dialog.</summary>
public sealed record DialogPresetRecord : IRecord<string>
{
    public string Id { get; init; } = "";

    /// <summary>Whether the caption, description and buttons are text ids.</summary>
    public bool UseTextId { get; init; }
    public string Lang { get; init; } = "";
    public string Caption { get; init; } = "";
    public string Description { get; init; } = "";

    /// <summary>The buttons end at the first empty entry.</summary>
    public string[] Buttons { get; init; } = ["", "", ""];

    /// <summary>The index of the button that the back key selects.</summary>
    public int BackId { get; init; }
}

/// <summary>The table of <see cref="DialogPresetRecord"/>.</summary>
public sealed class DialogPresetTable : StringTable<DialogPresetRecord>;
