/*
 * Builds the frame's backdrop, title and two tabs, and fixes the height at which the screens above
 * the frame begin.
 */
namespace Client.Scenes.Home.Friend;

public sealed partial class LayerHomeFriendTop
{
    public const float TabsTop = UIHeader.Height + 84;
    /// <summary>
    /// The tabs' lower edge plus a gap. FriendKit takes both the top and the height of its panels
    /// from this, so lowering the tabs also shortens the panels.
    /// </summary>
    public const float ChildTop = TabsTop + Theme.TouchSize + Theme.Gap;

    private const float TabWidth = 250;

    public Button BoardTab { get; private set; } = null!;
    public Button FollowTab { get; private set; } = null!;
    public SwitchTwoImage SwitchBoard { get; private set; } = null!;
    public SwitchTwoImage SwitchFollow { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        BoardTab = Tab("FRIEND_TAB_BOARD", LayerFriendTopButtonId.Board);
        FollowTab = Tab("FRIEND_TAB_FOLLOW", LayerFriendTopButtonId.Follow);
        // The first picture is for the chosen tab; ChangeButtonSprite toggles the two switches in
        // opposite directions.
        SwitchBoard = SwitchTwoImage.On(BoardTab, Surfaces.ChosenTab, Surfaces.Tab);
        SwitchFollow = SwitchTwoImage.On(FollowTab, Surfaces.ChosenTab, Surfaces.Tab);
        root.Add(
            Kit.Backdrop(),
            Kit.Motes(Theme.Gold.WithAlpha(0.5f)),
            Kit.Ribbon(Kit.Heading("FRIEND_TITLE")).Top(UIHeader.Height + 12),
            Kit.Row(spacing: Theme.Gap)
                .Named("Tabs")
                .FillX(Theme.Margin)
                .Tall(Theme.TouchSize)
                .Top(TabsTop)
                .Add(BoardTab, FollowTab)
        );
    }

    /// <summary>
    /// The id is sent as its name and parsed back by Take, so Board travels as "Board" and becomes
    /// 1.
    /// </summary>
    private Button Tab(string textId, LayerFriendTopButtonId id) =>
        Kit.Tab(textId).Named(id.ToString()).Wide(TabWidth).Sends(OnButtonClicked, id.ToString());
}
