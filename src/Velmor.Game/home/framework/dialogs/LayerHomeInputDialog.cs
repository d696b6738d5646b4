using System.Text;
using Kavo.Process;

namespace Client.Scenes.Home;

/// <summary>What may be typed into a text field.</summary>
public enum InputContentType
{
    Standard,
    IntegerNumber,
    Alphanumeric,
}

/// <summary>A dialog with a line of text to type. The text is left in the home model, whichever button closes it.</summary>
public sealed class LayerHomeInputDialog : LayerHomeDialog
{
    public TextField InputFiledLabel { get; private set; } = null!;

    public string InputText
    {
        get => Model.ResultInputDialogText;
        set => Model.ResultInputDialogText = value;
    }

    /// <summary>After the host: title, body, first text, length limit, content type, placeholder, back-key id, button labels.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        SetTexts(argv.Get<string>(2), argv.Get<string>(3));
        InputFiledLabel.CharacterLimit = argv.Get<int>(5);
        InputFiledLabel.Accepts = FilterOf(argv.Get<InputContentType>(6));
        InputFiledLabel.Placeholder!.Text = argv.Get<string>(7);
        InputFiledLabel.Text = argv.Get<string>(4);
        Open(argv.Get<LayerHomeDialogButtonId>(8), argv.Get<string[]>(9));
    }

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        if (sm.Began)
        {
            InputFiledLabel.Focus();
        }
        if (HasClicked)
        {
            InputText = InputFiledLabel.Text;
        }
        return base.StateIdle_(sm);
    }

    protected override void Build(Rect root, LayoutContext context) =>
        BuildFrame(root, height: 470)
            .Add(
                BodyLabel.Tall(116),
                InputFiledLabel = Kit.TextField().Named("Input").FillX(Theme.Margin).Bottom(Theme.Margin)
            );

    private static Func<Rune, bool>? FilterOf(InputContentType type) =>
        type switch
        {
            InputContentType.IntegerNumber => rune => rune.IsAscii && Rune.IsDigit(rune),
            InputContentType.Alphanumeric => rune => rune.IsAscii && Rune.IsLetterOrDigit(rune),
            _ => null,
        };
}
