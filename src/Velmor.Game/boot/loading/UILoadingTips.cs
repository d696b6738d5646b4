/*
 * Leafs through numbered tips in a random order that is fixed when the component is created.
 * OnClicked only sets a flag; the next OnFrame advances to the following tip and clears it, so
 * several taps within one frame count as one. ShowTip turns a place in the order into text ids and
 * looks up the texts.
 */
using System.Globalization;
using Client.DataModel;

namespace Client.Scenes.Loading;

/// <summary>A page of tips, shuffled once, that the player leafs through by tapping.</summary>
public sealed class UILoadingTips : Component
{
    public const int TipsWorldCount = 15;
    public const int TipsRuleCount = 15;
    /// <summary>
    /// The number is padded to three digits: tip 7 of the world gives TIPS_WORLD_TITLE_007.
    /// </summary>
    public const string TipsTitleTextId = "TIPS_{0}_TITLE_{1:000}";
    public const string TipsBodyTextId = "TIPS_{0}_BODY_{1:000}";

    public TipsType TipsType { get; init; }

    public Label TitleLabel { get; init; } = null!;

    public Label BodyLabel { get; init; } = null!;

    public bool Clicked { get; private set; }

    /// <summary>The tip numbers in showing order.</summary>
    public List<int> TipsIds { get; } = [];

    public int CurrentOrder { get; private set; }

    public void OnClicked() => Clicked = true;

    protected override void OnCreate() => Initialize_();

    protected override void OnFrame()
    {
        if (!Clicked)
        {
            return;
        }
        // Wraps round: after order 14 of 15 tips comes order 0, in the same shuffled sequence.
        CurrentOrder = CurrentOrder + 1 < TipsIds.Count ? CurrentOrder + 1 : 0;
        ShowTip(CurrentOrder);
        Clicked = false;
    }

    private void Initialize_()
    {
        TipsIds.Clear();
        var count = TipsType == TipsType.World ? TipsWorldCount : TipsRuleCount;
        TipsIds.AddRange(Enumerable.Range(1, count));
        // Entries are only swapped, so the list still holds the numbers 1 to count once each.
        for (var i = 0; i < TipsIds.Count; i++)
        {
            var j = Chance.Range(0, TipsIds.Count);
            (TipsIds[i], TipsIds[j]) = (TipsIds[j], TipsIds[i]);
        }
        CurrentOrder = 0;
        ShowTip(CurrentOrder);
    }

    private void ShowTip(int order)
    {
        var number = TipsIds[order];
        var prefix = TipsType switch
        {
            TipsType.World => "WORLD",
            TipsType.Rule => "RULE",
            _ => "",
        };
        TitleLabel.Text = GameData.GetLocalizedText(Format(TipsTitleTextId, prefix, number));
        // The texts hold line breaks as a backslash followed by n, which become real ones here.
        BodyLabel.Text = GameData
            .GetLocalizedText(Format(TipsBodyTextId, prefix, number))
            .Replace("\\n", "\n", StringComparison.Ordinal);
    }

    private static string Format(string id, string prefix, int number) =>
        string.Format(CultureInfo.InvariantCulture, id, prefix, number);
}
