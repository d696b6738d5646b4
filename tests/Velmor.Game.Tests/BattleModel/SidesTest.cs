/*
 * Builds the battle model that the side, outcome and wire tests share. The constructor first
 * installs small game tables and then creates a model with two full decks, which tests reach
 * through Own and Other. NewModel can be called again with swapped seeds to stand for the
 * opponent's device. Draw and Place then put chosen cards into play through the side's own
 * methods.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using Kavo.Process;
using Velmor.Engine;

namespace Velmor.Game.Tests;

/// <summary>A battle model with both sides' cards made, and no scene. The card at deck index i costs i % 10 AF.</summary>
public abstract class SidesTest : GameDataTest
{
    protected const int BasePower = 3000;

    /// <summary>Cards with this cost have an invoke skill that aims at the opponent; those costing one less, at their own side.</summary>
    protected const int AimingAf = 9;

    protected SidesTest()
    {
        // The skill id is the cost minus 7, but at least 0: cost 7 gives 0 for no skill, 8 gives
        // skill 1 and 9 gives skill 2. A change of AimingAf shifts both skills together.
        var units = new MonsterTable();
        units.Records.AddRange(
            Enumerable
                .Range(0, Defines.MaxDeckCard)
                .Select(i => new MonsterRecord
                {
                    Id = i + 1,
                    Af = i % 10,
                    Attribute = (long)UnitElement.Fire,
                    InvokeSkillId = Math.Max(0, i % 10 - AimingAf + 2),
                })
        );
        // The tables must be in place before the model is built, since its cards refer to these
        // records. Evoker 1 is the only one, which the tests of flawed profiles rely on.
        GameData.SetLocalDataBase([
            units,
            new SkillTable
            {
                Records =
                {
                    new() { Id = 1, Param = 1 },
                    new() { Id = 2, Param = 2 },
                },
            },
            new EvokerTable { Records = { new() { Id = 1 } } },
            new CostumeTable { Records = { new() { Id = 201000 } } },
        ]);
        Model = NewModel(ownSeed: 1, otherSeed: 2);
    }

    protected ModelBattle Model { get; }
    protected PlayerData Own => Model.P1Data;
    protected PlayerData Other => Model.P2Data;

    /// <summary>
    /// Ids run from 1, so the card at deck index i has id i + 1 and matches the monster record made
    /// from the same i.
    /// </summary>
    protected static SharedData.Player NewProfile(uint seed = 0) =>
        new()
        {
            Seed = seed,
            DeckItems =
            [
                .. Enumerable
                    .Range(1, Defines.MaxDeckCard)
                    .Select(id => new SharedData.DeckItem(id, 1, BasePower, $"u{id}")),
            ],
        };

    protected static ModelBattle NewModel(uint ownSeed, uint otherSeed)
    {
        var model = new Node().Attach<ModelBattle>();
        model.RootTask = new Node().Attach<TaskManager>();
        model.AddPrefab(new Template(Card.TemplateName, Card.Create));
        // One rectangle stands in every place a card can be attached to, because no scene is laid
        // out; tests cannot tell these places apart by it.
        var anchor = new Rect();
        // Zip pairs the sides with the seeds in order, so swapping the two arguments gives the
        // same battle as seen from the other side.
        foreach (var (side, seed) in model.PlayerData.Zip([ownSeed, otherSeed]))
        {
            side.CardLocator = new()
            {
                Canvas = anchor,
                Storage = anchor,
                Glow = anchor,
                Hand = anchor,
                Field = anchor,
                Topmost = anchor,
                Places = [anchor, anchor, anchor],
            };
            // Locator and library order are set before SetupImmediate, which creates the cards.
            // The order is the plain one, where library position equals deck index.
            side.LibraryIndexes = [.. Enumerable.Range(0, Defines.MaxDeckCard).Select(index => (byte)index)];
            side.SetupImmediate(NewProfile(seed));
        }
        return model;
    }

    /// <summary>Draws the card with that deck index into the hand.</summary>
    protected static Card Draw(PlayerData side, int deckIndex)
    {
        // Moving the card to the top makes the next take return exactly this one, which is why the
        // result is not checked for null.
        side.SetCardToLibraryTop(side.DeckCards[deckIndex]);
        var card = side.TakeLibraryCard()!;
        side.AddHandCard(card);
        return card;
    }

    /// <summary>
    /// The card passes through the hand and must be removed from it, or it would count in both
    /// places. The helper itself checks neither cost nor phase, so any card can go to any place.
    /// </summary>
    protected static Card Place(PlayerData side, int deckIndex, BattleFieldPlace place)
    {
        var card = Draw(side, deckIndex);
        side.RemoveHandCard(card);
        side.SetFieldCardAt(card, place);
        return card;
    }
}
