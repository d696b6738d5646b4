/*
 * Builds a small content folder with ContentBuilder and examines what comes out. The constructor
 * writes one picture, one layout that needs it and one news page; tests add further files, build,
 * and then either read archives back from the server folder or look through the returned faults.
 * Other tests use WasUpToDate and file hashes to check when work is repeated, and one tries
 * ContentCache on its own. Each test gets a fresh ContentFolder, which Dispose removes.
 */
using Velmor.Engine;

namespace Velmor.Content.Tests;

public sealed class ContentBuilderTests : IDisposable
{
    /// <summary>
    /// The left half is red and the right half is empty, so a test can tell the two apart by pixel.
    /// Each entry of data-sizes names a suffix and a width: "_large:40" turns the 10 by 20 view
    /// into 40 by 80.
    /// </summary>
    private const string Square = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 20" data-sizes="_small:20 _large:40">
          <rect width="5" height="20" fill="red"/>
        </svg>
        """;

    private readonly ContentFolder _content = new();

    public ContentBuilderTests()
    {
        // The picture's folder, atlases/test, becomes the archive that the layout lists under
        // needs.
        _content.Write("pictures/atlases/test/square.svg", Square);
        _content.Write("layouts/test.yaml", "scenes/test:\n  scenes: [Test]\n  needs: [atlases/test]\n");
        _content.Write("pages/news/One.html", "<p>One</p>");
    }

    private string AssetFolder => Path.Combine(_content.Layout.ServerFolder, "assets", ContentLayout.Platform);

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Every_archive_of_the_manifest_lies_under_its_hash()
    {
        ContentBuilder.Build(_content.Layout);

        var catalog = CatalogWriter.FileName(_content.Layout.ReadVersion());
        // Picks the files that begin with PK, as zip files do, and leaves out the catalog by its
        // name.
        var archives = Directory
            .GetFiles(AssetFolder)
            .Where(file =>
                File.ReadAllBytes(file) is [(byte)'P', (byte)'K', ..]
                && !file.EndsWith(catalog, StringComparison.Ordinal)
            )
            .Select(file => Archive.Read(File.ReadAllBytes(file)));
        // The manifest is found by the name inside the archive, since its file name does not tell.
        // Single fails if there is none or more than one.
        var manifest = archives
            .Single(archive => archive.Name == ContentLayout.Platform)
            .Load<ArchiveManifest>(ArchiveManifest.AssetName)!;
        // Opening the file by the manifest's hash is the real check: a wrong hash would lead to no
        // file.
        var atlas = Archive.Read(
            File.ReadAllBytes(Path.Combine(AssetFolder, manifest.GetHash("atlases/test").ToString()))
        );

        Assert.Equal(["atlases/test"], manifest.GetAllDependencies("scenes/test"));
        var sprite = atlas.Load<Sprite>("square_large")!;
        Assert.Equal(new Vector2(40, 80), sprite.Size);
        using var pixels = sprite.Texture.CreateBitmap();
        // A quarter of the way across lies in the red half, and five pixels from the right edge in
        // the transparent one.
        Assert.Equal((255, 0), (pixels.GetPixel(pixels.Width / 4, 5).Red, pixels.GetPixel(pixels.Width - 5, 5).Alpha));
    }

    [Fact]
    public void The_output_depends_on_the_sources_alone_and_is_made_only_when_they_change()
    {
        // The first build does the work, the second finds nothing to do, and a clean one makes
        // everything again with the same paths and hashes.
        var first = BuildAndList(clean: false);
        Assert.True(ContentBuilder.Build(_content.Layout).WasUpToDate);
        Assert.Equal(first, BuildAndList(clean: true));

        _content.Write("pictures/atlases/test/square.svg", Square.Replace("red", "blue", StringComparison.Ordinal));
        var second = BuildAndList(clean: false);
        Assert.NotEqual(first, second);
        // The hashes differ but the number of files does not, so the outputs of the red square do
        // not stay beside those of the blue one.
        Assert.Equal(first.Count, second.Count);
    }

    [Theory]
    [InlineData("pictures/a/b.svg", "<svg>\n<g>\n</svg>", "content/pictures/a/b.svg:3:")]
    [InlineData("layouts/b.yaml", "a:\n  scenes: [A]\n  colour: red", "content/layouts/b.yaml:3:")]
    [InlineData("layouts/b.yaml", "a:\nb:\n  needs: [c]", "content/layouts/b.yaml:2: missing Archive: c")]
    [InlineData("layouts/b.yaml", "a:\n  scenes: [A, A]", "content/layouts/b.yaml:1: a has a second layout")]
    [InlineData(
        "scenarios/main/b.txt",
        "chapter a\nsheet s\n\n@wiat 1",
        "content/scenarios/main/b.txt:4: there is no command @wiat"
    )]
    [InlineData(
        "scenarios/main/b.txt",
        "chapter a\nsheet s\n@jump end",
        "content/scenarios/main/b.txt:3: there is no label *end"
    )]
    [InlineData(
        "scenarios/main/b.txt",
        "chapter a\nsheet s\n@ModelAnimationWiat Lyra",
        "content/scenarios/main/b.txt:3: there is no command @ModelAnimationWiat"
    )]
    [InlineData(
        "scenarios/main/b.txt",
        "chapter a\nsheet s\n@message Battleset 1 1",
        "content/scenarios/main/b.txt:3: there is no message Battleset"
    )]
    [InlineData(
        "scenarios/main/b.txt",
        "chapter a\nsheet s\n@background nowhere",
        "content/scenarios/main/b.txt:3: missing Asset: scenes/prologue/nowhere"
    )]
    [InlineData(
        "scenarios/event/b.txt",
        "chapter a\nsheet 0001_0101\n@voice hello",
        "content/scenarios/event/b.txt:3: missing Cue: vo_2_0001_0101/hello"
    )]
    [InlineData(
        "scenarios/main/b.txt",
        "chapter a\nsheet s\nHello.\n@message BattleSet 1 1",
        "content/scenarios/main/b.txt:4: @message BattleSet must come before the sheet's first page"
    )]
    [InlineData(
        "scenarios/main/b.txt",
        "chapter a\nsheet s\n@message BattleSet 1 1 after\nHello.\n*after\nAgain.",
        "content/scenarios/main/b.txt:3: the part before the battle runs on into *after"
    )]
    [InlineData(
        "scenarios/main/b.txt",
        "chapter a\nsheet s\n*start\n@wait 1\nHello.",
        "content/scenarios/main/b.txt:3: the scene at *start has no backdrop"
    )]
    public void A_faulty_file_is_named_each_time_and_does_not_stop_the_others(string path, string text, string fault)
    {
        _content.Write(path, text);

        Assert.Contains(ContentBuilder.Build(_content.Layout).Faults, line =>
            line.StartsWith(fault, StringComparison.Ordinal)
        );
        // The second build has unchanged sources but must still report the fault rather than pass
        // as up to date.
        Assert.Contains(ContentBuilder.Build(_content.Layout).Faults, line =>
            line.StartsWith(fault, StringComparison.Ordinal)
        );
        // The news page from the constructor is still published beside the faulty file.
        Assert.True(File.Exists(Path.Combine(_content.Layout.ServerFolder, "html/news/One.html")));
    }

    [Theory]
    [InlineData("", "content/tables/story.csv:2: scenarios/event has no sheet 0001_0101 for story 1101")]
    [InlineData("chapter a\nsheet 0001_0101\nHello.", "content/tables/story.csv:2: sheet 0001_0101 does not start at")]
    [InlineData(
        "chapter a\nsheet 0001_0101\n*0001_0101\nHello.",
        "content/tables/story.csv:2: sheet 0001_0101 speaks no"
    )]
    public void An_episode_of_the_story_table_needs_its_sheet_its_label_and_a_voice(string script, string fault)
    {
        _content.Write(
            "tables/story.csv",
            "Id,Chapter,Episode,NameId,NextStoryId,ReleaseCount,EvokerId,BackGroundId,ReleaseConditionId,"
                + "RewardItemGroupId,IsPickupReward,SummaryCostumeId\n1101,1,1,STORY_TITLE_2_0001_01,0,0,1,a,0,0,false,0\n"
        );
        // An empty script is replaced by one with a different sheet, so the folder has a scenario
        // but not the sheet that story 1101 needs.
        _content.Write("scenarios/event/0001.txt", script.Length > 0 ? script : "chapter common\nsheet characters\n");

        Assert.Contains(ContentBuilder.Build(_content.Layout).Faults, line =>
            line.StartsWith(fault, StringComparison.Ordinal)
        );
    }

    [Fact]
    public void Each_kind_of_story_becomes_one_archive_that_the_asset_server_hands_out_by_name()
    {
        // Two source files go in, and their chapters must come out of one archive.
        _content.Write("scenarios/event/0001.txt", "chapter common\nsheet characters\n");
        _content.Write(
            "scenarios/event/0002.txt",
            "chapter 0001_0100\nsheet 0001_0101\n*0001_0101\n@background off\nHello."
        );

        // Looks only at faults that mention scenarios; others would not fail the test.
        Assert.DoesNotContain(ContentBuilder.Build(_content.Layout).Faults, line =>
            line.Contains("scenarios", StringComparison.Ordinal)
        );
        Novel.ScenarioSet.RegisterKind();
        // This archive lies under a readable lower-case name instead of a hash, while the asset
        // inside keeps its capitals.
        var archive = Archive.Read(
            File.ReadAllBytes(Path.Combine(AssetFolder, "adv/eventstoryprojectscenarios.asset"))
        );
        var set = archive.Load<Novel.ScenarioSet>("EventStoryProjectScenarios")!;
        Assert.Equal(["common", "0001_0100"], set.Chapters.Select(chapter => chapter.Name));
    }

    [Fact]
    public void The_cache_makes_each_result_once()
    {
        byte made = 0;
        // Each call makes a new ContentCache over the same folder, so a repeated result must come
        // from disk and not from memory. The counter shows whether the maker ran: "a" gives 1, "b"
        // gives 2, and the second "a" gives 1 again instead of 3.
        byte[] Get(string input) => new ContentCache(_content.Layout.OutputFolder).Get(input, () => [++made]);

        Assert.Equal<byte[]>(
            [
                [1],
                [2],
                [1],
            ],
            [Get("a"), Get("b"), Get("a")]
        );
    }

    /// <summary>
    /// Builds, insists that the build was not skipped, and lists each output file with its hash.
    /// </summary>
    private List<string> BuildAndList(bool clean)
    {
        Assert.False(ContentBuilder.Build(_content.Layout, clean).WasUpToDate);
        var files = Directory.GetFiles(_content.Layout.OutputFolder, "*", SearchOption.AllDirectories);
        // Sorted because the file system promises no order, and two lists must be comparable item
        // by item.
        return
        [
            .. files.Order(StringComparer.Ordinal).Select(file => $"{file} {Hash128.Compute(File.ReadAllBytes(file))}"),
        ];
    }
}
