using Client.DataModel;
using Client.Scenes.Battle;
using Velmor.Engine;

namespace Velmor.Playtest;

/// <summary>Plays this device's side without touching the screen: it puts cards straight on their places and fixes.</summary>
/// <param name="isCareful">
/// Whether it spends its AF well and plays cards where their skills work. Otherwise any legal move is as likely as any
/// other, leaving places to the auto-fill included.
/// </param>
public sealed class RandomPlay(ModelBattle battle, int seed, bool isCareful)
{
    /// <summary>What a careful player gives for a skill that works, against 1 for each AF spent.</summary>
    private const double SkillWorth = 1.5;

    private readonly Random _random = new(seed);

    /// <summary>Whether the battle is waiting for this side's move.</summary>
    public bool IsToMove =>
        battle.BattlePhase is BattlePhase.Mulligan or BattlePhase.SetEvoke or BattlePhase.SetInvoke
        && battle.CardSetLayer is { FixButton: { Fixed: false, Button.Node.ActiveSelf: true } }
        && Side.CountCardsInAnyMode() == 0;

    private PlayerData Side => battle.P1Data;

    public void Move()
    {
        switch (battle.BattlePhase)
        {
            case BattlePhase.Mulligan:
                MarkDiscards();
                break;
            case BattlePhase.SetEvoke:
                Evoke();
                break;
            default:
                Invoke();
                break;
        }
        battle.CardSetLayer!.FixButton.Fix(FixReason.Clicked);
    }

    private static double EvokeWorth(Card card) => card.Af + (card.HasEvokeSkill ? SkillWorth : 0);

    private static double InvokeWorth(Card card) => card.Af + (card.HasInvokeSkill ? SkillWorth : 0);

    private void MarkDiscards()
    {
        foreach (var card in Side.HandCards.Where(card => isCareful ? card.Af > Side.Af / 2 : _random.Next(3) == 0))
        {
            card.SetRequestMode(CardMode.Discard);
            card.SetCurrentMode(CardMode.Discard);
        }
    }

    private void Evoke()
    {
        var pairs = AutoFill.Pairs(Side.HandCards).Where(pair => pair.Sum(card => card.Af) <= Side.Af);
        var cards = Choose(pairs, WorthOfPair) ?? [];
        BattleFieldPlace[] places = [BattleFieldPlace.L, BattleFieldPlace.R];
        _random.Shuffle(cards);
        _random.Shuffle(places);
        foreach (var (card, place) in cards.Zip(places).Take(isCareful ? places.Length : _random.Next(4)))
        {
            AutoFill.Place(Side, card, place);
            card.SetEvokeOrder(Side.FieldCount);
        }
        Side.LayoutHand();
        Side.LayoutEvoke(Side.LCard, Side.RCard, CardMoveMode.Slide);
    }

    private void Invoke()
    {
        if (
            Choose(Side.HandCards.Where(card => card.Af <= Side.Af), InvokeWorth) is not { } card
            || (!isCareful && _random.Next(4) == 0)
        )
        {
            return;
        }

        AutoFill.Place(Side, card, BattleFieldPlace.C);
        card.SetInvokeTarget(Choose(card.GetInvokeTargets() ?? [], target => target.TotalPower));
        Side.LayoutHand();
        Side.LayoutInvoke(card, CardMoveMode.Snap);
    }

    /// <summary>What two evoked cards are worth, with the best card that they leave the AF to invoke.</summary>
    private double WorthOfPair(Card[] pair)
    {
        var rest = Side.Af - pair.Sum(card => card.Af);
        var invokable = Side.HandCards.Except(pair).Where(card => card.Af <= rest);
        return pair.Sum(EvokeWorth) + invokable.Select(InvokeWorth).DefaultIfEmpty().Max();
    }

    private T? Choose<T>(IEnumerable<T> choices, Func<T, double> worth)
        where T : class => choices.MaxBy(choice => (isCareful ? worth(choice) : 0) + _random.NextDouble());
}
