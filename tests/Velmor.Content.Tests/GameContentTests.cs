/*
 * Builds the game's real content once and checks the result as a whole: that it has no faults,
 * that the skills cover the enums they are written in, and that text ids named in code exist. The
 * tests share one lazy build, and those that read the master data force that build first. Text ids
 * are found by searching the source code of the game projects for literals of the right shape.
 */
using System.Text.RegularExpressions;
using Client.Scenes.Battle;

namespace Velmor.Content.Tests;

public sealed partial class GameContentTests
{
    /// <summary>The projects whose code looks texts and dialog presets up by id.</summary>
    private static readonly string[] TextUsers = ["Velmor.Game", "Velmor.Novel"];

    private static readonly ContentLayout Layout = ContentLayout.Find();
    /// <summary>
    /// Lazy runs the build for whichever test asks first and hands the same result to the others,
    /// so the tests don't depend on their order.
    /// </summary>
    private static readonly Lazy<BuildResult> Result = new(() => ContentBuilder.Build(Layout));

    [Fact]
    public void The_content_has_no_faults() =>
        Assert.True(Result.Value.Faults.Count == 0, string.Join('\n', Result.Value.Faults));

    [Fact]
    public void The_cards_use_every_condition_target_and_execution_that_can_take_effect()
    {
        // Only the build's side effect is wanted here: it has to be finished before the master
        // data is read.
        _ = Result.Value;
        var lines = Layout
            .ReadMasterData()
            .Skills.Records.SelectMany(skill => skill.Actions)
            .Select(SkillLine.Parse)
            .OfType<SkillLine>()
            .ToList();

        // Except yields the values that no skill line uses, so the expected list names the
        // permitted gaps. A new enum value fails here until a card uses it or it joins the list.
        Assert.Equal(
            [SkillConditionId.WillDrop],
            Enum.GetValues<SkillConditionId>().Except(lines.Select(line => line.Condition))
        );
        Assert.Empty(Enum.GetValues<SkillTargetId>().Except(lines.Select(line => line.Target)));
        Assert.Equal(
            [SkillExecutionId.None],
            Enum.GetValues<SkillExecutionId>().Except(lines.Select(line => line.Execution))
        );
    }

    [Fact]
    public void Every_text_id_that_the_code_names_is_a_text_or_a_dialog_of_the_content()
    {
        _ = Result.Value;
        var data = Layout.ReadMasterData();
        // Texts and dialog presets go into one set, because a literal in code doesn't show which
        // of the two it names.
        var names = data
            .Texts.Records.Select(text => text.Id)
            .Concat(data.DialogPresets.Records.Select(preset => preset.Id))
            .ToHashSet(StringComparer.Ordinal);

        // A literal that begins ids numbered or named after it, such as "HELP_TITLE" of "HELP_TITLE_1_2", counts too.
        var missing = NamedIds()
            .Where(id => !names.Contains(id) && !names.Any(name => name.StartsWith(id + "_", StringComparison.Ordinal)))
            .ToList();
        Assert.True(missing.Count == 0, "No text or dialog for: " + string.Join(", ", missing));
    }

    /// <summary>
    /// At least one underscore is required, so "HELP_TITLE" matches while "HELP" and "Help_Title"
    /// don't. The group leaves out the quotes.
    /// </summary>
    [GeneratedRegex("\"([A-Z][A-Z0-9]*(?:_[A-Z0-9]+)+)\"")]
    private static partial Regex TextIdLiteral();

    /// <summary>Every literal in the code that has the shape of a text id.</summary>
    private static SortedSet<string> NamedIds()
    {
        // The code is looked up under src beside the content source folder, so the test needs a
        // full checkout. The sorted set drops repeats and keeps the failure message in a steady
        // order.
        var root = Path.GetDirectoryName(Layout.SourceFolder)!;
        var files = TextUsers.SelectMany(project =>
            Directory.EnumerateFiles(Path.Combine(root, "src", project), "*.cs", SearchOption.AllDirectories)
        );
        return new SortedSet<string>(
            files
                .SelectMany(file => TextIdLiteral().Matches(File.ReadAllText(file)))
                .Select(match => match.Groups[1].Value),
            StringComparer.Ordinal
        );
    }
}
