namespace Client.Scenes.Home;

/// <summary>The sort orders of the home scene's canvases.</summary>
public static class HomeOrder
{
    /// <summary>A main screen, which lies below the header and the menu bar.</summary>
    public const int Screen = 100;

    /// <summary>A tab or a part of a main screen that is a layer of its own.</summary>
    public const int ChildScreen = 150;

    public const int Bars = 200;

    /// <summary>A dialog or a pop-up. Each time it opens, it is put above the others.</summary>
    public const int Popup = 300;

    /// <summary>What stays above every pop-up: the tutorial's overlay.</summary>
    public const int AbovePopups = 20000;

    private const int Step = 10;

    /// <summary>The order above every pop-up that is on screen.</summary>
    public static int NextPopup(Canvas popup) =>
        Canvas
            .All.Where(canvas => canvas != popup && canvas.SortOrder < AbovePopups)
            .Select(canvas => canvas.SortOrder)
            .Append(Popup)
            .Max() + Step;
}
