using Velmor.Content;

namespace Velmor.Dev;

/// <summary>
/// Builds the content, if it changed, before a command starts the game: the game would build it in its own process
/// otherwise, and the build's memory and minutes would count as the game's.
/// </summary>
internal static class FreshContent
{
    /// <summary>Builds the content and prints its faults; true when it has none.</summary>
    public static bool Build()
    {
        var result = ContentBuilder.Build(ContentLayout.Find(), clean: false);
        foreach (var fault in result.Faults)
        {
            Console.Error.WriteLine(fault);
        }
        return result.Faults.Count == 0;
    }
}
