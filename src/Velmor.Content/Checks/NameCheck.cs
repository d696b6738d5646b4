/*
 * Builds the names that belong to each row of the tables listed here and hands them to Require
 * with their kind. Some names are put together from ids by fixed patterns, others are read from a
 * column. The patterns must stay in step with the names that the texts and assets are given, or
 * the check asks for the wrong ones.
 */
using Client.DataModel;

namespace Velmor.Content;

/// <summary>The texts, archives and cues that the game derives from a row must exist.</summary>
public sealed class NameCheck : TableCheck
{
    protected override void Check()
    {
        CheckTexts();
        CheckAssets();
    }

    /// <summary>
    /// The numbers are padded with zeros to at least three and seven digits: type 5 with id 1001
    /// gives ITEM_005_0001001.
    /// </summary>
    private static string ItemName(ItemType type, long id) => $"ITEM_{(long)type:D3}_{id:D7}";

    private static string MissionName(MissionRecord mission)
    {
        const int Several = 99;
        long[] subConditions = [mission.SubCondition01, mission.SubCondition02, mission.SubCondition03];
        // A 99 in any of the three overrides the count. For condition 7, the values 12, 0, 3 give
        // MISSION_NAME_007_02, and 99, 0, 0 give MISSION_NAME_007_99.
        var count = subConditions.Contains(Several) ? Several : subConditions.Count(value => value != 0);
        return $"MISSION_NAME_{mission.Condition:D3}_{count:D2}";
    }

    private void CheckTexts()
    {
        string[] evokerTexts = ["NICKNAME", "BARTHDAY", "CHARACTER_VOICE", "SKILL_DESC", "PROFILE_DESC"];
        Each(Data.Evokers, NameKind.Text, evoker => [.. evokerTexts.Select(text => $"EVOKER_{text}_{evoker.Id:D4}")]);
        Each(Data.Costumes, NameKind.Text, costume => [ItemName(ItemType.Costume, costume.Id)]);
        Each(Data.Titles, NameKind.Text, title => [ItemName(ItemType.Title, title.Id)]);
        Each(Data.Orbs, NameKind.Text, orb => [ItemName(ItemType.Orb, orb.Id)]);
        Each(Data.Grimoires, NameKind.Text, book => [ItemName(ItemType.Grimoire, book.Id), $"GRIMORE_NAME_{book.Id}"]);
        Each(Data.Items, NameKind.Text, item => [item.NameId, item.DescId]);
        Each(Data.Missions, NameKind.Text, mission => [MissionName(mission)]);
        Each(Data.ArenaRanks, NameKind.Text, rank => [$"COMMON_ARENA_RANK_{rank.Rank:D3}"]);
        Each(Data.Stories, NameKind.Text, story => [story.NameId]);
        Each(Data.BossBattles, NameKind.Text, boss => [boss.NameTextId, boss.NicknameTextId]);
    }

    private void CheckAssets()
    {
        Each(Data.Monsters, NameKind.Asset, card => [$"cards/card{card.Id:D7}a/card{card.Id:D7}a"]);
        // Row 0 must have its asset under cards, but is asked for none under rigs.
        Each(Data.Monsters, NameKind.Asset, card => card.Id == 0 ? [] : [$"rigs/rig{card.Id:D7}a/rig{card.Id:D7}a"]);
        // Only the last three digits of the costume's id go into the name: 102001 gives _001.
        Each(Data.Costumes, NameKind.Asset, costume =>
            [$"chars/evoker{costume.EvokerId:D4}_{costume.Id % 1000:D3}/char"]
        );
        Each(Data.BattleFields, NameKind.Asset, field => [$"fields/{field.Id}/field"]);
        Each(Data.HomeMotions, NameKind.Motion, motion => [motion.StateName]);
        Each(Data.AdvMotions, NameKind.Motion, motion => [motion.StateName]);
        Each(Data.BgmConfigs, NameKind.Cue, music => [$"{music.CueSheetName}/{music.CueName}"]);
        Each(Data.InvokeVoices, NameKind.Cue, voice => [$"{voice.CueSheet}/{voice.CueName}"]);
        // The sheet depends on the evoker alone and has the ending _000 for all motions.
        Each(Data.HomeMotions, NameKind.Cue, motion => [$"char{motion.EvokerId:D4}_000/{motion.VoiceName}"]);
    }

    private void Each<TKey, T>(Table<TKey, T> table, NameKind kind, Func<T, string[]> names)
        where TKey : notnull
        where T : class, IRecord<TKey> => table.Records.ForEach(row => Require(kind, row, names(row)));
}
