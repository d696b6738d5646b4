namespace Client.Scenes.Home.BattlePreparation;

/// <summary>The one click of the auto-match screen.</summary>
public enum LayerAutoMatchButtonId
{
    None,
    Cancel,
}
