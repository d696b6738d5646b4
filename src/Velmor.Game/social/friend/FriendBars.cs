namespace Client.Scenes.Home.Friend;

/// <summary>How the friend screens take the clicks of the header and the menu bar, which share their click ids.</summary>
public static class FriendBars
{
    /// <summary>The header's pending click, else the menu bar's, else none.</summary>
    public static int PendingClick(ModelHome? model) =>
        model is null ? 0
        : model.Header.HasClicked ? (int)model.Header.GetClickedId()
        : model.MenuButtons.HasClicked ? (int)model.MenuButtons.GetClickedId()
        : 0;

    public static void Reset(ModelHome? model) => model?.ResetBarClicks();
}
