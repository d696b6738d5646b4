/*
 * Builds the node tree of the deck selection screen and dresses it for the purpose held in
 * OpenLayerType. Build runs the Build* and *ConfirmButton helpers and keeps the nodes they make in
 * properties, which the rest of the class then changes. ShowPurpose resets the shared parts and
 * goes through ShowConfirm, ShowHeader and SetTexts to show one confirm button, a header or none,
 * and the texts. It can run again for another purpose on the same nodes. DisableUnbuiltButtons
 * works on the carousel's panels and icons, so the carousel has to be initialized first.
 */
using Client.DataModel;
using Client.Scenes.Home.Card;
using Server.Common;

namespace Client.Scenes.Home.BattlePreparation;

public sealed partial class LayerHomeBattlePreparationDeckList
{
    private const float HeaderHeight = 104;
    private const float CarouselTop = HeaderHeight + 6;
    /// <summary>
    /// The tops are chained, so a change of HeaderHeight moves everything below it: the carousel
    /// starts at 104 + 6 = 110, and the detail plate 4 below the carousel's end.
    /// </summary>
    private const float DetailTop = CarouselTop + TaskDeckSelectList.Height + 4;
    private const float DetailHeight = 168;
    private const float ConfirmWidth = 360;
    private const float ConfirmHeight = 92;

    /// <summary>
    /// The values index HeaderImageSpriteArray, so both must keep the same order: RoomFight is 0,
    /// the heart, and Practice is 1, the sword.
    /// </summary>
    private enum HeaderSprite
    {
        RoomFight,
        Practice,
    }

    /// <summary>
    /// The values index DetailBaseSpriteArray in the same way: Default 0 is the plain plate,
    /// RankFight 1 the gold plate and BossFight 2 the well.
    /// </summary>
    private enum DetailSprite
    {
        Default,
        RankFight,
        BossFight,
    }

    /// <summary>
    /// The emblems of the title ribbon: the friend battle's heart and the arena's sword. Neither is a play or a
    /// next arrow, which would look like a button at the ribbon's end.
    /// </summary>
    public IReadOnlyList<Sprite> HeaderImageSpriteArray { get; private set; } = [Icons.Heart, HomeTopArt.Sword];
    public Rect HeaderObject { get; private set; } = null!;
    public Label TitleLabel { get; private set; } = null!;
    public Image TitleImage { get; private set; } = null!;

    public IReadOnlyList<Sprite> DetailBaseSpriteArray { get; private set; } =
    [Surfaces.Plate, Surfaces.GoldPlate, Surfaces.Well];

    public Image DetailBaseImage { get; private set; } = null!;
    public Label OrderLabel { get; private set; } = null!;
    public Label DetailLabel { get; private set; } = null!;
    public TaskDeckSelectList TaskDeckSelectList { get; private set; } = null!;
    public Rect ErrorObject { get; private set; } = null!;
    public Label ErrorLabel { get; private set; } = null!;
    public Button OkButton { get; private set; } = null!;
    public Label OkButtonLabel { get; private set; } = null!;
    public Button FightButton { get; private set; } = null!;
    public Label FightButtonLabel { get; private set; } = null!;
    public Image FightButtonImage { get; private set; } = null!;
    public Button BossFightButton { get; private set; } = null!;
    public Label BossFightButtonLabel { get; private set; } = null!;
    public Image BossFightButtonImage { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // The three confirm buttons are made before the tree because their labels and pictures are
        // kept in properties. EnableButtons recolours these later, apart from the buttons
        // themselves.
        OkButton = ConfirmButton(Kit.PrimaryButton("DIALOG_BUTTON_OK")).Named("Ok");
        OkButtonLabel = OkButton.Label!;
        (FightButton, FightButtonImage) = PictureConfirmButton("BATTLEPREPARATION_BUTTON_FIGHT", Icons.Play, "Fight");
        FightButtonLabel = FightButton.Label!;
        (BossFightButton, BossFightButtonImage) = PictureConfirmButton(
            "BOSSPREPARATION_BUTTON_FIGHT",
            Icons.Star,
            "BossFight"
        );
        BossFightButtonLabel = BossFightButton.Label!;
        // The three confirm buttons share one place in the Confirm group, so no more than one of
        // them may be active at a time; ShowPurpose sees to that.
        root.Add(
            Kit.Backdrop(),
            Kit.Motes(Theme.Gold.WithAlpha(0.6f)),
            HeaderObject = BuildHeader(),
            Kit.IconButton(Icons.Back)
                .Named("Back")
                .Left(Theme.Gap)
                .Top(20)
                .Sends(OnButtonClicked, LayerBattlePreparationDeckListButtonId.Back),
            ((Rect)(TaskDeckSelectList = TaskDeckSelectList.Create()).Node).Top(CarouselTop),
            BuildDetail().Top(DetailTop),
            Kit.Group("Confirm").FillX().Tall(ConfirmHeight).Bottom(28).Add(OkButton, FightButton, BossFightButton)
        );
    }

    private Rect BuildHeader() =>
        Kit.Group("Header")
            .FillX()
            .Tall(HeaderHeight)
            .Top()
            .Add(
                Kit.Ribbon(TitleLabel = Kit.Heading().Named("Title")).Top(24),
                TitleImage = Kit.Icon(HomeTopArt.Sword, 44)
                    .Named("TitleImage")
                    .Tinted(Theme.BrightGold)
                    .Right(56)
                    .Top(34)
            );

    private Image BuildDetail()
    {
        // The refusal starts hidden and without text. ShowPurpose writes its text and
        // EnableButtons decides when it is seen, so neither is enough alone.
        ErrorObject = Kit.Picture(Surfaces.Rounded)
            .Named("Error")
            .Tinted(Theme.Scrim)
            .Fill(x: 10, y: 10)
            .Hidden()
            .Add(ErrorLabel = Kit.Paragraph().Named("ErrorText").Tinted(Theme.Warning).AlignCenter().Fill(x: 20, y: 12))
            .Rect;
        return DetailBaseImage = Kit.Picture(DetailBaseSpriteArray[0])
            .Named("Detail")
            .Size(Screen.Width - 40, DetailHeight)
            .Add(
                OrderLabel = Kit.Strong().Named("Order").Tinted(Theme.BrightGold).FillX(Theme.Padding).Top(22),
                DetailLabel = Kit.Paragraph(size: 22)
                    .Named("DetailText")
                    .AlignCenter()
                    .AlignTop()
                    .Fill(x: Theme.Padding, top: 64, bottom: 16),
                ErrorObject
            );
    }

    /// <summary>
    /// Whatever its look, a confirm button sends the same Ok id. What Ok then does is chosen from
    /// OpenLayerType in Confirm, not from the button.
    /// </summary>
    private Button ConfirmButton(Button button) =>
        button.Size(ConfirmWidth, ConfirmHeight).Sends(OnButtonClicked, LayerBattlePreparationDeckListButtonId.Ok);

    /// <summary>
    /// The picture is returned beside the button because EnableButtons has to tint it separately
    /// when the deck cannot be played.
    /// </summary>
    private (Button Button, Image Image) PictureConfirmButton(string textId, Sprite icon, string name)
    {
        var image = Kit.Icon(icon, 40).Named("Icon").Tinted(Theme.TextOnGold).Left(36);
        var button = ConfirmButton(Kit.PrimaryButton(textId)).Showing(image).Named(name);
        button.Label!.Fill(left: 70, right: 20);
        return (button, image);
    }

    /// <summary>Shows the header, texts and confirm button of the purpose.</summary>
    private void ShowPurpose()
    {
        // Everything a purpose may change is first put back to the plain Ok button, the default
        // plate and an empty refusal. Without this, a screen that was last used for a rank fight
        // would keep the fight button and the gold plate when it is next used for a friend room.
        OkButton.Node.SetActive(true);
        FightButton.Node.SetActive(false);
        BossFightButton.Node.SetActive(false);
        DetailBaseImage.Sprite = DetailBaseSpriteArray[(int)DetailSprite.Default];
        ErrorLabel.Text = "";
        switch (OpenLayerType)
        {
            case SelectDeckListLayerType.BossFight:
                // The boss and rank purposes have no header; their own confirm button and plate
                // mark them instead.
                ShowConfirm(BossFightButton, DetailSprite.BossFight);
                SetTexts("BOSSPREPARATION_DECK_LIST_BOSS_FIGHT_ORDER", "BOSSPREPARATION_DECK_LIST_BOSS_FIGHT_DETAIL");
                break;
            case SelectDeckListLayerType.RankFight:
                ShowConfirm(FightButton, DetailSprite.RankFight);
                SetTexts("BATTLEPREPARATION_RANK_FIGHT_ORDER", "BATTLEPREPARATION_RANK_FIGHT_DETAIL");
                break;
            case SelectDeckListLayerType.RoomFight:
                ShowHeader("BATTLEPREPARATION_SELECT_TITLE_ROOM_FIGHT", HeaderSprite.RoomFight);
                SetTexts("BATTLEPREPARATION_ROOM_FIGHT_ORDER", "BATTLEPREPARATION_ROOM_FIGHT_DETAIL");
                break;
            case SelectDeckListLayerType.PracticeMyDeck:
                ShowHeader("BATTLEPREPARATION_SELECT_TITLE_PRACTICE_BATTLE", HeaderSprite.Practice);
                SetTexts("BATTLEPREPARATION_BATTLE_MY_DECK_ORDER", "BATTLEPREPARATION_BATTLE_MY_DECK_DETAIL");
                break;
            // Both steps of a practice share the title and the order text. Only the detail text
            // tells the player whose deck is being chosen.
            case SelectDeckListLayerType.PracticeOpponentDeck:
                ShowHeader("BATTLEPREPARATION_SELECT_TITLE_PRACTICE_BATTLE", HeaderSprite.Practice);
                SetTexts("BATTLEPREPARATION_BATTLE_MY_DECK_ORDER", "BATTLEPREPARATION_BATTLE_PRACTICE_MY_DECK_DETAIL");
                break;
            case SelectDeckListLayerType.PracticeRandomDeck:
                ShowHeader("BATTLEPREPARATION_SELECT_TITLE_PRACTICE_BATTLE", HeaderSprite.Practice);
                SetTexts(
                    "BATTLEPREPARATION_PARACTICE_RANDOM_DECK_ORDER",
                    "BATTLEPREPARATION_PARACTICE_RANDOM_DECK_DETAIL"
                );
                break;
            // A story has no header and no detail text, and it borrows the order text of the
            // friend room. The refusal names the evoker by a key with a four-digit id: evoker 12
            // is looked up as EVOKER_NICKNAME_0012.
            case SelectDeckListLayerType.Story:
                HeaderObject.SetActive(false);
                SetTexts("BATTLEPREPARATION_ROOM_FIGHT_ORDER", null);
                // An event story takes any deck, and its route is no evoker to name.
                ErrorLabel.Text = IsMainStory
                    ? GameData.FormatLocalizedText(
                        "BATTLEPREPARATION_STORY_SELECT_DECK_LIST_ERROR",
                        GameData.GetLocalizedText($"EVOKER_NICKNAME_{StoryEvokerId:0000}")
                    )
                    : "";
                break;
        }
    }

    /// <summary>
    /// Swaps the plain Ok button for the given one. It relies on ShowPurpose having just hidden
    /// both picture buttons, since it does not hide the other one itself.
    /// </summary>
    private void ShowConfirm(Button button, DetailSprite detail)
    {
        HeaderObject.SetActive(false);
        OkButton.Node.SetActive(false);
        button.Node.SetActive(true);
        DetailBaseImage.Sprite = DetailBaseSpriteArray[(int)detail];
    }

    private void ShowHeader(string titleId, HeaderSprite sprite)
    {
        // The header has to be switched on again here, because an earlier purpose on the same
        // screen may have hidden it.
        HeaderObject.SetActive(true);
        TitleLabel.Text = GameData.GetLocalizedText(titleId);
        TitleImage.Sprite = HeaderImageSpriteArray[(int)sprite];
    }

    private void SetTexts(string orderId, string? detailId)
    {
        OrderLabel.Text = GameData.GetLocalizedText(orderId);
        // A null detail clears the label, so that the text of the previous purpose does not stay
        // on the plate.
        DetailLabel.Text = detailId is null ? "" : ModelHome.GetNewLineFormatText(GameData.GetLocalizedText(detailId));
    }

    /// <summary>Greys out what leads to screens that the game does not have.</summary>
    private void DisableUnbuiltButtons()
    {
        // Reads the panels and icons that TaskDeckSelectList.Initialize sets up, so StateInit_
        // calls it after that and repeats it on each rebuild.
        var canOrganize = ModelHome.CanOpen(HomeLayer.DeckOrganize);
        foreach (var panel in TaskDeckSelectList.UIDeckInfomationList)
        {
            panel.OrganizeButton.Interactable = canOrganize;
            panel.CostumeChangeButton.Interactable = ModelHome.CanOpen(HomeLayer.CostumeChange);
            // The card view is checked in Layouts by its scene, not through CanOpen, because it is
            // opened as a scene and is no home layer.
            panel.DeckViewButton.Interactable = Layouts.Contains(DeckCardViewScene);
        }
        // Icons from DeckCount on hold no deck yet and lead to the dialog for a new one. With 3
        // decks, icons 0 to 2 are left alone and those from 3 on work only if the organize screen
        // can be opened.
        foreach (var icon in TaskDeckSelectList.UIIconList.Where(icon => icon.Index >= gv.DeckCount))
        {
            icon.IconButton.Interactable = canOrganize;
        }
    }
}
