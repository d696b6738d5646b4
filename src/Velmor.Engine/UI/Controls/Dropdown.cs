namespace Velmor.Engine.UI;

/// <summary>Shows one of several options, and on a click a list from which to choose another.</summary>
public sealed class Dropdown : Control
{
    private const int ListSortOrder = 30000;

    private Node? _popup;

    /// <summary>Raised whenever the chosen index changes, by a click or by code.</summary>
    public event Action<int>? Changed;

    public List<string> Options { get; } = [];

    public Label? Caption { get; set; }

    /// <summary>Builds the list: a view of the greatest height that the list may have, whose content fits its rows.</summary>
    public required Func<ScrollView> CreateList { get; init; }

    /// <summary>Builds the row of an option, given its text and whether it is the chosen one.</summary>
    public required Func<string, bool, Button> CreateRow { get; init; }

    public bool IsOpen => _popup.Exists();

    public int Value
    {
        get;
        set
        {
            var limited = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            if (field != limited)
            {
                field = limited;
                Changed?.Invoke(limited);
            }
        }
    }

    public void Close()
    {
        _popup?.Destroy();
        _popup = null;
    }

    protected override void OnClicked(PointerEvent pointer) => _popup ??= Stage.Build(CreatePopup);

    protected override void OnLateFrame() => Caption?.Text = Value < Options.Count ? Options[Value] : "";

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Close();
    }

    private Node CreatePopup()
    {
        var list = CreateList();
        list.Content.Add(Options.Select(CreateOptionRow));
        Arrangement.Rebuild(list.Content);
        PlaceBesideControl(list);

        var backdrop = new Rect("Backdrop").Fill().Attach<Button>();
        backdrop.Clicked += Close;
        return Canvas.Create($"{Name} List", ListSortOrder).Add(backdrop, list).Node;
    }

    private IPart CreateOptionRow(string option, int index)
    {
        var row = CreateRow(option, index == Value);
        row.Clicked += () =>
        {
            Close();
            Value = index;
        };
        return row;
    }

    private void PlaceBesideControl(ScrollView list)
    {
        var control = Canvas!.ScreenBounds(Rect);
        var frame = list.Rect.Height - list.Viewport.Height;
        var height = MathF.Min(list.Rect.Height, list.Content.Height + frame);
        var bottom = control.Y >= height ? control.Y - height : MathF.Min(control.Top, Screen.Height - height);
        list.Size(control.Width, height).Left(control.X).Bottom(bottom);
    }
}
