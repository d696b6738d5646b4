/*
 * Runs a help topic's page, whose topic number comes in as an argument. StateInit_ fills in the
 * texts and creates an item for each question, then StateIdle_ acts on the clicks. Every question
 * sends the same button id, so the clicked item is kept beside it in _clickedHelp. Reset destroys
 * the items, as each opening creates its own.
 */
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home.Option;

/// <summary>A help topic's page: its introduction, and its questions, each of which opens to show its answer.</summary>
public sealed partial class LayerHomeSubHelp : OptionLayerBase<LayerHomeSubHelpButtonId>
{
    private UISubHelpItem? _clickedHelp;

    private enum InitPhase
    {
        Build,
        Top,
    }

    /// <summary>How long a question takes to open or close.</summary>
    public float TweenDuration { get; set; } = 0.2f;

    public int SelectMainId { get; private set; }
    public List<UISubHelpItem> UihelpList { get; } = [];

    protected override LayerHomeSubHelpButtonId BackKeyId => LayerHomeSubHelpButtonId.Close;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        SelectMainId = argv.Get<int>(1);
        PushOpening(StateIdle_, StateInit_);
    }

    public override void Reset()
    {
        base.Reset();
        // The nodes must go before the list is cleared, since the list is what finds them. Without
        // this the next opening would add its questions below the old ones.
        UihelpList.ForEach(item => item.Node.DestroyNow());
        UihelpList.Clear();
        ObjectViewFitScrollRect.CancelFitting();
    }

    public void OnHelpButtonClicked(UISubHelpItem help)
    {
        // The item is stored only if the click is accepted, so a refused click can't swap the
        // question that StateIdle_ is about to toggle.
        if (TakeClick(LayerHomeSubHelpButtonId.Help))
        {
            _clickedHelp = help;
        }
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        switch (sm.PhaseAs<InitPhase>())
        {
            case InitPhase.Build:
                // The work is split over two runs of the state: the first creates the questions,
                // and the next one scrolls to the top of the list that now holds them.
                sm.SetPhase(InitPhase.Top);
                Sounds.Popup.Play();
                MainTitleLabel.Text = Client.DataModel.GameData.GetLocalizedText(HelpTexts.TitleId(SelectMainId));
                MainDetailLabel.Text = HelpTexts.Paragraph(HelpTexts.DetailId(SelectMainId));
                InitScroll();
                break;
            default:
                ObjectViewFitScrollRect.SetVerticalNormalizedPosition(1);
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void InitScroll()
    {
        var width = QuestionWidth();
        // One number picks both the question's title and its answer, within the chosen topic.
        foreach (var question in HelpTexts.Numbered(q => HelpTexts.TitleId(SelectMainId, q)))
        {
            var item = UISubHelpItem.Create(width);
            ObjectViewFitScrollRect.Content.Add(item.Rect);
            // The item is declared inside the loop, so each handler keeps its own question rather
            // than the last one.
            item.Initialize(() => OnHelpButtonClicked(item));
            item.SetInfo(
                Client.DataModel.GameData.GetLocalizedText(HelpTexts.TitleId(SelectMainId, question)),
                HelpTexts.Paragraph(HelpTexts.DetailId(SelectMainId, question))
            );
            UihelpList.Add(item);
        }
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (ClickedId)
        {
            case LayerHomeSubHelpButtonId.Close:
                ObjectViewFitScrollRect.CancelFitting();
                PushStateClose(sm);
                break;
            // Without a stored item a Help click does nothing.
            case LayerHomeSubHelpButtonId.Help when _clickedHelp is { } help:
                Toggle(sm, help);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Opens a question and keeps it in view, or closes it; no click counts until it has moved.</summary>
    private void Toggle(StateStack sm, UISubHelpItem help)
    {
        if (help.IsOpen)
        {
            Sounds.Cancel.Play();
            ObjectViewFitScrollRect.CancelFitting();
        }
        else
        {
            Sounds.DecideSmall.Play();
            ObjectViewFitScrollRect.SetFitting(help.Rect);
        }
        // IsOpen is read above, before the tween starts. The wait lies on top of StateIdle_ for
        // the same time as the tween, 0.2 seconds by default, so a change of TweenDuration keeps
        // the two in step.
        help.StartRectTween(TweenDuration);
        SharedStateDelegates.PushStateWaitForSeconds(sm, TweenDuration);
    }
}
