/*
 * Holds the game's fixed values in one place for other code to read. Rule numbers are compile-time
 * constants, while sizes, colours and lookup tables are static properties filled once, in the
 * order in which they are written. The tables are keyed by enum or by name, and their indexers
 * throw for a key without an entry. The two contact properties differ: they ask the settings table
 * at each read.
 */
namespace Client.DataModel;

/// <summary>The game's constants: rule numbers, colours and display names.</summary>
public static class Defines
{
    /// <summary>The version of the battle rules, which both devices of a battle must share.</summary>
    public const string BattleVersion = "1.0.1";

    /// <summary>
    /// The compiler copies constants into the code that uses them, so assemblies that read a
    /// changed one must be rebuilt.
    /// </summary>
    public const int MaxTurn = 10;
    public const int MaxPower = 9999999;
    /// <summary>
    /// Also the value that GetConfiguredBattleAf gives when a developer has set nothing, and in a
    /// release build.
    /// </summary>
    public const int DefaultAf = 10;
    public const int MaxAf = 99;
    /// <summary>
    /// Follows the size of a deck record, and is also the upper bound for the deal count that a
    /// developer can set.
    /// </summary>
    public const int MaxDeckCard = DeckDataRecord.DeckSize;
    /// <summary>
    /// Both the default and the lower bound of the configured deal count.
    /// </summary>
    public const int DefaultHandCard = 5;
    public const int MaxHandCard = 8;

    /// <summary>
    /// How a player id is written wherever the game shows or copies it: nine digits at least, padded with zeros, and no
    /// separators, for an id is typed into a search rather than read as an amount.
    /// </summary>
    public const string UserIdFormat = "000000000";

    /// <summary>The hour of the server's clock at which the game day changes.</summary>
    public const int DateChangeTime = 5;

    /// <summary>
    /// The property's name is the key in the settings table, so renaming it looks up another entry.
    /// A missing entry gives an empty string.
    /// </summary>
    public static string ApplicationStoreUrl => ClientSettings.GetShared(nameof(ApplicationStoreUrl));
    /// <summary>
    /// The spelling is part of the key and must match the table.
    /// </summary>
    public static string MailAdress => ClientSettings.GetShared(nameof(MailAdress));

    public static Vector2 BattleCardSize { get; } = new(120, 160);
    public static Vector2 BattleCardPivot { get; } = new(0, 72);
    /// <summary>
    /// Nine tenths of the card each way: 120 becomes 108 and 160 becomes 144, so the proportions
    /// agree.
    /// </summary>
    public static Vector2 BattleIllustSize { get; } = new(108, 144);

    public static Color UIMainColor1 { get; } = Color.FromBytes(56, 43, 183);
    public static Color UIMainColor2 { get; } = Color.White;
    public static Color UISubColor { get; } = Color.FromBytes(239, 48, 129);
    public static Color LabelColor1 { get; } = Color.FromBytes(62, 62, 62);
    public static Color PowerIncreaseColor { get; } = Color.FromBytes(0, 241, 221);
    public static Color PowerDecreaseColor { get; } = Color.FromBytes(231, 32, 40);

    /// <summary>
    /// Must stay below the colours that it reuses: static initialisers run from top to bottom, and
    /// one placed above LabelColor1 would store a colour that is not yet set.
    /// </summary>
    public static IReadOnlyDictionary<string, Color> SystemColors { get; } =
        new Dictionary<string, Color>
        {
            ["Text"] = LabelColor1,
            ["Player1"] = Color.FromBytes(106, 202, 249),
            ["Player2"] = Color.FromBytes(237, 31, 118),
            ["Buff"] = PowerIncreaseColor,
            ["Debuff"] = PowerDecreaseColor,
        };

    /// <summary>
    /// Any has an empty name, so writing it out shows nothing, whereas Generic has a name of its
    /// own. A new element needs an entry here and in both colour tables below.
    /// </summary>
    public static IReadOnlyDictionary<UnitElement, string> ElementNames { get; } =
        new Dictionary<UnitElement, string>
        {
            [UnitElement.Any] = "",
            [UnitElement.Wind] = "疾風",
            [UnitElement.Aqua] = "流水",
            [UnitElement.Thunder] = "雷光",
            [UnitElement.Phantom] = "夢幻",
            [UnitElement.Fire] = "業火",
            [UnitElement.Earth] = "地烈",
            [UnitElement.Generic] = "無",
            [UnitElement.Light] = "光",
            [UnitElement.Dark] = "闇",
            [UnitElement.Hollow] = "虚無",
        };

    public static IReadOnlyDictionary<UnitElement, Color> ElementColors { get; } =
        new Dictionary<UnitElement, Color>
        {
            [UnitElement.Any] = Color.FromBytes(255, 87, 108),
            [UnitElement.Wind] = Color.FromBytes(99, 228, 135),
            [UnitElement.Aqua] = Color.FromBytes(73, 185, 240),
            [UnitElement.Thunder] = Color.FromBytes(253, 214, 92),
            [UnitElement.Phantom] = Color.FromBytes(150, 94, 237),
            [UnitElement.Fire] = Color.FromBytes(226, 72, 72),
            [UnitElement.Earth] = Color.FromBytes(170, 118, 79),
            [UnitElement.Generic] = Color.FromBytes(175, 175, 188),
            [UnitElement.Light] = Color.FromBytes(254, 235, 135),
            [UnitElement.Dark] = Color.FromBytes(47, 44, 43),
            [UnitElement.Hollow] = Color.FromBytes(31, 40, 111),
        };

    /// <summary>
    /// Deeper shades for the six elements from Wind to Earth, such as (52, 195, 92) for Wind in
    /// place of (99, 228, 135). Any, Generic, Light, Dark and Hollow have the same values as in
    /// ElementColors, so a change to one of those belongs in both tables.
    /// </summary>
    public static IReadOnlyDictionary<UnitElement, Color> ElementLabelColors { get; } =
        new Dictionary<UnitElement, Color>
        {
            [UnitElement.Any] = Color.FromBytes(255, 87, 108),
            [UnitElement.Wind] = Color.FromBytes(52, 195, 92),
            [UnitElement.Aqua] = Color.FromBytes(31, 166, 232),
            [UnitElement.Thunder] = Color.FromBytes(255, 187, 41),
            [UnitElement.Phantom] = Color.FromBytes(132, 67, 232),
            [UnitElement.Fire] = Color.FromBytes(201, 60, 60),
            [UnitElement.Earth] = Color.FromBytes(154, 94, 49),
            [UnitElement.Generic] = Color.FromBytes(175, 175, 188),
            [UnitElement.Light] = Color.FromBytes(254, 235, 135),
            [UnitElement.Dark] = Color.FromBytes(47, 44, 43),
            [UnitElement.Hollow] = Color.FromBytes(31, 40, 111),
        };

    /// <summary>
    /// None is present with an empty name, so a unit without a state can be looked up without a
    /// check.
    /// </summary>
    public static IReadOnlyDictionary<UnitState, string> UnitStateNames { get; } =
        new Dictionary<UnitState, string>
        {
            [UnitState.None] = "",
            [UnitState.Dazzle] = "幻惑",
            [UnitState.Hidden] = "隠密",
        };

    /// <summary>
    /// As with the states, None gives an empty string instead of a failed lookup.
    /// </summary>
    public static IReadOnlyDictionary<BattleFieldPlace, string> BattleFieldPlaceNames { get; } =
        new Dictionary<BattleFieldPlace, string>
        {
            [BattleFieldPlace.None] = "",
            [BattleFieldPlace.L] = "L",
            [BattleFieldPlace.R] = "R",
            [BattleFieldPlace.C] = "C",
        };
}
