/*
 * Turns a mission id into its displayed name. GetMissionName builds a text key from the mission's
 * condition kind and the number of its conditions, then fills that pattern with the needed count
 * and the three rendered conditions. RenderCondition picks the wording by kind, through name
 * tables, text keys or the plain number.
 */
using System.Globalization;
using Client.DataModel;
using Kavo.UI;

namespace Client.Scenes.Home;

// A mission's name, made from its pattern and its conditions.
public static partial class MissionHelper
{
    private const long EveryCount = 99;

    /// <summary>
    /// Position matters: a condition value of 1 picks the first name, so reordering would rename
    /// missions.
    /// </summary>
    private static readonly string[] ElementNames = ["WIND", "AQUA", "THUNDER", "PHANTOM", "FIRE", "EARTH"];
    private static readonly string[] RarityNames = ["BRONZE", "SILVER", "GOLD", "LEGEND"];

    /// <summary>The colours of the plate that says how a mission counts.</summary>
    public static Color ReceiveTypeOneFightOnlyColor { get; } = Theme.Opponent.Darker(0.25f);

    public static Color ReceiveTypeAccumulationColor { get; } = Theme.Own.Darker(0.25f);

    /// <summary>A mission's name; the empty text for an id that the table lacks.</summary>
    public static string GetMissionName(long missionId)
    {
        if (GameData.MissionTable?[missionId] is not { } mission)
        {
            return "";
        }

        long[] conditions = [mission.SubCondition01, mission.SubCondition02, mission.SubCondition03];
        // Condition 6 with sub-conditions 3, 0, 0 gives MISSION_NAME_006_01; if any of them is 99,
        // the key ends in _99.
        var pattern = GameData.GetLocalizedText(
            string.Create(
                CultureInfo.InvariantCulture,
                $"MISSION_NAME_{mission.Condition:000}_{ConditionCount(conditions):00}"
            )
        );
        // The pattern's {0} is the needed count and {1} to {3} are the conditions. Unused zero
        // conditions are passed too, so the positions stay fixed.
        object[] arguments =
        [
            NumberText.Grouped(mission.NeedCount),
            .. conditions.Select(value => RenderCondition(mission.Condition, value)),
        ];
        return string.Format(CultureInfo.InvariantCulture, pattern, arguments);
    }

    /// <summary>How many conditions a mission has; 99 stands for "every one".</summary>
    private static long ConditionCount(long[] conditions)
    {
        var count = 0L;
        foreach (var value in conditions)
        {
            // Returns at once, so a 99 in any place overrides what was counted before it.
            if (value == EveryCount)
            {
                return EveryCount;
            }
            count += value != 0 ? 1 : 0;
        }
        return count;
    }

    /// <summary>
    /// For kind 6, value 1 reads ELEMENT_WIND. Kind 24 with value 0 skips the story lookup and,
    /// like the unlisted kinds, gives the bare number.
    /// </summary>
    private static string RenderCondition(long condition, long value) =>
        condition switch
        {
            6 or 9 or 17 => NameFrom("ELEMENT_", ElementNames, value),
            18 => NameFrom("CARD_RARITY_", RarityNames, value),
            21 => GameData.GetLocalizedText(string.Create(CultureInfo.InvariantCulture, $"GRIMORE_NAME_{value}")),
            23 => GameData.GetLocalizedText(
                string.Create(CultureInfo.InvariantCulture, $"COMMON_ARENA_RANK_{value:000}")
            ),
            24 when value != 0 => GameData.GetLocalizedText(
                string.Create(CultureInfo.InvariantCulture, $"STORY_EVENT_TITLE_{EventOfStory(value):000}")
            ),
            _ => value.ToString(CultureInfo.InvariantCulture),
        };

    /// <summary>
    /// A story missing from the table gives 0, so the key ends in 000.
    /// </summary>
    private static long EventOfStory(long storyId) => GameData.StoryTable?[storyId]?.EvokerId ?? 0;

    /// <summary>
    /// Values outside 1 to the table's length, such as an unused 0, give empty text instead of an
    /// index error.
    /// </summary>
    private static string NameFrom(string prefix, string[] names, long value) =>
        value >= 1 && value <= names.Length ? GameData.GetLocalizedText(prefix + names[value - 1]) : "";
}
