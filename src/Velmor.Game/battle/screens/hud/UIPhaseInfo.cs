using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.Battle;

/// <summary>The banner that names the placement under way, and tells the player what to do.</summary>
public sealed class UIPhaseInfo : Component, IModelReceptor<ModelBattle>
{
    private const float FadeSpeed = 4;

    public enum VisibleState
    {
        None,
        Mulligan,
        EvokeSet,
        InvokeSet,
    }

    public Node Body { get; private set; } = null!;
    public CanvasGroup CanvasGroup { get; private set; } = null!;
    public Label LabelCaption { get; private set; } = null!;
    public Label LabelDescription { get; private set; } = null!;
    public ModelBattle? Model { get; private set; }
    public Func<VisibleState> VSHandler { get; private set; } = NothingVisible;

    public static UIPhaseInfo Create()
    {
        var info = Kit.Group("PhaseInfo").Size(Screen.Width, 120).Attach<UIPhaseInfo>();
        info.CanvasGroup = info.Node.Attach(new CanvasGroup { Alpha = 0 });
        info.Body = Kit.Picture(StagingArt.Band)
            .Tinted(Theme.Arcane)
            .Fill(x: -20, y: 8)
            .Add(
                info.LabelCaption = Kit.Heading().Named("Caption").At(0, 18),
                info.LabelDescription = Kit.Text(size: 22).Named("Description").Wide(580).At(0, -23)
            )
            .Hidden()
            .Node;
        return info.Add(info.Body);
    }

    public void SetModel(ModelBattle? model) => Model = model;

    public void SetVisibleStateHandler(Func<VisibleState>? handler) => VSHandler = handler ?? NothingVisible;

    protected override void OnFrame()
    {
        var state = VSHandler();
        var target = state == VisibleState.None ? 0 : 1;
        CanvasGroup.Alpha = Maths.MoveTowards(CanvasGroup.Alpha, target, FadeSpeed * Director.DeltaTime);
        Body.SetActive(CanvasGroup.Alpha > 0);
        (LabelCaption.Text, LabelDescription.Text) = TextsOf(CanvasGroup.Alpha > 0 ? state : VisibleState.None);
    }

    private static VisibleState NothingVisible() => VisibleState.None;

    private static (string Caption, string Description) TextsOf(VisibleState state) =>
        state switch
        {
            VisibleState.Mulligan => ("手札交換", "交換したいカードをタップしてください。"),
            VisibleState.EvokeSet => ("エヴォーク", "【Ｌ】、【Ｒ】にカードをセットしてください。"),
            VisibleState.InvokeSet => ("インヴォーク", "【Ｃ】にカードをセットしてください。"),
            _ => ("", ""),
        };
}
