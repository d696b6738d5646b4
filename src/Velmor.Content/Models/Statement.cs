using System.Globalization;

namespace Velmor.Content;

/// <summary>One line of a model or motion source: words, each followed by its numbers or names.</summary>
internal sealed record Statement(string[] Words, SourceLocation Location)
{
    private const string Comment = "//";
    private const string Include = "use";

    public string Head => Words[0];

    /// <summary>The statements of a file, with each "use PATH" replaced by those of that file.</summary>
    public static IEnumerable<Statement> ReadAll(ContentBuild build, SourceFile file) =>
        file
            .Text.Split('\n')
            .Select((line, index) => new Statement(SplitLine(line), file.At(index + 1)))
            .Where(statement => statement.Words.Length > 0)
            .SelectMany(statement =>
                statement.Words is [Include, var path] ? ReadAll(build, build.Source($"models/{path}")) : [statement]
            );

    public static bool IsNumber(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out _);

    public float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"“{word}” is not a number.");

    public ContentException Fault(string message) => new(Location, message);

    public override string ToString() => string.Join(' ', Words);

    private static string[] SplitLine(string line) =>
        line.Split(Comment)[0].Split([' ', ',', '\r'], StringSplitOptions.RemoveEmptyEntries);
}
