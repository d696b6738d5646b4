/*
 * Chooses cards step by step in states that a StateStack runs, one phase a call. Each push starts
 * afresh through Begin, which copies the hand into RemainingHand and empties the result for that
 * choice; the state then moves cards from the copy into the result. The battle's own hand is left
 * alone. The result objects are reused, so a result has to be read after its state is pulled and
 * before the next push of the same kind.
 */
using Kavo.Process;

namespace Client.Scenes.Battle.AI;

/// <summary>An opponent that keeps back the card it wants to invoke, and evokes two of the others at random.</summary>
public sealed class StateInvokePreferredAI : IBattleAI
{
    /// <summary>The least hand from which a card can be kept back beside the two to evoke.</summary>
    private const int KeepBackHandCount = 3;

    private enum EvokePhase
    {
        Start,
        KeepBack,
        PickFirst,
        PickSecond,
        RetryFirst,
        RetrySecond,
        End = 10,
    }

    private enum InvokePhase
    {
        PickFirst,
        WeighSecond,
        PickSecond,
        Sort,
        End = 10,
    }

    /// <summary>The cards that must be left in the hand for a second invoke to be worth it.</summary>
    public int SecondSelectCount { get; set; } = 3;

    public ModelBattle Model { get; private set; } = null!;

    public int PlayerIndex { get; private set; }

    public List<Card> RemainingHand { get; private set; } = [];

    public EvokeAIResult ReturnEvokeAIResult { get; } = new();

    public InvokeAIResult ReturnInvokeAIResult { get; } = new();

    public PlayerData OwnerData => Model.PlayerData[PlayerIndex];

    /// <summary>
    /// Sides are numbered 0 and 1, so the remainder turns 0 into 1 and 1 into 0.
    /// </summary>
    public PlayerData OtherData => Model.PlayerData[(PlayerIndex + 1) % 2];

    public IReadOnlyList<Card> OwnerHand => OwnerData.HandCards;

    public int NowAF => OwnerData.Af;

    public bool IsOwnerRemainingLifeOne => OwnerData.Life < 2;

    public void SetUp(ModelBattle model) => Model = model;

    public void PushStateEvokeAI(StateStack state, int playerIndex)
    {
        Begin(playerIndex, ReturnEvokeAIResult);
        state.Push(StateEvoke_);
    }

    public void PushStateInvokeAI(StateStack state, int playerIndex)
    {
        Begin(playerIndex, ReturnInvokeAIResult);
        state.Push(StateInvoke_);
    }

    public EvokeAIResult GetEvokeAIResult() => ReturnEvokeAIResult;

    public InvokeAIResult GetInvokeAIResult() => ReturnInvokeAIResult;

    private static void Choose(AIResult result, Card? card)
    {
        if (card is not null)
        {
            result.Cards.Add(card);
        }
    }

    private void Begin(int playerIndex, AIResult result)
    {
        PlayerIndex = playerIndex;
        // Reads the hand through PlayerIndex, which therefore has to be set before this.
        RemainingHand = [.. OwnerHand];
        result.Reset();
    }

    private StateStackResult StateEvoke_(StateStack sm)
    {
        switch (sm.PhaseAs<EvokePhase>())
        {
            // The card is taken out of RemainingHand and its return value dropped, so the picks
            // that follow cannot evoke it. In a smaller hand the guard fails and the phase just
            // moves on.
            case EvokePhase.KeepBack when RemainingHand.Count >= KeepBackHandCount:
                TakeBestAffordable(NowAF, leastAf: 0);
                break;
            case EvokePhase.PickFirst or EvokePhase.RetryFirst:
                FillEvokeCards(count: 1);
                break;
            case EvokePhase.PickSecond:
                FillEvokeCards(count: 2);
                break;
            // The retries do nothing when the earlier picks succeeded. The phase is set here
            // because End does not follow RetrySecond by one, so the increment below would miss
            // it.
            case EvokePhase.RetrySecond:
                FillEvokeCards(count: 2);
                sm.SetPhase(EvokePhase.End);
                return StateStackResult.Yield;
            case EvokePhase.End:
                sm.Pull();
                return StateStackResult.Yield;
        }
        sm.Phase++;
        return StateStackResult.Yield;
    }

    private StateStackResult StateInvoke_(StateStack sm)
    {
        var result = ReturnInvokeAIResult;
        switch (sm.PhaseAs<InvokePhase>())
        {
            case InvokePhase.PickFirst:
                // If no card can be afforded, any card is chosen whatever it costs. SpareAf is
                // then below zero and rules out a second one.
                Choose(result, TakeBestAffordable(NowAF, leastAf: 0) ?? TakeAny(RemainingHand));
                sm.SetPhase(InvokePhase.WeighSecond);
                break;
            case InvokePhase.WeighSecond:
                // The first card has already left RemainingHand, so by default three others must
                // remain. With a life below 2 this limit is dropped.
                var canSpareCard = RemainingHand.Count >= SecondSelectCount || IsOwnerRemainingLifeOne;
                sm.SetPhase(SpareAf() > 0 && canSpareCard ? InvokePhase.PickSecond : InvokePhase.End);
                break;
            case InvokePhase.PickSecond:
                // A least cost of 1 leaves out free cards. With 5 AF and a first card of 3, the
                // second may cost 1 or 2.
                Choose(result, TakeBestAffordable(SpareAf(), leastAf: 1));
                sm.SetPhase(InvokePhase.Sort);
                break;
            case InvokePhase.Sort:
                // Puts the stronger card first. This has to come after the picks, since SpareAf
                // takes the first entry to be the first pick.
                result.Cards.Sort((a, b) => b.Power.CompareTo(a.Power));
                sm.SetPhase(InvokePhase.End);
                break;
            case InvokePhase.End:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private int SpareAf() => ReturnInvokeAIResult.Cards is [var first, ..] ? NowAF - first.Af : 0;

    private void FillEvokeCards(int count)
    {
        // Counts what is already chosen, so calling it again with the same count adds nothing once
        // that count is reached.
        if (ReturnEvokeAIResult.Cards.Count < count)
        {
            Choose(ReturnEvokeAIResult, TakeAny(RemainingHand));
        }
    }

    /// <summary>Takes one of the dearest cards that cost from <paramref name="leastAf"/> to <paramref name="mostAf"/>.</summary>
    private Card? TakeBestAffordable(int mostAf, int leastAf) =>
        TakeAny(
            RemainingHand
                .Where(card => card.Af >= leastAf && card.Af <= mostAf)
                .GroupBy(card => card.Af)
                .MaxBy(cards => cards.Key)
                ?? Enumerable.Empty<Card>()
        );

    private Card? TakeAny(IEnumerable<Card> candidates)
    {
        // The pick is made before the removal, because the candidates may be RemainingHand itself
        // or a query over it.
        var card = AutoFill.Any(candidates);
        if (card is not null)
        {
            RemainingHand.Remove(card);
        }
        return card;
    }
}
