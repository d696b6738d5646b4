/*
 * Serves both the follow list and the board through two SetInfo overloads, which reduce their data
 * to the same arguments for SetUI_. SetUI_ fills the row, lets ShowRelationship choose the icon,
 * the text and a first button look, and then replaces that look for battle invitations and room
 * joins. Row objects are reused, so a fill has to set or hide whatever an earlier player left
 * behind. Initialize connects the owner's click handler, and the follow list's handler reads
 * FollowData at the press to learn which player is shown.
 */
using System.Globalization;
using Client.DataModel;
using Kavo.Foundation;
using Kavo.UI;

namespace Client.Scenes.Home.Friend;

/// <summary>
/// A player's row: the icon of the costume last used, the name and level, how the two players follow each other, the
/// time since the last login, and one button, whose meaning is its owner's.
/// </summary>
public sealed class UIFollowPlayer : Widget
{
    /// <summary>
    /// UIBoardChat adds this height into its own rows, so a change here resizes the board as well.
    /// </summary>
    public const float RowHeight = 136;
    public const float RowWidth = 560;

    private const float IconSize = 96;
    /// <summary>
    /// Days and minutes use these fixed patterns, while Ago takes the wording for hours from the
    /// localized texts.
    /// </summary>
    private const string DaysAgo = "{0}日前";
    private const string MinutesAgo = "{0}分前";

    public static Template Row { get; } = new("UIFollowPlayer", Create);

    public Image EvokerImage { get; private set; } = null!;
    public Label PlayerNameLabel { get; private set; } = null!;
    public GuiNumber EvokerLevelGuiNumber { get; private set; } = null!;
    public Image FollowImage { get; private set; } = null!;
    public Label FollowLabel { get; private set; } = null!;
    public Button FollowButton { get; private set; } = null!;
    public Label FollowButtonLabel { get; private set; } = null!;
    public Label LoginTimeLabel { get; private set; } = null!;
    public Sprite? FollowingSprite { get; private set; }
    public Sprite? FollowerSprite { get; private set; }
    public Sprite? BothFollowSprite { get; private set; }
    public Sprite? FollowButtonSprite { get; private set; }
    public Sprite? FollowCancelButtonSprite { get; private set; }
    /// <summary>
    /// Null while the row shows a board notice. The follow list's click handler passes nothing on
    /// when it is null.
    /// </summary>
    public FollowData? FollowData { get; set; }
    /// <summary>
    /// Set by the follow list's SetInfo only; the board's overload leaves it as it is.
    /// </summary>
    public int DataIndex { get; set; } = -1;

    /// <summary>The time since a moment, as the friend screens word it: whole days, else hours, else minutes.</summary>
    public static string Ago(DateTime then, DateTime now)
    {
        // The largest unit is tested first, since a span of two days also passes the test for
        // hours. The casts drop the fraction: 47 hours gives 1 day, 90 minutes gives 1 hour, and
        // 59 seconds gives 0 minutes.
        var span = now - then;
        return span.TotalDays >= 1 ? Format(DaysAgo, (int)span.TotalDays)
            : span.TotalHours >= 1 ? GameData.FormatLocalizedText("FRIEND_BOARD_NOTICE_HOUR_AGO", (int)span.TotalHours)
            : Format(MinutesAgo, (int)span.TotalMinutes);
    }

    /// <summary>The board's relationship, two flags, as a follow list row's.</summary>
    public static FollowRelationship FromBoardStatus(int followStatus) =>
        followStatus switch
        {
            0 => FollowRelationship.None,
            1 => FollowRelationship.Following,
            2 => FollowRelationship.Follower,
            3 => FollowRelationship.BothFollow,
            _ => FollowRelationship.Null,
        };

    /// <summary>
    /// Adds a handler and removes none, so call it once per row object; a second call would make
    /// one press run two handlers.
    /// </summary>
    public void Initialize(Action listener) => FollowButton.Clicked += listener;

    /// <summary>
    /// Keeps the player along with the index, so that a press after the row was recycled acts on
    /// the player now shown.
    /// </summary>
    public void SetInfo(int dataIndex, FollowData followData)
    {
        (DataIndex, FollowData) = (dataIndex, followData);
        SetUI_(
            followData.Name,
            followData.EvokerLevel,
            followData.LastUseDeckCostumeId,
            followData.Status,
            followData.IsBattleRequest,
            followData.LastLoginDate,
            isRoomJoin: false,
            isButton: true
        );
    }

    /// <summary>The board's form: the sender of a notice, with the join button for an invitation.</summary>
    public void SetInfo(LocalBoardData? boardData, bool isRoomJoin, bool isButton)
    {
        // Cleared before the null check, so the row holds no follow list player even when there is
        // no notice to show.
        FollowData = null;
        if (boardData is null)
        {
            return;
        }
        SetUI_(
            boardData.UserName,
            boardData.EvokerLevel,
            boardData.LastUseCostumeId,
            (int)FromBoardStatus(boardData.FollowStatus),
            isBattleRequest: false,
            boardData.ActiveTime,
            isRoomJoin,
            isButton
        );
    }

    /// <summary>
    /// Fills the row. A costume whose icon has not been loaded shows no icon, rather than another player's from the row
    /// object's earlier use.
    /// </summary>
    public void SetUI_(
        string name,
        int evokerLevel,
        long costumeId,
        int status,
        bool isBattleRequest,
        DateTime lastLogin,
        bool isRoomJoin,
        bool isButton
    )
    {
        FollowImage.Node.SetActive(true);
        FollowLabel.Node.SetActive(true);
        // Null when no home model exists or the map gives no icon for this costume; both cases end
        // with the picture hidden.
        var icon = ModelHome.Instance?.CharIconMap[ModelHome.KeyOf(costumeId)];
        EvokerImage.Sprite = icon;
        EvokerImage.Node.SetActive(icon is not null);
        PlayerNameLabel.Text = name;
        EvokerLevelGuiNumber.Value = evokerLevel;
        // Must come before the two checks below, because it sets the button's face and text too
        // and would overwrite theirs.
        ShowRelationship((FollowRelationship)status);
        if (isBattleRequest)
        {
            SetButton(FollowButtonSprite, "FRIEND_BUTTON_INVITATION_BATTLE");
        }
        // Comes last, so joining a room wins over an invitation if both flags are set. The follow
        // icon and its text still show the relationship.
        if (isRoomJoin)
        {
            SetButton(FollowButtonSprite, "FRIEND_BUTTON_BOARD_BATTLE");
        }
        // Only the join button depends on CanJoinRooms. For other rows the first operand is true,
        // which also enables a button that an earlier use had disabled.
        FollowButton.Interactable = !isRoomJoin || LayerHomeFriendBoard.CanJoinRooms;
        // Hides the button altogether, as for a notice whose sender is already followed;
        // Interactable only decides whether a visible button can be pressed.
        FollowButton.Node.SetActive(isButton);
        UpdateLoginTime(lastLogin);
    }

    /// <summary>
    /// Touches the time label alone, so the age can be refreshed without filling the row again.
    /// </summary>
    public void UpdateLoginTime(DateTime lastLogin)
    {
        LoginTimeLabel.Node.SetActive(true);
        LoginTimeLabel.SayWithEnglishBeside(Ago(lastLogin, ModelHome.CurrentDate));
    }

    protected override void OnDestroy()
    {
        (EvokerImage.Sprite, FollowImage.Sprite) = (null, null);
        // The button's pictures are released through ModelHome, while the lines around it drop the
        // sprites this row refers to itself.
        ModelHome.ClearGuiButton(FollowButton);
        (FollowingSprite, FollowerSprite, BothFollowSprite) = (null, null, null);
        (FollowButtonSprite, FollowCancelButtonSprite) = (null, null);
    }

    private void ShowRelationship(FollowRelationship status)
    {
        // The button offers the opposite of the local player's present state: a Follower can be
        // followed back, while Following and BothFollow offer to cancel. None, Null and unlisted
        // values share the last case, with no icon and a follow button. Board state 3, for
        // example, arrives as BothFollow and gets the heart and the cancel face.
        var (icon, textId, face, buttonId) = status switch
        {
            FollowRelationship.Follower => (
                FollowerSprite,
                "FRINED_STATUS_FOLLOWER",
                FollowButtonSprite,
                "FRIEND_BUTTON_FOLLOW"
            ),
            FollowRelationship.Following => (
                FollowingSprite,
                "FRIEND_STATUS_FOLLOWING",
                FollowCancelButtonSprite,
                "FRIEND_BUTTON_FOLLOW_CANCEL"
            ),
            FollowRelationship.BothFollow => (
                BothFollowSprite,
                "FRIEND_STATUS_BOTH_FOLLOW",
                FollowCancelButtonSprite,
                "FRIEND_BUTTON_FOLLOW_CANCEL"
            ),
            _ => (null, "FRIEND_STATUS_NONE", FollowButtonSprite, "FRIEND_BUTTON_FOLLOW"),
        };
        FollowImage.Sprite = icon;
        // Without this the image node would stay visible with no sprite, since SetUI_ has just
        // activated it.
        FollowImage.Node.SetActive(icon is not null);
        FollowImage.Color = status == FollowRelationship.Follower ? Theme.Own : Theme.BrightGold;
        FollowLabel.Text = GameData.GetLocalizedText(textId);
        SetButton(face, buttonId);
    }

    private void SetButton(Sprite? face, string textId)
    {
        FollowButton.Image?.Sprite = face;
        // The text colour follows from the face: the follow face is the primary button and takes
        // the colour for gold, the cancel face the ordinary one. A new face would get the ordinary
        // colour.
        FollowButtonLabel.Color = face == FollowButtonSprite ? Theme.TextOnGold : Theme.Text;
        FollowButtonLabel.Text = GameData.GetLocalizedText(textId);
    }

    /// <summary>
    /// The invariant culture keeps the number's form independent of the device's settings; a count
    /// of 3 with DaysAgo gives 3日前.
    /// </summary>
    private static string Format(string pattern, int count) =>
        string.Format(CultureInfo.InvariantCulture, pattern, count);

    /// <summary>
    /// Sets the sprites on the new row before anyone can fill it, because ShowRelationship and
    /// SetButton read them from the row.
    /// </summary>
    private static UIFollowPlayer Create()
    {
        var row = Kit.Group("UIFollowPlayer").Size(RowWidth, RowHeight).Attach<UIFollowPlayer>();
        (row.FollowingSprite, row.FollowerSprite, row.BothFollowSprite) = (Icons.Next, Icons.Back, Icons.Heart);
        (row.FollowButtonSprite, row.FollowCancelButtonSprite) = (Surfaces.PrimaryButton, Surfaces.Button);
        // 8 smaller than its well, 88 against 96, which leaves a rim around the picture.
        row.EvokerImage = Kit.Picture().Named("EvokerIcon").Size(IconSize - 8);
        // The text column starts at 132: the well begins at 18, is 96 wide, and another 18 follows
        // as a gap.
        row.PlayerNameLabel = Kit.Strong().Named("PlayerName").AlignLeft().Fitted().Size(250, 36).Left(132).Top(16);
        row.EvokerLevelGuiNumber = Kit.GlyphNumber(26, SpriteTextAlignment.Left).Named("EvokerLevel");
        row.FollowImage = Kit.Icon(Icons.Heart, 26).Named("FollowIcon").Tinted(Theme.BrightGold).Left(132).Top(92);
        row.FollowLabel = Kit.Caption().Named("Follow").AlignLeft().Fitted().Size(200, 30).Left(164).Top(90);
        row.FollowButton = Kit.PrimaryButton("FRIEND_BUTTON_FOLLOW").Named("FollowButton").Size(170, Theme.TouchSize);
        // SetButton writes this label on each fill, so the button made above must come with one.
        row.FollowButtonLabel = row.FollowButton.Label!;
        row.LoginTimeLabel = Kit.Caption().Named("LoginTime").Tinted(Theme.QuietText).AlignRight().Size(170, 28);
        return row.Add(
            Kit.Plate(0, 0).Fill(x: 0, y: 4),
            Kit.Well(IconSize, IconSize).Left(18).Add(row.EvokerImage),
            row.PlayerNameLabel,
            Kit.Caption("HOME_HEADER_LEVEL").Named("LevelCaption").AlignLeft().Size(40, 30).Left(132).Top(56),
            row.EvokerLevelGuiNumber.Size(0, 30).Left(172).Top(56),
            row.FollowImage,
            row.FollowLabel,
            row.LoginTimeLabel.Right(20).Top(14),
            row.FollowButton.Right(20).Bottom(16)
        );
    }
}
