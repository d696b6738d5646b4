/*
 * Lays out the option panel, a profile with name, id and title above a grid of menu buttons. Build
 * composes it from BuildProfile and BuildMenu and leaves the name field and the two labels in
 * properties, which StateInit_ uses, so Build has to run first. The buttons send the name of their
 * LayerHomeOptionButtonId, and an edited name goes to OnInputFiledEndEdit.
 */
namespace Client.Scenes.Home.Option;

public sealed partial class LayerHomeOption
{
    private const float FrameHeight = 860;
    private const float ProfileHeight = 320;
    private const float FieldWidth = 480;
    private const float SmallButtonWidth = 150;
    /// <summary>
    /// The profile starts at ContentTop and is 320 high, so the menu starts 344 below ContentTop,
    /// with 24 left free between the two.
    /// </summary>
    private const float MenuTop = OptionKit.ContentTop + ProfileHeight + 24;
    private const float MenuButtonWidth = 256;
    private const int MenuColumns = 2;

    /// <summary>The buttons of the menu under the profile, two to a row.</summary>
    private static readonly (LayerHomeOptionButtonId Id, string TextId)[] MenuButtons =
    [
        (LayerHomeOptionButtonId.Record, "OPTION_BUTTON_RECORD"),
        (LayerHomeOptionButtonId.ChangeBgm, "OPTION_BUTTON_BGM"),
        (LayerHomeOptionButtonId.Help, "OPTION_BUTTON_HELP"),
        (LayerHomeOptionButtonId.TakeOver, "OPTION_BUTTON_TAKEOVER"),
        (LayerHomeOptionButtonId.Enquiry, "OPTION_BUTTON_ENQUIRY"),
        (LayerHomeOptionButtonId.AboutGame, "OPTION_BUTTON_ABOUT_GAME"),
    ];

    public TextField PlayerNameInputField { get; private set; } = null!;
    public Label PlayerIdLabel { get; private set; } = null!;
    public Label TitleNameLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        PopBody = OptionKit
            .Frame("OPTION_TITLE", FrameHeight)
            .Add(
                BuildProfile().Top(OptionKit.ContentTop),
                BuildMenu().Top(MenuTop),
                OptionKit.CloseButton(OnButtonClicked)
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }

    /// <summary>
    /// Each value has its caption above it, with tops counted inside the well: the id has its
    /// caption at 138 and its text at 172. The small buttons start 12 higher than the text beside
    /// them, 160 against 172 and 246 against 258.
    /// </summary>
    private Image BuildProfile()
    {
        // The length limit is set on the field itself; an empty name is dealt with later, in
        // TakeTheEditedName.
        PlayerNameInputField = Kit.TextField("OPTION_NAME_PLACEHOLDER", limit: 10).Named("PlayerName");
        PlayerNameInputField.Wide(FieldWidth).Top(52).CenterX();
        // The handler only notes the edit, and the renaming waits for the idle state.
        PlayerNameInputField.EditEnded += OnInputFiledEndEdit;
        return Kit.Well(OptionKit.FrameWidth - 2 * Theme.Margin, ProfileHeight)
            .Named("Profile")
            .Add(
                Caption("OPTION_LABEL_NAME").Top(14),
                PlayerNameInputField,
                Caption("OPTION_LABEL_USER_ID").Top(138),
                PlayerIdLabel = Kit.Strong().Named("PlayerId").AlignLeft().Wide(300).Left(Theme.Margin + 20).Top(172),
                SmallButton("OPTION_BUTTON_ID_COPY", LayerHomeOptionButtonId.IdCopy).Top(160),
                Caption("OPTION_LABEL_TITLE").Top(226),
                TitleNameLabel = Kit.Strong()
                    .Named("TitleName")
                    .Golden()
                    .AlignLeft()
                    .Fitted()
                    .Wide(300)
                    .Left(Theme.Margin + 20)
                    .Top(258),
                SmallButton("OPTION_BUTTON_TITLE_CHANGE", LayerHomeOptionButtonId.TitleChange).Top(246)
            );
    }

    /// <summary>
    /// Two columns of 256 have one gap between them, so the grid is 512 plus Theme.Gap wide, and
    /// the six buttons make three rows.
    /// </summary>
    private Rect BuildMenu() =>
        Kit.Grid(MenuColumns, MenuButtonWidth, Theme.ButtonHeight)
            .Named("Menu")
            .Wide(MenuColumns * MenuButtonWidth + Theme.Gap)
            .CenterX()
            .Add([.. MenuButtons.Select(button => MenuButton(button.TextId, button.Id))])
            .Rect;

    /// <summary>
    /// The node's name and the message it sends are both the enum member's name, so renaming a
    /// member changes both.
    /// </summary>
    private Button MenuButton(string textId, LayerHomeOptionButtonId id) =>
        Kit.Button(textId)
            .Named(id.ToString())
            .Size(MenuButtonWidth, Theme.ButtonHeight)
            .Sends(OnButtonClicked, id.ToString());

    private Button SmallButton(string textId, LayerHomeOptionButtonId id) =>
        Kit.Button(textId)
            .Named(id.ToString())
            .Size(SmallButtonWidth, Theme.TouchSize)
            .Right(Theme.Margin)
            .Sends(OnButtonClicked, id.ToString());

    private static Label Caption(string textId) => Kit.Caption(textId).AlignLeft().Wide(400).Left(Theme.Margin + 20);
}
