namespace Client.DataModel;

/// <summary>How far a new player has come.</summary>
public enum TutorialStep
{
    EndOfTutorial = 0,
    Prologue = 1,
    Adventure1st = 2,
    Battle1st = 3,
    Battle2nd = 4,
    BattleResult = 5,
    HomeGrimoire = 6,
    Dialog = 7,
    InputName = 8,
}
