namespace Client.Scenes.Home.Card;

/// <summary>The screen that owns a deck carousel, and hears of every touch on it.</summary>
public interface IDeckSelectList
{
    /// <summary>The left button, or a swipe towards the previous deck.</summary>
    void OnScrollLeftButton();

    /// <summary>The right button, or a swipe towards the next deck.</summary>
    void OnScrollRightButton();

    void OnIconButton(UIDeckSelectIcon icon);

    void OnPagingIconButton(UIPagingIcon pagingIcon);

    void OnMenuButton();

    void OnCostumeChangeButton();

    void OnDeckRenameButton();

    void OnDeckViewButton();

    void OnDeckOrganizeButton();
}
