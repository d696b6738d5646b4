/*
 * Holds the master tables and sprite catalogs in two maps keyed by asset name, and gives typed
 * access to them. Creation files a few built-in tables through FileBuiltInTables; SetLocalDataBase
 * later replaces the whole set, and both go through FileTables. That method files ordinary tables
 * singly and leaves text and deck tables to FileMerged, which joins their rows. The table
 * properties look their table up by name through TableOf on each read, so they show a replacement
 * at once. Sprite catalogs take a separate path through SetSpriteCatalogMap and have no built-in
 * set.
 */
using Kavo.AssetBundles;
using Kavo.Foundation;

namespace Client.DataModel;

// The master tables and the sprite catalogs.
public sealed partial class GameData
{
    /// <summary>A date of the master tables as it stands at the server's time of the last reply.</summary>
    public static DateTime ReadTableDate(string text) => TableDates.Read(text, RecievedServerTime);

    /// <summary>What a first start needs before it has downloaded any table.</summary>
    private static readonly string[] BuiltInTables = ["texttable", "dialogpresettable", "deckdatatable"];

    /// <summary>
    /// Both maps are cleared and refilled rather than exchanged, so a held reference to a map sees
    /// the new content. A held reference to a single table does not, so read the property again
    /// after SetLocalDataBase.
    /// </summary>
    private readonly DataAssetMap _dataBaseMap = new();
    private readonly SpriteCatalogMap _spriteCatalogMap = new();

    public static DataAssetMap DataBaseMap => Instance._dataBaseMap;
    public static SpriteCatalogMap SpriteCatalogMap => Instance._spriteCatalogMap;
    /// <summary>
    /// The key is the name of the template that carried the catalog, so renaming that asset breaks
    /// the lookup of item icons.
    /// </summary>
    public static SpriteCatalog? ItemCatalog => SpriteCatalogMap["itemcatalog"];

    /// <summary>
    /// Filed from creation on, as a built-in table. SetLocalDataBase drops that copy as well, so
    /// its assets must contain a text table or this turns null.
    /// </summary>
    public static TextTable? TextTable => TableOf<TextTable>("texttable");
    public static DeckDataTable? DeckDataTable => TableOf<DeckDataTable>("deckdatatable");
    public static DialogPresetTable? DialogPresetTable => TableOf<DialogPresetTable>("dialogpresettable");
    /// <summary>
    /// This table and those below are not built in, so callers must cope with null until
    /// SetLocalDataBase has filed them.
    /// </summary>
    public static EvokerTable? EvokerTable => TableOf<EvokerTable>("evokertable");
    /// <summary>
    /// Unit ids are looked up in the monster table: here the property's name differs from both the
    /// type and the key.
    /// </summary>
    public static MonsterTable? UnitTable => TableOf<MonsterTable>("monstertable");
    public static BattleFieldTable? BattleFieldTable => TableOf<BattleFieldTable>("battlefieldtable");
    public static SkillTable? SkillTable => TableOf<SkillTable>("skilltable");
    public static GrowthPatternTable? GrowthPatternTable => TableOf<GrowthPatternTable>("growthpatterntable");
    public static TextTipsTable? TextTipsTable => TableOf<TextTipsTable>("texttipstable");
    public static StoryTable? StoryTable => TableOf<StoryTable>("storytable");
    public static ItemTable? ItemTable => TableOf<ItemTable>("itemtable");
    public static ItemGroupTable? ItemGroupTable => TableOf<ItemGroupTable>("itemgrouptable");
    public static CostumeTable? CostumeTable => TableOf<CostumeTable>("costumetable");
    public static LoginBonusTable? LoginBonusTable => TableOf<LoginBonusTable>("loginbonustable");
    public static LoginBonusDateTable? LoginBonusDateTable => TableOf<LoginBonusDateTable>("loginbonusdatetable");
    public static EventTable? EventTable => TableOf<EventTable>("eventtable");
    public static OrbTable? OrbTable => TableOf<OrbTable>("orbtable");
    public static TitleTable? TitleTable => TableOf<TitleTable>("titletable");
    public static MonsterConsumptionTable? MonsterConsumptionTable =>
        TableOf<MonsterConsumptionTable>("monsterconsumptiontable");
    public static MissionTable? MissionTable => TableOf<MissionTable>("missiontable");
    public static AdvMotionTable? AdvMotionTable => TableOf<AdvMotionTable>("advmotiontable");
    public static GachaTable? GachaTable => TableOf<GachaTable>("gachatable");
    public static LotteryGroupTable? LotteryGroupTable => TableOf<LotteryGroupTable>("lotterygrouptable");
    public static LotteryRewardGroupTable? LotteryRewardGroupTable =>
        TableOf<LotteryRewardGroupTable>("lotteryrewardgrouptable");
    public static RankInfoTable? RankInfoTable => TableOf<RankInfoTable>("rankinfotable");
    public static EvokerLevelInfoTable? EvokerLevelInfoTable => TableOf<EvokerLevelInfoTable>("evokerlevelinfotable");
    /// <summary>
    /// GetConfiguredBgmRecord looks up the player's music choice here.
    /// </summary>
    public static BgmConfigTable? BgmConfigTable => TableOf<BgmConfigTable>("bgmconfigtable");
    public static OrbShopLimitedTable? OrbShopLimitedTable => TableOf<OrbShopLimitedTable>("orbshoplimitedtable");
    public static OrbShopNormalTable? OrbShopNormalTable => TableOf<OrbShopNormalTable>("orbshopnormaltable");
    public static HomeMotionTable? HomeMotionTable => TableOf<HomeMotionTable>("homemotiontable");
    public static InvokeVoiceTable? InvokeVoiceTable => TableOf<InvokeVoiceTable>("invokevoicetable");
    public static AchievementMissionGroupTable? AchievementMissionGroupTable =>
        TableOf<AchievementMissionGroupTable>("achievementmissiongrouptable");
    public static SeasonTable? SeasonTable => TableOf<SeasonTable>("seasontable");
    public static BoostCardGroupTable? BoostCardGroupTable => TableOf<BoostCardGroupTable>("boostcardgrouptable");
    public static ArenaPointRewardGroupTable? ArenaPointRewardGroupTable =>
        TableOf<ArenaPointRewardGroupTable>("arenapointrewardgrouptable");
    public static RankRewardGroupTable? RankRewardGroupTable => TableOf<RankRewardGroupTable>("rankrewardgrouptable");
    public static ArenaRankTable? ArenaRankTable => TableOf<ArenaRankTable>("arenaranktable");
    public static VoiceVersionTable? VoiceVersionTable => TableOf<VoiceVersionTable>("voiceversiontable");
    public static BossEventTable? BossEventTable => TableOf<BossEventTable>("bosseventtable");
    public static BossLevelTable? BossLevelTable => TableOf<BossLevelTable>("bossleveltable");
    public static BossDeckPatternGroupTable? BossDeckPatternGroupTable =>
        TableOf<BossDeckPatternGroupTable>("bossdeckpatterngrouptable");
    public static BossBoostCardGroupTable? BossBoostCardGroupTable =>
        TableOf<BossBoostCardGroupTable>("bossboostcardgrouptable");
    public static BossDropPatternGroupTable? BossDropPatternGroupTable =>
        TableOf<BossDropPatternGroupTable>("bossdroppatterngrouptable");
    public static LinkGrimoireTable? LinkGrimoireTable => TableOf<LinkGrimoireTable>("linkgrimoiretable");
    public static AdvVoiceVersionTable? AdvVoiceVersionTable => TableOf<AdvVoiceVersionTable>("advvoiceversiontable");
    /// <summary>
    /// While this is null, JudgeName works with an empty word list.
    /// </summary>
    public static ForbiddenWordTable? ForbiddenWordTable => TableOf<ForbiddenWordTable>("forbiddenwordtable");

    /// <summary>A name that other players will see, judged as the server judges it.</summary>
    public static NameVerdict JudgeName(string name) => NameRules.Judge(name, ForbiddenWordTable?.Records ?? []);

    /// <summary>Replaces all tables by those among the assets. Text tables become one, and so do deck tables.</summary>
    public static void SetLocalDataBase(IEnumerable<object?> assets) => Instance.FileTables(assets);

    /// <summary>Replaces all sprite catalogs by those among the assets.</summary>
    public static void SetSpriteCatalogMap(IEnumerable<object?> assets)
    {
        // Cleared before the assets are enumerated, so the caller must not pass a lazy query over
        // this same map.
        SpriteCatalogMap.Clear();
        foreach (var template in assets.OfType<Template>())
        {
            // A catalog is only its list of sprites, which outlives the node that carried it.
            var node = template.Instantiate();
            // The catalog is reached through an instantiated node; a template without one adds
            // nothing to the map.
            if (node.Get<SpriteCatalog>() is { } catalog)
            {
                SpriteCatalogMap.SetValue(template.Name, catalog);
            }
            // Outside the condition, so that a node without a catalog is destroyed too and does
            // not stay behind.
            node.DestroyNow();
        }
        // Called once, after the last catalog is in; a new filing step belongs above it.
        SpriteCatalogMap.Sync();
    }

    /// <summary>
    /// Scans the whole table and returns a new list in table order, so changing the list leaves the
    /// table's own list alone. It is empty when the table is missing or nothing matches.
    /// </summary>
    public static List<ItemGroupRecord> GetItemGroupRecords(long itemGroupId) =>
        ItemGroupTable?.Records.FindAll(record => record.ItemGroupId == itemGroupId) ?? [];

    /// <summary>
    /// Both element and rarity must match, and the first such record wins. Null means no match or
    /// no table.
    /// </summary>
    public static MonsterConsumptionRecord? GetMonsterComsumptionRecord(long element, long rarity) =>
        MonsterConsumptionTable?.Records.Find(record => record.Attribute == element && record.Rarity == rarity);

    /// <summary>
    /// The name must equal the key under which FileTables filed the asset. An asset of another type
    /// reads as null instead of throwing, so a wrong name or type shows up only as a missing table.
    /// </summary>
    private static TTable? TableOf<TTable>(string name)
        where TTable : DataAsset => Instance._dataBaseMap[name] as TTable;

    /// <summary>
    /// Runs from OnCreate and fills this object's own map without going through Instance. A name
    /// that loads nothing is dropped by the type filter in FileTables.
    /// </summary>
    private void FileBuiltInTables() => FileTables(BuiltInTables.Select(Resources.Load<DataAsset>));

    private void FileTables(IEnumerable<object?> assets)
    {
        // Nulls and other kinds of asset fall out here. Making the list before the clear runs a
        // lazy sequence, with its loading, once and while the old tables are still filed; the list
        // is then walked three times.
        var tables = assets.OfType<DataAsset>().ToList();
        _dataBaseMap.Clear();
        // Text and deck tables are left out because several of each may come and must be joined.
        // The namespace prefix points to the types, since the bare names are also properties of
        // this class.
        foreach (var table in tables.Where(table => table is not (DataModel.TextTable or DataModel.DeckDataTable)))
        {
            _dataBaseMap.SetValue(table.Name, table);
        }
        FileMerged<TextTable>(tables);
        // Sorted only after the rows of all parts are in, so the order spans the parts. Without
        // any deck table the result is null and the sort is skipped.
        FileMerged<DeckDataTable>(tables)?.Sort();
        _dataBaseMap.Sync();
    }

    /// <summary>
    /// Appends the rows of all parts of one type to a fresh table, in the order given: parts of 300
    /// and 20 rows make one of 320. Rows with equal ids are all kept. The loaded parts themselves
    /// are not changed.
    /// </summary>
    private TTable? FileMerged<TTable>(List<DataAsset> tables)
        where TTable : DataAsset, new()
    {
        TTable? merged = null;
        foreach (var part in tables.OfType<TTable>())
        {
            // Made at the first part only, so without parts nothing is filed and the result is
            // null.
            merged ??= new TTable();
            foreach (var record in part.Rows)
            {
                merged.Rows.Add(record);
            }
            // Filed under the new table's own name, not the part's, so parts may be named freely.
            // That name has to match the key that the table's property asks for.
            _dataBaseMap.SetValue(merged.Name, merged);
        }
        return merged;
    }
}
