/*
 * Builds the panel for a new room and lays it out. Create stores the text fields and buttons in
 * the panel's properties, then passes them to Assemble inside the column and the button row that
 * place them. The panel's other methods work through those properties: OnEnter fills in the name,
 * and StateMain_ reads both texts when Create is clicked.
 */
namespace Client.Scenes.Matchmaker;

// The room's name and description, each under its caption, and Back and Create side by side.
public sealed partial class PanelCreateRoom
{
    private const float PlateHeight = 560;
    private const float CaptionHeight = 36;
    private const int NameLimit = 32;
    private const int DescriptionLimit = 64;

    public static PanelCreateRoom Create(StateMatchmaker sceneState)
    {
        var panel = new PanelCreateRoom();
        panel.NameField = Kit.TextField("MATCHMAKER_ROOM_NAME_HINT", NameLimit).Named("RoomName").Wide(ContentWidth);
        panel.DescriptionField = Kit.TextField("MATCHMAKER_DESCRIPTION_HINT", DescriptionLimit)
            .Named("RoomDescription")
            .Wide(ContentWidth);
        // StateMain_ tells the two buttons apart by comparing ButtonId with these ids.
        panel.BackButton = panel.PanelButton(Kit.Button("MATCHMAKER_BACK"), PanelCreateRoomButtonId.Back);
        panel.CreateButton = panel.PanelButton(Kit.PrimaryButton("MATCHMAKER_CREATE"), PanelCreateRoomButtonId.Create);
        // The arguments below read the fields and buttons back from the panel, so they must be set
        // before this call.
        return Assemble(
            panel,
            sceneState,
            "MATCHMAKER_CREATE_ROOM",
            new(PlateWidth, PlateHeight),
            Kit.Column(spacing: Theme.Gap)
                .Wide(ContentWidth)
                .Top(ContentTop)
                .Add(
                    Caption("MATCHMAKER_ROOM_NAME"),
                    panel.NameField,
                    Kit.Group("Space").Tall(Theme.Gap),
                    Caption("MATCHMAKER_DESCRIPTION"),
                    panel.DescriptionField
                ),
            Kit.Row(spacing: 20)
                .Size(ContentWidth, Theme.ButtonHeight)
                .Bottom(Theme.Padding)
                .Add(panel.BackButton, panel.CreateButton)
        );
    }

    private static Label Caption(string textId) =>
        Kit.Strong(textId).Tinted(Theme.Gold).AlignLeft().Size(ContentWidth, CaptionHeight);
}
