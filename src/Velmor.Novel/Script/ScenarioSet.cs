using System.Text.Json;

namespace Velmor.Novel;

/// <summary>What the player plays: chapters of books of sheets. An archive stores it as an asset of its own kind.</summary>
public sealed class ScenarioSet
{
    public const string Kind = "scenarios";

    public List<ScenarioChapter> Chapters { get; init; } = [];

    /// <summary>Lets archives decode the kind. Safe to call more than once.</summary>
    public static void RegisterKind() => AssetKinds.Register(Kind, (asset, _) => Decode(asset.Bytes));

    public static ScenarioSet Decode(byte[] bytes) =>
        JsonSerializer.Deserialize<ScenarioSet>(bytes) ?? throw new InvalidDataException("The scenarios are empty.");

    public byte[] Encode() => JsonSerializer.SerializeToUtf8Bytes(this);

    /// <summary>Every sheet of every chapter, in order.</summary>
    public IEnumerable<ScenarioSheet> AllSheets =>
        Chapters.SelectMany(chapter => chapter.Books).SelectMany(book => book.Sheets);
}
