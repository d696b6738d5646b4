/*
 * Builds the rank badge's tree and fills the arrays that `SetRank` works on. `Create` makes the
 * root and attaches the component, and `Build` lays out emblem, name, step marks and stars. Star
 * frames start directly under the star row; `SetRank` later moves the ones it needs under the
 * places prepared for that star count.
 */
using Kavo.Utility;

namespace Client.Scenes.Home;

public sealed partial class UIArenaRank
{
    private const float Width = 170;
    private const float Height = 180;
    /// <summary>
    /// Stars 26 wide at this pitch leave gaps of 8; five of them span 162, within the width of 170.
    /// </summary>
    private const float StarPitch = 34;
    private const float StarSize = 26;
    /// <summary>
    /// `SetRank` lights marks up to the rank's last digit: rank 20 lights one, 21 two, 22 or more
    /// all three.
    /// </summary>
    private const int ProgressMarks = 3;
    private const float LabelSize = 22;

    /// <summary>The emblem's middle, high enough to leave room below it for the name and the stars apart.</summary>
    public const float EmblemY = 36;

    /// <summary>
    /// At label size 22 the name is 30 high and spans -61 to -31, just above the star row, whose
    /// top is at -62. A label size over 24 would reach into the stars.
    /// </summary>
    private const float LabelY = -46;
    private const float StarsBottom = 2;

    /// <summary>A badge of 170 by 180: emblem, name beneath it, step marks, and stars along its foot.</summary>
    public static UIArenaRank Create(string name = "ArenaRank", float labelSize = LabelSize)
    {
        var root = Kit.Group(name).Size(Width, Height);
        var badge = root.Attach<UIArenaRank>();
        badge.Build(root, labelSize);
        return badge;
    }

    private void Build(Rect root, float labelSize)
    {
        RankSprites = HomeTopArt.RankEmblems;
        RankWhiteShadowSprites = HomeTopArt.RankShadows;
        RankWhiteShadowImage = Kit.Picture().Named("RankShadow").CenterY(EmblemY);
        RankImage = Kit.Picture().Named("RankEmblem").CenterY(EmblemY);
        RankLabel = Kit.Strong(size: labelSize).Named("RankName").Outlined().Size(Width, labelSize + 8).CenterY(LabelY);
        RankProgressParts =
        [
            .. Enumerable
                .Range(0, ProgressMarks)
                .Select(i => Kit.Icon(Icons.Star, 16).Named($"Step{i}").Tinted(Theme.BrightGold)),
        ];
        var steps = Kit.Row(spacing: 2).Named("Steps").Tall(16).CenterY(-10).Add(RankProgressParts);

        // Entry n - 1 holds the n places for n stars, the order that `GetStartRoots` indexes by.
        StarRootSets = [.. Enumerable.Range(1, 5).Select(StarPlaces)];
        RankStarFrames =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i => Kit.Icon(Icons.Star, StarSize).Named($"StarFrame{i}").Tinted(Theme.Ink.WithAlpha(0.7f))),
        ];
        // Kept in the same order as the frames, and the animations in the order of the stars, so
        // one index names the same star in all three arrays.
        RankStarParts = [.. RankStarFrames.Select(LitStar)];
        StarAnimations = [.. RankStarParts.Select(StarLighting)];
        StarRoots = Kit.Group("Stars")
            .FillX()
            .Tall(StarSize)
            .Bottom(StarsBottom)
            .Add(StarRootSets.SelectMany(set => set));
        StarRoots.Add(RankStarFrames);
        root.Add(RankWhiteShadowImage, RankImage, RankLabel, steps, StarRoots);
    }

    /// <summary>
    /// Centres the row on zero: two stars stand at -17 and 17, three at -34, 0 and 34.
    /// </summary>
    private static Rect[] StarPlaces(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => Kit.Group($"Star{count}_{i}").Size(StarSize).CenterX((i - (count - 1) / 2f) * StarPitch)),
        ];

    private static Image LitStar(Image frame)
    {
        var star = Kit.Icon(HomeTopArt.RankStar, HomeTopArt.RankStarSize).Named("Lit").Tinted(Theme.BrightGold);
        // As a child of its frame, the lit star moves and hides with it.
        frame.Node.Add(star);
        return star;
    }

    /// <summary>A star that is won grows from nothing with a flash.</summary>
    private static LegacyAnimator StarLighting(Image star) =>
        star
            .Node.Attach(new LegacyAnimator { UpdateManually = false })
            .Add(Clip.Named("star@light").On(star).Scale((0, 0), (0.25, 1.5, Ease.OutBack), (0.45, 1)).Build());
}
