using Client.DataModel;
using Client.Scenes.Battle;
using Velmor.Engine;

namespace Velmor.Playtest;

/// <summary>Writes down how a battle stands after each turn, in words that are the same on both devices.</summary>
internal sealed class TurnWitness(ModelBattle battle, Seat seat, Action<string> write) : Component
{
    private int _turnsSeen;

    /// <summary>The host's side, then the guest's.</summary>
    private IEnumerable<PlayerData> Sides => seat.IsHost ? battle.PlayerData : Enumerable.Reverse(battle.PlayerData);

    /// <summary>Each device counts a tied last turn for its own player.</summary>
    private bool AreLivesShared =>
        battle.TurnCount < Defines.MaxTurn || battle.P1Data.TotalPower != battle.P2Data.TotalPower;

    protected override void OnLateFrame()
    {
        if (battle.SharedData.TeamTotalPowers.Count > _turnsSeen)
        {
            _turnsSeen++;
            write($"turn {battle.TurnCount}: {string.Join(" | ", Sides.Select(Describe))}");
        }
    }

    private static string Indexes(PlayerData side, IEnumerable<Card> cards) =>
        string.Join(',', cards.Select(card => side.DeckCards.IndexOf(card)));

    private static string Describe(Card? card) =>
        card is null ? "-" : $"{card.Id}:{card.TotalPower}:{card.FieldState}:{card.EvokeOrder}";

    private string Describe(PlayerData side) =>
        $"life {(AreLivesShared ? side.Life : "?")} first {side.IsPreemptiveAttack} af {side.Af}/{side.AfMax} "
        + $"field {string.Join(',', side.FieldCards.Select(Describe))} hand {Indexes(side, side.HandCards)} "
        + $"library {Indexes(side, side.UndrawnCards)} dropped {side.DropCount} draws {side.MtCount}";
}
