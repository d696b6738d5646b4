/*
 * Exposes whole-number settings from the rule table as properties, each finding its row under the
 * property's own name, so renaming a property changes the row it reads.
 */
using System.Runtime.CompilerServices;

namespace Velmor.Backend;

/// <summary>The rule table. Each property reads the row that bears its name.</summary>
internal sealed class Numbers(MasterData tables)
{
    public int StarterItemGroupId => Value();
    public int WelcomePresentItemGroupId => Value();
    public int StarterTitleId => Value();
    public int GrimoireArchiveSize => Value();
    public int GrimoireArchiveMaxSize => Value();
    public int GrimoireArchiveExtensionRunes => Value();
    public int GrimoireSecondsPerRune => Value();
    public int HelpSecondsSaved => Value();
    public int HelpLinkPoints => Value();
    public int DailyMissionCount => Value();
    public int OrbShopLineupSize => Value();
    public int OrbShopNormalStock => Value();
    public int OrbShopResetsPerDay => Value();
    public int WinCoins => Value();
    public int LossCoins => Value();
    public int ArenaWinPoints => Value();
    public int ArenaLossPoints => Value();
    public int WinningStreakForBonusStar => Value();
    public int TakeOverCodeDays => Value();

    /// <summary>
    /// The compiler fills in the calling member's name, so Value() inside WinCoins looks up the row
    /// "WinCoins". Nothing is cached: each read goes to the table again.
    /// </summary>
    private int Value([CallerMemberName] string name = "") => (int)tables.Rules.Map[name].Value;
}
