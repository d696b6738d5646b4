using System.Globalization;
using Client.DataModel;

namespace Client.Scenes.Home;

/// <summary>What a link grimoire gauge shows beside its bar.</summary>
public enum UILinkGrimoireGaugeMode
{
    All,
    NoTitle,
    GaugeOnly,
}

/// <summary>The link points that friends' help has earned, against those that open the link grimoire.</summary>
public sealed partial class UILinkGrimoireGauge : Component
{
    /// <summary>The bar's colour while it is not yet full.</summary>
    private static readonly Color FillingColor = new(101 / 255f, 1, 0, 1);

    public Label TitleLabel { get; set; } = null!;
    public Rect PointLabelRoot { get; set; } = null!;
    public Label PointLabel { get; set; } = null!;
    public Label PointMaxLabel { get; set; } = null!;
    public Label PointRatioLabel { get; set; } = null!;
    public Image GaugeFrame { get; set; } = null!;
    public Image Gauge { get; set; } = null!;
    public UILinkGrimoireGaugeMode Mode { get; set; }

    /// <summary>How full the gauge is, from 0 to 1: an empty list of link grimoires counts as no points.</summary>
    public static float Ratio => RatioOf(ModelHome.LinkGrimoirePoint, ModelHome.LinkGrimoireOpenPoint);

    /// <summary>The share of the points that open the link grimoire, at most 1.</summary>
    public static float RatioOf(long points, long open) => open <= 0 ? 1 : (float)Math.Min(points, open) / open;

    public void SetUI(UILinkGrimoireGaugeMode mode)
    {
        Mode = mode;
        SetUI();
    }

    public void SetUI()
    {
        switch (Mode)
        {
            case UILinkGrimoireGaugeMode.All:
                Show(title: true, points: true);
                break;
            case UILinkGrimoireGaugeMode.NoTitle:
                Show(title: false, points: true);
                break;
            case UILinkGrimoireGaugeMode.GaugeOnly:
                Show(title: false, points: false);
                break;
        }

        var open = ModelHome.LinkGrimoireOpenPoint;
        var ratio = Ratio;
        var isFull = ratio >= 1;
        if (PointLabelRoot.ActiveSelf)
        {
            PointLabel.Text = Math.Min(ModelHome.LinkGrimoirePoint, open).ToString(CultureInfo.InvariantCulture);
            PointMaxLabel.Text = open.ToString(CultureInfo.InvariantCulture);
            PointLabel.Color = isFull ? DefineHome.LabelWarningColor : DefineHome.LabelColor1;
        }
        PointRatioLabel.Text = GameData.FormatLocalizedText(
            "HOME_TOTAL_LINK_POINT_RATIO",
            (int)MathF.Floor(ratio * 100)
        );
        Gauge.Node.LocalScale = new Vector3(ratio, 1, 1);
        Gauge.Color = isFull ? DefineHome.UISubColor : FillingColor;
    }

    protected override void OnDestroy()
    {
        Gauge.Sprite = null;
        GaugeFrame.Sprite = null;
        ModelHome.ClearGuiText(PointLabel);
    }

    private void Show(bool title, bool points)
    {
        TitleLabel.Node.SetActive(title);
        PointLabelRoot.SetActive(points);
    }
}
