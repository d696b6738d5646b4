/*
 * Builds the friend room's widgets and keeps those that change later. Build places the room
 * number, the opponent's panel, the own deck, the own profile and the ready button, with tops and
 * bottoms taken from the constants. The builder methods return their piece for placing and, on the
 * way, assign the properties that the rest of the class fills with text, colours and visibility.
 * Button presses go through OnButtonClicked as ids; the deck widget reaches it through two handler
 * methods.
 */
using Client.Scenes.Home.Card;
using Kavo.UI;

namespace Client.Scenes.Home.BattlePreparation;

public sealed partial class LayerHomeFriendBattleRoom
{
    private const float SidePadding = 20;
    private const float PanelWidth = Screen.Width - 2 * SidePadding;
    private const float RoomNumberTop = 100;
    private const float RoomNumberHeight = 84;
    /// <summary>
    /// The upper blocks are chained, each starting a gap below the one before: 100 + 84 + Theme.Gap
    /// here. Changing a height above moves what follows.
    /// </summary>
    private const float OpponentTop = RoomNumberTop + RoomNumberHeight + Theme.Gap;
    private const float OpponentHeight = 250;
    private const float EvokerWidth = 190;
    private const float EvokerHeight = 206;
    /// <summary>
    /// 190 + 56 = 246. The portrait starts at 30 and is 190 wide, so it ends at 220 and leaves 26
    /// before the text.
    /// </summary>
    private const float InfoLeft = EvokerWidth + 56;
    /// <summary>
    /// What remains right of InfoLeft with a margin of 24: PanelWidth - 246 - 24 = PanelWidth -
    /// 270.
    /// </summary>
    private const float InfoWidth = PanelWidth - InfoLeft - 24;
    private const float DeckTop = OpponentTop + OpponentHeight + Theme.Gap;
    /// <summary>
    /// Used both to shrink the deck widget and to compute its group's height; the two must stay
    /// equal for the group to fit what it holds.
    /// </summary>
    private const float DeckScale = 0.78f;
    private const float MyInfoBottom = 140;
    private const float ReadyBottom = 36;
    private const float ReadyWidth = 420;
    private const float ReadyHeight = 92;

    /// <summary>The glow around the ready button, which is drawn but takes no touch.</summary>
    private const float ReadyHaloMargin = 16;
    /// <summary>
    /// Also taken off the width of the opponent's name, so that a long name stays clear of the mark
    /// in the panel's corner.
    /// </summary>
    private const float MarkSize = 96;
    /// <summary>
    /// The seal is 96 - 2 * 5 = 86 wide, which leaves 5 of gold showing on each side.
    /// </summary>
    private const float StampRim = 5;
    private const float OpponentIllustScale = 0.5f;
    /// <summary>
    /// The text covers 10 to 70 above the panel's bottom, the height where the offer button also
    /// sits; the two are not shown together.
    /// </summary>
    private const float InvitingHeight = 60;
    private const float InvitingBottom = 10;
    private const float EmptySeatSigilSize = 170;

    /// <summary>
    /// The widgets declared as null! get their value while Build runs and must not be touched
    /// before it.
    /// </summary>
    public Label RoomIdLabel { get; private set; } = null!;
    public Image OpponentBackGround { get; private set; } = null!;

    /// <summary>The opponent panel's backgrounds: [0] while nobody has come, [1] with an opponent.</summary>
    private readonly Sprite[] _opponentBackGroundSpriteArray = [Surfaces.Well, Surfaces.GoldPlate];
    /// <summary>
    /// Stands at the same spot as the level digits and takes their place while there is no
    /// opponent, so one of the two must be hidden whenever the other shows.
    /// </summary>
    private Rect _opponentEvokerLevelUnkownObject = null!;

    /// <summary>
    /// Holds what makes sense only with an opponent present: the ready mark and the Follow button.
    /// Hiding the group hides both, whatever their own state.
    /// </summary>
    public Rect OpponentInfoGroup { get; private set; } = null!;
    /// <summary>
    /// Shown while the seat is empty and no invitation is pending.
    /// </summary>
    public Rect BattleOfferObject { get; private set; } = null!;
    public Label InvitingLabel { get; private set; } = null!;
    public Label OpponentNameLabel { get; private set; } = null!;
    public Label OpponentTitleLabel { get; private set; } = null!;
    public GuiNumber OpponentEvokerLevel { get; private set; } = null!;
    public Button FollowButton { get; private set; } = null!;
    /// <summary>
    /// Its IsReady also serves as the memory of what was last shown: the room compares it with the
    /// opponent's property and reacts only to a difference.
    /// </summary>
    public UIReadyTween OpponentReadyMark { get; private set; } = null!;
    public Image OpponentEvokerBackGround { get; private set; } = null!;
    /// <summary>
    /// Parent of the opponent's illustration, which is created and destroyed as opponents change,
    /// while this node and its half scale stay.
    /// </summary>
    public Rect OpponentIllustParent { get; private set; } = null!;

    /// <summary>The circle that stands in the opponent's place while nobody has come.</summary>
    public Rect EmptySeatSigil { get; private set; } = null!;
    public GuiNumber MyEvokerLevel { get; private set; } = null!;
    public Label MyNameLabel { get; private set; } = null!;
    public Label MyTitleLabel { get; private set; } = null!;
    public UIDeckInfomation DeckInfomation { get; private set; } = null!;
    public Button ReadyButton { get; private set; } = null!;
    public Label ReadyButtonLabel { get; private set; } = null!;
    public UIReadyTween MyReadyMark { get; private set; } = null!;

    /// <summary>
    /// The own ready mark is added after the deck because it lies within the deck's area, 70 below
    /// its top. The ready button is placed at 36 - 16 = 20 since it is 16 larger on each side than
    /// its visible face, which thus ends up 36 above the bottom.
    /// </summary>
    protected override void Build(Rect root, LayoutContext context)
    {
        root.Add(
            Kit.Backdrop(),
            Kit.Glow(Theme.Opponent.WithAlpha(0.35f), 640).CenterX().Top(60),
            Kit.Glow(Theme.Own.WithAlpha(0.35f), 640).CenterX().Bottom(40),
            Kit.Ribbon(Kit.Heading("BATTLEPREPARATION_ROOM_TITLE")).Top(24),
            Kit.IconButton(Icons.Back)
                .Named("Back")
                .Left(Theme.Gap)
                .Top(24)
                .Sends(OnButtonClicked, LayerFriendBattleRoomButtonId.Back),
            BuildRoomNumber().Top(RoomNumberTop),
            BuildOpponentPanel().Top(OpponentTop),
            BuildDeck().Top(DeckTop),
            BuildMyReadyMark().Left(40).Top(DeckTop + 70),
            BuildMyInfo().Bottom(MyInfoBottom),
            BuildReadyButton().Bottom(ReadyBottom - ReadyHaloMargin)
        );
    }

    /// <summary>
    /// The label starts without a room number; StateInit_ writes it once the room is known.
    /// </summary>
    private Image BuildRoomNumber() =>
        Kit.Plate(PanelWidth, RoomNumberHeight)
            .Named("RoomNumber")
            .Add(
                Kit.Caption("BATTLEPREPARATION_ROOM_NUMBER").AlignLeft().Wide(260).Left(28).CenterY(),
                RoomIdLabel = Kit.Title(size: 44).Named("RoomId").AlignRight().Wide(300).Right(28).CenterY()
            );

    /// <summary>
    /// The groups with children of their own are made first and kept in properties, then added to
    /// the panel together with the simpler widgets. The three alternatives OpponentInfoGroup,
    /// BattleOfferObject and InvitingLabel share the lower right part, so SetOpponentInfomation_
    /// must choose which one is active.
    /// </summary>
    private Image BuildOpponentPanel()
    {
        OpponentIllustParent = Kit.Group("IllustParent").Scaled(OpponentIllustScale).CenterX().CenterY(-10);
        _opponentEvokerLevelUnkownObject = Kit.Group("LevelUnknown")
            .Size(60, 40)
            .Add(Kit.Strong("BATTLEPREPARATION_ROOM_LEVEL_UNKNOWN").AlignLeft().Fill());
        // The tween is attached to this group and given the stamp, so the group keeps its place in
        // the corner while the stamp is what the mark shows.
        var mark = Kit.Group("OpponentReady").Size(MarkSize).Right(20).Top(20);
        OpponentReadyMark = UIReadyTween.Attach(mark, ReadyStamp(Theme.Opponent));
        OpponentInfoGroup = Kit.Group("OpponentInfo")
            .Fill()
            .Add(
                mark,
                FollowButton = Kit.Button("BATTLEPREPARATION_BUTTON_ROOM_FOLLOW")
                    .Named("Follow")
                    .Size(200, Theme.TouchSize)
                    .Right(24)
                    .Bottom(22)
                    .Sends(OnButtonClicked, LayerFriendBattleRoomButtonId.Follow)
            );
        // Whether invitations can be opened is asked here, during building; the button does not
        // follow a later change by itself.
        BattleOfferObject = Kit.Group("BattleOffer")
            .Fill()
            .Add(
                Kit.Button("BATTLEPREPARATION_BUTTON_ROOM_BATTLE_OFFER")
                    .Named("BattleOffer")
                    .Size(260, Theme.TouchSize)
                    .Right(24)
                    .Bottom(22)
                    .Sends(OnButtonClicked, LayerFriendBattleRoomButtonId.BattleOffer)
                    .Set(button => button.Interactable = ModelHome.CanOpen(HomeLayer.FriendBattleInvitation))
            );
        InvitingLabel = Kit.Paragraph()
            .Named("Inviting")
            .AlignLeft()
            .Size(InfoWidth, InvitingHeight)
            .Left(InfoLeft)
            .Bottom(InvitingBottom);
        // Portrait background, illustration window and empty-seat circle share one spot. The
        // circle is centred in it: 30 + (190 - 170) / 2 = 40 from the left. The window clips its
        // content, because the illustration's parent has no size limit of its own here.
        return Kit.Panel(PanelWidth, OpponentHeight)
            .Named("Opponent")
            .Add(
                OpponentBackGround = Kit.Picture(_opponentBackGroundSpriteArray[0])
                    .Named("OpponentBackGround")
                    .Fill(18),
                OpponentEvokerBackGround = Kit.Picture(Surfaces.Rounded)
                    .Named("EvokerBackGround")
                    .Tinted(Theme.Raised)
                    .Size(EvokerWidth, EvokerHeight)
                    .Left(30)
                    .CenterY(),
                EmptySeatSigil = Kit.Sigil(Theme.Gold.WithAlpha(0.35f), EmptySeatSigilSize)
                    .Named("EmptySeat")
                    .Left(30 + (EvokerWidth - EmptySeatSigilSize) / 2)
                    .CenterY(),
                Kit.Group("IllustWindow")
                    .Size(EvokerWidth, EvokerHeight)
                    .Left(30)
                    .CenterY()
                    .Clipped()
                    .Add(OpponentIllustParent),
                Kit.Caption("BATTLEPREPARATION_ROOM_OPPONENT").AlignLeft().Wide(InfoWidth).Left(InfoLeft).Top(28),
                OpponentNameLabel = Kit.Heading(size: 32)
                    .Named("OpponentName")
                    .AlignLeft()
                    .Wide(InfoWidth - MarkSize)
                    .Left(InfoLeft)
                    .Top(58),
                OpponentTitleLabel = Kit.Text()
                    .Named("OpponentTitle")
                    .AlignLeft()
                    .Wide(InfoWidth)
                    .Left(InfoLeft)
                    .Top(104),
                Kit.Caption("BATTLEPREPARATION_ROOM_LEVEL").AlignLeft().Wide(40).Left(InfoLeft).Top(148),
                OpponentEvokerLevel = Kit.GlyphNumber(34, SpriteTextAlignment.Left)
                    .Named("Level")
                    .Size(90, 40)
                    .Left(InfoLeft + 44)
                    .Top(142),
                _opponentEvokerLevelUnkownObject.Left(InfoLeft + 44).Top(142),
                OpponentInfoGroup,
                BattleOfferObject,
                InvitingLabel
            );
    }

    private Rect BuildDeck()
    {
        DeckInfomation = UIDeckInfomation.Create();
        // Both handlers lead back into OnButtonClicked, so the deck widget's presses are handled
        // in the idle state like those of the other buttons.
        DeckInfomation.SetDeckView(OnDeckViewButton);
        DeckInfomation.SetDeck(OnDeckOrganizeButton);
        // Renaming, the menu and costume changes are switched off; in this room the deck can be
        // viewed or exchanged for another.
        DeckInfomation.SetDeckRenameButtonActive(false);
        DeckInfomation.SetMenuButtonActive(false);
        DeckInfomation.SetCostumeChangeButtonActive(false);
        // Without a layout for the card view scene there is nothing to load, so the button stays
        // disabled.
        DeckInfomation.DeckViewButton.Interactable = Layouts.Contains(DeckCardViewScene);
        // The group takes the scaled height, PageHeight * 0.78, because the widget inside is
        // scaled as a whole and keeps its unscaled size.
        return Kit.Group("MyDeck")
            .Size(Screen.Width, UIDeckInfomation.PageHeight * DeckScale)
            .Add(((Rect)DeckInfomation.Node).Scaled(DeckScale).CenterX().CenterY());
    }

    /// <summary>
    /// Same stamp as the opponent's, in the own colour; the caller places the returned group.
    /// </summary>
    private Rect BuildMyReadyMark()
    {
        var mark = Kit.Group("MyReady").Size(MarkSize);
        MyReadyMark = UIReadyTween.Attach(mark, ReadyStamp(Theme.Own));
        return mark;
    }

    private Image BuildMyInfo() =>
        Kit.Plate(PanelWidth, 72)
            .Named("MyInfo")
            .Add(
                Kit.Caption("BATTLEPREPARATION_ROOM_LEVEL").AlignLeft().Wide(40).Left(24).CenterY(),
                MyEvokerLevel = Kit.GlyphNumber(34, SpriteTextAlignment.Left).Size(80, 40).Left(66).CenterY(),
                MyNameLabel = Kit.Strong().Named("MyName").AlignLeft().Wide(220).Left(160).CenterY(),
                MyTitleLabel = Kit.Caption().Named("MyTitle").AlignRight().Wide(200).Right(20).CenterY()
            );

    /// <summary>
    /// The button is larger than it looks so that the halo has room: 420 + 32 = 452 wide and 92 +
    /// 32 = 124 high. The touch area, the face and the label are then inset again, and their insets
    /// must change together with ReadyHaloMargin.
    /// </summary>
    private Button BuildReadyButton()
    {
        // Inset by 16 on each side, the touch area is 420 by 92, exactly the visible face, so a
        // press on the glow does nothing.
        var touchArea = Kit.Group("TouchArea").Fill(ReadyHaloMargin, ReadyHaloMargin);
        ReadyButton = Kit.PrimaryButton("BATTLEPREPARATION_BUTTON_ROOM_READY_COMP", new TouchAreaButton(touchArea))
            .Named(nameof(LayerFriendBattleRoomButtonId.ReadyOrCancel))
            .Size(ReadyWidth + 2 * ReadyHaloMargin, ReadyHeight + 2 * ReadyHaloMargin)
            .Sends(OnButtonClicked, LayerFriendBattleRoomButtonId.ReadyOrCancel)
            .Add(touchArea);
        ReadyButton.Image!.Fill(ReadyHaloMargin, ReadyHaloMargin);
        // Sideways the label is inset twice the margin, 452 - 64 = 388 wide, which keeps the text
        // 16 away from the edges of the face.
        ReadyButtonLabel = ReadyButton.Label!.Fill(x: 2 * ReadyHaloMargin, y: ReadyHaloMargin);
        // Half the margin: the halo reaches 8 beyond the face on each side and stays inside the
        // button's bounds.
        ReadyButton.Showing(Kit.Halo(Theme.Gold.WithAlpha(0.6f)).Fill(ReadyHaloMargin / 2, ReadyHaloMargin / 2));
        return ReadyButton;
    }

    /// <summary>A round seal in the side's colour, with a gold rim, and the word of readiness.</summary>
    private static Image ReadyStamp(Color color) =>
        Kit.Picture(Surfaces.Disc)
            .Named("Stamp")
            .Tinted(Theme.BrightGold)
            .Size(MarkSize)
            .Add(
                Kit.Picture(Surfaces.Disc).Named("Seal").Tinted(color).Size(MarkSize - 2 * StampRim),
                Kit.Strong("BATTLEPREPARATION_ROOM_READY_MARK", size: 24).Outlined().Fill()
            );
}
