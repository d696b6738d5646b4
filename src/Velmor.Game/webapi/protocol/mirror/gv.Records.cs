namespace Server.Common;

public sealed partial class gv
{
    /// <summary>The account record.</summary>
    public sealed class UserData
    {
        public long Id { get; set; }
        public string Name { get; set; } = "";
        public long TitleId { get; set; }
        public int RuneFree { get; set; }
        public int RunePaid { get; set; }
        public int ArenaTicket { get; set; }
        public int Coin { get; set; }
        public int PresentCount { get; set; }
        public long GrimoireSlot1 { get; set; }
        public long GrimoireSlot2 { get; set; }
        public long GrimoireSlot3 { get; set; }
        public long GrimoireSlot4 { get; set; }
        public int TutorialStep { get; set; }
        public bool DbCache { get; set; }
        public int EvokerLevel { get; set; }
        public DateTime LastMissionUpdateDate { get; set; }
        public int LimitGrimoireCount { get; set; }
        public int EnableHelpRequestCount { get; set; }
        public int TotalGetLinkPoint { get; set; }
        public int BirthYYYYMM { get; set; }
        public long DisplayId { get; set; }

        /// <summary>Puts a grimoire id, or 0 for none, into slot 1 to 4. Any other index changes nothing.</summary>
        public void setGrimoireSlot(int index, long value)
        {
            switch (index)
            {
                case 1:
                    GrimoireSlot1 = value;
                    break;
                case 2:
                    GrimoireSlot2 = value;
                    break;
                case 3:
                    GrimoireSlot3 = value;
                    break;
                case 4:
                    GrimoireSlot4 = value;
                    break;
            }
        }
    }

    /// <summary>One kept copy of a card. Copies beyond the kept ones only count as surplus.</summary>
    public sealed class UserMonster
    {
        public enum UserMonsterOrders
        {
            None,
            First,
            Second,
        }

        public string UniqueId { get; set; } = "";
        public long MonsterId { get; set; }
        public UserMonsterOrders Order { get; set; }
        public int Level { get; set; }
        public int SurplusCount { get; set; }
        public int Power { get; set; }
        public int Af { get; set; }
    }

    /// <summary>A saved deck.</summary>
    public sealed class UserDeck
    {
        public long Id { get; set; }
        public long EvokerId { get; set; }
        public long CostumeId { get; set; }
        public long VictoryMotionId { get; set; }
        public string DeckName { get; set; } = "";
        public string[] MonsterUniqueIdList { get; set; } = [];
    }

    /// <summary>The progress in one episode.</summary>
    public sealed class UserStory
    {
        public long StoryId { get; set; }
        public long StartCount { get; set; }
        public long ClearCount { get; set; }
        public long RetireCount { get; set; }
    }

    /// <summary>A grimoire that fills with the points earned by helping friends.</summary>
    public sealed class UserLinkGrimoire
    {
        public long Id { get; set; }
        public long LinkGrimoireId { get; set; }
        public int Point { get; set; }
        public int Level { get; set; }
    }

    /// <summary>A grimoire in the archive or, while <see cref="IsSetting"/>, in an analysis slot.</summary>
    public sealed class UserGrimoire
    {
        public long Id { get; set; }
        public long GrimoireId { get; set; }
        public bool IsSetting { get; set; }
        public DateTime OpenDate { get; set; }
        public int RemainingTimeofSeconds { get; set; }
        public bool IsSendHelpRequest { get; set; }
    }

    /// <summary>An owned evoker and its element.</summary>
    public sealed class UserEvoker
    {
        public long EvokerId { get; set; }
        public int Attribute { get; set; }
    }

    /// <summary>An owned costume.</summary>
    public sealed class UserCostume
    {
        public long CostumeId { get; set; }
    }

    /// <summary>An owned title.</summary>
    public sealed class UserTitle
    {
        public long TitleId { get; set; }
    }

    /// <summary>The tickets of one kind.</summary>
    public sealed class UserTicket
    {
        public long TicketId { get; set; }
        public int Count { get; set; }
    }

    /// <summary>The orbs of one kind.</summary>
    public sealed class UserOrb
    {
        public long OrbId { get; set; }
        public int Count { get; set; }
    }
}
