/*
 * Builds the card detail window: a header and one large card, with two pages laid over the same
 * frame. Build makes the card first, then the pages, whose builders assign the control properties
 * as they go, and finally puts everything in the frame. The detail page has a column of actions
 * and two skill texts; the level-up page has the growth, prices, rewards and a confirm button.
 * Several panels of the column share one place, so the code that fills the window has to choose
 * which of them are active.
 */
using Client.DataModel;
using Kavo.UI;
using Server;

namespace Client.Scenes.Home.Card;

public sealed partial class LayerHomeCardDetail
{
    private const float FrameWidth = 600;
    private const float FrameHeight = 1080;
    private const float CardPlaceTop = 190;
    /// <summary>
    /// Puts the card's centre at 300 - 130 = 170, the middle of the 340 units left of the column.
    /// </summary>
    private const float CardPlaceX = -130;

    /// <summary>The column of actions stands a clear gap right of the card.</summary>
    private const float ColumnLeft = 340;

    /// <summary>
    /// What is left of the frame after the column's start and the right margin: 260 less the
    /// margin.
    /// </summary>
    private const float ColumnWidth = FrameWidth - ColumnLeft - Theme.Margin;
    /// <summary>
    /// Ties the two halves of the detail page together: the skill texts start here, and the column
    /// of actions ends one gap above.
    /// </summary>
    private const float SkillsTop = 660;
    private const float SkillHeight = 170;
    private const float SlotCount = 3;
    private const float RowHeight = 40;

    /// <summary>Where a panel of the column starts, under the level and the spare copies.</summary>
    private const float ColumnPanelTop = 2 * RowHeight + 28;

    private const float SlotNumberSize = 22;

    /// <summary>The level and the count of spare copies end at one edge, a little in from the column's.</summary>
    private const float ValueRight = 8;

    /// <summary>The level-up tag stands left of the level, between it and its caption.</summary>
    private const float LevelUpTagRight = 52;

    /// <summary>A slot whose count stands beside its icon, with room for "×1,000".</summary>
    private const float SlotWidth = 130;

    /// <summary>
    /// The count starts at 42, just right of the 40-unit icon, which leaves it 88.
    /// </summary>
    private const float SlotCountWidth = SlotWidth - 42;

    /// <summary>A slot of the narrow decompose column, whose count stands under its icon.</summary>
    private const float StackedSlotWidth = 68;

    /// <summary>
    /// The icon takes the upper 36 units, which leaves 30 for the count under it.
    /// </summary>
    private const float StackedSlotHeight = 66;

    private const float StackedIconSize = 36;

    /// <summary>
    /// Must agree with the rows added in BuildCardFacts, since it sets the well's height and tells
    /// FactRow which row is the last.
    /// </summary>
    private const int FactCount = 4;
    private const float FactRowPitch = 90;
    private const float FactPadding = 16;
    private const float FactIconSize = 32;
    private const float FactValueLeft = 112;
    /// <summary>
    /// Four rows of 90 and a padding of 16 at each end make 392.
    /// </summary>
    private const float FactsHeight = FactCount * FactRowPitch + 2 * FactPadding;

    /// <summary>The yield's title, a row of stacked slots and the decompose button, one under the other.</summary>
    private const float DecomposeInfoHeight = 236;

    public Card Card { get; private set; } = null!;
    public Rect CardShadow { get; private set; } = null!;
    /// <summary>
    /// Holds the shadow and the card, so that moving or scaling this node takes both along.
    /// </summary>
    public Rect CardRoot { get; private set; } = null!;
    /// <summary>
    /// Entry 0 is the detail page, entry 1 the level-up page. Both fill the frame, and Build hides
    /// neither.
    /// </summary>
    public Rect[] PageRoots { get; private set; } = [];
    public Label CardNameLabel { get; private set; } = null!;
    public Image ElementImage { get; private set; } = null!;
    /// <summary>
    /// Has the same place as DeckOutButtonObj at the foot of the column, so at most one of the two
    /// can be shown.
    /// </summary>
    public Rect DeckInButtonObj { get; private set; } = null!;
    public Rect DeckOutButtonObj { get; private set; } = null!;
    public Rect IllustButtonRect { get; private set; } = null!;
    public UICardLevelInfo CardLevelInfo { get; private set; } = null!;
    public Label CardCountLabel { get; private set; } = null!;

    /// <summary>The surplus count and its caption, which go with the level info.</summary>
    private Rect CountRow { get; set; } = null!;
    /// <summary>
    /// Starts at the same height as DecomposeInfoRoot and WarningInfoRoot; the three take each
    /// other's place.
    /// </summary>
    public Rect LevelUpInfoRoot { get; private set; } = null!;
    public Label LevelUpLabel { get; private set; } = null!;
    public Label LevelUpUseCardLabel { get; private set; } = null!;
    public Label LevelUpUseCoinLabel { get; private set; } = null!;
    public ButtonSwitchObjectColor LevelUpButton { get; private set; } = null!;
    /// <summary>
    /// The greyed twin of LevelUpButton, in the same spot and with the same word. It sends no
    /// click.
    /// </summary>
    public Rect LevelUpButtonOff { get; private set; } = null!;
    public Rect DecomposeInfoRoot { get; private set; } = null!;
    public Rect[] DecomposeInfoItems { get; private set; } = [];
    public Image[] DecomposeOrbIcons { get; private set; } = [];
    public Label[] DecomposeCountLabels { get; private set; } = [];
    public Rect WarningInfoRoot { get; private set; } = null!;
    public HyphenationJp EvokeInfoLabel { get; private set; } = null!;
    public HyphenationJp InvokeInfoLabel { get; private set; } = null!;
    public GuiNumber BeforLevelNumber { get; private set; } = null!;
    public GuiNumber AfterLevelNumber { get; private set; } = null!;
    public GuiNumber BeforPowerNumber { get; private set; } = null!;
    public GuiNumber AfterPowerNumber { get; private set; } = null!;
    public Rect PowerUpArrowObject { get; private set; } = null!;
    public Rect[] LevelUpRewardRoots { get; private set; } = [];
    public Image[] LevelUpRewardIcons { get; private set; } = [];
    public Label[] LevelUpRewardLabels { get; private set; } = [];
    public UILevelUpPriceTag BeforPriceTag { get; private set; } = null!;
    public UILevelUpPriceTag AfterPriceTag { get; private set; } = null!;
    public Label LevelUpConfirmationLabel { get; private set; } = null!;

    /// <summary>What the card is, for a column that holds no action.</summary>
    public Rect CardFactsRoot { get; private set; } = null!;

    public Image FactsElementIcon { get; private set; } = null!;
    public Label FactsElementLabel { get; private set; } = null!;
    public Label FactsRarityLabel { get; private set; } = null!;
    public Label FactsAfLabel { get; private set; } = null!;
    public Label FactsPowerLabel { get; private set; } = null!;

    /// <summary>A small card, standing for copies.</summary>
    private static Image CopiesIcon() =>
        Kit.Picture(Surfaces.Rounded)
            .Named("CopiesIcon")
            .Tinted(Theme.Gold)
            .Size(24, 32)
            .Add(Kit.Icon(Icons.Star, 16).Tinted(Theme.Ink));

    /// <summary>
    /// Looked up on each use and possibly null, in which case the coin rows have no picture.
    /// </summary>
    private static Sprite? CoinIcon => GameData.GetItemSmallSprite(ItemType.Coin, 0);

    protected override void Build(Rect root, LayoutContext context)
    {
        Card = Card.Create();
        // Eight units larger than the card both ways, so that a dark rim shows around it.
        CardShadow = Kit.Picture(Surfaces.Rounded)
            .Named("CardShadow")
            .Tinted(Color.Black.WithAlpha(0.55f))
            .Size(Card.CardWidth + 8, Card.CardHeight + 8)
            .Rect;
        // The shadow comes first and so lies under the card. The card is made hittable so that it
        // can be touched.
        CardRoot = Kit.Group("CardRoot").Fill().Add(CardShadow, Card.RectTransform.Hittable());
        // The place has the size of the enlarged card, while the card keeps its own size: nothing
        // in this method scales it.
        var cardPlace = Kit.Group("CardPlace")
            .Size(Card.CardWidth * DetailCardScale, Card.CardHeight * DetailCardScale)
            .CenterX(CardPlaceX)
            .Top(CardPlaceTop)
            .Add(CardRoot);

        // The pages are built before the frame is put together, as the frame takes them by index.
        PageRoots = [BuildDetailPage(), BuildLevelUpPage()];
        PopBody = Kit.Panel(FrameWidth, FrameHeight)
            .Named("Frame")
            .Add(
                ElementImage = Kit.Icon(null, 48).Named("Element").Left(Theme.Padding).Top(26),
                CardNameLabel = Kit.Heading().Named("CardName").Fitted().FillX(92).Top(30),
                Kit.IconButton(Icons.Close)
                    .Named(nameof(LayerHomeCardDetailButtonId.Close))
                    .Right(14)
                    .Top(14)
                    .Sends(OnButtonClicked, LayerHomeCardDetailButtonId.Close),
                Kit.Divider(FrameWidth - 2 * Theme.Padding).Top(94),
                cardPlace,
                PageRoots[0],
                PageRoots[1]
            )
            .Rect;
        // The scrim goes under the frame, so it dims the screen behind the window but not the
        // window.
        root.Add(Kit.Scrim(), PopBody);
    }

    /// <summary>
    /// Makes the first page and assigns its properties on the way. The page has no card of its own:
    /// it leaves the space left of the column open for the one Build adds to the frame beneath it.
    /// </summary>
    private Rect BuildDetailPage()
    {
        // Placed relative to the card's own constants, so that it moves along when the card's
        // place changes. The page is added after the card, so the button lies over it.
        IllustButtonRect = Kit.IconButton(Icons.Search)
            .Named(nameof(LayerHomeCardDetailButtonId.CardIllust))
            .CenterX(CardPlaceX + 112)
            .Top(CardPlaceTop + 316)
            .Sends(OnButtonClicked, LayerHomeCardDetailButtonId.CardIllust)
            .Rect;
        var level = Kit.GlyphNumber(34, SpriteTextAlignment.Right).Named("Level").Right(ValueRight);
        // Right-aligned 52 units in, so that it leaves room for the level itself. It is hidden
        // when added to the row, and CardLevelInfo holds its node to switch it.
        var levelUpTag = Kit.Picture(Surfaces.Rounded)
            .Named("LevelUpTag")
            .Tinted(Theme.Good)
            .Size(92, 32)
            .Right(LevelUpTagRight)
            .Add(Kit.Strong("CARD_DETAIL_LEVEL_UP_TAG", size: 20).Tinted(Theme.Ink).Fill(x: 4));
        var levelRow = Kit.Group("LevelRow")
            .FillX()
            .Tall(RowHeight)
            .Top(0)
            .Add(Kit.Text("CARD_DETAIL_LEVEL").AlignLeft().Wide(110).Left(0), level, levelUpTag.Hidden());
        // Attached to the row, so that switching the component's node takes the caption, the
        // number and the tag together.
        CardLevelInfo = levelRow.Attach(new UICardLevelInfo { LevelNumber = level, LevelUpTagObj = levelUpTag.Node });

        // Reaches from 190 to one gap above 660, so it is 470 high less the gap. The level-up
        // panel starts at 108 and ends at 368, which leaves 102 less the gap for a deck button at
        // the foot. The card facts start at the very top, over the level and surplus rows, and are
        // meant to stand in their place.
        var column = Kit.Group("Actions")
            .Wide(ColumnWidth)
            .Left(ColumnLeft)
            // Down to the skills, so that a deck button fits under the level-up or decompose panel.
            .FillY(CardPlaceTop, FrameHeight - SkillsTop + Theme.Gap)
            .Add(
                levelRow,
                CountRow = Kit.Group("CountRow")
                    .FillX()
                    .Tall(RowHeight)
                    .Top(RowHeight + 8)
                    .Add(
                        Kit.Text("CARD_DETAIL_SURPLUS").AlignLeft().Wide(170).Left(0),
                        CardCountLabel = Kit.Number(30).Named("SurplusCount").AlignRight().Wide(80).Right(ValueRight)
                    ),
                BuildLevelUpInfo().Top(ColumnPanelTop),
                BuildDecomposeInfo().Top(ColumnPanelTop),
                BuildWarningInfo().Top(ColumnPanelTop),
                BuildCardFacts().Top(0),
                DeckInButtonObj = Kit.PrimaryButton("CARD_DETAIL_BUTTON_DECK_IN")
                    .Named(nameof(LayerHomeCardDetailButtonId.DeckIn))
                    .Wide(ColumnWidth)
                    .Bottom(0)
                    .Sends(OnButtonClicked, LayerHomeCardDetailButtonId.DeckIn)
                    .Rect,
                DeckOutButtonObj = Kit.DangerButton("CARD_DETAIL_BUTTON_DECK_OUT")
                    .Named(nameof(LayerHomeCardDetailButtonId.DeckOut))
                    .Wide(ColumnWidth)
                    .Bottom(0)
                    .Sends(OnButtonClicked, LayerHomeCardDetailButtonId.DeckOut)
                    .Rect
            );

        (var evoke, EvokeInfoLabel) = SkillSection("CARD_SKILL_EVOKE");
        (var invoke, InvokeInfoLabel) = SkillSection("CARD_SKILL_INVOKE");
        // The second skill text starts at 830 plus a gap and ends at 1000 plus a gap, inside the
        // frame's 1080.
        return Kit.Group("DetailPage")
            .Fill()
            .Add(IllustButtonRect, column, evoke.Top(SkillsTop), invoke.Top(SkillsTop + SkillHeight + Theme.Gap));
    }

    /// <summary>
    /// Returns the section still unplaced, for the caller to position, along with the component
    /// through which the text is set. The title's id is the section's name too.
    /// </summary>
    private static (Image Section, HyphenationJp Text) SkillSection(string titleId)
    {
        // The text starts at 56, under the title, and ends 12 above the foot, so 102 of the 170
        // units are left for it.
        var text = Kit.Paragraph(size: 22).AlignLeft().AlignTop().Fill(x: Theme.Margin, top: 56, bottom: 12);
        var section = Kit.Well(FrameWidth - 2 * Theme.Margin, SkillHeight)
            .Named(titleId)
            .Add(Kit.Heading(titleId, size: 24).Golden().AlignLeft().FillX(Theme.Margin).Top(14), text);
        return (section, text.Hyphenated());
    }

    /// <summary>
    /// Lays the parchment panel with the next level, the two costs and the button. The cost rows
    /// start at 64 and 108; each is 40 high, so 4 units stay free between them.
    /// </summary>
    private Rect BuildLevelUpInfo()
    {
        // Kept under its own type, so that the button's label colours stay within reach of the
        // rest of the class.
        LevelUpButton = SwitchColorButton("CARD_DETAIL_BUTTON_LEVEL_UP");
        LevelUpButton.Sends(OnButtonClicked, LayerHomeCardDetailButtonId.LevelUp);
        return LevelUpInfoRoot = Kit.Picture(Surfaces.Parchment)
            .Named("LevelUpInfo")
            .Size(ColumnWidth, 260)
            .Add(
                LevelUpLabel = Inked(Kit.Strong()).Named("NextLevel").FillX(12).Top(16),
                CostRow("UseCard", CopiesIcon(), "CARD_DETAIL_COPIES").Top(64),
                CostRow("UseCoin", Kit.Icon(CoinIcon, 32), "CARD_DETAIL_COINS").Top(108),
                LevelUpButton.Wide(ColumnWidth - 24).Bottom(14),
                LevelUpButtonOff = Kit.Button("CARD_DETAIL_BUTTON_LEVEL_UP")
                    .Named("LevelUpOff")
                    .Disabled()
                    .Wide(ColumnWidth - 24)
                    .Bottom(14)
                    .Rect
            )
            .Rect;
    }

    /// <summary>A bright button whose caption lights up while it is held.</summary>
    private static ButtonSwitchObjectColor SwitchColorButton(string textId)
    {
        var face = Kit.Group("Face").Fill();
        var label = Kit.Strong(textId).Tinted(Theme.TextOnGold).Fill(x: 14);
        // Put together by hand because the button is of a special type: its image and label have
        // to be assigned here. It takes the default button size, and BuildLevelUpInfo then sets
        // the width to fit the column.
        var button = Kit.Group(nameof(LayerHomeCardDetailButtonId.LevelUp))
            .Size(Theme.ButtonWidth, Theme.ButtonHeight)
            .Attach(
                new ButtonSwitchObjectColor
                {
                    Face = face,
                    ButtonLabel = label,
                    NormalLabelColor = Theme.TextOnGold,
                    PressedLabelColor = Theme.Text,
                }
            );
        button.Image = Kit.Picture(Surfaces.PrimaryButton).Fill();
        button.Label = label;
        // The press feedback works on the face, so the face has to exist and belong to the button.
        button.Add(face).With(new PressFeedback(button, face));
        // Showing returns the general button type; the cast holds because it is the object
        // attached above.
        return (ButtonSwitchObjectColor)button.Showing(button.Image, label);
    }

    /// <summary>
    /// One row of a cost: icon, caption and value. The value label goes into a property as a side
    /// effect, so each name must be used for one row only.
    /// </summary>
    private Rect CostRow(string name, Image icon, string textId)
    {
        var value = Inked(Kit.Strong(size: 26)).Named(name).AlignRight().Wide(100).Right(14);
        // The name decides which property receives the label: "UseCard" means the copies, and any
        // other name means the coins. Renaming it at the call without changing it here would put
        // the copies' label into the coin property.
        if (name == "UseCard")
        {
            LevelUpUseCardLabel = value;
        }
        else
        {
            LevelUpUseCoinLabel = value;
        }
        return Kit.Group(name)
            .FillX()
            .Tall(RowHeight)
            .Add(icon.Left(14), Inked(Kit.Text(textId)).AlignLeft().Wide(110).Left(54), value);
    }

    /// <summary>
    /// Lays the parchment panel with what a decomposed card yields, and the button for it.
    /// </summary>
    private Rect BuildDecomposeInfo()
    {
        // Stacked, because the column is too narrow for slots of 130: three of 68 with two gaps of
        // 6 take 216. The row starts at 52 and ends at 118, above the button.
        var (items, icons, labels) = ItemSlots(
            "DecomposeItem",
            Kit.Row(6).FillX(8).Tall(StackedSlotHeight).Top(52),
            isStacked: true
        );
        (DecomposeInfoItems, DecomposeOrbIcons, DecomposeCountLabels) = (items.Slots, icons, labels);
        return DecomposeInfoRoot = Kit.Picture(Surfaces.Parchment)
            .Named("DecomposeInfo")
            .Size(ColumnWidth, DecomposeInfoHeight)
            .Add(
                Inked(Kit.Strong("CARD_DETAIL_DECOMPOSE_YIELD")).FillX(12).Top(16),
                items.Row,
                Kit.DangerButton("CARD_DETAIL_BUTTON_DECOMPOSE")
                    .Named(nameof(LayerHomeCardDetailButtonId.Decompose))
                    .Wide(ColumnWidth - 24)
                    .Bottom(14)
                    .Sends(OnButtonClicked, LayerHomeCardDetailButtonId.Decompose)
            )
            .Rect;
    }

    /// <summary>
    /// Three slots of an icon and a count in a row: the count beside the icon, or under it where the row is narrow.
    /// </summary>
    private static ((StackLayout Row, Rect[] Slots) Items, Image[] Icons, Label[] Labels) ItemSlots(
        string name,
        StackLayout row,
        Color? labelColor = null,
        bool isStacked = false
    )
    {
        // The slot count is a float constant, hence the cast. The three arrays have the same
        // length, and one index stands for one slot in all of them.
        var slots = new Rect[(int)SlotCount];
        var icons = new Image[slots.Length];
        var labels = new Label[slots.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            // Inked already sets the dark colour and removes the shadow. The tint after it
            // replaces the colour when the caller gives one; the shadow stays off either way.
            var label = Inked(Kit.Strong(size: SlotNumberSize))
                .Named("Count")
                .Tinted(labelColor ?? DefineHome.LabelColor1);
            // Stacked, the count is centred over the slot's full width at its foot; otherwise it
            // begins right of the icon.
            labels[i] = isStacked
                ? label.AlignCenter().FillX().Bottom(0)
                : label.AlignLeft().Wide(SlotCountWidth).Left(42);
            icons[i] = isStacked
                ? Kit.Icon(null, StackedIconSize).Named("Icon").Top(0)
                : Kit.Icon(null, 40).Named("Icon").Left(0);
            var size = isStacked ? new Vector2(StackedSlotWidth, StackedSlotHeight) : new Vector2(SlotWidth, 48);
            // Names count from 1 while the arrays count from 0, so "Reward1" is entry 0.
            slots[i] = Kit.Group($"{name}{i + 1}").Size(size.X, size.Y).Add(icons[i], labels[i]);
            row.Add(slots[i]);
        }
        // The row comes back with its slots so that the caller can add it to a panel of its own;
        // it has no parent yet.
        return ((row, slots), icons, labels);
    }

    /// <summary>Dark lettering for the parchment panels, without the shadow that lifts text off the dark frame.</summary>
    private static Label Inked(Label label) =>
        label.Tinted(DefineHome.LabelColor1).Styled(label.Style with { Shadow = 0 });

    /// <summary>
    /// Stands where the level-up and decompose panels stand, and has a text but no button.
    /// </summary>
    private Rect BuildWarningInfo() =>
        WarningInfoRoot = Kit.Picture(Surfaces.Parchment)
            .Named("WarningInfo")
            .Size(ColumnWidth, 150)
            .Add(
                Kit.Paragraph("CARD_DETAIL_DECOMPOSE_WARNING", size: 22)
                    .Tinted(DefineHome.LabelColor1)
                    .AlignCenter()
                    .Fill(x: 14, y: 12)
            )
            .Rect;

    /// <summary>
    /// Lays the list of the card's element, rarity, AF and power. The value labels are made first
    /// and kept, so that they can be filled later without searching the tree.
    /// </summary>
    private Rect BuildCardFacts()
    {
        FactsElementIcon = Kit.Icon(null, FactIconSize).Named("ElementIcon").Left(FactValueLeft);
        // Starts at 112 + 32 + 6 = 150, after the element's icon; the other values start at 112.
        FactsElementLabel = FactValue("Element", FactValueLeft + FactIconSize + 6);
        FactsRarityLabel = FactValue("Rarity", FactValueLeft);
        FactsAfLabel = FactValue("Af", FactValueLeft);
        FactsPowerLabel = FactValue("Power", FactValueLeft);
        return CardFactsRoot = Kit.Well(ColumnWidth, FactsHeight)
            .Named("CardFacts")
            .Add(
                FactRow("CARD_DETAIL_ELEMENT", 0).Add(FactsElementIcon, FactsElementLabel),
                FactRow("CARD_DETAIL_RARITY", 1).Add(FactsRarityLabel),
                FactRow("CARD_DETAIL_AF", 2).Add(FactsAfLabel),
                FactRow("CARD_DETAIL_POWER", 3).Add(FactsPowerLabel)
            )
            .Rect;
    }

    /// <summary>
    /// The width shrinks as the left edge moves in, so each value ends 16 units from the column's
    /// right edge. Fitted is there for words too long for that width.
    /// </summary>
    private static Label FactValue(string name, float left) =>
        Kit.Strong(size: 24).Named(name).AlignLeft().Fitted().Wide(ColumnWidth - left - FactPadding).Left(left);

    /// <summary>A caption and its value, with a rule under every row but the last.</summary>
    private static Rect FactRow(string captionId, int index)
    {
        // Row 0 starts at 16, row 1 at 106 and row 3 at 286. The last ends at 376, which leaves
        // the lower padding of 16 in the 392 of the well.
        var row = Kit.Group(captionId)
            .FillX()
            .Tall(FactRowPitch)
            .Top(FactPadding + index * FactRowPitch)
            .Add(Kit.Text(captionId).Tinted(Theme.QuietText).AlignLeft().Wide(FactValueLeft).Left(FactPadding));
        if (index < FactCount - 1)
        {
            row.Add(Kit.Divider(ColumnWidth - 2 * FactPadding).Bottom(0));
        }
        return row;
    }

    /// <summary>
    /// Makes the second page, which compares the card before and after a level-up. The numbers,
    /// tags and reward slots are created without values and kept in properties to be filled later.
    /// </summary>
    private Rect BuildLevelUpPage()
    {
        BeforLevelNumber = Kit.GlyphNumber(40).Named("BeforLevel");
        AfterLevelNumber = Kit.GlyphNumber(40).Named("AfterLevel");
        BeforPowerNumber = Kit.GlyphNumber(34).Named("BeforPower");
        AfterPowerNumber = Kit.GlyphNumber(34).Named("AfterPower");
        // Both powers share one formatter, so that they read alike on either side of the arrow.
        // The levels keep the default form.
        BeforPowerNumber.FormatEvent = AfterPowerNumber.FormatEvent = GuiNumber.N0Formatter;
        // Kept in a property so that it can be switched on its own; the arrow between the levels
        // is fixed.
        PowerUpArrowObject = Kit.Icon(Icons.Next, 32).Named("PowerUpArrow").Tinted(Theme.Good).Rect;
        // These slots have the wide form, 130 each, as the row has the whole frame to itself: with
        // two gaps of 6 they take 402. They lie on a dark well, not on parchment, hence the light
        // text colour.
        var (rewards, icons, labels) = ItemSlots("Reward", Kit.Row(6).FillX(Theme.Margin).Tall(56).Top(46), Theme.Text);
        (LevelUpRewardRoots, LevelUpRewardIcons, LevelUpRewardLabels) = (rewards.Slots, icons, labels);

        // Uses the same left edge and width as the detail page's column, so the card keeps its
        // place when the page changes. It ends at 430, above the price tags at 470.
        var column = Kit.Group("Growth")
            .Wide(ColumnWidth)
            .Left(ColumnLeft)
            .Tall(300)
            .Top(130)
            .Add(
                Kit.Heading("CARD_DETAIL_LEVEL").Golden().FillX().Top(0),
                Kit.Group("Levels")
                    .FillX()
                    .Tall(56)
                    .Top(48)
                    .Add(
                        BeforLevelNumber.CenterX(-70),
                        Kit.Icon(Icons.Next, 32).Tinted(Theme.BrightGold),
                        AfterLevelNumber.CenterX(70)
                    ),
                Kit.Heading("CARD_DETAIL_POWER").Golden().FillX().Top(140),
                Kit.Group("Powers")
                    .FillX()
                    .Tall(56)
                    .Top(188)
                    .Add(BeforPowerNumber.CenterX(-70), PowerUpArrowObject, AfterPowerNumber.CenterX(70))
            );

        var beforTag = PriceTag("BeforPriceTag", "CARD_DETAIL_NOW");
        var afterTag = PriceTag("AfterPriceTag", "CARD_DETAIL_AFTER");
        // PriceTag returns the picture, which is needed for the layout, so the component is
        // fetched from its node. It cannot be missing, because PriceTag attaches it.
        BeforPriceTag = beforTag.Node.Get<UILevelUpPriceTag>()!;
        AfterPriceTag = afterTag.Node.Get<UILevelUpPriceTag>()!;
        // Below the growth the blocks follow with 14 units between them: price tags from 470 to
        // 600, rewards from 614 to 724, confirmation from 738 to 834. The confirmation text is
        // added after its parchment and covers the same height, so that it is drawn on top; moving
        // one means moving the other.
        return Kit.Group("LevelUpPage")
            .Fill()
            .Add(
                column,
                Kit.Row(Theme.Gap).FillX(Theme.Margin).Tall(130).Top(470).Add(beforTag, afterTag),
                Kit.Well(FrameWidth - 2 * Theme.Margin, 110)
                    .Named("Rewards")
                    .Top(614)
                    .Add(Kit.Caption("CARD_DETAIL_LEVEL_UP_REWARD").FillX(Theme.Margin).Top(10), rewards.Row),
                Kit.Picture(Surfaces.Parchment).Named("ConfirmationBase").FillX(Theme.Margin).Tall(96).Top(738),
                LevelUpConfirmationLabel = Kit.Paragraph(size: 24)
                    .Named("Confirmation")
                    .AlignCenter()
                    .FillX(Theme.Margin + 12)
                    .Tall(96)
                    .Top(738),
                Kit.PrimaryButton("CARD_DETAIL_BUTTON_LEVEL_UP")
                    .Named("LevelUpConfirm")
                    .Bottom(Theme.Padding)
                    .Sends(OnButtonClicked, LayerHomeCardDetailButtonId.LevelUp)
            );
    }

    /// <summary>
    /// Builds one tag with a title, a row for copies and a row for coins. It is called twice, for
    /// the price now and for the price afterwards, so it returns its result and assigns no
    /// property.
    /// </summary>
    private static Image PriceTag(string name, string titleId)
    {
        var cards = Kit.Strong(size: 26).Named("Cards").AlignRight().Wide(110).Right(14);
        var coins = Kit.Strong(size: 26).Named("Coins").AlignRight().Wide(150).Right(14);
        // Half of the frame's inner width less the gap, so that two tags and the gap between them
        // fill the row exactly.
        var tag = Kit.Picture(Surfaces.Parchment)
            .Named(name)
            .Size((FrameWidth - 2 * Theme.Margin - Theme.Gap) / 2, 130)
            .Add(
                Inked(Kit.Strong(titleId)).FillX(12).Top(10),
                Kit.Group("CardRow").FillX().Tall(RowHeight).Top(46).Add(CopiesIcon().Left(14), cards),
                Kit.Group("CoinRow").FillX().Tall(RowHeight).Top(86).Add(Kit.Icon(CoinIcon, 30).Left(14), coins)
            );
        // The component holds the two labels, so a price can be written without knowing the tag's
        // layout.
        tag.Node.Attach(new UILevelUpPriceTag { CardNumberLabel = cards, CoinNumberLabel = coins });
        return tag;
    }
}
