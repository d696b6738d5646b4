namespace Client.Scenes.Battle;

/// <summary>Which of a card's skills is meant.</summary>
public enum UnitSkillType
{
    Evoke,
    Invoke,
}
