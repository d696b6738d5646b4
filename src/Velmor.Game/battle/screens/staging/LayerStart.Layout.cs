/*
 * Builds the opening's node with its layer, whose stage must be set before Reset touches it.
 */
namespace Client.Scenes.Battle;

public sealed partial class LayerStart
{
    public static IPart Create()
    {
        var root = new Node("Start");
        var layer = root.Attach<LayerStart>();
        layer.Stage = new OpeningStage(BattleOrder.CanvasAt(BattleOrder.Opening, "Canvas"));
        root.Add(layer.Stage.Parts);
        return root;
    }
}
