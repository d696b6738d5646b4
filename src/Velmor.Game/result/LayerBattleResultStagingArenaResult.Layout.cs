using Client.Scenes.Battle;
using Client.Scenes.Home;
using Kavo.Media.Cues;
using Kavo.Utility;

namespace Client.Scenes.BattleResult;

public sealed partial class LayerBattleResultStagingArenaResult
{
    private const int SortOrder = 200;
    private const float BadgeScale = 1.9f;
    private const float BadgeY = 40;
    private const float HeadlineY = 262;
    private const float HeadlineHeight = 70;
    private const float WinningStreakY = 352;
    private const float TitleY = 430;

    public LegacyAnimator AnimationChageRank { get; private set; } = null!;
    public UIArenaRank ArenaRank { get; private set; } = null!;
    public CanvasGroup CanvasGroup { get; private set; } = null!;
    public Rect WinningStreakParts { get; private set; } = null!;
    public Label GetPointLabel { get; private set; } = null!;
    public Label TotalPointLabel { get; private set; } = null!;

    /// <summary>Says what happened once the emblem has settled: rank up or down, a star won or lost.</summary>
    public Label HeadlineLabel { get; private set; } = null!;

    public static LayerBattleResultStagingArenaResult Create(LayoutContext context) =>
        Create<LayerBattleResultStagingArenaResult>(context, SortOrder, (layer, root) =>
        {
            layer.Build(root);
            layer.CanvasGroup.Alpha = 0;
        });

    private void Build(Rect root)
    {
        CanvasGroup = root.Attach<CanvasGroup>();
        ArenaRank = UIArenaRank.Create();
        var badge = ((Rect)ArenaRank.Node).Scaled(BadgeScale).CenterY(BadgeY);
        AddStarClips();
        AnimationChageRank = root.Attach(new LegacyAnimator { UpdateManually = false });
        AnimationChageRank.Add(RankChange(RankUpClip, badge, up: true), RankChange(RankDownClip, badge, up: false));
        AnimationChageRank.Add(Clip.Named(SkipClip).On(badge).Scale((0, BadgeScale)).Alpha((0, 1)));

        GetPointLabel = Kit.Heading(size: 34).Golden().Named("GetPoint").FillX(Theme.Padding).Tall(50).CenterY(-240);
        TotalPointLabel = Kit.Title(size: 44).Named("TotalPoint").AlignLeft().Size(240, 60).Left(300).CenterY(-310);
        WinningStreakParts = Kit.Ribbon(Kit.Heading("BATTLERESULT_ARENA_WINNING_STREAK_BONUS", 30).Golden(), 520)
            .Named("WinningStreakParts")
            .CenterY(WinningStreakY)
            .Rect;
        HeadlineLabel = Kit.Title(size: 60)
            .Named("Headline")
            .FillX(Theme.Padding)
            .Tall(HeadlineHeight)
            .CenterY(HeadlineY);
        root.Add(
            // A stage of its own: nothing of the result screen shows through it.
            Kit.Backdrop(),
            Kit.Scrim().Faded(0.35f),
            Kit.Rays(Theme.Gold.WithAlpha(0.35f), 900).CenterY(BadgeY),
            Kit.Glow(Theme.Arcane, 700).CenterY(BadgeY),
            Kit.Ribbon(Kit.Heading("BATTLERESULT_ARENA_TITLE", 34).Golden(), 460).CenterY(TitleY),
            WinningStreakParts,
            badge,
            HeadlineLabel,
            GetPointLabel,
            Kit.Text("BATTLERESULT_ARENA_TOTAL_AP").AlignRight().Size(200, 60).Right(360).CenterY(-310),
            TotalPointLabel,
            Kit.Caption("BATTLERESULT_ARENA_TAP").Named("TapHint").FillX().Tall(40).Bottom(90),
            Kit.BareButton()
                .Named(nameof(BattleResultStagingArenaResultButtonId.Tapped))
                .Fill()
                .Sends(OnButtonClicked, nameof(BattleResultStagingArenaResultButtonId.Tapped))
        );
    }

    /// <summary>
    /// The emblem flares up, or sinks, and at the height of it the new rank takes the old one's place: the clip says
    /// so by its event, for the staging goes on from the rank that it shows.
    /// </summary>
    private static ClipBuilder RankChange(string name, Rect badge, bool up)
    {
        const double Switch = 0.45;
        var clip = Clip.Named(name).Event(Switch, nameof(SetRequestArenaRank)).On(badge);
        return up
            ? clip.Scale((0, BadgeScale), (Switch, BadgeScale * 1.35, Ease.Out), (1.1, BadgeScale, Ease.OutBack))
                .Alpha((0, 1), (Switch - 0.05, 0.2), (Switch + 0.1, 1))
                .Sound(Switch, Sounds.Stamp)
            : clip.Scale((0, BadgeScale), (Switch, BadgeScale * 0.7, Ease.In), (1.0, BadgeScale, Ease.Out))
                .Alpha((0, 1), (Switch, 0.3), (1.0, 1))
                .Rotate((0, 0), (0.1, 6), (0.2, -6), (0.3, 4), (0.4, 0));
    }

    /// <summary>Each star of the emblem lights up when won and breaks away when lost.</summary>
    private void AddStarClips()
    {
        foreach (var star in ArenaRank.StarAnimations)
        {
            var image = star.Node;
            star.Add(
                Clip.Named(GetStarClip)
                    .On(image)
                    .Active((0, true))
                    .Scale((0, 0), (0.25, 1.6, Ease.OutBack), (0.5, 1))
                    .Alpha((0, 0), (0.1, 1)),
                // It ends as it began, for the same star may be drawn lit again; the staging then hides it.
                Clip.Named(LoseStarClip)
                    .On(image)
                    .Scale((0, 1), (0.15, 1.4), (0.49, 0), (0.5, 1))
                    .Alpha((0, 1), (0.49, 0), (0.5, 1)),
                Clip.Named(SkipClip).On(image).Scale((0, 1)).Alpha((0, 1))
            );
        }
    }
}
