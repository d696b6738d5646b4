using Client.DataModel;

namespace Client.Scenes.Battle;

/// <summary>Where things stand on the card-set screen, from its middle. The tutorial points at the same spots.</summary>
public static class CardSetPlan
{
    /// <summary>The feet of the cards on L, R and C, for each side. The opponent's are turned half round.</summary>
    private static readonly Vector2[][] Places =
    [
        [new(-135, -320), new(135, -320), new(0, -195)],
        [new(135, 176), new(-135, 176), new(0, 51)],
    ];

    public static Vector2 FixButton { get; } = new(258, -300);
    public static Vector2 OwnAf { get; } = new(-260, -300);
    public static Vector2 OpponentAf { get; } = new(260, 280);
    public static Vector2 OwnPower { get; } = new(-218, -102);
    public static Vector2 OpponentPower { get; } = new(218, 102);

    /// <summary>The banner makes way for the raised hand.</summary>
    public static Vector2 MulliganBanner { get; } = new(0, 70);

    public static IReadOnlyList<Vector2> FeetOf(int side) => Places[side];

    public static Vector2 CentreOf(int side, BattleFieldPlace place) =>
        Places[side][(int)place] + Defines.BattleCardPivot;
}
