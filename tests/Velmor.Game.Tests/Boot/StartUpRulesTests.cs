/*
 * Covers the decisions made while the game starts: which asset bundles the tutorial downloads,
 * when a built-in audio file is copied, which card the loading screen shows and what the catalog
 * is called. The constructor builds the real content and loads the game data from it, so the
 * tutorial tests work with the actual decks, costumes and scenario. Those tests derive the needed
 * bundle names and pass them through the download filter, so content that the filter does not know
 * fails here.
 */
using System.Globalization;
using Client.DataModel;
using Client.Scenes.BootUp;
using Client.Scenes.Loading;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Velmor.Content;
using Velmor.Engine;
using Velmor.Novel;

namespace Velmor.Game.Tests.Boot;

public sealed class StartUpRulesTests : GameDataTest
{
    /// <summary>
    /// The order matters: the content has to exist and the resource folder to point at it before
    /// the two singletons are first touched. Reading Instance is what creates them, hence the
    /// discarded results.
    /// </summary>
    public StartUpRulesTests()
    {
        var layout = ContentLayout.Find();
        ContentBuilder.Build(layout);
        App.ResourceFolder = layout.BuiltInFolder;
        _ = Director.Instance;
        _ = GameData.Instance;
    }

    [Fact]
    public void The_tutorial_fetches_only_the_cards_evokers_and_fields_that_it_shows()
    {
        string[] offered =
        [
            "loginbonus/day1",
            "cards/card0107006a",
            "cards/card0199999a",
            "cards/card0000000b",
            "cards/card0101008a",
            "rigs/rig0101005a",
            "rigs/rig0199999a",
            "chars/evoker0102_000",
            "chars/evoker0601_000",
            "fields/meadow",
            "fields/caldera",
            "atlases/home",
        ];
        // Cards, rigs, evokers and fields pass only if the tutorial shows them, and the login
        // bonus is dropped. The atlas is offered last but comes out first, so the filter does not
        // keep the order of its input.
        var kept = SceneBootUp.RemoveUnnecessaryAssetsForTutorial_([
            .. offered.Select(name => new AssetInfo(name, "", 1, 0)),
        ]);

        Assert.Equal(
            [
                "atlases/home",
                "cards/card0107006a",
                "cards/card0000000b",
                "cards/card0101008a",
                "rigs/rig0101005a",
                "chars/evoker0102_000",
                "fields/meadow",
            ],
            kept.Select(info => info.Name)
        );
    }

    [Fact]
    public void Every_name_that_the_tutorial_needs_survives_its_filter()
    {
        var decks = new long[] { 31, 32, 33, 34 }
            .Select(id => GameData.DeckDataTable![id]!)
            .ToList();
        // The names are built by the same GameData methods that the game uses, from the four
        // tutorial decks, the prologue pictures and the result screen's costume. A new card in one
        // of those decks is thus checked without changing this test.
        string[] needed =
        [
            .. decks.SelectMany(deck => deck.UnitIds).Select(id => GameData.UnitIdToCardIllustAssetBundleName(id, 0)),
            .. decks.SelectMany(deck => deck.UnitIds).Select(id => GameData.UnitIdToRigAssetBundleName(id, 0)),
            .. decks.Select(deck => GameData.EvokerCostumeIdToModelAssetBundleName(deck.CostumeId)),
            .. decks.Select(deck => GameData.FieldIdToModelAssetBundleName(deck.BattleFieldId)),
            .. Client.Scenes.Prologue.LayerMain.PictureArchives,
            GameData.EvokerCostumeIdToModelAssetBundleName(
                Client.Scenes.BattleResult.SceneBattleResult.TutorialCostumeId
            ),
        ];
        var kept = SceneBootUp.RemoveUnnecessaryAssetsForTutorial_([
            .. needed.Distinct().Select(name => new AssetInfo(name, "", 1, 0)),
        ]);

        // Both lists are sorted, since the filter may reorder, and repeats are removed because
        // decks can share cards.
        Assert.Equal(needed.Distinct().Order(), kept.Select(info => info.Name).Order());
    }

    [Fact]
    public void Every_evoker_of_the_tutorial_episode_survives_its_filter()
    {
        var path = Path.Combine(ContentLayout.Find().SourceFolder, "scenarios", "tutorial", "0000.txt");
        var script = ScriptReader.Read(path, File.ReadAllText(path));
        // Arg(3) of each character row is split at underscores, and its second and third parts
        // joined give the costume id: 0102 and 000 become 0102000, read as 102000. A value with
        // fewer parts would throw here.
        var models = script
            .Chapters.SelectMany(chapter => chapter.Books)
            .SelectMany(book => book.Sheets)
            .SelectMany(sheet => sheet.Rows)
            .Where(row => row.Command == StockCommands.Character)
            .Select(row => row.Arg(3).Split('_'))
            .Select(parts =>
                GameData.EvokerCostumeIdToModelAssetBundleName(
                    long.Parse(parts[1] + parts[2], CultureInfo.InvariantCulture)
                )
            )
            .Distinct()
            .ToList();

        var kept = SceneBootUp.RemoveUnnecessaryAssetsForTutorial_([
            .. models.Select(name => new AssetInfo(name, "", 1, 0)),
        ]);

        // Without any models both lists would be empty and the comparison below would pass without
        // testing anything.
        Assert.NotEmpty(models);
        Assert.Equal(models.Order(), kept.Select(info => info.Name).Order());
    }

    [Fact]
    public void A_built_in_audio_copy_that_differs_is_written_again()
    {
        var folder = AssetBundleManager.DownloadClientPath;
        var original = Resources.Load<TextAsset>("cues/bgm_acb")!.Bytes;

        // The result tells whether the file was written: true for the first copy, false while the
        // copy equals the built-in one.
        Assert.True(SceneBootUp.CopyCueFile_(folder, "bgm.acb"));
        Assert.False(SceneBootUp.CopyCueFile_(folder, "bgm.acb"));

        // Cutting the file in half imitates a copy that was broken off. It exists, so checking for
        // existence alone would leave it damaged.
        File.WriteAllBytes(folder + "bgm.acb", original[..(original.Length / 2)]);
        Assert.True(SceneBootUp.CopyCueFile_(folder, "bgm.acb"));
        Assert.Equal(original, File.ReadAllBytes(folder + "bgm.acb"));

        // The optional argument gives the copy a name other than that of its source.
        Assert.True(SceneBootUp.CopyCueFile_(folder, "android.acf", SceneBootUp.AcfPath));
        Assert.True(File.Exists(folder + SceneBootUp.AcfPath));
    }

    /// <summary>
    /// An empty date counts as released. Card 1 has no date either and is still never chosen, so
    /// when both other cards lie in the future the answer is 0, not 1.
    /// </summary>
    [Theory]
    [InlineData("", "2999-01-01", 2)]
    [InlineData("2999-01-01", "2020-01-01", 3)]
    [InlineData("2999-01-01", "2999-01-01", 0)]
    public void A_card_of_the_loading_screen_is_one_released_and_never_the_first(
        string secondDate,
        string thirdDate,
        long expected
    )
    {
        MonsterRecord[] records =
        [
            new() { Id = 1 },
            new() { Id = 2, PublicDate = secondDate },
            new() { Id = 3, PublicDate = thirdDate },
        ];
        var now = new DateTime(2026, 6, 1);

        // The choice is random, so twenty draws must agree on the one card that is allowed.
        var drawn = Enumerable.Range(0, 20).Select(_ => UILoadingCardTips.ChooseCard(records, now)).Distinct();

        Assert.Equal([expected], drawn);
    }

    [Fact]
    public void A_version_names_its_catalog_as_the_server_does()
    {
        const string Version = "00112233445566778899aabbccddeeff";

        // Writer and client each work out the name on their own; if they differed, the client
        // would ask for a catalog that was never written under that name.
        Assert.Equal(CatalogWriter.FileName(Version), SceneBootUp.CatalogNameOf(Version));
    }
}
