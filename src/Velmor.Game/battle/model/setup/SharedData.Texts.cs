/*
 * Each lookup casts a number to its enum and reads the name from a table in Defines; the longer
 * variants put the name in brackets and add a suffix.
 */
using Client.DataModel;

namespace Client.Scenes.Battle;

// The names of places, elements and states in the log and in pop-ups. A value without a name gives an empty text.
public sealed partial class SharedData
{
    /// <summary>
    /// The cast accepts undefined numbers without throwing; they simply miss the table.
    /// </summary>
    public static string FieldPlaceToString(int place) => FieldPlaceToString((BattleFieldPlace)place);

    public static string FieldPlaceToString(BattleFieldPlace place) =>
        Defines.BattleFieldPlaceNames.GetValueOrDefault(place, "");

    public static string UnitElementToString(int element) => UnitElementToString((UnitElement)element);

    public static string UnitElementToString(UnitElement element) =>
        Defines.ElementNames.GetValueOrDefault(element, "");

    public static string UnitStateToString(int state) => UnitStateToString((UnitState)state);

    public static string UnitStateToString(UnitState state) => Defines.UnitStateNames.GetValueOrDefault(state, "");

    /// <summary>
    /// Only the name is bracketed. For a place without a name the brackets vanish but the appendix
    /// stays, so "+1" comes back as "+1".
    /// </summary>
    public static string FieldPlaceToStringWithParlenAndAppendix(int place, string appendix) =>
        Bracketed(FieldPlaceToString(place)) + appendix;

    public static string UnitElementToStringWithParlenAndAppendix(int element, string appendix) =>
        Bracketed(UnitElementToString(element)) + appendix;

    public static string UnitStateToStringWithParlenAndAppendix(int state, string appendix) =>
        Bracketed(UnitStateToString(state)) + appendix;

    /// <summary>
    /// The argument is not read: every element gives black.
    /// </summary>
    public static Color UnitElementToPopUpColor(int element) => Color.Black;

    private static string Bracketed(string text) => text.Length == 0 ? "" : $"【{text}】";
}
