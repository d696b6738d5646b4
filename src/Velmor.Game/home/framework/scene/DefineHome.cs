/*
 * Holds the home scene's fixed numbers, the tables that lead from a screen to its asset archive
 * and scene, and its colours. The tables are built once, when the class is initialised, and each
 * value has the archive before the comma and the scene after it. Every HomeLayer but RuneShop has
 * an entry; PushSwitchHomeLayerSequence turns that one into a pop-up before it asks for any names.
 * The colours, by contrast, are read at each access, nearly all of them from Defines.
 */
using Client.DataModel;

namespace Client.Scenes.Home;

/// <summary>The constants of the home scene, and where each of its screens is found.</summary>
public static class DefineHome
{
    /// <summary>
    /// HomeLayerBase compares the model's frame counter with this before adding 1, and collects
    /// only when the counter is greater. Counting from 0, the values 0 to 10 wait and the twelfth
    /// check collects. Layers bound to the same model advance the same counter, so with two of them
    /// ticking the wait takes about half as many frames.
    /// </summary>
    public const int GCWaitFrame = 10;
    public const int MaxCardNumberSavableInDeck = 25;
    public const int CompetenceCardNumberSavableInDeck = 20;
    public const int PossessionDeckMax = 18;
    public const int DeckNameMaxLength = 18;
    public const int ShortMaxDeckNameLength = 7;
    public const int ShortMaxCardNameLength = 9;
    /// <summary>
    /// A single character, not three dots, so appending it makes a text longer by 1.
    /// </summary>
    public const string ShortingChar = "…";
    public const int DeckCodeMax = 20;
    public const int MaxPlayerInRoom = 2;
    public const int AnalyzeGrimoreSlotCount = 3;
    public const int PlayerNameMaxLength = 10;
    public const int RoomIdMax = 7;
    public const string RoomIdChars = "0123456789";
    public const int SequentialLoadCardIllustMax = 2;
    public const int CardIllustCacheCount = 36;
    public const int OverflowPresentCount = 101;
    public const int CardLevelMax = 4;
    public const int FollowMax = 50;

    public const string CommonArchive = "scenes/home/common";
    public const string MainArchive = "scenes/home/main";
    /// <summary>
    /// Shared by four main screens and by all the CardChildLayer screens, so a change here moves
    /// seven entries in two tables.
    /// </summary>
    public const string CardArchive = "scenes/home/card";
    public const string BattlePreparationArchive = "scenes/home/battlepreparation";

    /// <summary>Each screen's archive and scene, joined by a comma.</summary>
    public static IReadOnlyDictionary<HomeLayer, string> HomeLayerAssetBundleNames { get; } =
        new Dictionary<HomeLayer, string>
        {
            [HomeLayer.HomeTop] = $"{MainArchive},Home_HomeTop",
            [HomeLayer.CardTop] = $"{CardArchive},Home_CardTop",
            [HomeLayer.DeckOrganize] = $"{CardArchive},Home_DeckOrganize",
            [HomeLayer.EvokerSelection] = $"{CardArchive},Home_EvokerSelection",
            [HomeLayer.CopyDeckSelection] = $"{CardArchive},Home_CopyDeckSelection",
            [HomeLayer.CostumeChange] = "scenes/home/costume,Home_ViewCostumeModel",
            [HomeLayer.FriendTop] = "scenes/home/friend,Home_FriendTop",
            [HomeLayer.SummonTop] = "scenes/home/summon,Home_SummonTop",
            [HomeLayer.OrbShopTop] = "scenes/home/orbshop,Home_OrbShop",
            [HomeLayer.StoryTop] = "scenes/home/story,Home_StoryTop",
            [HomeLayer.BattlePreparation] = $"{BattlePreparationArchive},Home_BattlePreparation",
            [HomeLayer.FriendBattleInvitation] = $"{BattlePreparationArchive},Home_FriendBattleInvitation",
            [HomeLayer.BattlePreparationDeckList] = $"{BattlePreparationArchive},Home_BattlePreparationDeckList",
            [HomeLayer.FriendBattleRoom] = $"{BattlePreparationArchive},Home_FriendBattleRoom",
            [HomeLayer.AutoMatch] = $"{BattlePreparationArchive},Home_AutoMatch",
            [HomeLayer.BossPreparation] = "scenes/home/bosspreparation,Home_BossPreparation",
        };

    /// <summary>
    /// Same "archive,scene" form as the table above. The scene loader takes the two names
    /// separately and joins them with a space, so a value has to be split at the comma first.
    /// </summary>
    public static IReadOnlyDictionary<CardChildLayer, string> CardChildLayerAssetBundleNames { get; } =
        new Dictionary<CardChildLayer, string>
        {
            [CardChildLayer.DeckList] = $"{CardArchive},Home_DeckList",
            [CardChildLayer.LevelUpList] = $"{CardArchive},Home_CardLevelUpList",
            [CardChildLayer.CardList] = $"{CardArchive},Home_CardList",
        };

    /// <summary>A dark ink, for lettering on parchment.</summary>
    public static Color UIMainColor1 => Defines.UIMainColor1;

    public static Color UIMainColor2 => Defines.UIMainColor2;
    public static Color UISubColor => Defines.UISubColor;

    /// <summary>A dark ink, for lettering on parchment.</summary>
    public static Color LabelColor1 => Defines.LabelColor1;

    /// <summary>
    /// The one colour chosen here instead of being passed on from Defines.
    /// </summary>
    public static Color LabelWarningColor => Color.Red;
    public static IReadOnlyDictionary<UnitElement, Color> ElementColors => Defines.ElementColors;
    public static IReadOnlyDictionary<UnitElement, Color> ElementLabelColors => Defines.ElementLabelColors;
}
