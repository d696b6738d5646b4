/*
 * Builds the first panel of the matchmaker and gives it the three panels that it can open. Create
 * stores those panels and the buttons on the new panel, then has Assemble place the guide, the
 * column of choices and Back. The ids given to the buttons are the values that the panel's Choose
 * method switches on.
 */
namespace Client.Scenes.Matchmaker;

// Three ways to a battle in a column, and Back beneath them.
public sealed partial class PanelSelectMode
{
    private const float PlateHeight = 640;
    private const float ButtonWidth = 420;

    public static PanelSelectMode Create(
        StateMatchmaker sceneState,
        PanelCreateRoom createRoom,
        PanelSelectRoom selectRoom,
        PanelBackstage backstage
    )
    {
        var panel = new PanelSelectMode
        {
            _panelCreateRoom = createRoom,
            _panelSelectRoom = selectRoom,
            _panelBackstage = backstage,
        };
        panel.SingleButton = panel.ChoiceButton(Kit.Button("MATCHMAKER_SINGLE"), PanelSelectModeButtonId.Single);
        panel.CreateRoomButton = panel.ChoiceButton(
            Kit.Button("MATCHMAKER_CREATE_ROOM"),
            PanelSelectModeButtonId.CreateRoom
        );
        panel.SelectRoomButton = panel.ChoiceButton(
            Kit.PrimaryButton("MATCHMAKER_SELECT_ROOM"),
            PanelSelectModeButtonId.SelectRoom
        );
        panel.BackButton = panel.PanelButton(Kit.Button("MATCHMAKER_BACK"), PanelSelectModeButtonId.Back);
        // The guide is 70 tall from ContentTop and the column starts at ContentTop + 100, which
        // leaves 30 between them; a taller guide needs a larger offset.
        return Assemble(
            panel,
            sceneState,
            "MATCHMAKER_TITLE",
            new(PlateWidth, PlateHeight),
            Kit.Paragraph("MATCHMAKER_SELECT_MODE_GUIDE")
                .Tinted(Theme.QuietText)
                .Size(ContentWidth, 70)
                .Top(ContentTop),
            Kit.Column(spacing: 22)
                .Wide(ButtonWidth)
                .Top(ContentTop + 100)
                .Add(panel.SingleButton, panel.CreateRoomButton, panel.SelectRoomButton),
            panel.BackButton.Bottom(Theme.Padding)
        );
    }

    /// <summary>
    /// Gives the three choices one size; Back goes straight to PanelButton and is not resized here.
    /// </summary>
    private Button ChoiceButton(Button button, PanelSelectModeButtonId id) =>
        PanelButton(button, id).Size(ButtonWidth, Theme.ButtonHeight);
}
