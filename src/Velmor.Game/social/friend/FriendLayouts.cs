namespace Client.Scenes.Home.Friend;

/// <summary>The friend area: its frame, the board and the follow screen.</summary>
public static class FriendLayouts
{
    public static void Register()
    {
        HomeLayerBase.Register<LayerHomeFriendTop>("Home_FriendTop");
        HomeLayerBase.Register<LayerHomeFriendBoard>(LayerHomeFriendTop.BoardScene);
        HomeLayerBase.Register<LayerHomeFriendFollow>(LayerHomeFriendTop.FollowScene);
    }
}
