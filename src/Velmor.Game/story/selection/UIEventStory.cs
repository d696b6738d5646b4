/*
 * Builds and fills a row of the event list. Row hands Create to the template; Create makes the
 * node tree and stores its parts in the properties, which are null before that. SetInfo then
 * writes one event into those parts and sets each part that varies, so a row can be given another
 * event later. The row attaches no handler to EventButton.
 */
using System.Globalization;
using Client.DataModel;

namespace Client.Scenes.Home.Story;

/// <summary>An event's row in the event list: its title, its period and whether it is on now.</summary>
public sealed class UIEventStory : Widget
{
    public const float Height = 140;

    private const float EmblemSize = 96;

    public Label EventNameLabel { get; private set; } = null!;
    public Label EventSeasonLabel { get; private set; } = null!;
    public Rect EventOpen { get; private set; } = null!;
    public Button EventButton { get; private set; } = null!;

    /// <summary>The face of the evoker who leads the event, or a star where there is none.</summary>
    public Image EmblemImage { get; private set; } = null!;

    public Rect StarEmblem { get; private set; } = null!;
    public long DataId { get; private set; }

    public static Template Row { get; } = new("UIEventStory", Create);

    /// <summary>
    /// An id without a record still gets a title, but an empty period, no open mark and the star as
    /// emblem.
    /// </summary>
    public void SetInfo(long id)
    {
        DataId = id;
        // The id is padded to three digits: 7 asks for STORY_EVENT_TITLE_007, and 1234 keeps its
        // four.
        EventNameLabel.Text = GameData.GetLocalizedText(
            string.Create(CultureInfo.InvariantCulture, $"STORY_EVENT_TITLE_{id:000}")
        );
        var record = StoryEvents.Find(id);
        EventSeasonLabel.Text = record is null ? "" : StoryEvents.SeasonText(record);
        EventOpen.SetActive(record is not null && StoryEvents.IsOpen(record, ModelHome.CurrentDate));
        // 0 means that there is no leading costume, and the icon map is then not asked.
        var lead = record is null ? 0 : StoryEvents.LeadCostumeOf(record);
        EmblemImage.Sprite = lead == 0 ? null : ModelHome.Instance?.CharIconMap[ModelHome.KeyOf(lead)];
        // Face and star are both decided by the sprite and not by lead, so exactly one of them
        // shows. A lead whose picture is missing, for instance while ModelHome has no instance,
        // gets the star too.
        EmblemImage.Node.SetActive(EmblemImage.Sprite is not null);
        StarEmblem.SetActive(EmblemImage.Sprite is null);
    }

    protected override void OnDestroy()
    {
        EmblemImage.Sprite = null;
        base.OnDestroy();
    }

    private static UIEventStory Create()
    {
        var button = Kit.BareButton().Named("Event").Size(UIStoryRows.Width, Height);
        // Attached before the parts are made, because the assignments inside Add write into the
        // row.
        var row = button.Node.Attach<UIEventStory>();
        row.EventButton = button;
        button.Add(
            Kit.Picture(Surfaces.GoldPlate).Named("Body").Fill(x: 4, y: 6),
            Kit.Glow(Theme.Arcane.WithAlpha(0.45f), 200).Left(-30).CenterY(),
            Kit.Group("Emblem")
                .Size(EmblemSize, EmblemSize)
                .Left(16)
                .CenterY()
                .Add(
                    Kit.Picture(Surfaces.Disc).Named("EmblemBack").Tinted(Theme.DeepGold).Fill(),
                    row.EmblemImage = Kit.Picture().Named("Face").Fill(x: 5, y: 5),
                    row.StarEmblem = Kit.Icon(Icons.Star, 56).Named("Star").Tinted(Theme.BrightGold).Rect,
                    Kit.Picture(Surfaces.Halo).Named("Ring").Tinted(Theme.Gold).Fill()
                ),
            row.EventNameLabel = Kit.Heading(size: 30)
                .Named("EventName")
                .AlignLeft()
                .FillX(UIStoryRows.NameLeft, 150)
                .Tall(44)
                .Top(26),
            row.EventSeasonLabel = Kit.Caption()
                .Named("EventSeason")
                .AlignLeft()
                .FillX(UIStoryRows.NameLeft, 150)
                .Tall(30)
                .Bottom(28),
            row.EventOpen = Kit.Picture(Surfaces.Bar)
                .Named("EventOpen")
                .Tinted(Theme.Good)
                .Size(120, 34)
                .Right(24)
                .CenterY()
                // Dark letters on the bright pill, so that a running event does not read as a disabled button.
                .Add(Kit.Caption("STORY_EVENT_OPEN").Named("EventOpenLabel").Tinted(Theme.Ink).Fill())
                .Rect
        );
        return row;
    }
}
