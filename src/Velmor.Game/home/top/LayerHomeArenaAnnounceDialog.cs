/*
 * Fills and opens the season announcement from the last synced home response. Initialize clears
 * the former banner, lets ShowEnding or ShowOpening pass its half of the season's data to Show,
 * and then pushes the opening sequence and the banner's loading. The banner arrives later through
 * OnBannerLoaded, which tries one fallback season if nothing was loaded. BannerObj is owned here
 * and is destroyed before each replacement and on Reset.
 */
using System.Globalization;
using Client.DataModel;
using Kavo.Process;
using Server;

namespace Client.Scenes.Home;

/// <summary>
/// Tells of a season's end with the rank the player reached, or of a new season with the rank it starts at, under the
/// season's banner. The home top reads which button closed it.
/// </summary>
public sealed partial class LayerHomeArenaAnnounceDialog : LayerHomeDialog
{
    public const string SceneName = "Home_ArenaAnnounceDialog";

    private const string BannerAsset = "banner";
    /// <summary>
    /// The season whose banner stands in when the announced season's own cannot be loaded.
    /// </summary>
    private const long FallbackSeason = 1;

    /// <summary>
    /// Set by Show and cleared at each opening, so that a season without a table record does not
    /// ask for the previous announcement's bundle.
    /// </summary>
    private string _bannerBundle = "";

    /// <summary>The banner now shown; the next opening, or a reset, destroys it.</summary>
    public Node? BannerObj { get; private set; }

    /// <summary>
    /// The invariant culture keeps the dates alike on each device; only the text around them is
    /// localized.
    /// </summary>
    public static string FormatPeriod(DateTime start, DateTime end) =>
        GameData.FormatLocalizedText(
            "HOME_DIALOG_ARENA_PERIOD",
            start.ToString(UIHomeEventButton.DateFormat, CultureInfo.InvariantCulture),
            end.ToString(UIHomeEventButton.DateFormat, CultureInfo.InvariantCulture)
        );

    /// <summary>After the host: the UI camera and the <see cref="ArenaAnnounceDialogType"/>.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        DestroyBanner();
        _bannerBundle = "";
        var type = argv.Get<ArenaAnnounceDialogType>(2);
        // Remains the choice when there is no synced response, no season info or an unknown type.
        string[] buttons = DialogButtons.Ok;
        if (GameData.GetApiResponse<SyncHomeResponse>(GameData.ApiKeyOfSyncHome)?.OverSeasonInfo is { } season)
        {
            // The chosen method also fills the texts, the badge and the bundle name; the labels
            // are only what it returns.
            buttons = type switch
            {
                ArenaAnnounceDialogType.Ending => ShowEnding(season),
                ArenaAnnounceDialogType.Opening => ShowOpening(season),
                _ => buttons,
            };
        }

        Node.SetActive(true);
        BackKeyId = LayerHomeDialogButtonId.Button1;
        SetButton(buttons);
        if (type == ArenaAnnounceDialogType.Opening)
        {
            // The rewards are shown by the battle preparation's area, which may not be there.
            Buttons[0].Interactable = Layouts.Contains(LayerHomeTop.ArenaRewardDialogScene);
        }
        PushOpeningSequence();
        // The bundle name is read at this call, so the switch above must already have run Show.
        Sm.Push(StateHome.CoroutineOneAssetBundleLoader_(_bannerBundle, BannerAsset, OnBannerLoaded));
    }

    public override void Reset()
    {
        base.Reset();
        DestroyBanner();
        Interactable = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Starts transparent, so the dialog is not seen before it is opened.
        CanvasGroup.Alpha = 0;
    }

    private string[] ShowEnding(SyncHomeResponse.OverSeasonInfoParam season)
    {
        Show("ENDING", season.LastRank, season.LastStar, season.LastSeasonId, season.LastStartDate, season.LastEndDate);
        return DialogButtons.Ok;
    }

    private string[] ShowOpening(SyncHomeResponse.OverSeasonInfoParam season)
    {
        Show("OPENING", season.NewRank, season.NewStar, season.NewSeasonId, season.NewStartDate, season.NewEndDate);
        return DialogButtons.Of(
            "HOME_DIALOG_BUTTON_ACHIEVED_CONF",
            "HOME_DIALOG_BUTTON_EVENT_DETAIL",
            DialogButtons.OkId
        );
    }

    /// <summary>
    /// The word in end completes three text ids: "ENDING" gives HOME_DIALOG_TITLE_ARENA_ENDING and
    /// its BODY and SUB counterparts, so each must exist in the localized texts.
    /// </summary>
    private void Show(string end, int rank, int star, long seasonId, DateTime start, DateTime finish)
    {
        SetTexts(
            GameData.GetLocalizedText($"HOME_DIALOG_TITLE_ARENA_{end}"),
            GameData.GetLocalizedText($"HOME_DIALOG_BODY_ARENA_{end}")
        );
        SubBodyLabel.Text = ModelHome.GetNewLineFormatText(GameData.GetLocalizedText($"HOME_DIALOG_SUB_ARENA_{end}"));
        ArenaRank.SetRank(rank, star, isVisbleStar: true);
        // Class 3 takes place 2 and the meister's 10 takes place 9; a class outside the range is
        // held to the first or last place.
        var position = ArenaRankRoots[Math.Clamp((int)UIArenaRank.GetRankType(rank) - 1, 0, ArenaRankRoots.Length - 1)];
        UIPlacement.PlaceUnder(ArenaRank.Node, position);
        if (GameData.SeasonTable?[seasonId] is { } record)
        {
            _bannerBundle = record.EventAssetBundleName;
        }
        ArenaPeriodLabel.Text = FormatPeriod(start, finish);
    }

    /// <summary>
    /// A null template means that the load gave nothing. The second load ignores a null, so there
    /// is no endless retry, and the dialog then stays without a banner.
    /// </summary>
    private void OnBannerLoaded(Template? banner)
    {
        if (banner is not null)
        {
            PlaceBanner(banner);
        }
        else if (GameData.SeasonTable?[FallbackSeason] is { } first)
        {
            _bannerBundle = first.EventAssetBundleName;
            Sm.Push(StateHome.CoroutineOneAssetBundleLoader_(_bannerBundle, BannerAsset, fallback =>
                {
                    if (fallback is not null)
                    {
                        PlaceBanner(fallback);
                    }
                }));
        }
    }

    private void PlaceBanner(Template banner)
    {
        DestroyBanner();
        BannerObj = UIPlacement.PlaceUnder(banner.Instantiate(), BannerRoot);
    }

    /// <summary>
    /// Clearing the reference makes a repeated call harmless, as Initialize, Reset and PlaceBanner
    /// each call this without checking.
    /// </summary>
    private void DestroyBanner()
    {
        BannerObj?.DestroyNow();
        BannerObj = null;
    }
}
