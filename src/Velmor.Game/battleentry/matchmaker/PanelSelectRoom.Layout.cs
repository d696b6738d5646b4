namespace Client.Scenes.Matchmaker;

// The list of rooms in a well, a notice for an empty lobby, and Back and Refresh beneath.
public sealed partial class PanelSelectRoom
{
    private const float PlateHeight = 880;
    private const float ListHeight = 560;
    private const float RowGap = 8;

    /// <summary>The size of one row of the list, its gap below included.</summary>
    public static readonly Vector2 RoomBannerSize = new(ContentWidth, 92);

    public static PanelSelectRoom Create(StateMatchmaker sceneState)
    {
        var panel = new PanelSelectRoom { RoomBannerTemplate = new Template(nameof(RoomBanner), BuildRoomBanner) };
        panel.ScrollContent = Kit.Group("Content");
        panel.ScrollView = Kit.ScrollView(panel.ScrollContent).Size(ContentWidth, ListHeight);
        panel.EmptyNotice = Kit.Column(spacing: Theme.Gap)
            .Named("EmptyNotice")
            .Wide(ContentWidth - 40)
            .CenterY()
            .Add(
                Kit.Icon(Icons.Search, 96).Tinted(Theme.Gold.WithAlpha(0.6f)),
                Kit.Paragraph("MATCHMAKER_NO_ROOMS").Tinted(Theme.QuietText).Size(ContentWidth - 40, 70)
            )
            .Node;
        panel.BackButton = panel.PanelButton(Kit.Button("MATCHMAKER_BACK"), PanelSelectRoomButtonId.Back);
        panel.RefreshButton = panel.PanelButton(Kit.Button("MATCHMAKER_REFRESH"), PanelSelectRoomButtonId.Refresh);
        return Assemble(
            panel,
            sceneState,
            "MATCHMAKER_ROOMS",
            new(PlateWidth, PlateHeight),
            Kit.Well(ContentWidth + 24, ListHeight + 24).Top(ContentTop).Add((Rect)panel.EmptyNotice, panel.ScrollView),
            Kit.Row(spacing: 20)
                .Size(ContentWidth, Theme.ButtonHeight)
                .Bottom(Theme.Padding)
                .Add(panel.BackButton, panel.RefreshButton)
        );
    }

    /// <summary>
    /// A row: a plate that answers a tap, with the room's name over its description. The name stands in the plate's
    /// middle when the room has no description.
    /// </summary>
    private static Rect BuildRoomBanner()
    {
        var name = Kit.Strong().AlignLeft().Fill(left: 28, right: 72, top: 12, bottom: 12 + RowGap);
        var description = Kit.Text()
            .Tinted(Theme.QuietText)
            .AlignLeft()
            .Fill(left: 28, right: 72, top: 46, bottom: 8 + RowGap);
        var button = Kit.BareButton()
            .Named("Tap")
            .Fill()
            .Showing(
                Kit.Plate(RoomBannerSize.X, RoomBannerSize.Y - RowGap).Fill(bottom: RowGap),
                name,
                description,
                Kit.Icon(Icons.Next, 40).Tinted(Theme.Gold).Right(24).CenterY(RowGap / 2)
            );
        var row = Kit.Group(nameof(RoomBanner)).Size(RoomBannerSize.X, RoomBannerSize.Y).Top().Add(button);
        var banner = row.Attach(new RoomBanner { NameLabel = name, DescriptionLabel = description });
        button.Sends(banner.OnButtonClicked);
        return row;
    }
}
