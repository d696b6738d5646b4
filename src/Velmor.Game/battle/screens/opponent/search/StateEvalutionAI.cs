/*
 * Runs as states on a StateStack, where each call does one small step and yields. The placement
 * state pushes a search for the ordered evoke pairs, then one search for each pair over the cards
 * it leaves, and gathers the results in EvokeAIInvokePlans at the same index as the pair. Both
 * searches share Search, SearchStack and Expand, which works because only one of them runs at a
 * time. A hand of 4 gives 12 evoke plans, each with 4 invoke plans: A, AB, B and BA.
 */
using Kavo.Process;

namespace Client.Scenes.Battle.AI;

/// <summary>
/// Lists every plan for a turn, a node a frame: each ordered pair to evoke, and for each the sequences that could be
/// invoked from the rest of the hand. It does not weigh the plans, so it has no results.
/// </summary>
public sealed class StateEvalutionAI : IBattleAI
{
    private enum PlacementPhase
    {
        SearchEvokePlans,
        SearchInvokePlans,
        CollectInvokePlans,
        End,
    }

    private enum SearchPhase
    {
        PushRoots,
        Visit,
        End = 100,
    }

    public ModelBattle Model { get; private set; } = null!;

    public int PlayerIndex { get; private set; }

    public List<int> AlreadyPositions { get; } = [];

    public Stack<BaseNodeGeneric<Card>> SearchStack { get; } = [];

    public List<Card> RemainingHand { get; private set; } = [];

    public EvokeAIResult? ReturnEvokeAIResult { get; }

    public InvokeAIResult? ReturnInvokeAIResult { get; }

    public List<List<Card>> EvokePlans { get; } = [];

    public List<List<Card>> InvokePlans { get; } = [];

    /// <summary>The invoke plans of each evoke plan.</summary>
    public List<List<List<Card>>> EvokeAIInvokePlans { get; } = [];

    public IReadOnlyList<Card> OwnerHand => Model.PlayerData[PlayerIndex].HandCards;

    public IReadOnlyList<Card?> OwnerField => Model.PlayerData[PlayerIndex].FieldCards;

    public void SetUp(ModelBattle model) => Model = model;

    public void PushStateEvokeAI(StateStack state, int playerIndex)
    {
        PlayerIndex = playerIndex;
        // PlayerIndex has to be set first, as OwnerHand reads through it. The copy keeps the plans
        // on one hand even if the real one changes while the search runs.
        RemainingHand = [.. OwnerHand];
        state.Push(StateSidePlacement_);
    }

    /// <summary>Pushes nothing: the invoke plans are listed with the evoke plans.</summary>
    public void PushStateInvokeAI(StateStack state, int playerIndex) { }

    public EvokeAIResult? GetEvokeAIResult() => ReturnEvokeAIResult;

    public InvokeAIResult? GetInvokeAIResult() => ReturnInvokeAIResult;

    private StateStackResult StateSidePlacement_(StateStack sm)
    {
        switch (sm.PhaseAs<PlacementPhase>())
        {
            case PlacementPhase.SearchEvokePlans:
                // The phase moves on before the push, so that this state continues with the next
                // step once the search has been pulled.
                sm.SetPhase(PlacementPhase.SearchInvokePlans);
                sm.Count = 0;
                EvokeAIInvokePlans.Clear();
                sm.Push(StateSearchEvokePlans_, frame => frame.Extra = RemainingHand);
                break;
            // With fewer than two cards there are no evoke plans; the guard then fails and the
            // default case ends the state.
            case PlacementPhase.SearchInvokePlans when EvokePlans.Count > 0:
                var rest = RemainingHand.Except(EvokePlans[sm.Count]).ToList();
                sm.SetPhase(PlacementPhase.CollectInvokePlans);
                sm.Push(StateSearchInvokePlans_, frame => frame.Extra = rest);
                break;
            case PlacementPhase.CollectInvokePlans:
                // Copied, because the next search clears InvokePlans. If no cards are left over,
                // an empty list is added and the indexes still match.
                EvokeAIInvokePlans.Add([.. InvokePlans]);
                // Count is the index of the evoke plan in hand and wraps to 0 after the last one,
                // which is the sign to end. With 2 plans it goes 0, 1, 0.
                sm.Count = (sm.Count + 1) % EvokePlans.Count;
                sm.SetPhase(sm.Count == 0 ? PlacementPhase.End : PlacementPhase.SearchInvokePlans);
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Roots have depth 0, so a depth of exactly 1 means two cards. Single cards are expanded but
    /// not recorded.
    /// </summary>
    private StateStackResult StateSearchEvokePlans_(StateStack sm) => Search(sm, EvokePlans, minDepth: 1, maxDepth: 1);

    private StateStackResult StateSearchInvokePlans_(StateStack sm) =>
        Search(sm, InvokePlans, minDepth: 0, maxDepth: int.MaxValue);

    /// <summary>Walks the orderings of the frame's cards depth first. A node between the two depths is a plan.</summary>
    private StateStackResult Search(StateStack sm, List<List<Card>> plans, int minDepth, int maxDepth)
    {
        var cards = (List<Card>)sm.Extra!;
        switch (sm.PhaseAs<SearchPhase>())
        {
            case SearchPhase.PushRoots:
                plans.Clear();
                SearchStack.Clear();
                Expand(null, cards);
                sm.SetPhase(SearchPhase.Visit);
                break;
            // The guard itself pops the node. When the stack is empty it fails, and the next case
            // ends the search.
            case SearchPhase.Visit when SearchStack.TryPop(out var node):
                if (node.Depth >= minDepth)
                {
                    plans.Add(node.Path());
                }
                if (node.Depth < maxDepth)
                {
                    Expand(node, cards);
                }
                break;
            case SearchPhase.Visit:
                sm.SetPhase(SearchPhase.End);
                break;
            case SearchPhase.End:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void Expand(BaseNodeGeneric<Card>? parent, List<Card> cards)
    {
        var route = parent?.Route ?? 0;
        // Skips the positions already on the path. From route 1 in a list of three, positions 1
        // and 2 are pushed with routes 3 and 5. Route is an int, so a list may hold at most 32
        // cards.
        foreach (var (position, card) in cards.Index().Where(entry => (route & (1 << entry.Index)) == 0))
        {
            SearchStack.Push(
                new(card)
                {
                    Parent = parent,
                    Depth = parent is null ? 0 : parent.Depth + 1,
                    Route = route | (1 << position),
                }
            );
        }
    }
}
