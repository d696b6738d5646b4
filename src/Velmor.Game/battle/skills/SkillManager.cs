namespace Client.Scenes.Battle;

/// <summary>
/// The skill engine. The battle scene asks it, action by action, for a condition, targets and an execution; the
/// execution appends commands to the main tree, and passive skills fired while those run gather in the pool tree.
/// </summary>
public sealed partial class SkillManager
{
    private readonly SkillCommands _mainCommands = new();
    private readonly SkillCommands _poolCommands = new();
    private readonly Dictionary<SkillConditionId, ConditionDelegate> _conditionDelegates = CreateConditions();
    private readonly Dictionary<SkillTargetId, TargetDelegate> _targetDelegates = CreateTargets();
    private readonly Dictionary<SkillExecutionId, ExecutionDelegate> _executionDelegates = CreateExecutions();
    private ModelBattle _model = null!;

    private SkillManager() { }

    public delegate bool ConditionDelegate(Card self, SkillAction action);

    public delegate void TargetDelegate(List<Card> targets, Card self, SkillAction action);

    /// <returns>False to stop the skill.</returns>
    public delegate bool ExecutionDelegate(SkillCommands commands, Card self, List<Card> targets, SkillAction action);

    public static SkillManager Instance => field ??= new SkillManager();

    /// <summary>The list that each target selection refills and the execution after it reads.</summary>
    public static List<Card> Targets { get; } = [];

    /// <summary>How many times the next action runs.</summary>
    public static int RepeatCountInAction { get; set; } = 1;

    public static ModelBattle Model => Instance._model;
    public static SkillCommands MainCommands => Instance._mainCommands;
    public static SkillCommands PoolCommands => Instance._poolCommands;

    public static IReadOnlyDictionary<SkillConditionId, ConditionDelegate> ConditionDelegates =>
        Instance._conditionDelegates;

    public static IReadOnlyDictionary<SkillTargetId, TargetDelegate> TargetDelegates => Instance._targetDelegates;

    public static IReadOnlyDictionary<SkillExecutionId, ExecutionDelegate> ExecutionDelegates =>
        Instance._executionDelegates;

    public static void Setup(ModelBattle model)
    {
        Instance._model = model;
        MainCommands.Setup(model);
        PoolCommands.Setup(model);
        Targets.Clear();
    }

    public static void BeginAction() => RepeatCountInAction = 1;

    public static bool CanExecute(Card self, SkillAction action) =>
        action.ExecutionId != SkillExecutionId.None
        && ConditionDelegates.TryGetValue(action.ConditionId, out var condition)
        && condition(self, action);

    public static void Target(List<Card> targets, Card self, SkillAction action)
    {
        targets.Clear();
        TargetDelegates.GetValueOrDefault(action.TargetId)?.Invoke(targets, self, action);
    }

    /// <returns>False when the skill must stop.</returns>
    public static bool Execution(Card self, List<Card> targets, SkillAction action) =>
        Execution(MainCommands, self, targets, action);

    /// <returns>False when the skill must stop.</returns>
    public static bool Execution(SkillCommands commands, Card self, List<Card> targets, SkillAction action) =>
        ExecutionDelegates.TryGetValue(action.ExecutionId, out var execution)
        && execution(commands, self, targets, action);

    /// <summary>Cancels the queued commands that are aimed at a card that has left the field.</summary>
    public static void OnRemoveCardFromField(Card card)
    {
        MainCommands.OnRemoveCardFromField(card);
        PoolCommands.OnRemoveCardFromField(card);
    }

    private static IEnumerable<Card> Present(params IEnumerable<Card?> cards) => cards.OfType<Card>();

    private static IEnumerable<Card> CardsOnField(PlayerData side) => Present(side.LCard, side.RCard, side.CCard);

    private static IEnumerable<Card> CardsOnLR(PlayerData side) => Present(side.LCard, side.RCard);
}
