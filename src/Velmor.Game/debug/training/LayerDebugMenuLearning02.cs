/*
 * Lays out three panels, one above another, each with a stage and the buttons that drive its
 * mover. The movers are created first, because the button callbacks capture them. A click does no
 * more than call the mover's OnClickButton. The first mover gets its one image up front, while the
 * other two get functions that build images on demand.
 */
namespace Client.Scenes.DebugMenu.Learning;

/// <summary>Exercise 2: images moved by states, one second a move.</summary>
public sealed class LayerDebugMenuLearning02 : ExerciseLayer
{
    public const string SceneName = "DebugMenu_Learning02";

    private const float PanelHeight = 262;
    private const float StageWidth = 300;
    private const float ImageSize = 56;
    private const float ButtonWidth = 200;

    public static LayerDebugMenuLearning02 Create(LayoutContext context) =>
        DebugScreenKit.Create<LayerDebugMenuLearning02>(
            context.Name,
            "DEBUG_TRAINING_2",
            DebugScreenKit.InnerSortOrder,
            (_, root) =>
            {
                var a = new Learning02A { MoveImage = Gem(Theme.Own) };
                // A function rather than an image, so each call yields a new gem.
                var b = new Learning02B { PrefabImage = () => Gem(Theme.Good) };
                var c = new Learning02C();
                var colours = new Queue<Color>([Theme.Opponent, Theme.Gold, Theme.Own, Theme.Arcane]);
                // The first four calls take the queue's colours in order, from Opponent to Arcane;
                // from the fifth call on the queue is empty and the gem is gold. Without the count
                // check Dequeue would throw on the empty queue.
                c.PrefabImage = () => Gem(colours.Count > 0 ? colours.Dequeue() : Theme.Gold);
                root.Add(
                    Kit.Column(spacing: 14)
                        .Wide(DebugScreenKit.ContentWidth)
                        .Top(116)
                        .Add(
                            Panel("Mover02A", a, a.MoveImage, Button("DEBUG_TRAINING_2_NEXT", "Next", a.OnClickButton)),
                            Panel(
                                "Mover02B",
                                b,
                                null,
                                Button("DEBUG_TRAINING_2_RIGHT", "Button0", () => b.OnClickButton(0)),
                                Button("DEBUG_TRAINING_2_LEFT", "Button1", () => b.OnClickButton(1))
                            ),
                            Panel(
                                "Mover02C",
                                c,
                                null,
                                Button("DEBUG_TRAINING_2_CLOCKWISE", "Turn0", () => c.OnClickButton(0)),
                                Button("DEBUG_TRAINING_2_COUNTER", "Turn1", () => c.OnClickButton(1))
                            )
                        )
                );
            }
        );

    private static Rect Gem(Color colour) =>
        Kit.Picture(Surfaces.Disc).Named("Gem").Tinted(colour).Size(ImageSize).Rect;

    private static Button Button(string textId, string name, Action clicked) =>
        Kit.Button(textId).Named(name).Size(ButtonWidth, Theme.ButtonHeight).Sends(clicked);

    /// <summary>A panel: the stage on which the mover's images move, and its buttons beside it.</summary>
    private static Rect Panel(string name, Component mover, Rect? image, params Button[] buttons)
    {
        // The mover sits on the stage, not on the outer plate. An image that is passed in becomes
        // a child of the stage; with null the stage starts without one.
        var stage = Kit.Well(StageWidth, PanelHeight - 24).Named("Stage").Left(12).With(mover);
        if (image is not null)
        {
            stage.Rect.Add(image);
        }
        return Kit.Plate(DebugScreenKit.ContentWidth, PanelHeight)
            .Named(name)
            .Rect.Add(stage, Kit.Column(spacing: Theme.Gap).Size(ButtonWidth, PanelHeight).Right(18).Add(buttons));
    }
}
