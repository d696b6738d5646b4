namespace Client.Scenes.Home.Card;

/// <summary>The deck organiser's clicks. The buttons report these names; the header's rune shop shares its id.</summary>
public enum LayerDeckOrganizeButtonId
{
    None,
    Card,
    SkillInfo,
    CardFilter,
    AutoOrganize,
    DeckSave,
    SearchName,
    DeckRename,
    AllCard,
    PossessionCard,
    Back,
    RuneShop = 201,
}
