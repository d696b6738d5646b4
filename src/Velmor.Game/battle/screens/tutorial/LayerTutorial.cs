/*
 * Builds the tutorial overlay with both scripts, then sets up the script that the battle needs.
 * Create runs first and fills the properties; Initialize passes the model to the base, whose
 * SetModel calls Register, and that either sets up a script or hides the stream.
 */
using Client.Tutorial;

namespace Client.Scenes.Battle;

/// <summary>Holds the overlay and the scripts of the two tutorial battles, and starts the one that is being played.</summary>
public sealed class LayerTutorial : StagingLayer
{
    private const float DialogY = 62;

    public TutorialStream TutorialStream { get; private set; } = null!;

    /// <summary>The scripts of the first and the second battle.</summary>
    public TutorialData[] TutorialDatas { get; private set; } = [];

    public static IPart Create(LayoutContext context)
    {
        var layer = new Node("Tutorial").Attach<LayerTutorial>();
        var camera = Kit.UICamera();
        var canvas = BattleOrder.CanvasAt(BattleOrder.Tutorial, "Root", camera);
        var guide = DragGuide.Create();
        layer.DetachCameras = [camera];
        layer.TutorialStream = TutorialStream.Create(DialogY);
        CursorOpening.Open(layer.TutorialStream);
        // The order counts, as Register takes index 0 for the first tutorial and index 1
        // otherwise.
        layer.TutorialDatas = [Script(TutorialScript.FirstBattle), Script(TutorialScript.SecondBattle)];
        return layer.Add(camera, canvas.Add(guide, layer.TutorialStream));

        // The data is attached before its records are written, because the records hold its own
        // methods as handlers and their cursor anchors go onto the canvas.
        TutorialData Script(Func<TutorialData, Node, List<TutorialRecord>> write) =>
            layer.Node.Attach(new TutorialData(guide)).Set(data => data.Records = write(data, canvas.Node));
    }

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        Fsm.Init(StateStay_);
    }

    protected override void Register()
    {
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
