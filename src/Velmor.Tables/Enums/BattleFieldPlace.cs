namespace Client.DataModel;

/// <summary>A place of one side's field: two for evoking and the centre for invoking.</summary>
public enum BattleFieldPlace
{
    None = -1,
    L = 0,
    R = 1,
    C = 2,
    Max = 3,
}
