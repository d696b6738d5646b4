/*
 * Builds the character viewer's nodes in code. Create attaches the layer to a new root node, then
 * Build makes the stage, the dropdowns and the canvas and hangs them below it. Build also fills
 * ModelCamera, DebugCharacter and ModelArea, which Initialize and SetModel rely on, so the layer
 * has to come from Create before either is called.
 */
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Viewer;

// The scene "DebugMenu_Character": the evoker on its stage, the model area over it, and the three choices below.
public sealed partial class LayerDebugMenuCharacter
{
    public const string SceneName = "DebugMenu_Character";

    private const float PanelHeight = 420;
    private const float GlowSize = 520;
    private const float GlowTop = 90;

    public static LayerDebugMenuCharacter Create(LayoutContext context)
    {
        var layer = new Node(context.Name).Attach<LayerDebugMenuCharacter>();
        layer.Node.Add(layer.Build(context.Name));
        return layer;
    }

    private Node Build(string name)
    {
        var stage = ViewerStage.ForEvoker("Character");
        ModelCamera = stage.Camera;
        var characters = Kit.Dropdown();
        var costumes = Kit.Dropdown();
        var motions = Kit.Dropdown();
        // Made before the choices below, because their handlers are methods of this object;
        // binding them while the property is still null would throw.
        DebugCharacter = new DebugCharacter
        {
            CharacterList = characters,
            CostumeList = costumes,
            AnimationList = motions,
            EvokerParent = stage.EvokerParent,
        };

        // The area turns the same node that DebugCharacter was given as its EvokerParent.
        var area = WithModelArea(Kit.Group("ModelArea").Size(420, 560).Top(96).Hittable(), stage.EvokerParent);

        var column = Kit.Column(spacing: 10)
            .Wide(ViewerKit.RowWidth)
            .Add(
                ViewerKit.Choice("Character", "DEBUG_VIEWER_EVOKER", characters, DebugCharacter.OnCharacterChanged),
                ViewerKit.Choice("Costume", "DEBUG_VIEWER_COSTUME", costumes, DebugCharacter.OnCostumeChanged),
                ViewerKit.Choice("Motion", "DEBUG_VIEWER_MOTION", motions, DebugCharacter.OnAnimationChanged)
            );
        var canvas = CreateCanvas(
            name,
            "DEBUG_TOOL_CHARACTER",
            Kit.Glow(Theme.Arcane.WithAlpha(0.45f), GlowSize).Top(GlowTop),
            stage.Picture,
            area,
            ViewerKit.ControlPanel("DEBUG_VIEWER_CHOICES", PanelHeight, column).Bottom(112)
        );
        return new Node("Viewer").Add(stage.Root, canvas.Node).With(DebugCharacter);
    }
}
