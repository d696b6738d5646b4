/*
 * Checks how GameData turns loaded assets into typed tables, lookups, icons and names. The rules
 * for merging, duplicates and icons run on small hand-made assets, while two tests call
 * UseBuiltContent first and read the real content. One of those expects its data without loading
 * any table itself; the other follows the path of a download, from version to catalog to archive
 * to tables.
 */
using Client.DataModel;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Server.Common;
using Velmor.Content;
using Velmor.Engine;

namespace Velmor.Game.Tests;

public sealed class MasterTableTests : GameDataTest
{
    [Fact]
    public void Text_and_deck_tables_are_merged_and_others_are_filed_by_name_and_class()
    {
        // The string at the end stands for an asset of a foreign type, which must be passed over
        // without an error.
        GameData.SetLocalDataBase([
            new TextTable
            {
                Name = "a",
                Records =
                {
                    new() { Id = "A", ja = "first" },
                },
            },
            new TextTable
            {
                Name = "b",
                Records =
                {
                    new() { Id = "B", ja = "second" },
                },
            },
            new DeckDataTable
            {
                Name = "c",
                Records =
                {
                    new() { Id = 9 },
                    new() { Id = 2 },
                },
            },
            new SkillTable { Name = "monstertable" },
            "not a table",
        ]);

        // Each letter is looked up as an id. "C" is in neither text table and comes back as
        // itself.
        Assert.Equal(["first", "second", "C"], "ABC".Select(id => GameData.GetLocalizedText($"{id}")));
        // The decks went in as 9, 2 and come out sorted by id.
        Assert.Equal([2, 9], GameData.DeckDataTable!.Records.Select(deck => deck.Id));
        // The names "a", "b" and "c" are gone: merged tables are filed under their class name in
        // lower case, while the SkillTable keeps the name it was given.
        Assert.Equal(["deckdatatable", "monstertable", "texttable"], GameData.DataBaseMap.GetDictionary().Keys.Order());
        // The entry filed as "monstertable" is a SkillTable and must not turn up as the unit
        // table.
        Assert.Null(GameData.UnitTable);
        // A missing table yields an empty group, so callers can loop over the result without a
        // null check.
        Assert.Empty(GameData.GetItemGroupRecords(1));
    }

    [Fact]
    public void A_duplicate_id_never_leaves_half_a_map_in_use()
    {
        var table = new OrbTable
        {
            Records =
            {
                new() { Id = 1 },
                new() { Id = 1 },
                new() { Id = 2 },
            },
        };

        Assert.Throws<ArgumentException>(() => table[2]);
        // The second lookup is the point of the test. Had the failed first one left its map
        // behind, holding just id 1, this call would find no record 2 instead of reporting the
        // duplicate.
        Assert.Throws<ArgumentException>(() => table[2]);
    }

    [Fact]
    public void A_first_start_has_its_texts_presets_decks_and_addresses_before_any_download()
    {
        UseBuiltContent();

        // Preset names are the error codes in upper case: Network_Connection_Failed needs a preset
        // NETWORK_CONNECTION_FAILED. A new error code therefore fails here until it has one.
        var presets = Enum.GetValues<ErrorCode>()
            .Except([ErrorCode.None])
            .Select(code => code.ToString().ToUpperInvariant());
        Assert.All(presets, name => Assert.NotNull(GameData.DialogPresetTable![name]));
        // Passes through two sources: the deck table gives the SymbolId, which is then resolved to
        // a name.
        Assert.Equal("Kael", GameData.EvokerIdToEvokerName(GameData.DeckDataTable![31]!.SymbolId));
        Assert.Equal($"{App.ServerUrl}/assets/", Director.AssetBundleServerRoot);
        Assert.Contains('@', Defines.MailAdress);
    }

    [Fact]
    public void The_game_reads_the_built_catalog_and_finds_every_table_through_it()
    {
        var layout = UseBuiltContent();
        var folder = Path.Combine(layout.ServerFolder, "assets", ContentLayout.Platform);
        // The version is stored as hex, and the catalog's file name is derived from its bytes.
        var catalogName = Kavo.Utility.FileHelper.ToEncryptedName(Convert.FromHexString(layout.ReadVersion()));
        var catalog = AssetBundleManager.LoadAssetCatalog(Path.Combine(folder, catalogName));

        // The catalog maps the plain name "clienttables" to a Hash, which is the archive's file
        // name on disk.
        GameData.SetLocalDataBase(
            Archive.Read(File.ReadAllBytes(Path.Combine(folder, catalog["clienttables"]!.Hash))).LoadAll()
        );

        // Reflection picks the properties by type, so a table property added to GameData is
        // checked without a change here.
        var getters = typeof(GameData)
            .GetProperties()
            .Where(getter => getter.PropertyType.IsSubclassOf(typeof(DataAsset)));
        Assert.All(getters, getter => Assert.NotNull(getter.GetValue(null)));
        Assert.Equal("Galewolf", GameData.GetItemName(ItemType.Card, 101008));
        Assert.Equal("Card", GameData.GetItemTypeName(ItemType.Card));
        // Paid and free runes share one name, whatever the id.
        Assert.Equal(GameData.GetItemName(ItemType.RunePaid, 0), GameData.GetItemName(ItemType.RuneFree, 55));
    }

    [Fact]
    public void Item_icons_come_from_the_catalog_with_one_icon_for_some_kinds()
    {
        static SpriteCatalog Catalog()
        {
            var catalog = new Node().Attach<SpriteCatalog>();
            string[] names =
            [
                "common@item_600_0000000_large",
                "common@item_102_0000000_maximum",
                "common@item_103_0001001_small",
            ];
            catalog.Items.AddRange(names.Select(name => new Sprite(Texture.White) with { Name = name }));
            return catalog;
        }
        // The template "other" makes a node without a SpriteCatalog and is left out, hence the
        // count of 1.
        GameData.SetSpriteCatalogMap([new Template("itemcatalog", Catalog), new Template("other", () => new Node())]);

        Assert.Equal(1, GameData.SpriteCatalogMap.Count);
        // There is one sprite for each size, so a hit shows which was used. Card 1234567 and
        // grimoire 5 get the icon numbered 0000000 of their kind, but an orb needs its own: 1001
        // finds 0001001, and 1002 finds nothing.
        Assert.NotNull(GameData.GetItemLargeSprite(ItemType.Card, 1234567));
        Assert.NotNull(GameData.GetItemMaximumSprite(ItemType.Grimoire, 5));
        Assert.NotNull(GameData.GetItemSmallSprite(ItemType.Orb, 1001));
        Assert.Null(GameData.GetItemSmallSprite(ItemType.Orb, 1002));
    }

    [Fact]
    public void Names_follow_from_ids()
    {
        // Ids are padded to seven digits and longer ones stay whole. The second argument picks the
        // final letter and is held within a to z, so 40 gives z and -3 gives a.
        Assert.Equal("cards/card0000012z", GameData.UnitIdToCardIllustAssetBundleName(12, 40));
        Assert.Equal("rigs/rig12345678a", GameData.UnitIdToRigAssetBundleName(12345678, -3));
        Assert.Equal("chars/evoker0001_001", GameData.EvokerCostumeIdToModelAssetBundleName(1001));
        // The digits split as 1, 0023, 0045 and 6, as the separators in the literal show.
        Assert.Equal("NICKNAME_1_0023_0045_6", GameData.CpuNicknameIdToString(1_0023_0045_6));
        Assert.Equal(UnitElement.Any, GameData.EvokerIdToElement(899));
        // The limit counts the ellipsis: 8 leaves seven characters and "…".
        Assert.Equal(
            ("0123456789", "0123456…"),
            (GameData.OmittedString("0123456789", 10), GameData.OmittedString("0123456789", 8))
        );
    }

    /// <summary>
    /// A name that would lead out of the folder is reduced to nothing, leaving the bare folder
    /// path. Both kinds of slash are tried, whatever the platform.
    /// </summary>
    [Theory]
    [InlineData("vo_1.acb", "vo_1.acb")]
    [InlineData("../../save.json", "")]
    [InlineData("..\\save.json", "")]
    [InlineData("..", "")]
    public void A_voice_pack_cannot_lie_outside_its_folder(string name, string file)
    {
        _ = Director.Instance;

        Assert.Equal($"{App.DataFolder}/assetbundles/adv/voices/{file}", GameData.CueSheetAssetBundlePathForAdv(name));
    }

    /// <summary>
    /// Builds the content anew on each call, so the tests that use it do not depend on one
    /// another's order.
    /// </summary>
    private static ContentLayout UseBuiltContent()
    {
        var layout = ContentLayout.Find();
        ContentBuilder.Build(layout);
        App.ResourceFolder = layout.BuiltInFolder;
        _ = Director.Instance;
        return layout;
    }
}
