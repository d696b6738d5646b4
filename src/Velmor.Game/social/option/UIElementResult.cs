using Client.DataModel;
using Kavo.UI;
using Server;

namespace Client.Scenes.Home.Option;

/// <summary>One line of the battle record: an element's emblem and name, and the wins with it.</summary>
public sealed class UIElementResult : Widget
{
    public const float Height = 72;

    // Glyphs line up from the middle of their box: a box of no width ends the count this far from the line's edge.
    private const float CountInset = 30;

    /// <summary>The words of the element texts, from Wind (1) to Earth (6).</summary>
    private static readonly string[] ElementWords = ["WIND", "AQUA", "THUNDER", "PHANTOM", "FIRE", "EARTH"];

    public Label ElementNameLabel { get; private set; } = null!;
    public GuiNumber VictoryCountGuiNumber { get; private set; } = null!;
    public Image ElemetIcon { get; private set; } = null!;

    /// <summary>The element this line stands for.</summary>
    public UnitElement ElementType { get; private set; } = UnitElement.Wind;
    public int Index { get; private set; }
    public GetBattleRecordResponse.TotalWinCountWithElementListParam? RecordData { get; private set; }

    /// <summary>The name of an element as the record writes it: "ELEMENT_" and the element's word, looked up.</summary>
    public static string ElementName(int element) =>
        GameData.FormatLocalizedText(
            "RECODE_ELEMENT_NAME",
            GameData.GetLocalizedText($"ELEMENT_{ElementWords.ElementAtOrDefault(element - 1)}")
        );

    public static UIElementResult Create(UnitElement element)
    {
        var line = Kit.Group($"Element{(int)element}").Tall(Height).Attach<UIElementResult>();
        line.ElementType = element;
        line.ElementNameLabel = Kit.Strong().Named("ElementName").AlignLeft().Fill(left: 92, right: 150);
        line.VictoryCountGuiNumber = Kit.GlyphNumber(34, SpriteTextAlignment.Right).Named("VictoryCount");
        line.VictoryCountGuiNumber.FormatEvent = GuiNumber.N0Formatter;
        line.ElemetIcon = Kit.Icon(null, 56).Named("ElementIcon");
        line.Add(
            Kit.Plate(0, 0).Fill(x: 0, y: 3),
            line.ElemetIcon.Left(22),
            line.ElementNameLabel,
            line.VictoryCountGuiNumber.Wide(0).Right(CountInset)
        );
        line.ShowDefault();
        return line;
    }

    public void SetInfo(int index, GetBattleRecordResponse.TotalWinCountWithElementListParam entry)
    {
        (Index, RecordData) = (index, entry);
        ElemetIcon.Sprite = ModelHome.Instance?.ElementIconMap[ModelHome.KeyOf(entry.Element)];
        ElementNameLabel.Text = ElementName(entry.Element);
        VictoryCountGuiNumber.Value = LayerHomeRecordDialog.Clamp(entry.Count);
    }

    protected override void OnDestroy() => ElemetIcon.Sprite = null;

    /// <summary>What the line shows before the record arrives: its element with no wins.</summary>
    private void ShowDefault()
    {
        ElementNameLabel.Text = ElementName((int)ElementType);
        VictoryCountGuiNumber.Value = 0;
    }
}
