using Client.DataModel;

namespace Kavo.UI;

/// <summary>Keeps a label showing the text of an id.</summary>
public sealed class TextLocalizer : Component
{
    private Action<TextLocalizer> _formatter = DefaultFormatter;

    /// <summary>The label; by default the one on this node.</summary>
    public Label? TargetLabel
    {
        get => field ??= Node?.Get<Label>();
        init;
    }

    public string TextId
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Apply();
            }
        }
    } = "";

    /// <summary>A number for the screen's own use.</summary>
    public int TagId { get; init; }

    /// <summary>The formatters that the layout gives. With any, the one set by code is ignored.</summary>
    public TextLocalizerEvent? FormatEvent { get; init; }

    public Action<TextLocalizer> Formatter
    {
        get => FormatEvent is { } configured ? configured.Invoke : _formatter;
        set => _formatter = value;
    }

    public static void DefaultFormatter(TextLocalizer o) => o.TargetLabel?.Text = GameData.GetLocalizedText(o.TextId);

    /// <summary>Also turns each written-out "\n" into a line feed.</summary>
    public static void NewLineFormatter(TextLocalizer o) =>
        o.TargetLabel?.Text = GameData.GetLocalizedText(o.TextId).Replace(@"\n", "\n", StringComparison.Ordinal);

    public void Apply()
    {
        if (Node is not null && TargetLabel is not null && TextId.Length > 0)
        {
            Formatter(this);
        }
    }

    protected override void OnCreate() => Apply();
}

public delegate void TextLocalizerEvent(TextLocalizer localizer);
