namespace Client.Scenes.Home;

public sealed partial class LayerHomeArenaAnnounceDialog
{
    /// <summary>One place for the badge of each rank class, by class less one; the meister's is the last.</summary>
    private const int RankRootCount = 10;

    /// <summary>Fits the banner, the badge, two lines of body and two of the note, with no empty band between them.</summary>
    private const float FrameHeight = 800;

    public Rect BannerRoot { get; private set; } = null!;
    public UIArenaRank ArenaRank { get; private set; } = null!;
    public Rect[] ArenaRankRoots { get; private set; } = [];
    public Label ArenaPeriodLabel { get; private set; } = null!;
    public Label SubBodyLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        var content = BuildFrame(root, height: FrameHeight);
        BannerRoot = Kit.Group("BannerRoot").Size(520, 150).Top();
        ArenaRank = UIArenaRank.Create();
        ArenaRankRoots =
        [
            .. Enumerable.Range(0, RankRootCount).Select(i => Kit.Group($"RankRoot{i}").Size(170).Top(168)),
        ];
        ArenaRankRoots[0].Add(ArenaRank.Node);
        ArenaPeriodLabel = Kit.Text(size: 22).Named("Period").Tinted(Theme.QuietText).FillX().Tall(30).Top(346);
        SubBodyLabel = Kit.Paragraph(size: 22).Named("SubBody").Tinted(Theme.QuietText).FillX().Tall(70).Bottom(4);
        BodyLabel.Top(390);
        content.Add(Kit.Glow(Theme.Gold.WithAlpha(0.5f), 300).Top(100), BannerRoot);
        content.Add(ArenaRankRoots);
        content.Add(ArenaPeriodLabel, SubBodyLabel);
    }
}
