/*
 * Builds the invitation screen from a title, a back button and one panel that holds both the
 * follow list and its empty-list label. Build creates the list and the label before it places
 * them, and keeps both in members. The other part of the class then fills the list and switches
 * the label through those members.
 */
using Client.Scenes.Home.Friend;
using Kavo.UI;

namespace Client.Scenes.Home.BattlePreparation;

public sealed partial class LayerHomeFriendBattleInvitation
{
    private const float TitleTop = UIHeader.Height + 12;
    private const float ListTop = TitleTop + 96;
    /// <summary>
    /// A distance from the bottom edge, unlike the two tops: the panel's height is the screen's
    /// less ListTop and ListBottom.
    /// </summary>
    private const float ListBottom = UIMenuButtons.Height + Theme.Gap;

    private TaskFollowList _taskFollowList = null!;

    public TaskFollowList TaskFollowList => _taskFollowList;
    public Label NonFollowPlayerLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // Created first, because the tree below takes its Node.
        _taskFollowList = TaskFollowList.Create();
        NonFollowPlayerLabel = FriendKit
            .EmptyLabel("NonFollowPlayer", "BATTLEPREPARATION_INVITATION_NONE")
            .CenterY(-40);
        root.Add(
            Kit.Backdrop(),
            Kit.Motes(Theme.Gold.WithAlpha(0.5f)),
            Kit.Ribbon(Kit.Heading("BATTLEPREPARATION_INVITATION_TITLE")).Top(TitleTop),
            Kit.IconButton(Icons.Back)
                .Named(nameof(LayerFriendBattleInvitationButtonId.Back))
                .Left(Theme.Gap)
                .Top(TitleTop)
                .Sends(OnButtonClicked, LayerFriendBattleInvitationButtonId.Back),
            Kit.Panel(Screen.Width - 2 * Theme.Margin, Screen.Height - ListTop - ListBottom)
                .Named("Invitation")
                .Top(ListTop)
                .Add(
                    Kit.Group("FollowListArea").Fill(Theme.Margin).Add((Rect)_taskFollowList.Node),
                    NonFollowPlayerLabel
                )
        );
    }
}
