using System.Globalization;

namespace Client.Scenes.DebugMenu.Learning;

/// <summary>A hundred buttons made from one template; the last one clicked is shown by its number.</summary>
public sealed class Learning03C : Component
{
    public const int ButtonCount = 100;

    private int _buttonClickId;

    /// <summary>Makes one cell; none when the scene has no template.</summary>
    public Func<Rect>? ButtonObject { get; set; }

    public Label? IdText { get; set; }

    public Rect? Content { get; set; }

    protected override void OnFirstFrame()
    {
        if (ButtonObject is null || Content is null)
        {
            return;
        }
        for (var number = 1; number <= ButtonCount; number++)
        {
            var copy = ButtonObject();
            Content.Add(copy);
            if (copy.Get<Button>() is { } button && copy.Get<CellButton>() is { } cell)
            {
                cell.Initialize(number);
                button.Clicked += () => _buttonClickId = cell.Id;
            }
        }
    }

    protected override void OnFrame()
    {
        if (_buttonClickId > 0)
        {
            IdText?.Text = _buttonClickId.ToString(CultureInfo.InvariantCulture);
        }
        _buttonClickId = 0;
    }
}
