using Client.DataModel;
using Client.Scenes.Battle;
using Velmor.Engine;

namespace Velmor.Playtest;

/// <summary>
/// One battle against the CPU, decided in every detail by its seed. Of three seeds, two pit preset decks against each
/// other; the third plays random legal decks with random legal moves.
/// </summary>
public sealed class SoakBattle(Player player, int seed)
{
    public const int PresetDeckCount = 7;

    /// <summary>A phase that lasts longer than this, in game seconds, is taken for a hang.</summary>
    private const float PhaseLimit = 120;

    private readonly Random _random = new(seed);

    private bool IsPreset => seed % 3 != 0;

    /// <summary>Steps one frame. A benchmark measures here.</summary>
    public Action Step { get; init; } = () => player.Step();

    /// <param name="leave">Whether the result that follows the battle is left again for the antechamber.</param>
    public SoakResult Play(bool leave = true)
    {
        var deck1 = _random.Next(PresetDeckCount) + 1;
        var deck2 = (deck1 + _random.Next(PresetDeckCount - 1)) % PresetDeckCount + 1;
        var battle = player.StartPractice(deck1, deck2, Prepare);
        PlayOut(battle);

        var hasWon = (leave ? player.WaitForOutcome() : player.WaitForResult()).IsWinner;
        var (winner, loser) = hasWon ? (deck1, deck2) : (deck2, deck1);
        return IsPreset ? new SoakResult(seed, winner, loser) : new SoakResult(seed, 0, 0);
    }

    private static void CheckZones(PlayerData side)
    {
        Card[] cards = [.. side.HandCards, .. side.PlacedCards, .. side.UndrawnCards];
        if (cards.Distinct().Count() != cards.Length || side.HandCount > Defines.MaxHandCard)
        {
            throw new PlaytestException($"Side {side.Index} has a card in two zones, or too large a hand.");
        }
    }

    private void Prepare(SharedData data)
    {
        foreach (var side in data.Players)
        {
            side.Seed = (uint)_random.Next();
            if (!IsPreset)
            {
                DealRandomDeck(side);
            }
        }
    }

    private void DealRandomDeck(SharedData.Player side)
    {
        var evoker = GameData.EvokerTable![side.EvokerId]!;
        long[] legal =
        [
            .. GameData
                .UnitTable!.Records.Where(card => card.Id != 0 && DeckRules.Suits(card, evoker))
                .SelectMany(card => Enumerable.Repeat(card.Id, DeckRules.CopyLimit(card))),
        ];
        _random.Shuffle(legal);
        var ids = legal[..Defines.MaxDeckCard];
        var levels = Array.ConvertAll(ids, _ => (byte)(_random.Next(DeckRules.MaxCardLevel) + 1));
        side.DeckItems = SharedData.MakeUnitDataArrayFromIdsAndLvs(ids, levels);
    }

    private void PlayOut(ModelBattle battle)
    {
        var play = new RandomPlay(battle, _random.Next(), isCareful: IsPreset);
        while (battle.Exists())
        {
            var (turn, phase) = (battle.TurnCount, battle.BattlePhase);
            var luck = _random.Next();
            var deadline = Time.Real + PhaseLimit;
            while (battle.Exists() && (battle.TurnCount, battle.BattlePhase) == (turn, phase))
            {
                if (Time.Real > deadline)
                {
                    throw new PlaytestException($"The battle hangs in {phase} of turn {turn}.");
                }
                if (play.IsToMove)
                {
                    Array.ForEach(battle.PlayerData, CheckZones);
                    play.Move();
                }

                // Afresh in every frame, so that shuffles do not depend on how many frames a load has taken.
                Chance.Seed(luck);
                Step();
            }
        }
    }
}
