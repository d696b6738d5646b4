namespace Client.Scenes.Home.Card;

/// <summary>The buttons that a deck panel shows.</summary>
[Flags]
public enum DeckInfomationFlags
{
    None = 0,
    Menu = 1,
    CostumeChange = 2,
    Rename = 4,
    DeckView = 8,
    DeckOrganize = 16,
    All = Menu | CostumeChange | Rename | DeckView | DeckOrganize,
    NonMenuAll = CostumeChange | Rename | DeckView | DeckOrganize,
}
