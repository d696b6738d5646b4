using System.Globalization;
using Client.DataModel;
using Server.Common;

namespace Client.Scenes.Home.Card;

/// <summary>A card of the master table, or one copy that the player owns. Everything is read afresh when it is asked for.</summary>
public sealed class CardModel
{
    /// <summary>The owned copy; null for a card that is not owned.</summary>
    public gv.UserMonster? ServerData { get; set; }

    /// <summary>The step from the card's level to the next.</summary>
    public GrowthPatternRecord? GrowthPatternRecord { get; set; }

    public long Id { get; set; }

    /// <summary>The owned copy's id; for a card that is not owned, its card id.</summary>
    public string UniqueId { get; set; } = "";

    public int CurrentReceivedCount { get; set; }
    public int MaxReceiveCount { get; set; }

    public bool HasServerData => ServerData is not null;

    /// <summary>The master record; an empty one for an id that the table lacks.</summary>
    public MonsterRecord LocalData => GameData.UnitTable?[Id] ?? new MonsterRecord { Id = Id };

    public SkillRecord? InvokeSkillData => GameData.SkillTable?[LocalData.InvokeSkillId];
    public SkillRecord? EvokeSkillData => GameData.SkillTable?[LocalData.EvokeSkillId];
    public string Name => GameData.GetLocalizedText(LocalData.NameTextId);
    public string FlavorText => ModelHome.GetNewLineFormatText(GameData.GetLocalizedText($"CARD_FLAVOR_{Id:0000000}"));
    public string Illustlator => GameData.GetLocalizedText($"CARD_ILLUSTRATOR_{Id:0000000}");
    public string ReferenceText => GameData.GetLocalizedText($"CARD_REFERENCE_{Id:0000000}");
    public UnitElement Element => (UnitElement)LocalData.Attribute;
    public UnitRarity Rarity => (UnitRarity)LocalData.Rarity;
    public int Level => ServerData?.Level ?? 1;
    public int Power => ServerData?.Power ?? (int)LocalData.Power;
    public int Af => ServerData?.Af ?? (int)LocalData.Af;

    /// <summary>The copies held beyond those that can be put in decks.</summary>
    public int SurplusCount => ServerData?.SurplusCount ?? 0;

    public bool IsLevelMax => HasServerData && Level >= DefineHome.CardLevelMax;
    public bool IsNextLevelMax => HasServerData && Level + 1 >= DefineHome.CardLevelMax;
    public long RequireCount => GrowthPatternRecord?.NumOfRequire ?? 0;
    public long RequireCoin => GrowthPatternRecord?.NeedCoin ?? 0;
    public long PowerUpValue => GrowthPatternRecord?.PowerUpValue ?? 0;
    public bool IsEnoughLevelUpCount => !IsLevelMax && SurplusCount >= RequireCount;
    public bool IsEnoughLevelUpCoin => !IsLevelMax && gv.Instance.My.Coin >= RequireCoin;
    public bool CanLevelUp => IsEnoughLevelUpCount && IsEnoughLevelUpCoin;

    public bool IsAllLevelMax =>
        gv
            .Instance.UserMonsterList.Where(copy => copy.MonsterId == Id)
            .All(copy => copy.Level >= DefineHome.CardLevelMax);

    /// <summary>Surplus copies may be given up only when no owned copy could still use them.</summary>
    public bool CanDecompose => SurplusCount > 0 && IsAllLevelMax;

    /// <summary>Whether the card has been released. A date that cannot be read never comes.</summary>
    public bool IsPublic =>
        ModelHome.Instance is not null
        && (
            LocalData.PublicDate.Length == 0
            || (
                DateTime.TryParse(LocalData.PublicDate, CultureInfo.InvariantCulture, out var date)
                && ModelHome.CurrentDate >= date
            )
        );

    /// <summary>Stands for a card that is not owned.</summary>
    public CardModel SetUp(long id)
    {
        (Id, UniqueId) = (id, ModelHome.KeyOf(id));
        return SetUp(serverData: null);
    }

    /// <summary>Stands for an owned copy, or with null for the same card as before, not owned.</summary>
    public CardModel SetUp(gv.UserMonster? serverData)
    {
        ServerData = serverData;
        (Id, UniqueId) = (serverData?.MonsterId ?? Id, serverData?.UniqueId ?? UniqueId);
        var group = LocalData.GrowthPatternGroupId;
        GrowthPatternRecord = GameData.GrowthPatternTable?.Records.Find(record =>
            record.GrowthPatternGroupId == group && record.Level == Level
        );
        return this;
    }

    /// <summary>Stands for the owned copy of that id; null, and no change, when there is none.</summary>
    public CardModel? SetUp(string uniqueId) => gv.findMonsterWithUniqueId(uniqueId) is { } copy ? SetUp(copy) : null;

    /// <summary>Stands for a card that a friend asks for.</summary>
    public void SetUpBoardChat(long id, int current, int max)
    {
        SetUp(id);
        (CurrentReceivedCount, MaxReceiveCount, GrowthPatternRecord) = (current, max, null);
    }

    /// <summary>Follows the owned copy after a request has changed it or taken it away.</summary>
    public void Reload()
    {
        if (HasServerData)
        {
            SetUp(gv.findMonsterWithUniqueId(UniqueId));
        }
    }
}
