using System.Globalization;
using Kavo.UI;

namespace Client.Scenes.Home.Summon;

/// <summary>One line of a summon's rates: what it names, and its rate in per cent.</summary>
public sealed class UIPackContent : Component
{
    public const float Width = 500;
    public const float Height = 56;

    private const float RateInset = 24;

    private Rect _body = null!;
    private Label _contentLabel = null!;
    private GuiNumber _rateGuiNumber = null!;
    private string _rateText = "";

    public static Template Row { get; } = new("PackContentRow", () => Create().Node);

    public Rect Body => _body;
    public Label ContentLabel => _contentLabel;
    public GuiNumber RateGuiNumber => _rateGuiNumber;
    public string RateText => _rateText;

    /// <summary>The rate as the general number form writes it, with a per cent sign.</summary>
    public static string FormatRate(float rate) => rate.ToString("G7", CultureInfo.InvariantCulture) + "%";

    public static UIPackContent Create()
    {
        var row = Kit.Picture(Surfaces.Plate).Named("PackContent").Size(Width, Height);
        var item = row.Node.Attach<UIPackContent>();
        item._body = row.Rect;
        item._contentLabel = Kit.Text(size: 22).Named("Content").AlignLeft().Size(Width - 150, 40).Left(18);
        // Glyphs line up from the middle of their box: a box of no width ends the rate where the row's padding begins.
        item._rateGuiNumber = Kit.GlyphNumber(24, SpriteTextAlignment.Right).Named("Rate").Size(0, 36).Right(RateInset);
        row.Add(item._contentLabel, item._rateGuiNumber);
        return item;
    }

    public void SetInfo(string content, float rate)
    {
        _contentLabel.Text = content;
        _rateText = FormatRate(rate);
        _rateGuiNumber.Formatter = ValueFormatter;
        _rateGuiNumber.SetDirty();
    }

    /// <summary>Draws the rate's text in place of the widget's value.</summary>
    public void ValueFormatter(GuiNumber number) => number.Buffer?.Append(_rateText);
}
