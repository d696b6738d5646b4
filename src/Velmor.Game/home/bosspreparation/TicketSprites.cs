namespace Client.Scenes.Home.BossPreparation;

/// <summary>The two faces of a boss-fight ticket slot, white to be tinted.</summary>
public static class TicketSprites
{
    private const string TicketPath = "M2.5 6.5H21.5V10A2 2 0 0 0 21.5 14V17.5H2.5V14A2 2 0 0 0 2.5 10Z";

    public static Sprite Held { get; } = Icons.Shape("ticket held", TicketPath);

    public static Sprite Empty { get; } = Icons.Line("ticket empty", TicketPath);
}
