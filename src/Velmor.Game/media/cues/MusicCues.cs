namespace Kavo.Media.Cues;

/// <summary>The cues of the sheet <see cref="CueSheets.Bgm"/> that code plays by name.</summary>
public static class MusicCues
{
    /// <summary>The main theme: the title's music, and the home's until the player chooses another.</summary>
    public const string Home = "bgm_001_home";

    public const string Battle = "bgm_002_battle_1";
    public const string Prologue = "bgm_013_adv_main_3";
}
