/*
 * Builds the board's panel with its title, refresh button, notice list and empty text, and keeps
 * the list and the text in properties that the layer's start, reset and row code switch on and
 * off.
 */
namespace Client.Scenes.Home.Friend;

public sealed partial class LayerHomeFriendBoard
{
    /// <summary>
    /// The title ends at 8 + 84 = 92, which is also where the list starts, so a change here moves
    /// both.
    /// </summary>
    private const float HeadHeight = 84;

    public ScrollView ScrollRect { get; private set; } = null!;
    public Label NonNoticeLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        NonNoticeLabel = FriendKit.EmptyLabel("NonNotice", "FRIEND_BOARD_NONE").CenterY(-40);
        ScrollRect = Kit.ScrollView().Named("BoardList").Fill(x: 8, top: HeadHeight + 8, bottom: Theme.Margin);
        root.Add(
            FriendKit
                .Panel("Board")
                .Add(
                    Kit.Heading("FRIEND_BOARD_TITLE", size: 28)
                        .AlignLeft()
                        .Size(360, HeadHeight)
                        .Left(Theme.Padding)
                        .Top(8),
                    Kit.IconButton(Icons.Refresh)
                        .Named(nameof(LayerFriendTopButtonId.Update))
                        .Right(Theme.Margin)
                        .Top(16)
                        .Sends(OnButtonClicked, nameof(LayerFriendTopButtonId.Update)),
                    ScrollRect,
                    NonNoticeLabel
                )
        );
    }
}
