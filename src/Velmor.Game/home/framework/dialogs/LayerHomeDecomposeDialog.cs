/*
 * Asks for a choice and previews the merged yield in two slots, under either a grid of card counts
 * by rarity or the body text. Build makes the labels and slots that Initialize fills, so it must
 * have run first. The base class puts the button pressed into the host's model; nothing is
 * decomposed here.
 */
using Client.DataModel;

namespace Client.Scenes.Home;

/// <summary>Asks whether cards are to be decomposed, and shows what they would yield.</summary>
public sealed class LayerHomeDecomposeDialog : LayerHomeDialog
{
    /// <summary>
    /// BuildRarity appends one label per card rarity, in ascending order of the enum values, and
    /// Initialize matches counts to labels by that position.
    /// </summary>
    private readonly List<Label> _rarityCountLabels = [];
    private Rect _rarityCountsRoot = null!;
    private UIAcquisitionDialogItem[] _items = [];

    public static List<AcquisitionData> SettingDataList(IEnumerable<AcquisitionData> dataList) =>
        AcquisitionData.Merge(dataList);

    /// <summary>After the host: title, body, the count of cards of each rarity or null, the yield.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        (TitleLabel.Text, BodyLabel.Text) = (argv.Get<string>(2), argv.Get<string>(3));

        var counts = argv.Get<int[]?>(4);
        _rarityCountsRoot.SetActive(counts is not null);
        BodyLabel.Node.SetActive(counts is null);
        // Zip stops at the shorter side: counts of [3, 1] fill the first two labels and leave the
        // others as they were. Null counts write nothing, since the grid is hidden.
        foreach (var (label, count) in _rarityCountLabels.Zip(counts ?? []))
        {
            label.Text = GameData.FormatLocalizedText("CARD_DIALOG_SUB_DECOMPOSE_COUNT", count);
        }

        var yield = SettingDataList(argv.Get<List<AcquisitionData>>(5));
        foreach (var (i, slot) in _items.Index())
        {
            // A yield of one entry fills the first slot and hides the second; the check below
            // keeps the index inside the list.
            slot.Node.SetActive(i < yield.Count);
            if (i < yield.Count)
            {
                slot.SetNameLessInfo(yield[i]);
            }
        }
        Open(LayerHomeDialogButtonId.Button1, DialogButtons.CancelOk);
    }

    protected override void Build(Rect root, LayoutContext context)
    {
        _items = [UIAcquisitionDialogItem.CreateSlot(), UIAcquisitionDialogItem.CreateSlot()];
        _rarityCountsRoot = Kit.Grid(2, 250, Theme.TouchSize)
            .FillX()
            .Top(Theme.Gap)
            .Add(Enum.GetValues<UnitRarity>().Where(IsCardRarity).Select(BuildRarity))
            .Rect;
        BuildFrame(root, height: 560)
            .Add(
                BodyLabel.Tall(164),
                _rarityCountsRoot,
                Kit.Caption("CARD_DIALOG_SUB_DECOMPOSE_YIELD").Bottom(104),
                Kit.Row().FillX().Tall(72).Bottom(20).Add(_items)
            );
    }

    private static bool IsCardRarity(UnitRarity rarity) => rarity is >= UnitRarity.Bronze and <= UnitRarity.Legend;

    private IPart BuildRarity(UnitRarity rarity)
    {
        _rarityCountLabels.Add(Kit.Strong().AlignRight().Fill(x: 16));
        return Kit.Well(0, 0)
            .Add(
                Kit.Text($"CARD_RARITY_{rarity.ToString().ToUpperInvariant()}").AlignLeft().Fill(x: 16),
                _rarityCountLabels[^1]
            );
    }
}
