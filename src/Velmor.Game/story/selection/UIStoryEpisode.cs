/*
 * Builds and fills an episode's row. Create makes the parts for the template, and SetInfo writes a
 * story record into them together with the open and cleared state that the caller has worked out.
 * Only the new mark is decided here, from the player's progress in StoryRoute. The row attaches no
 * handler to EpisodeButton; StoryData keeps the record that the row stands for.
 */
using Client.DataModel;
using Kavo.UI;

namespace Client.Scenes.Home.Story;

/// <summary>An episode's row: its number, what clearing it first gives, and whether it is new or cleared.</summary>
public sealed class UIStoryEpisode : Widget
{
    public const float Height = 124;

    private const float RewardIconSize = 48;

    /// <summary>The cleared mark stands beside the reward, under the title.</summary>
    private const float ClearBottom = 22;

    /// <summary>Room right of the title for the new mark.</summary>
    private const float NameRight = 104;

    public Image BodyImage { get; private set; } = null!;
    public SwitchTwoImage BodySwitch { get; private set; } = null!;
    public GuiNumber EpisodeGuiNumber { get; private set; } = null!;
    public Button EpisodeButton { get; private set; } = null!;
    public Rect ClearObject { get; private set; } = null!;
    public Rect NewObject { get; private set; } = null!;
    public Image RewardIcon { get; private set; } = null!;
    public Label RewardCountLabel { get; private set; } = null!;

    /// <summary>The episode's own title, over its reward.</summary>
    public Label EpisodeNameLabel { get; private set; } = null!;
    /// <summary>
    /// SetInfo leaves this alone, so it stays Main unless the row's owner sets it.
    /// </summary>
    public StoryType StoryType { get; set; } = StoryType.Main;
    /// <summary>
    /// Null until the first SetInfo.
    /// </summary>
    public StoryRecord? StoryData { get; private set; }

    public static Template Row { get; } = new("UIStoryEpisode", Create);

    /// <summary>
    /// The two flags are independent: isOpenEpisode only switches the body, while isEpisodeClear
    /// drives the clear mark, the new mark and the reward's tint.
    /// </summary>
    public void SetInfo(StoryRecord storyData, bool isOpenEpisode, bool isEpisodeClear)
    {
        StoryData = storyData;
        EpisodeGuiNumber.Value = storyData.Episode;
        EpisodeNameLabel.Text = GameData.GetLocalizedText(storyData.NameId);
        ClearObject.SetActive(isEpisodeClear);
        // A reward group may hold several items; the row has room for one and takes the first.
        if (GameData.GetItemGroupRecords(storyData.RewardItemGroupId).FirstOrDefault() is { } reward)
        {
            RewardIcon.Sprite = GameData.GetItemSmallSprite(reward.Type, reward.ItemId);
            // The count is written without digit grouping, so 1500 reads "× 1500".
            RewardCountLabel.Text = string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "× {0}",
                reward.Count
            );
        }
        BodySwitch.SetToggle(isOpenEpisode);
        // isOpenEpisode plays no part here. The mark needs a progress record with a start count of
        // 0, so an episode that has no record yet is not marked as new.
        NewObject.SetActive(!isEpisodeClear && StoryRoute.IsNeverStarted(storyData.Id));
        // The reward belongs to the first clear, so it is dimmed once the episode is cleared.
        RewardIcon.Color = isEpisodeClear ? Theme.DisabledTint : DefineHome.UIMainColor2;
    }

    protected override void OnDestroy()
    {
        RewardIcon.Sprite = null;
        base.OnDestroy();
    }

    private static UIStoryEpisode Create()
    {
        // Narrower than a chapter's row by one gap on each side.
        var button = Kit.BareButton().Named("Episode").Size(UIStoryRows.Width - 2 * Theme.Gap, Height);
        var row = button.Node.Attach<UIStoryEpisode>();
        row.EpisodeButton = button;
        // The body comes first because the switch is attached to its node, and the number because
        // NumberBadge places it in the disc.
        row.BodyImage = Kit.Picture(Surfaces.Plate).Named("Body").Fill(x: 4, y: 6);
        row.BodySwitch = row.BodyImage.Node.Attach(new SwitchTwoImage(Surfaces.Plate, Surfaces.Well));
        row.EpisodeGuiNumber = Kit.GlyphNumber(UIStoryRows.NumberSize).Named("EpisodeNumber");
        button.Add(
            row.BodyImage,
            UIStoryRows.NumberBadge("STORY_EPISODE", row.EpisodeGuiNumber),
            row.EpisodeNameLabel = Kit.Heading(size: 26)
                .Named("EpisodeName")
                .AlignLeft()
                .FillX(UIStoryRows.NameLeft, NameRight)
                .Tall(36)
                .Top(18),
            Kit.Row(spacing: 6)
                .Named("Reward")
                .Size(270, RewardIconSize)
                .Left(UIStoryRows.NameLeft)
                .Bottom(12)
                .Set(row => row.Align = 0.5f)
                .Add(
                    Kit.Caption("STORY_FIRST_CLEAR_REWARD").AlignLeft().Wide(120),
                    row.RewardIcon = Kit.Icon(null, RewardIconSize).Named("RewardIcon"),
                    row.RewardCountLabel = Kit.Number(24).Named("RewardCount").Wide(70)
                ),
            row.ClearObject = UIStoryRows.ClearMark().Bottom(ClearBottom),
            row.NewObject = UIStoryRows.NewMark()
        );
        return row;
    }
}
