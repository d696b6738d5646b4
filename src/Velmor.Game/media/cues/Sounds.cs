/*
 * Pairs each sound effect's field with the cue sheet and cue name that find it, so that callers
 * write Sounds.Cancel.Play() instead of two strings. Play hands the pair to SoundManager; PlayOn
 * does the same with a player lent by SoundManager.NewPlayer, for a sound that must be cut short.
 * The fields are grouped by sheet, and the group decides when a cue can be used, because building
 * a cue only stores its strings and loads nothing. A field can be renamed along with its callers,
 * but the strings have to match the cues in the sheets.
 */
namespace Kavo.Media.Cues;

/// <summary>The sound effects that code plays by name.</summary>
public static class Sounds
{
    // Always loaded, from the title on.
    public static readonly SoundCue DecideSmall = new(CueSheets.Common, "decide_small");
    /// <summary>
    /// Shares its sheet with DecideSmall, so either will do on the title. A cue from a later group
    /// would need its own sheet loaded first.
    /// </summary>
    public static readonly SoundCue DecideBig = new(CueSheets.Common, "decide_big");
    public static readonly SoundCue Cancel = new(CueSheets.Common, "cancel");
    public static readonly SoundCue Popup = new(CueSheets.Common, "popup");
    public static readonly SoundCue Swipe = new(CueSheets.Common, "swipe");
    public static readonly SoundCue CardInfo = new(CueSheets.Common, "card_info");
    public static readonly SoundCue CardSet = new(CueSheets.Common, "card_set");
    public static readonly SoundCue CardBack = new(CueSheets.Common, "card_back");
    public static readonly SoundCue Logo = new(CueSheets.Common, "logo");
    public static readonly SoundCue TitleShine = new(CueSheets.Common, "title_shine");

    // Loaded once the download is over.
    public static readonly SoundCue ReadText = new(CueSheets.Ui, "read_text");
    public static readonly SoundCue Warning = new(CueSheets.Ui, "warning");
    public static readonly SoundCue TapCharacter = new(CueSheets.Ui, "tap_character");
    public static readonly SoundCue ReadyBattle = new(CueSheets.Ui, "ready_battle");
    public static readonly SoundCue Count = new(CueSheets.Ui, "count");
    public static readonly SoundCue GetItem = new(CueSheets.Ui, "get_item");
    /// <summary>
    /// Normal and legend are separate cues and nothing here chooses between them; the caller does,
    /// as with DrawOpenNormal and DrawOpenLegend.
    /// </summary>
    public static readonly SoundCue GetCardNormal = new(CueSheets.Ui, "get_card_normal");
    public static readonly SoundCue GetCardLegend = new(CueSheets.Ui, "get_card_legend");
    public static readonly SoundCue GetStar = new(CueSheets.Ui, "get_star");
    public static readonly SoundCue LoseStar = new(CueSheets.Ui, "lose_star");
    public static readonly SoundCue RankUp = new(CueSheets.Ui, "rank_up");
    public static readonly SoundCue RankDown = new(CueSheets.Ui, "rank_down");
    public static readonly SoundCue LevelUpStart = new(CueSheets.Ui, "level_up_start");
    public static readonly SoundCue LevelUpSuccess = new(CueSheets.Ui, "level_up_success");
    public static readonly SoundCue UnlockText = new(CueSheets.Ui, "unlock_text");
    public static readonly SoundCue GrimoireCharge = new(CueSheets.Ui, "grimoire_charge");
    public static readonly SoundCue GrimoireOpen = new(CueSheets.Ui, "grimoire_open");
    public static readonly SoundCue CardFlip = new(CueSheets.Ui, "card_flip");
    public static readonly SoundCue SlideIn = new(CueSheets.Ui, "slide_in");
    public static readonly SoundCue Stamp = new(CueSheets.Ui, "stamp");

    // Loaded by the battle. Its sheet also has a cue for each battle effect, under the effect's name.
    public static readonly SoundCue Start = new(CueSheets.Battle, "start");
    public static readonly SoundCue StartMonster = new(CueSheets.Battle, "start_monster");
    public static readonly SoundCue Facing = new(CueSheets.Battle, "facing");
    public static readonly SoundCue DrawDeal = new(CueSheets.Battle, "draw_deal");
    public static readonly SoundCue DrawHand = new(CueSheets.Battle, "draw_hand");
    public static readonly SoundCue DrawOpenNormal = new(CueSheets.Battle, "draw_open_normal");
    public static readonly SoundCue DrawOpenLegend = new(CueSheets.Battle, "draw_open_legend");
    public static readonly SoundCue CardBurst = new(CueSheets.Battle, "card_burst");
    public static readonly SoundCue SkillTargetSelect = new(CueSheets.Battle, "skill_target_select");
    public static readonly SoundCue SkillTargetDecide = new(CueSheets.Battle, "skill_target_decide");
    public static readonly SoundCue TimeLimit = new(CueSheets.Battle, "time_limit");
    /// <summary>
    /// The cue name runs "fixbutton" together. It is looked up as written, so a name derived from
    /// the field, vanish_fix_button, would ask for a different cue.
    /// </summary>
    public static readonly SoundCue VanishFixButton = new(CueSheets.Battle, "vanish_fixbutton");
    public static readonly SoundCue GaugeCalculate = new(CueSheets.Battle, "gauge_calculate");
    public static readonly SoundCue Phase = new(CueSheets.Battle, "phase");
    public static readonly SoundCue Cast = new(CueSheets.Battle, "cast");
    public static readonly SoundCue CutIn = new(CueSheets.Battle, "cut_in");
    public static readonly SoundCue Attack = new(CueSheets.Battle, "attack");
    public static readonly SoundCue LifeBreak = new(CueSheets.Battle, "life_break");
    /// <summary>
    /// Win and Lose are on the battle sheet, so a screen that plays them needs that sheet to be
    /// loaded still.
    /// </summary>
    public static readonly SoundCue Win = new(CueSheets.Battle, "win");
    public static readonly SoundCue Lose = new(CueSheets.Battle, "lose");
    /// <summary>
    /// From here on the cue names are those of battle effects: Evoke.Play() asks the battle sheet
    /// for effect0020000. The string has to change with the effect's name.
    /// </summary>
    public static readonly SoundCue Evoke = new(CueSheets.Battle, "effect0020000");
    public static readonly SoundCue MonsterAppearance = new(CueSheets.Battle, "effect0030000");
    public static readonly SoundCue SkillExecution = new(CueSheets.Battle, "effect0040000");
}
