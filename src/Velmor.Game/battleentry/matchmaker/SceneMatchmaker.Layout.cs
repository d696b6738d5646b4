/*
 * Assembles the matchmaker scene as a node tree and returns its component already wired. The
 * cameras and canvas come first, then the network view and the model on the root, then the panels,
 * which share one state component. OnEnter later pushes the select-mode panel stored here, and
 * OnRemoteCall answers the network view.
 */
using Kavo.Foundation;
using Kavo.Networking;
using Kavo.Utility;

namespace Client.Scenes.Matchmaker;

// The scene's content: a backdrop, the four panels (hidden until pushed), the relay states, and the scene's own view.
public sealed partial class SceneMatchmaker
{
    /// <summary>The view of the scene itself, the same on every client.</summary>
    public const int SceneViewId = 1;

    public static SceneMatchmaker Create()
    {
        var root = new Node(SceneNames.Matchmaker);
        var scene = root.Attach<SceneMatchmaker>();
        var backdropCamera = Kit.BackdropCamera("BackgroundCamera");
        var uiCamera = Kit.UICamera();
        var canvas = Canvas.Create(SceneNames.Matchmaker, 0, uiCamera).OnLayer(GameHelper.UILayer);
        root.Add(backdropCamera, uiCamera, canvas.Node);

        var peer = root.Attach(new NetworkView { ViewId = SceneViewId });
        peer.Called += scene.OnRemoteCall;
        scene.Model = root.Attach(new ModelMatchmaker { MainCamera = backdropCamera, UICamera = uiCamera });
        // InstantiatePlayerBanner asks the model for the template by this same name and shows no
        // banner when it gets none.
        scene.Model.AddPrefab(PlayerBanner.Template(), PlayerBanner.TemplateName);

        var sceneState = root.Attach<StateMatchmaker>();
        var backstage = PanelBackstage.Create(sceneState);
        var createRoom = PanelCreateRoom.Create(sceneState);
        var selectRoom = PanelSelectRoom.Create(sceneState);
        // Built last because it takes the other three panels as arguments, though it is added to
        // the canvas before them.
        scene._panelSelectMode = PanelSelectMode.Create(sceneState, createRoom, selectRoom, backstage);
        ((Rect)canvas.Node).Add(
            Kit.Backdrop(),
            Kit.Motes(Theme.Arcane),
            scene._panelSelectMode.Node,
            createRoom.Node,
            selectRoom.Node,
            backstage.Node
        );
        return scene;
    }
}
