/*
 * Fades a banner in and out that names the current placement step and gives the instruction in
 * Japanese, with a localized hint below. It holds no state of its own about the step: OnFrame asks
 * the handler given to SetVisibleStateHandler, moves the alpha towards 0 or 1, and fills the three
 * labels from TextsOf. Until a handler is set, NothingVisible keeps the banner hidden.
 */
using Client.DataModel;
using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.Battle;

/// <summary>The banner that names the placement under way, and tells the player what to do.</summary>
public sealed class UIPhaseInfo : Component, IModelReceptor<ModelBattle>
{
    /// <summary>
    /// Alpha per second, so a whole fade takes a quarter of a second.
    /// </summary>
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

    /// <summary>Says the same in the language of the text table.</summary>
    public Label LabelHint { get; private set; } = null!;

    public ModelBattle? Model { get; private set; }
    /// <summary>
    /// Never null: it starts as NothingVisible, and SetVisibleStateHandler puts that back when it
    /// is given null. OnFrame can thus call it without a test.
    /// </summary>
    public Func<VisibleState> VSHandler { get; private set; } = NothingVisible;

    public static UIPhaseInfo Create()
    {
        // The canvas group sits on the outer node and Body below it, so alpha fades the whole
        // banner while Body alone is switched on and off.
        var info = Kit.Group("PhaseInfo").Size(Screen.Width, 88).Attach<UIPhaseInfo>();
        info.CanvasGroup = info.Node.Attach(new CanvasGroup { Alpha = 0 });
        info.Body = Kit.Picture(StagingArt.Band)
            .Tinted(Theme.Arcane)
            .Fill(x: -110)
            .Add(
                info.LabelCaption = Kit.Heading(size: 25).Named("Caption").Wide(164).At(-228, 17),
                info.LabelDescription = Kit.Caption().Named("Description").Wide(456).At(86, 16),
                info.LabelHint = Kit.Strong(size: 24).Named("Hint").Wide(600).At(0, -17)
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
        // Comes before the lines below, which use the new alpha: the body is switched on in the
        // same frame in which the fade begins, and off in the one in which it reaches 0.
        CanvasGroup.Alpha = Maths.MoveTowards(CanvasGroup.Alpha, target, FadeSpeed * Director.DeltaTime);
        Body.SetActive(CanvasGroup.Alpha > 0);
        (LabelCaption.Text, LabelDescription.Text, var hintId) = TextsOf(
            CanvasGroup.Alpha > 0 ? state : VisibleState.None
        );
        // When the state turns to None, the texts are cleared at once, and only the empty band is
        // seen fading out.
        LabelHint.Text = GameData.GetLocalizedText(hintId);
    }

    private static VisibleState NothingVisible() => VisibleState.None;

    /// <summary>
    /// Gives caption, description and the id of the hint, which OnFrame looks up in the text table.
    /// A state without a case of its own, None among them, gives three empty strings, so a new
    /// VisibleState needs a case here to show any words.
    /// </summary>
    private static (string Caption, string Description, string HintId) TextsOf(VisibleState state) =>
        state switch
        {
            VisibleState.Mulligan => ("手札交換", "交換したいカードをタップしてください。", "STAGING_HINT_MULLIGAN"),
            VisibleState.EvokeSet => (
                "エヴォーク",
                "【Ｌ】、【Ｒ】にカードをセットしてください。",
                "STAGING_HINT_EVOKE"
            ),
            VisibleState.InvokeSet => ("インヴォーク", "【Ｃ】にカードをセットしてください。", "STAGING_HINT_INVOKE"),
            _ => ("", "", ""),
        };
}
