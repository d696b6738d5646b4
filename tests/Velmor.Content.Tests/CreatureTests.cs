/*
 * Runs the creature step on a temporary source folder and checks the rigs, their repeatability and
 * the faults it reports. The constructor copies the real kit's drawings once for each test, and
 * Build then writes a one-card roster and looks table beside them and runs the step. One test
 * reads the real tables instead and builds nothing.
 */
using Velmor.Content.Creatures;
using Velmor.Engine;

namespace Velmor.Content.Tests;

/// <summary>Runs the creature step alone, on the real kit and a roster of a few cards.</summary>
public sealed class CreatureTests : IDisposable
{
    private const string Wolf = "wolf\tcrest=horns;wing=feather";

    private readonly string _folder = Directory.CreateTempSubdirectory("velmor-creatures").FullName;

    public CreatureTests()
    {
        var sources = ContentLayout.Find().SourceFolder;
        foreach (
            var file in Directory.GetFiles(Path.Combine(sources, "creatures"), "*.svg", SearchOption.AllDirectories)
        )
        {
            Write(Path.GetRelativePath(sources, file), File.ReadAllText(file));
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_rig_plays_every_animation_and_comes_back_to_rest()
    {
        var assets = Build(Wolf).Archive("rigs/rig0101008a").Assets;
        var rig = Archive.Read(ArchiveFormat.Write("rig", assets)).Load<Template>("rig0101008a")!.Instantiate();
        var animator = rig.Require<RigAnimator>();
        // The pose is taken in world space and copied into an array, so a later Advance can't
        // alter a pose already taken.
        Matrix4x4[] Pose() => [.. rig.SelfAndDescendants().Select(node => node.LocalToWorld)];
        var rest = Pose();

        foreach (
            var name in new[] { "idle", "start", "evoke", "invoke", "attack", "skill", "boss_idle", "boss_damage" }
        )
        {
            var entry = animator.SetAnimation(0, name, loop: false)!;
            animator.Advance(0.3f);
            // The first node is the rig's own root, which may stay still. The rest must all have
            // left their rest place after 0.3 seconds, so a part that an animation forgets fails
            // here.
            Assert.DoesNotContain(Pose().Zip(rest).Skip(1), pair => pair.First == pair.Second);
            // Adding the whole length to the 0.3 seconds already played goes past the end. The
            // animation doesn't loop, so what remains is its last pose, which must equal rest
            // exactly.
            animator.Advance(entry.Animation!.Length);
            Assert.Equal(rest, Pose());
        }
        rig.DestroyNow();
    }

    [Fact]
    public void The_same_sources_give_the_same_bytes()
    {
        // Both calls run a whole build, and the spread into an array makes it happen at once.
        // Build hands out a new cache folder, so the second result can't be read back from the
        // first.
        IEnumerable<byte[]> Bytes() =>
            [.. Build(Wolf).Archives.SelectMany(draft => draft.Assets).Select(asset => asset.Bytes)];

        Assert.Equal(Bytes(), Bytes());
    }

    [Theory]
    [InlineData("gryphon\tcrest=horns", "no body plan is named gryphon")]
    [InlineData("wolf\tcrest=teapot", "the kit has no part crest-teapot")]
    [InlineData("wolf\theld=sword", "the plan wolf has no use for held")]
    public void A_look_that_cannot_be_drawn_is_a_fault_of_its_line(string planAndTraits, string message)
    {
        var fault = Assert.Single(Build(planAndTraits).Faults);

        Assert.Equal((new SourceLocation("creatures/looks.tsv", 2), message), (fault.Location, fault.Message));
    }

    [Fact]
    public void Cards_of_one_plan_differ_by_more_than_colour()
    {
        string[][] Rows(string path) =>
            [
                .. File.ReadLines(Path.Combine(ContentLayout.Find().SourceFolder, path))
                    .Skip(1)
                    .Select(line => line.Split('\t')),
            ];
        var plans = Rows("cards/roster.tsv").ToDictionary(row => row[0], row => row[2]);

        // Traits are sorted, so their order can't make two cards look different:
        // wing=feather;crest=horns on a wolf becomes "wolf crest=horns wing=feather". The colour
        // column is left out of the key on purpose.
        var builds = Rows("creatures/looks.tsv")
            .Select(row => $"{plans[row[0]]} {string.Join(' ', row[2].Split(';').Order())}");

        Assert.Distinct(builds);
    }

    private ContentBuild Build(string planAndTraits)
    {
        // The argument holds the plan and the traits with a tab between them, and they go into two
        // tables joined by the id 101008.
        var cells = planAndTraits.Split('\t');
        Write("cards/roster.tsv", $"Id\tPlan\n101008\t{cells[0]}");
        Write("creatures/looks.tsv", $"Id\tColours\tTraits\n101008\t#bde;#fff;#2b8\t{cells[1]}");
        var emptyCache = new ContentCache(Path.Combine(_folder, Path.GetRandomFileName()));
        var build = new ContentBuild(_folder, emptyCache);
        new CreatureStep().Run(build);
        return build;
    }

    private void Write(string path, string text)
    {
        var file = Path.Combine(_folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
