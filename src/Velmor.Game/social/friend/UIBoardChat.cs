/*
 * Shows one LocalBoardData as a row that can be filled again for another notice. SetInfo stores
 * the data, sets the bubble and the unread mark, then picks by notice type whether SetUIDefault
 * shows the sender and a button. SetUIDefault makes the nested UIFollowPlayer on first need and
 * reuses it afterwards. A press on its button runs ButtonAction, which Initialize sets.
 */
using Client.DataModel;
using Server.Common;

namespace Client.Scenes.Home.Friend;

/// <summary>
/// A notice of the board, as a speech bubble: the message, the unread mark, and under it the sender with a button to
/// follow back or to join the battle.
/// </summary>
public sealed class UIBoardChat : Widget
{
    public const float RowWidth = UIFollowPlayer.RowWidth;

    private const float BubbleHeight = 76;
    private const float TimeHeight = 30;
    /// <summary>
    /// 76 + 30 + 136 + 8 = 250, so a change to UIFollowPlayer.RowHeight also changes the height of
    /// the board's rows.
    /// </summary>
    private const float GroupHeight = BubbleHeight + TimeHeight + UIFollowPlayer.RowHeight + 8;

    /// <summary>
    /// Flips a node left to right. The message label is a child of Body, so it gets the same scale
    /// again: -1 times -1 is 1, and the text stays readable while the bubble is flipped.
    /// </summary>
    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    public static Template Row { get; } = new("UIBoardChat", Create);

    public Rect ThisRectTransform => Rect;
    public Image Body { get; private set; } = null!;
    public Label MessageLabel { get; private set; } = null!;
    public Image NewMessageImage { get; private set; } = null!;

    /// <summary>The gap below each row.</summary>
    public float Space { get; set; } = 5;
    public Template FollowPlayerPrefab { get; private set; } = UIFollowPlayer.Row;

    /// <summary>The block with the time and the sender; its size is the row's.</summary>
    public Rect DefaultGroup { get; private set; } = null!;
    public Label DefaultTimeLabel { get; private set; } = null!;
    public Rect DefaultFollowPlayerParent { get; private set; } = null!;
    public UIFollowPlayer? FollowPlayer { get; set; }
    public Action? ButtonAction { get; set; }
    public bool IsMyChat { get; set; }
    public int DataIndex { get; set; }
    public LocalBoardData? BoardData { get; set; }

    public Vector2 GetMinSize() => DefaultGroup.Size;

    /// <summary>
    /// Adds the gap to the block's height: 250 + 5 = 255 with the default Space, the same height
    /// SetInfo gives the row.
    /// </summary>
    public Vector2 GetSize(int type) => DefaultGroup.Size + new Vector2(0, Space);

    /// <summary>
    /// Replaces the earlier listener instead of adding to it. The nested button reads ButtonAction
    /// when pressed, so this may be called before or after the sender's row exists.
    /// </summary>
    public void Initialize(Action listener) => ButtonAction = listener;

    public void SetInfo(LocalBoardData? data, int index)
    {
        (DataIndex, BoardData) = (index, data);
        // With no notice only the index and the null are stored; the row keeps the look it had.
        if (data is null)
        {
            return;
        }

        IsMyChat = data.UserId == gv.Instance.My.Id;
        Body.Node.LocalScale = IsMyChat ? Vector3.One : Mirrored;
        MessageLabel.Node.LocalScale = IsMyChat ? Vector3.One : Mirrored;
        if (IsMyChat)
        {
            MessageLabel.AlignRight();
        }
        else
        {
            MessageLabel.AlignLeft();
        }
        MessageLabel.Text = (BoardRequestType)data.Type switch
        {
            BoardRequestType.Followerd => GameData.GetLocalizedText("FRIEND_BOARD_FOLLOW"),
            BoardRequestType.FriendBattle => GameData.GetLocalizedText("FRIEND_BOARD_BATTLE_REQUEST"),
            _ => MessageLabel.Text,
        };
        // Hidden first, because SetUIDefault shows it again just for the two known types. A notice
        // of another type keeps the label's former text and shows no sender.
        DefaultFollowPlayerParent.SetActive(false);
        NewMessageImage.Node.SetActive(!data.IsRead);
        Rect.Height = DefaultGroup.Height + Space;
        switch ((BoardRequestType)data.Type)
        {
            case BoardRequestType.FriendBattle:
                SetUIDefault(isButton: true);
                break;
            case BoardRequestType.Followerd:
                // The button is offered only while the local player does not follow the sender.
                // With state 2 it shows; after SetFollow(true) the state is 3, IsFollow is true,
                // and the next SetInfo hides it.
                SetUIDefault(isButton: !data.IsFollow);
                break;
        }
    }

    /// <summary>
    /// Reads BoardData, so SetInfo must have stored the notice before this runs.
    /// </summary>
    public void SetUIDefault(bool isButton)
    {
        DefaultFollowPlayerParent.SetActive(true);
        Rect.Height = DefaultGroup.Height + Space;
        if (FollowPlayer is null)
        {
            FollowPlayer = ((Rect)FollowPlayerPrefab.Instantiate(DefaultFollowPlayerParent)).Require<UIFollowPlayer>();
            FollowPlayer.Rect.AnchoredPosition = Vector2.Zero;
            // Done once, at creation, because UIFollowPlayer.Initialize adds a click handler on
            // every call; repeating it for each notice would run ButtonAction several times per
            // press.
            FollowPlayer.Initialize(() => ButtonAction?.Invoke());
        }
        FollowPlayer.SetInfo(BoardData, isRoomJoin: BoardData?.Type == (int)BoardRequestType.FriendBattle, isButton);
        // This is the age of the notice, from SendTime; the sender's own row shows the time since
        // ActiveTime.
        DefaultTimeLabel.SayWithEnglishBeside(
            UIFollowPlayer.Ago(BoardData?.SendTime ?? default, ModelHome.CurrentDate)
        );
    }

    private static UIBoardChat Create()
    {
        var row = Kit.Group("UIBoardChat").Size(RowWidth, GroupHeight + 5).Attach<UIBoardChat>();
        row.MessageLabel = Kit.Text().Named("Message").Fitted().Fill(left: 44, right: 28);
        row.Body = Kit.Picture(Surfaces.GoldPlate)
            .Named("Body")
            .FillX(40)
            .Tall(BubbleHeight - 8)
            .Top(4)
            .Add(row.MessageLabel);
        row.NewMessageImage = Kit.Badge(out var badge, 64).Named("NewMessage").Right(30).Top(0);
        badge.Text = GameData.GetLocalizedText("FRIEND_BOARD_NEW");
        row.DefaultTimeLabel = Kit.Caption()
            .Named("Time")
            .Tinted(Theme.QuietText)
            .AlignRight()
            .Size(200, TimeHeight)
            .Right(12)
            .Top(BubbleHeight);
        // At the bottom of the 250 high group this 136 high block starts at 114, which is 8 below
        // the end of the time label at 106.
        row.DefaultFollowPlayerParent = Kit.Group("FollowPlayer")
            .Size(UIFollowPlayer.RowWidth, UIFollowPlayer.RowHeight)
            .Bottom();
        row.DefaultGroup = Kit.Group("DefaultGroup")
            .Size(RowWidth, GroupHeight)
            .Top()
            .Add(
                Kit.Picture(Ornaments.Glow).Named("Tail").Tinted(Theme.Gold.WithAlpha(0.3f)).Size(40).Left(10).Top(20),
                row.Body,
                row.NewMessageImage,
                row.DefaultTimeLabel,
                row.DefaultFollowPlayerParent
            );
        return row.Add(row.DefaultGroup);
    }
}
