using Client.DataModel;
using Kavo.Process;

namespace Client.Scenes.Battle;

/// <summary>Which places the markers invite cards to.</summary>
public enum CardSetPlacesMode
{
    Evoke,
    Invoke,
}

/// <summary>The turning circles that mark the places which still wait for a card.</summary>
public sealed class TaskCardSetPlaces : CardSetWidget, IModelReceptor<ModelBattle>
{
    /// <summary>The marker that belongs to no place: the large figure that joins the three.</summary>
    private const int FourthMarker = 3;

    /// <summary>The markers that stand still, by place, and then the fourth.</summary>
    public required Rect[] BaseTriangles { get; init; }

    /// <summary>The markers that turn, in the same order.</summary>
    public required Rect[] RotationTriangles { get; init; }

    public CardSetPlacesMode Mode { get; private set; }

    /// <param name="centres">The middles of L, R and C.</param>
    public static TaskCardSetPlaces Create(Vector2[] centres)
    {
        Vector2[] spots = [.. centres, centres.Aggregate(Vector2.Add) / centres.Length];
        var task = new TaskCardSetPlaces
        {
            BaseTriangles = [.. spots.Select(spot => Kit.Glow(Theme.Own.Darker(0.6f), 230).At(spot.X, spot.Y).Rect)],
            RotationTriangles =
            [
                .. spots.Select(spot => Kit.Sigil(Theme.Own, 214, degreesPerSecond: 20).At(spot.X, spot.Y).Hidden()),
            ],
        };
        return Kit.Group("Markers").Fill().Add([.. task.BaseTriangles, .. task.RotationTriangles]).Attach(task);
    }

    public void ChangeMode(CardSetPlacesMode mode) => Mode = mode;

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        var isEvoking = Mode == CardSetPlacesMode.Evoke;
        Invite(BattleFieldPlace.L, isEvoking);
        Invite(BattleFieldPlace.R, isEvoking);
        Invite(BattleFieldPlace.C, !isEvoking);
        if (isEvoking)
        {
            BaseTriangles[FourthMarker].SetActive(false);
            RotationTriangles[FourthMarker].SetActive(false);
        }
        return StateStackResult.Yield;
    }

    private void Invite(BattleFieldPlace place, bool isOpen) =>
        RotationTriangles[(int)place].SetActive(isOpen && Model.P1Data.GetFieldCardAt(place) is null);
}
