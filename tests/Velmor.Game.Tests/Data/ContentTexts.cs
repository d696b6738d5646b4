/*
 * Builds a TextTable straight from the .txt files under content/texts, with no content build
 * before it. Table finds that folder through RepositoryRoot and skips lines without " = ".
 */
using Client.DataModel;

namespace Velmor.Game.Tests.Data;

/// <summary>The text table as the content's text files hold it.</summary>
internal static class ContentTexts
{
    public static TextTable Table()
    {
        var table = new TextTable { Name = "texts" };
        foreach (var file in Directory.GetFiles(Path.Combine(RepositoryRoot(), "content", "texts"), "*.txt"))
        {
            foreach (var line in File.ReadLines(file).Where(line => line.Contains(" = ", StringComparison.Ordinal)))
            {
                // The first " = " splits the line, so "A = b = c" gives the id "A" and the text "b
                // = c".
                var (id, text) = (
                    line[..line.IndexOf(" = ", StringComparison.Ordinal)],
                    line[(line.IndexOf(" = ", StringComparison.Ordinal) + 3)..]
                );
                table.Records.Add(new() { Id = id.Trim(), ja = text });
            }
        }
        return table;
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries, which must therefore lie somewhere below the solution
        // file.
        while (!File.Exists(Path.Combine(folder!.FullName, "Velmor.slnx")))
        {
            folder = folder.Parent;
        }
        return folder.FullName;
    }
}
