namespace Client.Scenes.Home.BattlePreparation;

/// <summary>Whose boosted cards a list shows: an arena season's or a boss event's.</summary>
public enum BoostCardType
{
    Arena,
    Boss,
}
