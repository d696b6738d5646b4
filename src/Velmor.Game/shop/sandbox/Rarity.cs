namespace Client.Scenes.Home.SandBox;

/// <summary>The grimoire that a presentation opens: the kinds that a summon chooses, and the link grimoire.</summary>
public enum Rarity
{
    Bronze = 1,
    Silver = 2,
    Gold = 3,
    Kizuna = 4,
}
