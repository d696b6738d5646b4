/*
 * Shows one evoker on a page that the pager reuses for others. Create builds the node tree once,
 * with a framed bust on the left, a column of texts on the right and the profile below, and
 * attaches the component to the page's root. SetEvokerData then fills it and may be called again
 * with another evoker, as it rewrites each text, colour and picture. Texts are looked up by ids
 * that end in the evoker's number, and the bust by a costume id worked out from it.
 */
using Client.DataModel;
using Client.Evoker;
using Kavo.Utility;
using Server.Common;

namespace Client.Scenes.Home.Card;

/// <summary>One evoker on a page of the evoker selection: picture, name, element, skill, birthday, voice and profile.</summary>
public sealed class UIEvokerInfomation : Component
{
    /// <summary>
    /// An evoker's id times this gives its default costume: evoker 12 has costume 12000. The
    /// selection's loader, its strip icons and the deck request use the same rule, so they must
    /// change together.
    /// </summary>
    public const long CostumesPerEvoker = 1000;
    /// <summary>
    /// The selection's layout takes the pager's height and the strip's top from this value.
    /// </summary>
    public const float PageHeight = 700;

    private const float PanelWidth = 600;

    /// <summary>The panel ends a margin below the longest profile, three lines, and stands in the middle of its page.</summary>
    private const float PanelHeight = 636;

    /// <summary>The bust stands whole in its window, hat to waist, clear of the column of texts.</summary>
    private const float IllustScale = 0.5f;

    private const float IllustWindowInset = 30;
    /// <summary>
    /// Comes to 300 - 30 - 8 = 262, so the window spans 30 to 292 and leaves 8 before the column of
    /// texts.
    /// </summary>
    private const float IllustWindowWidth = ColumnLeft - IllustWindowInset - 8;
    /// <summary>
    /// From its top at 30 the window ends at 460, just above the lower divider at 474.
    /// </summary>
    private const float IllustWindowHeight = 430;
    private const float PortraitRimAlpha = 0.8f;
    private const float PortraitLightAlpha = 0.35f;
    private const float PortraitLightSize = 420;
    private const float BustShadeHeight = 140;
    private const float BustShadeAlpha = 0.5f;
    private const float BackgroundAlpha = 0.4f;
    private const float ColumnLeft = 300;
    /// <summary>
    /// The column ends at 300 + 270 = 570, which leaves a margin of 30 in a panel 600 wide, equal
    /// to the window's inset on the left.
    /// </summary>
    private const float ColumnWidth = 270;

    /// <summary>The text id of each element's name, from element 0.</summary>
    private static readonly string[] ElementTextIds =
    [
        "",
        "ELEMENT_WIND",
        "ELEMENT_AQUA",
        "ELEMENT_THUNDER",
        "ELEMENT_PHANTOM",
        "ELEMENT_FIRE",
        "ELEMENT_EARTH",
        "ELEMENT_GENERIC",
    ];

    public required Image EvokerBackGround { get; init; }
    public required Rect EvokerIllustParent { get; init; }
    public required Label NameLabel { get; init; }
    public required Image ElementIcon { get; init; }
    public required Label ElementLabel { get; init; }
    public required Label SkillDescriptionLabel { get; init; }
    public required Label BarthDayLabel { get; init; }
    public required Label CharactorVoiceLabel { get; init; }
    public required Label CharactorDescriptionLabel { get; init; }

    public int Index { get; private set; }
    public gv.UserEvoker? EvokerData { get; private set; }
    /// <summary>
    /// The page's root, not the framed panel inside it; it is null until OnCreate has run.
    /// </summary>
    public Rect RectTransform { get; private set; } = null!;
    /// <summary>
    /// Kept so that the next change of evoker can hand the old picture over to be replaced.
    /// </summary>
    public Illust? EvokerIllust { get; private set; }

    public static Template Template { get; } = new("EvokerInfo", () => Create());

    /// <summary>The text of an id that is numbered by the evoker.</summary>
    public static string EvokerText(string prefix, long evokerId) =>
        GameData.GetLocalizedText(
            string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{prefix}{evokerId:0000}")
        );

    /// <summary>
    /// Controls that change later are made first and held in the panel's properties, then placed in
    /// the tree by page.Add. A control needs both steps: without the first it cannot be filled,
    /// without the second it is not shown.
    /// </summary>
    public static UIEvokerInfomation Create()
    {
        var background = Kit.Picture(Surfaces.Rounded).Named("EvokerBackGround").Fill(x: 18, y: 18);
        // Scaling the parent shrinks whatever bust is put under it, so ShowIllust need not know
        // the size.
        var illustParent = Kit.Group("EvokerIllustParent").Scaled(IllustScale).CenterX(0).CenterY(-80);
        // The bust stands in a framed window, as a portrait hangs on a card: a rim of gold, not a bare cut, ends the
        // picture at every edge, and the bust sinks into shadow at its foot.
        var portrait = Kit.Group("Portrait")
            .Fill()
            .Clipped()
            .Add(
                Kit.Glow(Theme.BrightGold.WithAlpha(PortraitLightAlpha), PortraitLightSize).CenterY(-60),
                illustParent,
                Kit.FootShade(Theme.Night.WithAlpha(BustShadeAlpha), BustShadeHeight)
            );
        // The gold rim is a sibling of the clipped portrait and comes after it, so the clip does
        // not cut the rim.
        var window = Kit.Group("IllustWindow")
            .Size(IllustWindowWidth, IllustWindowHeight)
            .Left(IllustWindowInset)
            .Top(IllustWindowInset)
            .Add(portrait, Kit.Halo(Theme.Gold.WithAlpha(PortraitRimAlpha)));
        var panel = new UIEvokerInfomation
        {
            EvokerBackGround = background,
            EvokerIllustParent = illustParent,
            NameLabel = Kit.Title(size: 44)
                .Named("Name")
                .AlignLeft()
                .Fitted()
                .Size(ColumnWidth, 60)
                .Left(ColumnLeft)
                .Top(40),
            ElementIcon = Kit.Icon(null, 40).Named("ElementIcon").Left(ColumnLeft).Top(112),
            ElementLabel = Kit.Strong(size: 26)
                .Named("Element")
                .AlignLeft()
                .Size(ColumnWidth - 50, 40)
                .Left(ColumnLeft + 50)
                .Top(112),
            BarthDayLabel = Kit.Text(size: 24)
                .Named("Birthday")
                .AlignLeft()
                .Size(ColumnWidth, 34)
                .Left(ColumnLeft)
                .Top(206),
            CharactorVoiceLabel = Kit.Text(size: 24)
                .Named("Voice")
                .AlignLeft()
                .Fitted()
                .Size(ColumnWidth, 34)
                .Left(ColumnLeft)
                .Top(256),
            SkillDescriptionLabel = Kit.Paragraph(size: 22)
                .Named("Skill")
                .AlignLeft()
                .AlignTop()
                .FillX(ColumnLeft, 30)
                .Tall(100)
                .Top(370),
            CharactorDescriptionLabel = Kit.Paragraph(size: 24)
                .Named("Profile")
                .AlignLeft()
                .AlignTop()
                .FillX(40)
                .Tall(150)
                .Top(490),
        };
        // The page is as wide as the screen, so that only one evoker is in view, while the panel
        // inside keeps its fixed width.
        var page = Kit.Group("EvokerInfo").Size(Screen.Width, PageHeight);
        page.Add(
            Kit.Panel(PanelWidth, PanelHeight)
                .Named("Frame")
                .Add(
                    background,
                    window,
                    panel.NameLabel,
                    panel.ElementIcon,
                    panel.ElementLabel,
                    Kit.Divider(ColumnWidth).Left(ColumnLeft).Top(160),
                    Caption("CARD_EVOKER_SELECT_BIRTHDAY", 174),
                    panel.BarthDayLabel,
                    panel.CharactorVoiceLabel,
                    Kit.Heading("CARD_EVOKER_SELECT_SKILL", size: 24)
                        .AlignLeft()
                        .Size(ColumnWidth, 34)
                        .Left(ColumnLeft)
                        .Top(332),
                    panel.SkillDescriptionLabel,
                    Kit.Divider(520).Top(474),
                    panel.CharactorDescriptionLabel
                )
        );
        return page.Attach(panel);

        // Gives a caption the left edge and width of the column, so only its text and height
        // differ.
        static Label Caption(string textId, float top) =>
            Kit.Caption(textId).Tinted(Theme.QuietText).AlignLeft().Size(ColumnWidth, 28).Left(ColumnLeft).Top(top);
    }

    /// <summary>
    /// Fills the page from the evoker alone. Nothing depends on what the page showed before, except
    /// the old bust, which is exchanged.
    /// </summary>
    public void SetEvokerData(int index, gv.UserEvoker evoker)
    {
        (Index, EvokerData) = (index, evoker);
        var id = evoker.EvokerId;
        var element = (UnitElement)evoker.Attribute;
        // The background's element is derived from the evoker's id, whereas icon, name and label
        // colour follow its Attribute.
        EvokerBackGround.Color = DefineHome.ElementColors[GameData.EvokerIdToElement(id)].WithAlpha(BackgroundAlpha);
        ShowIllust(id * CostumesPerEvoker);
        // The number is padded to four digits, so evoker 12 reads EVOKER_NICKNAME_0012; a longer
        // number is kept whole.
        NameLabel.Text = EvokerText("EVOKER_NICKNAME_", id);
        // Without a ModelHome instance the icon gets no sprite.
        ElementIcon.Sprite = ModelHome.Instance?.ElementIconMap[ModelHome.KeyOf(evoker.Attribute)];
        // Attribute 1 gives ELEMENT_WIND. Element 0 and numbers outside the table give an empty
        // id, for which the label is left blank instead of looking up a text.
        var elementTextId = ElementTextIds.ElementAtOrDefault(evoker.Attribute) ?? "";
        ElementLabel.Text = elementTextId.Length == 0 ? "" : GameData.GetLocalizedText(elementTextId);
        // An element without a colour of its own falls back to the plain text colour.
        ElementLabel.Color = DefineHome.ElementLabelColors.GetValueOrDefault(element, Theme.Text);
        SkillDescriptionLabel.Text = EvokerText("EVOKER_SKILL_DESC_", id);
        BarthDayLabel.Text = EvokerText("EVOKER_BARTHDAY_", id);
        CharactorVoiceLabel.Text = GameData.FormatLocalizedText(
            "CARD_EVOKER_SELECT_CV",
            EvokerText("EVOKER_CHARACTER_VOICE_", id)
        );
        CharactorDescriptionLabel.Text = EvokerText("EVOKER_PROFILE_DESC_", id);
    }

    /// <summary>
    /// The cast holds because Create attaches this component to a page that is itself a Rect.
    /// </summary>
    protected override void OnCreate() => RectTransform = (Rect)Node;

    /// <summary>
    /// Lets go of the sprites, of which the element icon's comes from a map that ModelHome shares,
    /// and clears the element's label.
    /// </summary>
    protected override void OnDestroy()
    {
        (EvokerBackGround.Sprite, ElementIcon.Sprite) = (null, null);
        ModelHome.ClearGuiText(ElementLabel);
    }

    /// <summary>
    /// Replace receives the old bust and returns the new one, which must be stored or the next call
    /// could not replace it.
    /// </summary>
    private void ShowIllust(long costumeId) =>
        EvokerIllust = EvokerBustUp.Replace(EvokerIllust, EvokerIllustParent, costumeId);
}
