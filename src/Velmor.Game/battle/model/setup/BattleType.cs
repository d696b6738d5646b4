namespace Client.DataModel;

/// <summary>The kind of a battle. The numbers go to the server as the match type.</summary>
public enum BattleType
{
    None = 0,
    Rank = 1,
    Friend = 2,
    Practice = 3,
    Arena_ = 4,
    Raid = 5,
    Story = 10,
    Tutorial = 11,
    Debug = 99,
}
