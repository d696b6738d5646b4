namespace Client.Scenes.Home.Friend;

/// <summary>The screen that owns a follow list, and decides what its search and its row buttons do.</summary>
public interface IFollowList
{
    /// <summary>The search was confirmed with this text, by the search button or by the end of the edit.</summary>
    void OnEndFollowNameEdit(string name);

    /// <summary>The button of the row that shows this player was pressed.</summary>
    void OnFollowButton(FollowData data);
}
