using Client.DataModel;
using Client.Scenes.Matchmaker;
using Client.Tutorial;
using Kavo.Foundation;
using Kavo.Networking;
using Kavo.Process;

namespace Client.Scenes.Battle;

/// <summary>What every layer, state, card and skill of a battle shares: the two sides, the turn and the outcome.</summary>
public sealed partial class ModelBattle : SceneModel
{
    private const int RaidTurnLimit = 1;

    public ModelBattle() => PlayerData = [new(this, 0), new(this, 1)];

    /// <summary>This device's side, then the opponent's.</summary>
    public PlayerData[] PlayerData { get; }

    public PlayerData P1Data => PlayerData[0];
    public PlayerData P2Data => PlayerData[1];
    public PlayerData OwnerData => P1Data;
    public PlayerData OtherData => P2Data;

    public SharedData SharedData { get; set; } = new();
    public BattleType BattleType => SharedData.BattleType;
    public bool IsVsCpu => SharedData.IsSinglePlayer;
    public bool IsRaidBattle => BattleType == BattleType.Raid;

    public int PreemptiveIndex
    {
        get => SharedData.PreemptiveIndex;
        set => SharedData.PreemptiveIndex = value;
    }

    public SharedData.DeckItem[] DeckItems
    {
        get => SharedData.Player1.DeckItems;
        set => SharedData.Player1.DeckItems = value;
    }

    public bool Is1stTutorial => IsAtTutorialStep(TutorialStep.Battle1st);
    public bool Is2ndTutorial => IsAtTutorialStep(TutorialStep.Battle2nd);
    public bool InTutorial => Is1stTutorial || Is2ndTutorial;

    /// <summary>From 1.</summary>
    public int TurnCount
    {
        get;
        set => field = Math.Clamp(value, 1, Defines.MaxTurn);
    } = 1;

    /// <summary>The cards show their base power, buff and damage apart.</summary>
    public bool CardDetailEnabled { get; set; }

    /// <summary>The opponent's power as shown while placing; -1 hides it.</summary>
    public int DisplayP2Power { get; set; } = -1;

    /// <summary>A gate before the mulligan and the evoke skills, which the tutorial closes while it explains.</summary>
    public bool WaitTrigger { get; set; } = true;

    /// <summary>A counter of the plan-search opponent.</summary>
    public int LibraryIndex { get; set; }

    public TextureMap CardIllustMap { get; private set; } = new();

    /// <summary>The illustrations' mask, then the frame of each rarity.</summary>
    public Texture?[] RarityImages { get; set; } = [];

    public Node Loading { get; set; } = null!;
    public StateBattle BattleStateDelegates { get; set; } = null!;
    public CoroutinesBattle BattleCoroutines { get; set; } = null!;
    public StateMatchmaker MatchmakerStateDelegates { get; set; } = null!;
    public FadeController FadeController { get; set; } = null!;
    public TutorialStream? TutorialStream { get; set; }

    // Each layer registers itself while the battle loads; the header and the cut-in come later.
    public LayerHeader? HeaderLayer { get; set; }
    public LayerCardSet? CardSetLayer { get; set; }
    public LayerInvoke? InvokeLayer { get; set; }
    public LayerResult? ResultLayer { get; set; }
    public LayerField? FieldLayer { get; set; }
    public LayerMenu? MenuLayer { get; set; }

    public LayerField.Context? FieldContext => FieldLayer?.LayerContext;
    public LayerCardSet.Context? CardSetContext => CardSetLayer?.LayerContext;
    public LayerMenu.Context? MenuContext => MenuLayer?.LayerContext;
    public Canvas? CardSetCanvas => CardSetContext?.MainCanvas;
    public Canvas? CardCanvas => CardSetContext?.CardCanvas;
    public LogManager? LogManager => MenuContext?.LogManager;

    public bool IsTurnOverflow =>
        BattlePhase is BattlePhase.EndOfTurn or BattlePhase.EndOfGame
        && TurnCount >= (IsRaidBattle ? RaidTurnLimit : Defines.MaxTurn);

    /// <summary>When the turns run out with both sides alive, each device counts its own player as the winner.</summary>
    public bool IsWinner =>
        !P1Data.GiveUpRequested
        && (P1Data.GiveUpAccepted || Outlives(P1Data, P2Data) || (!Outlives(P2Data, P1Data) && IsTurnOverflow));

    public bool IsLoser => P1Data.GiveUpRequested || (!P1Data.GiveUpAccepted && Outlives(P2Data, P1Data));
    public bool IsGameSet => IsWinner || IsLoser || IsTurnOverflow;
    public bool IsSealedOut => IsWinner && P1Data.Life >= P1Data.LifeMax && P2Data.Life <= 0;
    public bool GiveUpDetected => PlayerData.Any(static side => side.GiveUpRequested || side.GiveUpAccepted);

    /// <summary>The point under a screen point, in the space of a rectangle of the canvas or of the canvas itself.</summary>
    public static Vector2 ScreenToCanvasPosition(Vector2 screenPosition, Canvas canvas, Rect? rect = null) =>
        canvas.ScreenToLocal(rect ?? canvas.Node, screenPosition) ?? Vector2.Zero;

    public static Vector2 WorldToCanvasPosition(Vector3 worldPosition, Canvas canvas) =>
        ScreenToCanvasPosition(canvas.WorldToScreen(worldPosition), canvas);

    public void SetSharedData(SharedData value)
    {
        SharedData = value;
        CardIllustMap = value.CardIllustMap ?? new TextureMap();
    }

    /// <summary>Hands the illustrations over, so that they outlive the scene.</summary>
    public TextureMap DetachCardIllustMap()
    {
        LogManager?.DetachCardIllustMap();
        var detached = CardIllustMap;
        CardIllustMap = new TextureMap();
        return detached;
    }

    public void SetCardDetailEnabled(bool value) => CardDetailEnabled = value;

    public void SetWaitingEnabled(bool value)
    {
        if (!value)
        {
            SystemUI.SetProcessingIndicatorEnabled(false);
        }
        else if (IsMultiBattle)
        {
            SystemUI.SetWaitingEnabled(true);
        }
    }

    public void GoNextTurn()
    {
        TurnCount++;
        PreemptiveIndex = -1;
        DisplayP2Power = -1;
        P1Data.GoNextTurn();
        P2Data.GoNextTurn();
    }

    /// <summary>The cards on the field, those of the given side first.</summary>
    public List<Card> GetFieldCards(int preemptiveIndex, bool withC) =>
        [.. SidesFrom(preemptiveIndex).SelectMany(side => side.PlacedCards).Where(card => withC || card.IsEvokePlaced)];

    /// <summary>The evoked cards in the order in which their skills run.</summary>
    public List<Card> GetEvokeOrderList() =>
        [
            .. SidesInAttackOrder()
                .SelectMany(side =>
                    new[]
                    {
                        side.GetEvokeCardWithOrder(Battle.PlayerData.FirstOrder),
                        side.GetEvokeCardWithOrder(Battle.PlayerData.SecondOrder),
                    }
                )
                .OfType<Card>(),
        ];

    public PlayerData[] SidesInAttackOrder() => SidesFrom(Math.Clamp(PreemptiveIndex, 0, 1));

    protected override void OnCreate()
    {
        Comm = Director.CommManager;
        Peer ??= Node.Get<NetworkView>();
    }

    protected override void OnDestroy()
    {
        RarityImages = [];
        CardIllustMap.Clear();
        Prefabs.Clear();
    }

    private static bool Outlives(PlayerData side, PlayerData other) => side.Life > 0 && other.Life <= 0;

    private bool IsAtTutorialStep(TutorialStep step) => !IsDestroyed && GameData.GetTutorialStep() == (int)step;

    private PlayerData[] SidesFrom(int first) => [PlayerData[first], PlayerData[first ^ 1]];
}
