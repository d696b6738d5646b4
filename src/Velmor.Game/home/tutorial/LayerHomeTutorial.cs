using Client.Tutorial;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Home;

/// <summary>The overlay over the home top during the last steps of the tutorial; it starts the script of the stored step.</summary>
public sealed class LayerHomeTutorial : HomeLayerBase
{
    public TutorialStream TutorialStream { get; private set; } = null!;

    /// <summary>The scripts of steps 6, 7 and 8.</summary>
    public HomeTutorialData[] TutorialDatas { get; private set; } = [];

    public Rect[] Locators { get; private set; } = [];

    /// <summary>Above the dialogs that the tutorial shows as pictures, so that its words dim them, not they its words.</summary>
    protected override int SortOrder => HomeOrder.AbovePopups;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        CanvasGroup.Alpha = 1;
        Interactable = true;
        Sm.Init(StateStay_);
    }

    public override void SetModel(SceneModel? model)
    {
        base.SetModel(model);
        if (Model is not { } home)
        {
            return;
        }

        var top = SceneHelper.FindComponentByName<LayerHomeTop>(LayerHomeTop.SceneName, LayerHomeTop.SceneName);
        PlaceLocators(top);
        var (grimoire, explanation, name) = (TutorialDatas[0], TutorialDatas[1], TutorialDatas[2]);
        grimoire.Records = top is null
            ? []
            : HomeTutorialScript.Grimoire(grimoire, top.AnalyzingSlots[0].Node, explanation);
        explanation.Records = HomeTutorialScript.Explanation(explanation, name);
        name.Records = HomeTutorialScript.InputName(name);

        TutorialStream.Node.SetActive(ModelHome.InTutorial);
        var step =
            ModelHome.IsGrimoireTutorial ? 0
            : ModelHome.IsDialogTutorial ? 1
            : ModelHome.IsInputNameTutorial ? 2
            : -1;
        if (step >= 0)
        {
            TutorialDatas[step].Setup(home, TutorialStream);
        }
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
    }

    protected override void Build(Rect root, LayoutContext context)
    {
        TutorialStream = TutorialStream.Create(dialogY: 0);
        Locators =
        [
            .. HomeTutorialScript.LocatorTargets.Select(name => Kit.Group($"Locator{name}").Size(Theme.TouchSize)),
        ];
        root.Add(Locators);
        root.Add(TutorialStream);
        TutorialDatas = [.. Enumerable.Range(0, 3).Select(step => StepData(root, step))];
    }

    /// <summary>The data of a step, on a node of its own, by which the step before hands the overlay to it.</summary>
    private HomeTutorialData StepData(Rect root, int step)
    {
        var node = Kit.Group($"Step{step}");
        root.Add(node);
        return node.Attach(
            new HomeTutorialData
            {
                Layer = this,
                Locators = Locators,
                TutorialDialog = TutorialStream.Base.Rect,
            }
        );
    }

    /// <summary>Puts each locator over the element of the home top that it names.</summary>
    private void PlaceLocators(LayerHomeTop? top)
    {
        foreach (var (i, name) in HomeTutorialScript.LocatorTargets.Index())
        {
            var target = top?.Node.FindDescendant(name) ?? ModelHome.Instance?.MenuButtons.Node.FindDescendant(name);
            target ??= name == "MenuBar" ? ModelHome.Instance?.MenuButtons.Node : null;
            if (target is not null)
            {
                Locators[i].Position = target.Position;
            }
        }
    }

    private static StateStackResult StateStay_(StateStack sm) => StateStackResult.Yield;
}
