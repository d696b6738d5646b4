using Kavo.Utility;

namespace Client.Scenes.DebugMenu;

/// <summary>The frame that every developer screen stands in: a backdrop, a title ribbon and the exit button.</summary>
public static class DebugScreenKit
{
    /// <summary>Above the menu's main screen.</summary>
    public const int ScreenSortOrder = 10;

    /// <summary>Above a screen that opens further screens.</summary>
    public const int InnerSortOrder = 20;

    public const float ContentWidth = 560;
    public const float RowHeight = 72;
    private const float TitleTop = 36;
    private const float ExitBottom = 36;

    /// <summary>A layer on a canvas of its own, built by the given layout, with its title and exit button.</summary>
    public static T Create<T>(
        string name,
        string titleId,
        int sortOrder,
        Action<T, Rect> build,
        Func<Button, Button>? placeExit = null
    )
        where T : DebugScreenLayer, new()
    {
        var canvas = Canvas.Create(name, sortOrder).OnLayer(GameHelper.UILayer);
        var layer = canvas.Node.Attach<T>();
        var root = (Rect)canvas.Node;
        root.Add(
            Kit.Backdrop(),
            Kit.Motes(Theme.Arcane),
            Kit.Ribbon(Kit.Heading(titleId, 36), ContentWidth).Top(TitleTop)
        );
        build(layer, root);
        var exit = Kit.Button("DEBUG_SCREEN_EXIT")
            .Named(DebugScreenLayer.ExitButton)
            .Size(Theme.ButtonWidth, Theme.ButtonHeight)
            .Sends(layer.OnButtonClicked, DebugScreenLayer.ExitButton);
        root.Add(placeExit is null ? exit.Bottom(ExitBottom) : placeExit(exit));
        return layer;
    }

    /// <summary>A row-wide button that sends its own name.</summary>
    public static Button Row(DebugScreenLayer layer, string textId, string name) =>
        Kit.Button(textId).Named(name).Size(ContentWidth, RowHeight).Sends(layer.OnButtonClicked, name);

    /// <summary>A quiet line under the title that says what the screen is for.</summary>
    public static Label Note(string textId) =>
        Kit.Paragraph(textId).Tinted(Theme.QuietText).Size(ContentWidth, 64).Top(120);
}
