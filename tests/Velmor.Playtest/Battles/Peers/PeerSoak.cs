using Client.DataModel;
using Client.Scenes.Battle;
using Velmor.Engine;

namespace Velmor.Playtest;

/// <summary>
/// Plays battles between two processes, with time-outs and give-ups, and compares what the two saw after every turn.
/// A battle's seed fixes its decks and its moves; the network's troubles are left to chance.
/// </summary>
public static class PeerSoak
{
    private const string Mark = "battle ";
    private const float ChoiceSeconds = 15;
    private const double TimeOutShare = 0.2;
    private const int PresetDecks = 7;

    /// <summary>One battle in this many is between twins, and one ends in a give-up.</summary>
    private const int SpecialBattleEvery = 8;

    /// <summary>Plays the battles of the seeds from the first on, and returns how many turns were compared.</summary>
    /// <exception cref="PlaytestException">A process failed or hung, or the two disagree.</exception>
    public static async Task<int> Run(int firstSeed, int battles)
    {
        using var table = new PeerTable(TimeSpan.FromMinutes(5 + battles), $"peers from seed {firstSeed}");
        var host = table.RunHost(Script(table.HostSeat, firstSeed, battles));
        var guest = table.RunGuest(Script(table.GuestSeat, firstSeed, battles));
        await Task.WhenAll(host, guest).ContinueWith(both => ThrowFailures(both.Exception), TaskScheduler.Default);

        var (hostLines, guestLines) = (LinesOf(await host), LinesOf(await guest));
        foreach (var (hostLine, guestLine) in hostLines.Append("the end").Zip(guestLines.Append("the end")))
        {
            if (hostLine != guestLine)
            {
                throw new PlaytestException($"The devices disagree.\nhost:  {hostLine}\nguest: {guestLine}");
            }
        }
        return hostLines.Length;
    }

    /// <summary>Either failure may be the cause of the other, so both are told.</summary>
    private static void ThrowFailures(AggregateException? failures)
    {
        if (failures is not null)
        {
            throw new PlaytestException(
                string.Join("\n\n", failures.InnerExceptions.Select(failure => failure.Message))
            );
        }
    }

    private static string[] LinesOf(string output) =>
        [.. output.Split('\n').Where(line => line.StartsWith(Mark, StringComparison.Ordinal))];

    private static Action<Player> Script(Seat seat, int firstSeed, int battles) =>
        player =>
        {
            player.TakeSeat(seat);
            for (var seed = firstSeed; seed < firstSeed + battles; seed++)
            {
                try
                {
                    PlayBattle(player, seat, seed);
                }
                catch (PlaytestException failure)
                {
                    throw new PlaytestException($"Seed {seed}, {Whereabouts(Stage.Find<SceneBattle>())}\n{failure}");
                }
            }
        };

    private static string Whereabouts(SceneBattle? scene) =>
        scene is { Model: var battle }
            ? $"turn {battle.TurnCount}, {battle.BattlePhase}, {scene.Fsm.CurrentProcess?.Method.Name}, "
                + $"{battle.CardSetLayer?.MainFsm.CurrentProcess?.Method.Name}, lost peer: {battle.ConnectionError}, sent and echoed: "
                + string.Join(" and ", battle.PlayerData.Select(side => (side.SentPhase, side.EchoPhase)))
            : "outside the battle";

    private static void PlayBattle(Player player, Seat seat, int seed)
    {
        var ownSeed = 2 * seed + (seat.IsHost ? 0 : 1);
        var (shared, own) = (new Random(seed), new Random(ownSeed));
        var isTwins = seed % SpecialBattleEvery == 1;
        var givesUp = seed % SpecialBattleEvery == 2 && seat.IsHost;
        var leastTurns = shared.Next(1, Defines.MaxTurn + 1);
        Chance.Seed(ownSeed);

        var deck = isTwins ? FillDeck(shared, kinds: 1) : FillDeck(own, kinds: Defines.MaxDeckCard);
        var battle = player.StartPeerBattle(seat, $"room {seed}", deck, isTwins ? GiveEqualSeeds : null);
        battle.MulliganTimeLimit = battle.EvokeTimeLimit = battle.InvokeTimeLimit = ChoiceSeconds;
        battle.Node.Attach(new TurnWitness(battle, seat, line => Console.WriteLine($"{Mark}{seed} {line}")));

        while (player.WaitForPlacement() is { } phase && !battle.ConnectionError)
        {
            if (phase == BattlePhase.SetEvoke && battle.TurnCount < leastTurns)
            {
                // Long battles are the ones that run through the library.
                Array.ForEach(battle.PlayerData, side => side.Life = side.LifeMax);
            }
            Move(player, battle, own, givesUp && battle.TurnCount >= leastTurns);
        }

        if (battle.ConnectionError)
        {
            throw new PlaytestException($"The CPU took over in battle {seed}.");
        }
        player.LeaveBattle(battle);
    }

    private static void Move(Player player, ModelBattle battle, Random random, bool givesUp)
    {
        if (givesUp)
        {
            battle.P1Data.RequestGiveUp();
        }
        else if (random.NextDouble() < TimeOutShare)
        {
            player.WaitUntil(() => player.CardSet().FixButton.Fixed || battle.IsGameSet || battle.ConnectionError);
        }
        else
        {
            PlayUnlessInterrupted(player, battle);
        }
    }

    private static void PlayUnlessInterrupted(Player player, ModelBattle battle)
    {
        try
        {
            player.PlayPlacement();
        }
        catch (PlaytestException) when (battle.P1Data.GiveUpAccepted)
        {
            // The dialog of the peer's give-up has covered the cards.
        }
    }

    private static void GiveEqualSeeds(SharedData data) => data.Player2.Seed = data.Player1.Seed = 1;

    /// <summary>Fills a preset deck with any cards, legal together or not, and returns its id.</summary>
    private static long FillDeck(Random random, int kinds)
    {
        var deck = GameData.DeckDataTable![random.Next(1, PresetDecks + 1)]!;
        long[] everyCard = [.. GameData.UnitTable!.Records.Select(unit => unit.Id).Where(id => id != 0)];
        var chosen = random.GetItems(everyCard, kinds);
        for (var i = 0; i < deck.UnitIds.Length; i++)
        {
            deck.UnitIds[i] = chosen[i % kinds];
        }
        return deck.Id;
    }
}
