/*
 * Create builds the whole scene under one root node: cameras, model, controls, and last the scene
 * component that ties them together. The templates deposited by the entering state are registered
 * with the model before that component is attached, because its OnCreate instantiates one skeleton
 * from each entry of the model's prefab list. The controls' change events are then routed to the
 * scene's handlers, which swap skeletons, play animations and rescale.
 */
using Client.DataModel;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.RigTest;

// The skeletons before a camera of their own, and over them the two sliders, the animation list and the way back.
public sealed partial class SceneRigTest
{
    private const float MinScale = 0.05f;
    private const float MaxScale = 0.13f;

    /// <summary>
    /// Half the height, in world units, that the skeletons' camera sees. A skeleton stands up to two units tall, on
    /// the ground at 0, and moves down as it grows; the largest scale still stands clear of the controls.
    /// </summary>
    private const float ViewHalfHeight = 1;

    /// <summary>
    /// With a half height of 1 the camera sees from y = -1.55 to 0.45. At the largest scale, 0.13,
    /// a skeleton's origin is moved to (0.13 - 0.1) * -20 = -0.6.
    /// </summary>
    private const float ViewCentreY = -0.55f;

    private const float ControlWidth = 520;
    /// <summary>
    /// Becomes the culling mask 1 &lt;&lt; 0 = 1, so the skeletons' camera draws this layer alone;
    /// the canvases are put on Layer1 and UILayer.
    /// </summary>
    private const int SkeletonLayer = 0;

    private SceneRigTest(ModelRigTest model, Slider index, Dropdown anime, Slider scale)
    {
        Model = model;
        (_sliderIndex, _dropdownAnime, _sliderScale) = (index, anime, scale);
    }

    public static SceneRigTest Create()
    {
        var root = new Node(SceneName);
        var background = Kit.BackdropCamera("BackgroundCamera");
        var view = new Node("SkeletonCamera").Attach(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = ViewHalfHeight,
                Near = -10,
                Far = 10,
                Depth = 5,
                CullingMask = 1 << SkeletonLayer,
                ClearMode = ClearMode.Depth,
            }
        );
        view.Node.LocalPosition = new Vector3(0, ViewCentreY, 0);
        var uiCamera = Kit.UICamera();
        var model = root.Attach(
            new ModelRigTest
            {
                MainCamera = view,
                UICamera = uiCamera,
                RootTask = root.Attach(new TaskManager { ShouldDestroy = true }),
            }
        );
        // Without a deposit, or with one of another type, the list is empty: the scene still
        // opens, with no skeleton and only "none" to choose.
        var templates = GameData.DrawOutSceneData(TemplatesAddress) as List<Template> ?? [];
        templates.ForEach(template => model.AddPrefab(template, template.Name));
        model.SyncPrefabs();

        // Four templates give the range 0 to 3; with none, Math.Max holds the upper end at 0
        // instead of -1.
        var index = Kit.Slider(0, Math.Max(0, templates.Count - 1), wholeNumbers: true).Named("Index");
        var anime = Kit.Dropdown().Named("Animation");
        var scale = Kit.Slider(MinScale, MaxScale).Named("Scale");
        var backdrop = Canvas.Create("Backdrop", camera: background).OnLayer(GameHelper.Layer1);
        backdrop.Node.Add(Kit.Backdrop());
        var canvas = Canvas.Create("Controls", camera: uiCamera).OnLayer(GameHelper.UILayer);
        root.Add(background, view.Node, uiCamera, backdrop.Node, canvas.Node);

        var scene = root.Attach(new SceneRigTest(model, index, anime, scale));
        // The handlers read the value from the control itself, so the event's argument is dropped.
        // They are hooked up only here because they need the finished scene.
        index.Changed += _ => scene.OnIndexSliderValueChanged(index);
        anime.Changed += _ => scene.OnAnimeDropdownValueChanged(anime);
        scale.Changed += _ => scene.OnScaleSliderValueChanged(scale);
        // Matches the 0.1 that the scene's own scale starts from, the point at which the downward
        // shift is zero.
        scale.Value = SetupScale;
        canvas.Node.Add(
            Kit.Ribbon(Kit.Heading("DEBUG_RIG_TEST", 36), ControlWidth).Top(36),
            Kit.Panel(ControlWidth + 40, 300)
                .Bottom(140)
                .Rect.Add(
                    Kit.Column(spacing: 10)
                        .Wide(ControlWidth)
                        .Top(24)
                        .Add(
                            Kit.Caption("DEBUG_RIG_SKELETON").Size(ControlWidth, 28),
                            index.Wide(ControlWidth),
                            anime.Wide(ControlWidth),
                            Kit.Caption("DEBUG_RIG_SCALE").Size(ControlWidth, 28),
                            scale.Wide(ControlWidth)
                        )
                ),
            Kit.Button("DEBUG_SCREEN_EXIT")
                .Named("Exit")
                .Size(Theme.ButtonWidth, Theme.ButtonHeight)
                .Bottom(36)
                .Sends(() => SharedStateDelegates.PushStateTransition(scene.Fsm, SceneNames.DebugMenu))
        );
        return scene;
    }
}
