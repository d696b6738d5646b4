namespace Client.DataModel;

/// <summary>The screens that explain themselves once. The names are part of stored keys.</summary>
public enum TutorialDialogType
{
    StartTutorial = 0,
    Home = 1,
    DeckOrganize = 2,
    PowerUp = 3,
    Story = 4,
    Fight = 5,
    Summon = 6,
    Trade = 7,
}
