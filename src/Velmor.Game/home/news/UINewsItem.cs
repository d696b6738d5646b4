using Client.DataModel;
using NewsListParam = Server.GetNewsListResponse.NewsListParam;

namespace Client.Scenes.Home;

/// <summary>One notice in the news list, or the heading of an opened article: its date, title and a mark while new.</summary>
public sealed partial class UINewsItem : Component
{
    public const int NewDisplayDay = 2;

    public Label HeadLabel { get; set; } = null!;
    public Image NewImage { get; set; } = null!;
    public Label StartDateLabel { get; set; } = null!;
    public Label NewsTitleLabel { get; set; } = null!;
    public Image ArrowImage { get; set; } = null!;
    public Button BodyButton { get; set; } = null!;
    public NewsListParam? NewsData { get; private set; }
    public int DataIndex { get; private set; } = -1;

    /// <summary>Whether a notice counts as new: published less than two days ago, or yet to be.</summary>
    public static bool IsNew(DateTime start, DateTime now) => now - start < TimeSpan.FromDays(NewDisplayDay);

    public static string FormatOpenDate(DateTime start) =>
        GameData.FormatLocalizedText(
            "HOME_NEWS_OPEN_DATE",
            start.Year,
            start.Month,
            start.Day,
            start.Hour,
            start.Minute
        );

    public void Initialize(Action buttonAction) => BodyButton.Clicked += buttonAction;

    public void SetInfo(int dataIndex, NewsListParam? data, bool isOpen)
    {
        (DataIndex, NewsData) = (dataIndex, data);
        if (data is null)
        {
            return;
        }

        HeadLabel.Text = "";
        NewImage.Node.SetActive(IsNew(data.DisplayStartDate, ModelHome.CurrentDate));
        StartDateLabel.Text = FormatOpenDate(data.DisplayStartDate);
        NewsTitleLabel.Text = data.NewsTitle ?? "";
        ArrowImage.Node.SetActive(!isOpen);
        NewsTitleLabel.Styled(NewsTitleLabel.Style with { Justify = isOpen ? 0.5f : 0 });
    }
}
