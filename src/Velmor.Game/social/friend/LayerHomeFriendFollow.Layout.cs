/*
 * Builds the follow panel with the player's own id above the follow list and its empty text. The
 * id's formatter is set here, before Initialize gives the number its value, while the list is
 * merely created and gets its owner and rows later in StateInit_.
 */
using Kavo.UI;

namespace Client.Scenes.Home.Friend;

public sealed partial class LayerHomeFriendFollow
{
    /// <summary>
    /// The id row ends at 18 + 64 = 82 and the list starts at 64 + 30 = 94, which leaves 12 between
    /// them.
    /// </summary>
    private const float IdHeight = 64;

    public GuiNumber MyUserIdGuiNumberl { get; private set; } = null!;
    public TaskFollowList TaskFollowList { get; private set; } = null!;
    public Label NonFollowPlayerLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        MyUserIdGuiNumberl = Kit.GlyphNumber(30, SpriteTextAlignment.Left).Named("MyUserId");
        MyUserIdGuiNumberl.FormatEvent = OnUserIdFormat;
        TaskFollowList = TaskFollowList.Create();
        NonFollowPlayerLabel = FriendKit.EmptyLabel("NonFollowPlayer", "FRIEND_FOLLOW_NONE").CenterY(-40);
        root.Add(
            FriendKit
                .Panel("Follow")
                .Add(
                    Kit.Caption("FRIEND_MY_USER_ID").AlignLeft().Size(200, IdHeight).Left(Theme.Padding).Top(18),
                    MyUserIdGuiNumberl.Size(260, IdHeight).Left(220).Top(18),
                    Kit.Group("FollowListArea")
                        .Fill(x: Theme.Margin, top: IdHeight + 30, bottom: Theme.Margin)
                        .Add((Rect)TaskFollowList.Node),
                    NonFollowPlayerLabel
                )
        );
    }
}
