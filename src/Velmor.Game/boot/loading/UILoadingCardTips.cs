/*
 * Shows one card with its picture and texts while something else loads. OnCreate picks the card,
 * fills in the texts and starts loading the picture's archive; OnFrame polls that load, restarts
 * it after an error and applies the picture once it is done. LoadAssetOperation is the single load
 * in flight: it is handed back through RejectLoadOperation after use, on an error or in OnDestroy,
 * and is null otherwise.
 */
using System.Globalization;
using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.Card;
using Kavo.AssetBundles;
using Kavo.UI;

namespace Client.Scenes.Loading;

/// <summary>One card of the collection, drawn at random among those released, with its picture and its texts.</summary>
public sealed class UILoadingCardTips : Component
{
    /// <summary>The card that a new player is shown, which the tutorial's download therefore includes.</summary>
    public const long TutorialCardId = 101008;

    public RawImage CardImage { get; init; } = null!;

    /// <summary>The texts, shown together with the first picture.</summary>
    public Rect InfoParent { get; init; } = null!;

    public Label NameLabel { get; init; } = null!;

    public HyphenationJp FlavorLabel { get; init; } = null!;

    public Label ReferenceLabel { get; init; } = null!;

    public Label IllustratorLabel { get; init; } = null!;

    /// <summary>
    /// Stays 0 when no card could be drawn; then no load is started and the texts are not filled
    /// in.
    /// </summary>
    public long CardId { get; private set; }

    public LoadAllAssetsOperation? LoadAssetOperation { get; private set; }

    public bool AppliedCardImage { get; private set; }

    public static DateTime CurrentDate => ModelHome.CurrentDate;

    /// <summary>Draws a card whose date has come. The first record is never drawn; 0 when none qualifies.</summary>
    public static long ChooseCard(IReadOnlyList<MonsterRecord> records, DateTime now)
    {
        // Drawn from a copy, so that removing a card whose date has not come leaves the table
        // alone. The draw starts at index 1, and the loop ends when only the first record is left.
        // With records A, B and C and B unreleased, the result is C, at once or after B is
        // removed.
        var candidates = records.ToList();
        for (var attempt = 0; attempt < records.Count && candidates.Count > 1; attempt++)
        {
            var record = candidates[Chance.Range(1, candidates.Count)];
            if (IsReleased(record, now))
            {
                return record.Id;
            }
            candidates.Remove(record);
        }
        return 0;
    }

    protected override void OnCreate() => Initialize_();

    protected override void OnFrame()
    {
        if (AppliedCardImage || LoadAssetOperation is not { } load)
        {
            return;
        }
        if (load.HasError)
        {
            // The reference must be cleared before StartLoad, whose ??= would otherwise keep the
            // failed load.
            AssetBundleManager.RejectLoadOperation(load);
            LoadAssetOperation = null;
            StartLoad();
        }
        else if (load.IsDone)
        {
            ApplyPicture(load);
        }
    }

    protected override void OnDestroy()
    {
        if (LoadAssetOperation is { } load)
        {
            AssetBundleManager.RejectLoadOperation(load);
        }
        LoadAssetOperation = null;
        CardImage.Texture = null;
    }

    /// <summary>
    /// An empty date counts as released, and one that cannot be parsed as not released. The date
    /// itself already qualifies.
    /// </summary>
    private static bool IsReleased(MonsterRecord record, DateTime now) =>
        record.PublicDate.Length == 0
        || (DateTime.TryParse(record.PublicDate, CultureInfo.InvariantCulture, out var date) && now >= date);

    private void Initialize_()
    {
        CardId = GameData.InTutorialProgress
            ? TutorialCardId
            : ChooseCard(GameData.UnitTable?.Records ?? [], CurrentDate);
        // Picture and texts stay hidden until ApplyPicture has a texture, so the texts do not
        // appear beside an empty frame.
        CardImage.Node.SetActive(false);
        InfoParent.SetActive(false);
        AppliedCardImage = false;
        if (CardId == 0)
        {
            // Before the first download there is no card table to draw from: the widget stays empty.
            return;
        }

        StartLoad();

        var card = new CardModel().SetUp(CardId);
        NameLabel.Text = card.Name;
        FlavorLabel.SetText(card.FlavorText);
        ReferenceLabel.Text = card.ReferenceText;
        IllustratorLabel.Text = card.Illustlator;
    }

    private void StartLoad() =>
        LoadAssetOperation ??= AssetBundleManager.LoadAllAssetsAsync(
            GameData.UnitIdToCardIllustAssetBundleName(CardId, 0),
            LoadFrom.Documents
        );

    private void ApplyPicture(LoadAllAssetsOperation load)
    {
        // The last texture of the archive is used. If there is none, the widget stays hidden and
        // OnFrame has nothing more to poll, so no retry follows.
        if (load.GetAllAssets()?.OfType<Texture>().LastOrDefault() is { } texture)
        {
            InfoParent.SetActive(true);
            CardImage.Texture = texture;
            CardImage.Node.SetActive(true);
            AppliedCardImage = true;
        }
        AssetBundleManager.RejectLoadOperation(load);
        LoadAssetOperation = null;
    }
}
