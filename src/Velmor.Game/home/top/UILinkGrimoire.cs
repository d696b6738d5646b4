using Server.Common;

namespace Client.Scenes.Home;

/// <summary>The home top's link grimoire: its gauge, and a row of counters lit in proportion to the points.</summary>
public sealed class UILinkGrimoire : Component
{
    private const int CounterCount = 5;

    public Rect[] Counters { get; set; } = [];
    public UILinkGrimoireGauge LinkGrimoireGauge { get; set; } = null!;

    /// <summary>The book, the counters under it and the gauge beside it; the whole is the link grimoire button.</summary>
    public static UILinkGrimoire Create(Button button)
    {
        var link = button.Node.Attach<UILinkGrimoire>();
        link.Counters =
        [
            .. Enumerable
                .Range(0, CounterCount)
                .Select(i => Kit.Icon(Icons.Heart, 22).Named($"Counter{i}").Tinted(Theme.Arcane.Lighter(0.35f)).Rect),
        ];
        link.LinkGrimoireGauge = UILinkGrimoireGauge.Create(UILinkGrimoireGaugeMode.All, width: 250);
        button.Add(
            Kit.Glow(Theme.Arcane.WithAlpha(0.6f), 130).Left(-6),
            Kit.Icon(HomeTopArt.Grimoires[^1], 84).Left(14).CenterY(10),
            Kit.Row(spacing: 0).Named("Counters").Size(110, 24).Left(0).Bottom(6).Add(link.Counters),
            link.LinkGrimoireGauge.Node.Right(16)
        );
        return link;
    }

    public void SettingUI()
    {
        if (gv.Instance.UserLinkGrimoireList.Count == 0)
        {
            return;
        }

        LinkGrimoireGauge.SetUI();
        var ratio = UILinkGrimoireGauge.Ratio;
        foreach (var (i, counter) in Counters.Index())
        {
            counter.SetActive(ratio >= (float)i / Counters.Length);
        }
    }
}
