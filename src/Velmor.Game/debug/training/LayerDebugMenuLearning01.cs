/*
 * Sets up the first exercise's screen: a task tree on the root and, below the note, a column of
 * three panels. Row builds a panel and hands back its labels through an out parameter, so that the
 * component attached to that panel can be given them in the same expression. From then on the
 * components count on their own frames.
 */
using Kavo.Process;

namespace Client.Scenes.DebugMenu.Learning;

/// <summary>Exercise 1: three ways of counting once a second, side by side.</summary>
public sealed class LayerDebugMenuLearning01 : ExerciseLayer
{
    public const string SceneName = "DebugMenu_Learning01";

    private const float RowHeight = 150;

    public static LayerDebugMenuLearning01 Create(LayoutContext context) =>
        DebugScreenKit.Create<LayerDebugMenuLearning01>(
            context.Name,
            "DEBUG_TRAINING_1",
            DebugScreenKit.InnerSortOrder,
            (_, root) =>
            {
                // The tree is handed to Learning01C alone, which appends its task to it and ticks
                // it from its own frame.
                var tree = root.Attach(new TaskManager());
                root.Add(
                    DebugScreenKit.Note("DEBUG_TRAINING_1_NOTE"),
                    Kit.Column(spacing: 24)
                        .Wide(DebugScreenKit.ContentWidth)
                        .Top(220)
                        .Add(
                            Row("DEBUG_TRAINING_1A", out var a).With(new Learning01A { TextA = a[0] }),
                            Row("DEBUG_TRAINING_1B", out var b).With(new Learning01B { TextA = b[0], TextB = b[1] }),
                            Row("DEBUG_TRAINING_1C", out var c)
                                .With(
                                    new Learning01C
                                    {
                                        TextA = c[0],
                                        TextB = c[1],
                                        TextC = c[2],
                                        RootTask = tree,
                                    }
                                )
                        )
                );
            }
        );

    /// <summary>A panel with a caption and one counter for each way that its component counts.</summary>
    private static Rect Row(string textId, out Label[] counters)
    {
        // The last letter of the text id gives the number of labels: 'A' gives 1 and 'C' gives 'C'
        // - 'A' + 1 = 3. The callers index the array on that basis, so changing an id's last
        // letter changes what they may read.
        var ways = textId[^1] - 'A' + 1;
        counters = [.. Enumerable.Range(0, ways).Select(way => Kit.Title(size: 48).Named($"Count{way}").Size(150, 64))];
        return Kit.Plate(DebugScreenKit.ContentWidth, RowHeight)
            .Named(textId)
            .Rect.Add(
                Kit.Strong(textId).AlignLeft().Size(DebugScreenKit.ContentWidth - 48, 36).Top(16),
                Kit.Row(spacing: 24).Size(DebugScreenKit.ContentWidth - 48, 64).Bottom(20).Add(counters)
            );
    }
}
