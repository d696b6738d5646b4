using Client.Tutorial;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>Holds the overlay and the scripts of the two tutorial battles, and starts the one that is being played.</summary>
public sealed class LayerTutorial : SceneLayer<ModelBattle>
{
    private const int CanvasOrder = 25000;
    private const float DialogY = 250;

    /// <summary>The cameras that serve the layer until it is given the battle's.</summary>
    public Camera[] DetachCameras { get; private set; } = [];

    public TutorialStream TutorialStream { get; private set; } = null!;

    /// <summary>The scripts of the first and the second battle.</summary>
    public TutorialData[] TutorialDatas { get; private set; } = [];

    public static IPart Create(LayoutContext context)
    {
        var layer = new Node("Tutorial").Attach<LayerTutorial>();
        var camera = Kit.UICamera();
        var canvas = Canvas.Create("Root", CanvasOrder, camera).Set(canvas => canvas.SortingLayer = GameHelper.Layer4);
        var guide = DragGuide.Create();
        layer.DetachCameras = [camera];
        layer.TutorialStream = TutorialStream.Create(DialogY);
        layer.TutorialDatas = [Script(TutorialScript.FirstBattle), Script(TutorialScript.SecondBattle)];
        return layer.Add(camera, canvas.Add(guide, layer.TutorialStream));

        TutorialData Script(Func<TutorialData, Node, List<TutorialRecord>> write) =>
            layer.Node.Attach(new TutorialData(guide)).Set(data => data.Records = write(data, canvas.Node));
    }

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize([]);
        var model = argv?.FirstOrDefault() as ModelBattle;
        foreach (var canvas in Node.GetAllInChildren<Canvas>(includeInactive: true))
        {
            if (DetachCameras.Contains(canvas.Camera))
            {
                canvas.Camera = model?.UICamera;
            }
        }
        Array.ForEach(DetachCameras, camera => camera.Node.Destroy());
        DetachCameras = [];

        if (model is not null)
        {
            SetModel(model);
        }
        Node.SetActive(true);
        Fsm.Init(SharedStateDelegates.StateInfiniteLoop);
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
    }

    public override void SetModel(SceneModel? model)
    {
        base.SetModel(model);
        if (Model is null)
        {
            return;
        }

        Model.TutorialStream = TutorialStream;
        if (Model.InTutorial)
        {
            TutorialDatas[Model.Is1stTutorial ? 0 : 1].Setup(Model, TutorialStream);
        }
        else
        {
            TutorialStream.Node.SetActive(false);
        }
    }
}
