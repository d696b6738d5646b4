namespace Client.Scenes.Battle;

/// <summary>What a place of the field would do with a card. A place's widget shows the state of that number.</summary>
public static class PlaceMode
{
    public const int Placable = 0;
    public const int Inactive = 1;

    /// <summary>No card can be paid for, so the fix will fill the place from the library.</summary>
    public const int Burst = 2;
}
