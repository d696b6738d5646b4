using Client.Scenes.Home.Card;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>The clicks of the pre-battle deck list. Those of its carousel keep the carousel's values.</summary>
public enum LayerBattlePreparationDeckListButtonId
{
    None = 0,
    Ok = 1,
    Back = 2,
    LeftInfoScroll = TaskDeckSelectListClickButtonId.ScrollLeft,
    RightInfoScroll = TaskDeckSelectListClickButtonId.ScrollRight,
    DeckSelectIcon = TaskDeckSelectListClickButtonId.Icon,
    PagingIconSelect = TaskDeckSelectListClickButtonId.PagingIcon,
    CostumeChange = TaskDeckSelectListClickButtonId.CostumeChange,
    DeckRename = TaskDeckSelectListClickButtonId.DeckRename,
    DeckView = TaskDeckSelectListClickButtonId.DeckView,
    DeckOrganize = TaskDeckSelectListClickButtonId.DeckOrganize,
}
