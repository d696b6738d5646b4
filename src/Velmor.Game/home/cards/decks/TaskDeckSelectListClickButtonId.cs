namespace Client.Scenes.Home.Card;

/// <summary>The clicks of a deck carousel, as its owners record them. Their own button ids reuse these values.</summary>
public enum TaskDeckSelectListClickButtonId
{
    None = 0,
    ScrollLeft = 1001,
    ScrollRight = 1002,
    Icon = 1003,
    PagingIcon = 1004,
    DeckMenu = 1005,
    CostumeChange = 1006,
    DeckRename = 1007,
    DeckView = 1008,
    DeckOrganize = 1009,
}
