using Client.DataModel;

namespace Client.Scenes.Battle;

public sealed partial class SharedData
{
    /// <summary>One side's profile and deck.</summary>
    public sealed class Player
    {
        private const long EvokerSymbol = 0;
        private const long UnitSymbol = 1;
        private const long DefaultCostumeId = 201000;
        private const int DefaultLife = 2;

        public string? Name { get; set; } = "";
        public int Level { get; set; }

        /// <summary>The text of the player's title.</summary>
        public string? Nickname { get; set; } = "";

        public long UserId { get; set; }

        /// <summary>Whether an evoker or a unit stands for the side.</summary>
        public long SymbolType { get; set; } = EvokerSymbol;

        public long SymbolId { get; set; } = 1;

        /// <summary>An evoker's costume, or the unit whose model is shown.</summary>
        public long CostumeId { get; set; } = DefaultCostumeId;

        public uint Seed { get; set; }
        public int DealCount { get; set; } = Defines.DefaultHandCard;
        public int Af { get; set; } = Defines.DefaultAf;

        /// <summary>A card's position here is its deck index, on both devices.</summary>
        public DeckItem[] DeckItems { get; set; } = [];

        public int LifeMax { get; set; } = DefaultLife;

        /// <summary>For a raid boss, its hit points.</summary>
        public int Life { get; set; } = DefaultLife;

        /// <summary>The cards that stood on the field at the end of each turn.</summary>
        public List<DeckItem> EvokedDeckItems { get; } = [];

        /// <summary>In percent.</summary>
        public int RaidBoostAmount { get; set; }

        public long[]? RaidBoostIds { get; set; }

        /// <summary>False keeps the library in deck order.</summary>
        public bool ShouldShuffle { get; set; } = true;

        /// <summary>How many cards the player must mark at the mulligan.</summary>
        public int DiscardCount { get; set; }

        /// <summary>The next invoke fix bursts the top card of the library, and clears this.</summary>
        public bool BurstSearch { get; set; }

        public bool IsEvoker => SymbolType == EvokerSymbol;
        public bool IsUnit => SymbolType == UnitSymbol;

        public long EvokerId
        {
            get => IsEvoker ? SymbolId : 0;
            set => (SymbolType, SymbolId) = (EvokerSymbol, value);
        }

        public long UnitId
        {
            get => IsUnit ? SymbolId : 0;
            set => (SymbolType, SymbolId) = (UnitSymbol, value);
        }

        /// <summary>Whether a battle can be played with this profile, which a peer may have sent.</summary>
        public bool IsPlausible =>
            HasKnownSymbol
            && DealCount is >= 0 and <= Defines.MaxDeckCard
            && Af is >= 0 and <= Defines.MaxAf
            && DeckItems.Length == Defines.MaxDeckCard
            && DeckItems.All(item => item.IsPlausible)
            && HasShowableNames;

        private bool HasKnownSymbol =>
            IsEvoker
                ? GameData.EvokerTable?[SymbolId] is not null && GameData.CostumeTable?[CostumeId] is not null
                : IsUnit && GameData.UnitTable?[CostumeId] is not null;

        /// <summary>The other player is shown the name and the title, so they follow the rules of shown names.</summary>
        private bool HasShowableNames =>
            new[] { Name, Nickname }.All(text => GameData.JudgeName(text ?? "") != NameVerdict.Unusable);
    }
}
