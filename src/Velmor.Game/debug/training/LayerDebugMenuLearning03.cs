/*
 * Builds the third exercise's screen as a column: two pointer panels side by side, then the
 * scrolling list, then the ruler. Each panel method creates its widgets, gives the exercise
 * component references to them and attaches that component to a node. The list and the ruler also
 * get a function that builds a new cell or mark at each call, so their number is not settled here.
 */
namespace Client.Scenes.DebugMenu.Learning;

/// <summary>Exercise 3: pointer input through UI raycasts, dragging, a generated list, and a ruler of equal cells.</summary>
public sealed class LayerDebugMenuLearning03 : ExerciseLayer
{
    public const string SceneName = "DebugMenu_Learning03";

    /// <summary>
    /// Two panels and the row's spacing of 14 take 2 * 273 + 14 = 560 units across.
    /// </summary>
    private const float HalfWidth = 273;
    private const float PointerPanelHeight = 250;
    private const float ImageSize = 48;
    private const float ListHeight = 330;
    private const float CellSize = 96;
    private const int ListColumns = 5;
    private const float RulerWidth = 410;
    private const float RulerHeight = 120;

    public static LayerDebugMenuLearning03 Create(LayoutContext context) =>
        DebugScreenKit.Create<LayerDebugMenuLearning03>(
            context.Name,
            "DEBUG_TRAINING_3",
            DebugScreenKit.InnerSortOrder,
            (_, root) =>
                root.Add(
                    Kit.Column(spacing: 14)
                        .Wide(DebugScreenKit.ContentWidth)
                        .Top(116)
                        .Add(
                            Kit.Row(spacing: 14)
                                .Size(DebugScreenKit.ContentWidth, PointerPanelHeight)
                                .Add(
                                    PointerPanel("Pointer03A", new Learning03A(), "DEBUG_TRAINING_3_MIDDLE"),
                                    PointerPanel("Pointer03B", new Learning03B(), "DEBUG_TRAINING_3_CORNER")
                                ),
                            ListPanel(),
                            RulerPanel()
                        )
                )
        );

    /// <summary>A panel that is itself the drop target, with the image that moves in it and its button.</summary>
    private static Rect PointerPanel(string name, Learning03A exercise, string buttonId)
    {
        var image = Kit.Picture(Surfaces.Disc).Named("MoveImage").Tinted(Theme.Own).Size(ImageSize);
        // The image and the panel are both hit targets, so that a raycast can find the image as
        // well as the panel that holds it.
        image.HitTarget = true;
        var panel = Kit.Well(HalfWidth, PointerPanelHeight).Named(name).With(exercise);
        panel.HitTarget = true;
        // Set after the exercise has been attached, since the panel's rect exists only once the
        // well is built.
        exercise.MoveImage = image.Rect;
        exercise.ParentRect = panel.Rect;
        return panel.Rect.Add(
            image,
            Kit.Button(buttonId)
                .Named("Button")
                .Size(HalfWidth - 40, Theme.TouchSize)
                .Bottom(10)
                .Sends(exercise.OnClickButton)
        );
    }

    /// <summary>
    /// The component gets the grid as its content together with the cell factory; the grid is still
    /// empty here, and the scroll view wraps it.
    /// </summary>
    private static Rect ListPanel()
    {
        var grid = Kit.Grid(ListColumns, CellSize, Theme.TouchSize + 8);
        var idText = Kit.Title(size: 40).Named("ClickedId").Size(120, 56).Right(24).Top(12);
        var list = new Learning03C
        {
            Content = grid.Rect,
            IdText = idText,
            ButtonObject = Cell,
        };
        return Kit.Plate(DebugScreenKit.ContentWidth, ListHeight)
            .Named("List03C")
            .With(list)
            .Rect.Add(
                Kit.Strong("DEBUG_TRAINING_3_LIST").AlignLeft().Size(360, 40).Left(24).Top(20),
                idText,
                Kit.ScrollView(grid).Fill(x: 20, top: 80, bottom: 16)
            );
    }

    private static Rect Cell()
    {
        var button = Kit.Button().Named("Cell").Size(CellSize, Theme.TouchSize);
        // The label is handed over here, so that a later Initialize on the cell can write its
        // number on the button.
        return button.With(new CellButton { ButtonText = button.Label }).Rect;
    }

    private static Rect RulerPanel()
    {
        var ruler = Kit.Well(RulerWidth, 60).Named("Ruler").Bottom(16);
        // Each mark is made 10 wide and pivoted at the middle of its left edge, so a position set
        // on it is where it begins.
        var cells = new Learning03D
        {
            ParentRectTransform = ruler.Rect,
            MemoryObject = () =>
                Kit.Picture(Surfaces.GoldPlate).Named("Memory").Size(10, 40).Pivoted(0, 0.5f).Left().Rect,
        };
        return Kit.Plate(DebugScreenKit.ContentWidth, RulerHeight)
            .Named("Ruler03D")
            .With(cells)
            .Rect.Add(Kit.Strong("DEBUG_TRAINING_3_RULER").Size(360, 36).Top(10), ruler);
    }
}
