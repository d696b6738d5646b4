using System.Globalization;
using Client.DataModel;

namespace Client.Scenes.Home.Story;

/// <summary>An event's row in the event list: its title, its period and whether it is on now.</summary>
public sealed class UIEventStory : Widget
{
    public const float Height = 140;

    public Label EventNameLabel { get; private set; } = null!;
    public Label EventSeasonLabel { get; private set; } = null!;
    public Rect EventOpen { get; private set; } = null!;
    public Button EventButton { get; private set; } = null!;
    public long DataId { get; private set; }

    public static Template Row { get; } = new("UIEventStory", Create);

    public void SetInfo(long id)
    {
        DataId = id;
        EventNameLabel.Text = GameData.GetLocalizedText(
            string.Create(CultureInfo.InvariantCulture, $"STORY_EVENT_TITLE_{id:000}")
        );
        var record = StoryEvents.Find(id);
        EventSeasonLabel.Text = record is null ? "" : StoryEvents.SeasonText(record);
        EventOpen.SetActive(record is not null && StoryEvents.IsOpen(record, ModelHome.CurrentDate));
    }

    private static UIEventStory Create()
    {
        var button = Kit.BareButton().Named("Event").Size(UIStoryRows.Width, Height);
        var row = button.Node.Attach<UIEventStory>();
        row.EventButton = button;
        button.Add(
            Kit.Picture(Surfaces.GoldPlate).Named("Body").Fill(x: 4, y: 6),
            Kit.Glow(Theme.Arcane.WithAlpha(0.45f), 200).Left(-30).CenterY(),
            Kit.Icon(Icons.Star, 56).Named("Emblem").Tinted(Theme.BrightGold).Left(34).CenterY(),
            row.EventNameLabel = Kit.Heading(size: 30).Named("EventName").AlignLeft().FillX(116, 150).Tall(44).Top(26),
            row.EventSeasonLabel = Kit.Caption().Named("EventSeason").AlignLeft().FillX(116, 150).Tall(30).Bottom(28),
            row.EventOpen = Kit.Picture(Surfaces.Bar)
                .Named("EventOpen")
                .Tinted(Theme.Good.Darker(0.3f))
                .Size(120, 34)
                .Right(24)
                .CenterY()
                .Add(Kit.Caption("STORY_EVENT_OPEN").Named("EventOpenLabel").Fill())
                .Rect
        );
        return row;
    }
}
