using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>
/// What the three viewers share: a model area on the menu's task tree whose tap becomes the tick's input, the name of
/// the first button clicked before the idle state reads it, and a canvas that fades and slides.
/// </summary>
public abstract class DebugViewerLayer : DebugLayerBase
{
    public const string ExitButton = "Exit";

    /// <summary>A viewer lies over the menu that opened it, even when the menu is shown again after it.</summary>
    protected const int ViewerOrder = 100;

    public LayerDebugTopButtonId ClickedId { get; private set; }

    public TaskModelArea ModelArea { get; protected set; } = null!;

    /// <summary>Set by the model area's tap until the end of the tick.</summary>
    public bool ModelTapped { get; set; }

    /// <summary>The button clicked since the idle state last ran; the first click wins.</summary>
    public string ButtonName { get; set; } = "";

    public override void SetModel(SceneModel? model)
    {
        if (Model is not null)
        {
            TaskNode.Remove(ModelArea);
        }
        base.SetModel(model);
        if (Model is not null)
        {
            ModelArea.Layer = this;
            Model.RootTask.Append(ModelArea);
            CanvasLayer.Camera = Model.UICamera;
        }
    }

    public override void Reset()
    {
        base.Reset();
        GameHelper.SetActive(Node, false);
        SetModel(null);
        ReleaseGesture();
    }

    public override void OnTickFrame()
    {
        DoInput();
        base.OnTickFrame();
        ClickedId = LayerDebugTopButtonId.None;
        ModelTapped = false;
    }

    public void OnButtonClicked(string value)
    {
        if (ButtonName.Length == 0)
        {
            ButtonName = value;
        }
    }

    public void OnTap() => ModelTapped = true;

    /// <summary>Finished gestures go back; a tap on the model area, or else new gestures, are taken while interactable.</summary>
    protected override void DoInput()
    {
        ReleaseGesture();
        if (!Interactable)
        {
            ClickedId = LayerDebugTopButtonId.None;
        }
        else if (TakeBackKey())
        {
            OnButtonClicked(ExitButton);
        }
        else if (ClickedId == LayerDebugTopButtonId.None)
        {
            if (ModelTapped)
            {
                ClickedId = LayerDebugTopButtonId.ModelTap;
            }
            else
            {
                CaptureGesture();
            }
        }
    }

    /// <summary>Makes the viewer's canvas with its group and its overlay, on a painted backdrop under the title.</summary>
    protected Canvas CreateCanvas(string name, string titleId, params IEnumerable<IPart> parts)
    {
        CanvasLayer = Canvas.Create(name, ViewerOrder).OnLayer(GameHelper.UILayer);
        CanvasGroup = CanvasLayer.Node.Attach<CanvasGroup>();
        Overlay = Kit.Group("Overlay").Fill();
        CanvasLayer.Add(
            Overlay.Add([
                Kit.Backdrop(),
                Kit.Motes(Theme.Arcane),
                Kit.Title(titleId, size: 44).Size(ViewerKit.RowWidth, 64).Top(24),
                .. parts,
                ViewerKit.ExitButton(OnButtonClicked).Bottom(24),
            ])
        );
        return CanvasLayer;
    }

    /// <summary>Makes the model area over the given rectangle, turning the given parent.</summary>
    protected T WithModelArea<T>(T area, Node? evokerParent)
        where T : IPart
    {
        ModelArea = area.Node.Attach(new TaskModelArea { EvokerParent = evokerParent });
        ModelArea.Tapped += OnTap;
        return area;
    }
}
