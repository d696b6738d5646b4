namespace Server;

// The record shapes that several replies share. Each reply names its own class of the shape.

/// <summary>One change to the holdings. What is spent has a negative count.</summary>
public abstract class ItemTradeShape : ResponseRecord
{
    public int TradeType => Data.Int();
    public long ObjectId => Data.Long();
    public int Type => Data.Int();
    public int Count => Data.Int();
}

/// <summary>An amount of one item.</summary>
public abstract class RewardShape : ResponseRecord
{
    public long ObjectId => Data.Long();
    public int Type => Data.Int();
    public int Count => Data.Int();
}

/// <summary>A present in the box or in its history.</summary>
public abstract class PresentShape : RewardShape
{
    public long Id => Data.Long();
    public string? Caption => Data.Text();
    public DateTime ReceiveDate => Data.Date();
}

/// <summary>A grimoire that the player holds.</summary>
public abstract class GrimoireShape : ResponseRecord
{
    public long Id => Data.Long();
    public long GrimoireId => Data.Long();
    public bool IsSetting => Data.Bool();
    public DateTime OpenDate => Data.Date();
    public int RemainingTimeofSeconds => Data.Int();
    public bool IsSendHelpRequest => Data.Bool();
}

/// <summary>A link grimoire and the points that it has gathered.</summary>
public abstract class LinkGrimoireShape : ResponseRecord
{
    public long Id => Data.Long();
    public long LinkGrimoireId => Data.Long();
    public int Point => Data.Int();
}

/// <summary>What every kind of deck record has.</summary>
public abstract class DeckHeadShape : ResponseRecord
{
    public long Id => Data.Long();
    public long EvokerId => Data.Long();
    public long CostumeId => Data.Long();
    public string? DeckName => Data.Text();
}

/// <summary>A saved deck, with its cards by unique id.</summary>
public abstract class DeckShape : DeckHeadShape
{
    public string[] MonsterUniqueIdList => Data.Texts();
}

/// <summary>A card at a level.</summary>
public abstract class DeckCardShape : ResponseRecord
{
    public long MonsterId => Data.Long();
    public int Level => Data.Int();
    public int Power => Data.Int();
    public int Af => Data.Int();
}

/// <summary>One copy of a card that the player owns.</summary>
public abstract class OwnedCardShape : DeckCardShape
{
    public string? UniqueId => Data.Text();
    public int Order => Data.Int();
}

/// <summary>Another player. The status is a follow relationship.</summary>
public abstract class PlayerShape : ResponseRecord
{
    public long UserId => Data.Long();
    public string? Name => Data.Text();
    public long TitleId => Data.Long();
    public DateTime LastLoginDate => Data.Date();
    public long LastUseDeckCostumeId => Data.Long();
    public int Status => Data.Int();
}

/// <summary>Another player in a list.</summary>
public abstract class PlayerRowShape : PlayerShape
{
    public int EvokerLevel => Data.Int();
}

/// <summary>How often an episode was started, cleared and left.</summary>
public abstract class StoryShape : ResponseRecord
{
    public long StoryId => Data.Long();
    public int StartCount => Data.Int();
    public int ClearCount => Data.Int();
    public int RetireCount => Data.Int();
}

/// <summary>An achievement, daily or stock mission with its progress and reward.</summary>
public abstract class MissionShape : ResponseRecord
{
    public long Id => Data.Long();
    public long MissionId => Data.Long();
    public bool IsClear => Data.Bool();
    public int Count => Data.Int();
    public int Type => Data.Int();
    public DateTime ExpireDate => Data.Date();
    public bool IsReceive => Data.Bool();
    public long ObjectId => Data.Long();
    public int RewardType => Data.Int();
    public int RewardCount => Data.Int();
}

/// <summary>A row of the orb shop's normal line-up.</summary>
public abstract class OrbShopRowShape : ResponseRecord
{
    public long Id => Data.Long();
    public long MonsterId => Data.Long();
    public int StockCount => Data.Int();
}

/// <summary>The running season and the player's standing in it.</summary>
public abstract class ArenaShape : ResponseRecord
{
    public long SeasonId => Data.Long();
    public DateTime StartDate => Data.Date();
    public DateTime EndDate => Data.Date();
    public int Rank => Data.Int();
    public int Star => Data.Int();
    public int ArenaPoint => Data.Int();
}

/// <summary>The player's own boss in an event.</summary>
public abstract class BossShape : ResponseRecord
{
    public long UserBossId => Data.Long();
    public long BossEventId => Data.Long();
    public long BossLevelId => Data.Long();
    public long BossDeckPatternGroupId => Data.Long();
    public int Level => Data.Int();
    public int MaxHP => Data.Int();
    public int HP => Data.Int();
}

/// <summary>What every account record has.</summary>
public abstract class AccountShape : ResponseRecord
{
    public long Id => Data.Long();
    public string? Name => Data.Text();
    public long TitleId => Data.Long();
    public int RuneFree => Data.Int();
    public int RunePaid => Data.Int();
    public int ArenaTicket => Data.Int();
    public int Coin => Data.Int();
    public int PresentCount => Data.Int();
    public long GrimoireSlot1 => Data.Long();
    public long GrimoireSlot2 => Data.Long();
    public long GrimoireSlot3 => Data.Long();
    public int TutorialStep => Data.Int();
    public bool DbCache => Data.Bool();
}
