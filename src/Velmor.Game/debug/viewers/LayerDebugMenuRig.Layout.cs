/*
 * Builds the skeleton viewer's nodes: a stage with its camera, the canvas of dropdowns and staging
 * buttons, and the opening's own canvas above it. Create attaches the layer to a new root before
 * Build runs, as Build fills the layer's properties and binds its handlers. Those properties are
 * null until then, so Initialize and the stagings depend on Create having run. The dropdowns
 * report through change handlers, while the staging buttons send their name to OnButtonClicked for
 * the idle state to read.
 */
using Client.Scenes.Battle;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Viewer;

// The scene "DebugMenu_Skeleton": the rig on its stage before the field, the choices and the staging buttons.
public sealed partial class LayerDebugMenuRig
{
    public const string SceneName = "DebugMenu_Skeleton";

    private const float PanelHeight = 660;
    private const float ButtonWidth = 176;
    private const float GlowSize = 380;
    private const float GlowTop = 40;

    public Context Widgets { get; private set; } = null!;

    public DebugCharacter DebugCharacter { get; private set; } = null!;

    /// <summary>
    /// The model area turns this node, and the rig is instantiated under it. SetupPlayer also falls
    /// back to it when the field has no anchor for a player.
    /// </summary>
    public Node EvokerParent { get; private set; } = null!;

    private Camera ModelCamera { get; set; } = null!;

    /// <summary>The battle's opening, over the viewer while it plays.</summary>
    public OpeningStage Opening { get; private set; } = null!;

    public static LayerDebugMenuRig Create(LayoutContext context)
    {
        var layer = new Node(context.Name).Attach<LayerDebugMenuRig>();
        layer.Node.Add(layer.Build(context.Name));
        return layer;
    }

    /// <summary>
    /// The name serves twice: it names the node and is the value OnButtonClicked stores, so it has
    /// to equal one of the constants that HandleButton matches.
    /// </summary>
    private Button StagingButton(string name, string textId) =>
        Kit.Button(textId).Named(name).Size(ButtonWidth, Theme.TouchSize).Sends(OnButtonClicked, name);

    private Node Build(string name)
    {
        var stage = ViewerStage.ForRig("Rig");
        (ModelCamera, EvokerParent) = (stage.Camera, stage.EvokerParent);

        // The rig and the evoker stand on the battle's layer for evokers, the field on its own, as in a battle.
        ModelCamera.CullingMask = GameHelper.Layer3Mask | GameHelper.Layer4Mask;
        // The order is 100 + 1 = 101, one above the viewer's own canvas, so the opening covers it.
        Opening = new OpeningStage(Canvas.Create("Opening", ViewerOrder + 1).OnLayer(GameHelper.UILayer));
        Opening.CanvasNode.SetActive(false);

        var (rigs, clips, fields, evokers, costumes) = (
            Kit.Dropdown(),
            Kit.Dropdown(),
            Kit.Dropdown(),
            Kit.Dropdown(),
            Kit.Dropdown()
        );
        // No AnimationList is given: the clip dropdown here lists the rig's clips and reports to
        // this layer's OnAnimationChanged.
        DebugCharacter = new DebugCharacter
        {
            CharacterList = evokers,
            CostumeList = costumes,
            ModelLayer = GameHelper.Layer3,
        };

        var area = WithModelArea(Kit.Group("ModelArea").Size(420, 236).Top(96).Hittable(), EvokerParent);
        var status = Kit.Text().Named("Status").Tinted(Theme.QuietText).Size(ViewerKit.RowWidth, 30).Top(334);

        var column = Kit.Column(spacing: 4)
            .Wide(ViewerKit.RowWidth)
            .Add(
                ViewerKit.Choice("Rig", "DEBUG_RIG_CARD", rigs, OnRigChanged),
                ViewerKit.Choice("Clip", "DEBUG_RIG_CLIP", clips, OnAnimationChanged),
                ViewerKit.Choice("Field", "DEBUG_RIG_FIELD", fields, OnFieldChanged),
                ViewerKit.Choice("Evoker", "DEBUG_VIEWER_EVOKER", evokers, DebugCharacter.OnCharacterChanged),
                ViewerKit.Choice("Costume", "DEBUG_VIEWER_COSTUME", costumes, DebugCharacter.OnCostumeChanged),
                Kit.Row(spacing: 16)
                    .Size(ViewerKit.RowWidth, Theme.TouchSize)
                    .Add(
                        StagingButton(SkillButton, "DEBUG_RIG_SKILL"),
                        StagingButton(BattleStartButton, "DEBUG_RIG_BATTLE_START"),
                        StagingButton(InvokeButton, "DEBUG_RIG_INVOKE_BUTTON")
                    )
            );
        // One group holds the status and the panel, so that SetupField can hide both with a single
        // SetActive and ShutdownField can bring them back.
        var controls = Kit.Group("Controls")
            .Fill()
            .Add(status, ViewerKit.ControlPanel("DEBUG_RIG_CHOICES", PanelHeight, column).Bottom(112));
        Widgets = new Context(rigs, clips, fields, status, controls);

        var canvas = CreateCanvas(
            name,
            "DEBUG_TOOL_SKELETON",
            Kit.Glow(Theme.Arcane.WithAlpha(0.45f), GlowSize).Top(GlowTop),
            stage.Picture,
            area,
            controls
        );
        return new Node("Viewer").Add([stage.Root, canvas.Node, .. Opening.Parts]).With(DebugCharacter);
    }

    /// <summary>The viewer's controls.</summary>
    public sealed record Context(
        Dropdown RigList,
        Dropdown AnimationList,
        Dropdown FieldList,
        Label Status,
        Rect Controls
    );
}
