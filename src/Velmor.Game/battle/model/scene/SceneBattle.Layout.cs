/*
 * Builds the node tree of the battle scene in code. Create puts the model, the scene, the relay
 * parts and the shared states on one root node, then adds the task manager, cameras, fade and
 * loading screen as children. It stores those children in the model, through which the rest of the
 * battle reaches them.
 */
using Client.Scenes.Matchmaker;
using Kavo.Networking;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

public sealed partial class SceneBattle
{
    /// <summary>Above the cards and the layers, and below the system's overlays.</summary>
    private const int LoadingOrder = 25000;

    public static IPart Create()
    {
        var root = new Node();
        var model = root.Attach<ModelBattle>();
        var scene = root.Attach(new SceneBattle { Model = model });
        // The view belongs on the model's own node, because the model's OnCreate looks there when
        // Peer is unset.
        root.With(new NetworkView()).With(new RelayNotifier(model));

        model.BattleStateDelegates = root.Attach(new StateBattle(model, scene));
        model.BattleCoroutines = root.Attach(new CoroutinesBattle(model));
        model.MatchmakerStateDelegates = root.Attach<StateMatchmaker>();
        model.Bundles.Add(ScenesArchive);
        model.Bundles.Add(PrefabsArchive);
        model.Bundles.Add(EffectsArchive);

        // Arguments are evaluated from left to right, so UICamera must be assigned before the fade
        // and the loading screen, which read it.
        return root.Add(
            model.RootTask = new Node("Tasks").Attach<TaskManager>(),
            model.MainCamera = CreateMainCamera(),
            model.UICamera = Kit.UICamera(),
            model.FadeController = FadeController.Create(model.UICamera),
            model.Loading = CreateLoading(model.UICamera).Node
        );
    }

    /// <summary>
    /// This camera draws only the layers in CullingMask, so an object on another layer stays
    /// invisible to it.
    /// </summary>
    private static Camera CreateMainCamera() =>
        new Node("MainCamera").Attach(
            new Camera
            {
                FieldOfView = 32,
                Far = 400,
                CullingMask = GameHelper.DefaultLayerMask | GameHelper.Layer3Mask | GameHelper.Layer4Mask,
                BackgroundColor = Theme.Night,
            }
        );

    private static Canvas CreateLoading(Camera camera) =>
        Canvas
            .Create("Loading", LoadingOrder, camera)
            .Set(canvas => canvas.SortingLayer = GameHelper.Layer4)
            .Add(
                Kit.Backdrop(),
                Kit.Glow(Theme.Arcane, 620).Faded(0.35f),
                Kit.Sigil(Theme.Gold, 460, degreesPerSecond: 14),
                Kit.Glow(Theme.BrightGold, 160),
                Kit.Heading("BATTLE_LOADING").Golden().Wide(560).CenterY(-300)
            );
}
