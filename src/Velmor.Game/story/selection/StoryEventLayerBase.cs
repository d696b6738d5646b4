using Kavo.Process;

namespace Client.Scenes.Home.Story;

/// <summary>
/// An event screen hosted by the story top: one scrolling list of rows, a press on which carries the row's id. It opens
/// with its set-up and a fade-in.
/// </summary>
public abstract class StoryEventLayerBase : StoryLayerBase
{
    public CirculationScroller CirculationScroll { get; } = new();

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        PushOpening(StateIdle_, StateInit_);
    }

    public override void Reset()
    {
        CirculationScroll.DestroyItems();
        base.Reset();
    }

    public void OnChapterButtonClicked(long id)
    {
        if (TakeRowClick())
        {
            KeepRowClick(id);
        }
    }

    protected override void TickWidgets() => CirculationScroll.UpdateScroll();

    /// <summary>Keeps the id of the row pressed in this tick.</summary>
    protected abstract void KeepRowClick(long id);

    protected abstract StateStackResult StateInit_(StateStack sm);

    protected abstract StateStackResult StateIdle_(StateStack sm);
}
