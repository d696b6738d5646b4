/*
 * Gives the fixed sheets their names in one place, and derives file names from them by adding an
 * extension.
 */
namespace Kavo.Media.Cues;

/// <summary>The names of the fixed cue sheets, and of their files.</summary>
public static class CueSheets
{
    public const string Bgm = "bgm";
    public const string Common = "common";
    public const string Ui = "ui";
    public const string Battle = "battle";
    public const string Story = "story";
    public const string Voice = "voice";
    public const string MonsterCommon = "monster_common";
    public const string MonsterSkill = "monster_skill";

    public const string ConfigurationFile = "velmor.acf";

    /// <summary>
    /// The result has no directory: "bgm" gives "bgm.acb", and StreamFileOf gives "bgm.awb".
    /// </summary>
    public static string CueFileOf(string sheet) => sheet + ".acb";

    public static string StreamFileOf(string sheet) => sheet + ".awb";
}
