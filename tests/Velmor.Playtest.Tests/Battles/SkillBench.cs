using Client.DataModel;
using Client.Scenes.Battle;
using Kavo.Process;
using Velmor.Engine;

namespace Velmor.Playtest.Tests.Battles;

/// <summary>
/// Runs made-up skills through the real queue of a real battle, always from the same board:
/// <code>
///   own side (first)   L Fire 1000     R Aqua 2000     C Fire 3000      3 in hand, 14 in the library
///   opponent          oL Wind 1500    oR Earth 2500   oC Earth 3500     2 in hand, 15 in the library
/// </code>
/// Every other card is Generic with a power of 700. L has chosen oR as its invoke target. Each side's generator gives
/// the fractions 0.81, 0.14, 0.91, 0.84 in turn.
/// </summary>
internal sealed class SkillBench
{
    private const long FirstSkillId = 9_000_000;

    private const uint Seed = 5489;
    private const int OtherPower = 700;

    private static readonly string[] PlaceNames = ["L", "R", "C", "oL", "oR", "oC"];

    private static readonly (UnitElement Element, int Power)[] Board =
    [
        (UnitElement.Fire, 1000),
        (UnitElement.Aqua, 2000),
        (UnitElement.Fire, 3000),
        (UnitElement.Wind, 1500),
        (UnitElement.Earth, 2500),
        (UnitElement.Earth, 3500),
    ];

    private readonly Player _player;
    private readonly SceneBattle _scene;
    private readonly Dictionary<long, SkillRecord> _skills;
    private int[] _drawsBefore = [];

    public SkillBench(Player player)
    {
        _player = player;
        player.PrepareBattles();
        Battle = player.StartPractice();
        var play = new RandomPlay(Battle, seed: 0, isCareful: true);
        player.WaitUntil(() => play.IsToMove, 2 * Player.Patience);
        _scene = Stage.Find<SceneBattle>()!;
        _skills = (Dictionary<long, SkillRecord>)GameData.SkillTable!.Map;

        // The layer would go on arranging the cards for its mulligan.
        Battle.CardSetLayer!.MainFsm.Init();
    }

    public ModelBattle Battle { get; }

    /// <summary>The card on a place, named as in the picture of the board.</summary>
    public Card this[string place] => CardAt(Array.IndexOf(PlaceNames, place))!;

    /// <summary>An action string, of which the condition, or that and the target, may be left out.</summary>
    public static string Complete(string action) =>
        action.Count('/') switch
        {
            0 => $"None,0,0/None,0/{action}",
            1 => $"None,0,0/{action}",
            _ => action,
        };

    public static string NameOf(Card card) => PlaceNames[card.PlayerIndex * PlayerData.PlaceCount + card.FieldPlace];

    /// <summary>The number of random draws that each side has made since the board was set.</summary>
    public int DrawsOf(PlayerData side) => side.MtCount - _drawsBefore[side.Index];

    public void Reset()
    {
        foreach (var side in Battle.PlayerData)
        {
            ClearSide(side);
            for (var held = side.IsHost ? 3 : 2; held > 0; held--)
            {
                side.AddHandCard(side.TakeLibraryCard()!);
            }
        }
        SetField();
        Battle.TurnCount = 1;
        _drawsBefore = [.. Battle.PlayerData.Select(side => side.MtCount)];
    }

    /// <summary>
    /// Runs steps parted by "|". A step is a skill of L (actions parted by ";"), a skill of another card ("oR: ..."),
    /// a passive skill that a card is given ("R has ..."), or "next turn", which sets a fresh field.
    /// </summary>
    public void Run(string script)
    {
        foreach (var step in script.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "next turn")
            {
                Battle.GoNextTurn();
                SetField();
            }
            else if (step.Split(" has ") is [var holder, var passive])
            {
                Teach(this[holder], passive);
            }
            else
            {
                var (place, skill) = step.Split(": ") is [var named, var rest] ? (named, rest) : ("L", step);
                RunSkill(this[place], skill);
            }
        }
    }

    /// <summary>What a script has changed, as "name=value" in the order of <see cref="Facts"/>.</summary>
    public string ChangesBy(string script)
    {
        var before = Facts().ToList();
        Run(script);
        return string.Join(' ', Facts().Except(before));
    }

    private static string Describe(Card? card) =>
        card is null
            ? "-"
            : card.TotalPower
                + (card.IsFieldState(UnitState.Dazzle) ? "+dazzled" : "")
                + (card.IsFieldState(UnitState.Hidden) ? "+hidden" : "")
                + (card.JudgeReserved ? "+judge" : "");

    private IEnumerable<string> Facts() =>
        PlaceNames
            .Select((name, index) => $"{name}={Describe(CardAt(index))}")
            .Concat(Battle.PlayerData.SelectMany(FactsOf));

    private IEnumerable<string> FactsOf(PlayerData side)
    {
        (string Name, int Value)[] facts =
        [
            ("Hand", side.HandCount),
            ("Library", side.LibraryCount),
            ("Drops", side.DropCount),
            ("Af", side.AfMax),
            ("Ref", side.ReferenceValue),
            ("Random", DrawsOf(side)),
            ("WaitingAtC", side.GetFieldBuffAt(BattleFieldPlace.C)),
            ("NextCard", side.PeekLibraryCard()!.TotalPower),
        ];
        return facts.Select(fact => $"{(side.IsHost ? "" : "o")}{fact.Name}={fact.Value}");
    }

    private Card? CardAt(int index) =>
        Battle.PlayerData[index / PlayerData.PlaceCount].GetFieldCardAt(index % PlayerData.PlaceCount);

    private void ClearSide(PlayerData side)
    {
        side.PlacedCards.ToList().ForEach(side.RemoveFieldCard);
        side.HandCards.Clear();
        foreach (var card in side.DeckCards)
        {
            side.Inactive(card);
            Shape(card, UnitElement.Generic, OtherPower);
        }
        side.ResetLibrary(0);
        Array.ForEach(side.SkillContext.Periods, period => period.Reset());
        (side.ReferenceValue, side.DropCount, side.DrawCount, side.InvalidateDamageInNextTurn) = (0, 0, 0, false);
        (side.AfMax, side.Life) = (Defines.DefaultAf, side.LifeMax);
        side.MtRand.SetSeed(Seed);
    }

    private void SetField()
    {
        foreach (var (index, (element, power)) in Board.Index())
        {
            var side = Battle.PlayerData[index / PlayerData.PlaceCount];
            var card = side.TakeLibraryCard()!;
            Shape(card, element, power);
            side.SetFieldCardAt(card, index % PlayerData.PlaceCount);
        }
        this["L"].SetInvokeTarget(this["oR"]);
        Battle.PreemptiveIndex = 0;
    }

    private void Shape(Card card, UnitElement element, int power) =>
        card.Setup(
            Battle,
            card.Player,
            card.UnitRecord with
            {
                Attribute = (long)element,
                Power = power,
                EvokeSkillId = 0,
                InvokeSkillId = 0,
                JudgeSkillId = 0,
            },
            new SharedData.DeckItem(card.Id, 1, power, "")
        );

    /// <summary>Gives a card an evoke skill, and leaves the rest of it as it is.</summary>
    private void Teach(Card card, string skill)
    {
        var id = FirstSkillId + _skills.Count;
        var actions = Array.ConvertAll(skill.Split(';', StringSplitOptions.TrimEntries), Complete);
        _skills[id] = new SkillRecord
        {
            Id = id,
            Actions = actions,
            Param = (byte)Content.SkillLine.TimingOf(actions),
        };
        typeof(Card).GetProperty(nameof(Card.UnitRecord))!.SetValue(card, card.UnitRecord with { EvokeSkillId = id });
    }

    private void RunSkill(Card card, string skill)
    {
        const int TurnOfTheCard = 7;

        Teach(card, skill);
        card.SetEvokeOrder(TurnOfTheCard);
        var states = new StateStack();
        states.Push(_scene.CoroutineEvokeOrderQueue_(card.Player, TurnOfTheCard));
        _player.WaitUntil(
            () =>
            {
                states.Tick();
                return states.IsEmpty();
            },
            what: skill
        );
        card.SetEvokeOrder(0);
    }
}
