using Client.DataModel;
using Kavo.Utility;

namespace Client.Scenes.Home;

/// <summary>
/// An arena rank as a badge: the emblem of its class with a pale shadow, its name, the marks of the step within the
/// class and the stars held of those the rank asks for.
/// </summary>
public sealed partial class UIArenaRank : Component
{
    private const int StepsPerClass = 10;
    private const int MeisterEmblem = 5;
    private const int MaxStarAnchors = 5;

    public Sprite[] RankSprites { get; set; } = [];
    public Sprite[] RankWhiteShadowSprites { get; set; } = [];
    public Image RankImage { get; set; } = null!;
    public Image RankWhiteShadowImage { get; set; } = null!;
    public Label RankLabel { get; set; } = null!;
    public Rect StarRoots { get; set; } = null!;
    public Image[] RankProgressParts { get; set; } = [];
    public Image[] RankStarFrames { get; set; } = [];
    public Image[] RankStarParts { get; set; } = [];
    public LegacyAnimator[] StarAnimations { get; set; } = [];

    /// <summary>For each count of stars from 1 to 5, a place for each star.</summary>
    public Rect[][] StarRootSets { get; set; } = [];

    public static ArenaRankType GetRankType(int rankValue) => (ArenaRankType)(rankValue / StepsPerClass);

    public static int GetRankProgress(int rankValue) => rankValue % StepsPerClass + 1;

    public static ArenaRankRecord? GetArenaRankRecord(int rankValue) =>
        GameData.ArenaRankTable?.Records.FirstOrDefault(record => record.Rank == rankValue);

    /// <summary>The emblem of a rank: 0 for <see cref="ArenaRankType.Rookie"/> up to 5 for <see cref="ArenaRankType.Meister"/>.</summary>
    public static int EmblemIndexOf(int rankValue) =>
        GetRankType(rankValue) == ArenaRankType.Meister ? MeisterEmblem : rankValue / StepsPerClass - 1;

    /// <summary>The stars that a rank asks for; none in the rookie class.</summary>
    public static int MaxStarOf(int rankValue) =>
        GetRankType(rankValue) == ArenaRankType.Rookie ? 0 : (int)(GetArenaRankRecord(rankValue)?.MaxStar ?? 0);

    /// <summary>Where the stars stand for a count of them: none for 0, the one-star places for any count outside 2 to 5.</summary>
    public Rect[] GetStartRoots(int maxStartValue) =>
        maxStartValue switch
        {
            0 => [],
            >= 2 and <= MaxStarAnchors => StarRootSets[maxStartValue - 1],
            _ => StarRootSets[0],
        };

    /// <summary>The animation of a star, counted from 1.</summary>
    public LegacyAnimator? GetStarAnimation(int index) => StarAnimations.ElementAtOrDefault(index - 1);

    public void SetRank(int rankValue, int starValue, bool isVisbleStar)
    {
        var emblem = Math.Clamp(EmblemIndexOf(rankValue), 0, RankSprites.Length - 1);
        ShowSprite(RankImage, RankSprites[emblem]);
        ShowSprite(RankWhiteShadowImage, RankWhiteShadowSprites[emblem]);
        RankLabel.Text = GameData.GetLocalizedText($"COMMON_ARENA_RANK_{rankValue:000}");

        var hasSteps = GetRankType(rankValue) is not (ArenaRankType.Rookie or ArenaRankType.Meister);
        foreach (var (i, mark) in RankProgressParts.Index())
        {
            mark.Node.SetActive(hasSteps && i <= rankValue % StepsPerClass);
        }

        StarRoots.SetActive(isVisbleStar);
        var anchors = GetStartRoots(MaxStarOf(rankValue));
        foreach (var (i, frame) in RankStarFrames.Index())
        {
            frame.Node.SetActive(i < anchors.Length);
            if (i < anchors.Length)
            {
                UIPlacement.PlaceUnder(frame.Node, anchors[i]);
            }
        }
        foreach (var (j, star) in RankStarParts.Take(anchors.Length).Index())
        {
            star.Node.SetActive(j < starValue);
            if (j < starValue)
            {
                star.SetNativeSize();
            }
        }
    }

    protected override void OnDestroy()
    {
        RankImage.Sprite = null;
        RankWhiteShadowImage.Sprite = null;
        RankSprites = [];
    }

    private static void ShowSprite(Image image, Sprite sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }
}
