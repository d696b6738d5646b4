/*
 * Runs the filter popup as a small state machine. Initialize queues the opening with StateInit_,
 * which takes the working copy and sets up the toggles, and StateIdle_, which then acts on clicks.
 * The button handlers only record a click in ClickedId, with the chosen value beside it;
 * StateIdle_ reads them during the tick, and OnTickFrame clears ClickedId at the end, so that one
 * click is not handled twice. After a change the toggles are redrawn from the filter's flags, not
 * from the click.
 */
using Client.DataModel;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home.Card;

/// <summary>
/// Narrows a card list by rarity, AF and element. It edits a copy of one of the home model's filters and writes the
/// copy back only when the player applies it.
/// </summary>
public sealed partial class LayerHomeCardFilter : HomeLayerBase
{
    public const string SceneName = "Home_CardFilter";

    /// <summary>
    /// Seconds, used for the opening and for the fade on both ways out.
    /// </summary>
    private const float PopSeconds = 0.15f;

    /// <summary>
    /// The grey of an element toggle that the deck's evoker cannot take: dim beside the others, yet light enough for
    /// its name to be read.
    /// </summary>
    private static readonly Color UnusableColor = new(0.62f, 0.62f, 0.62f, 1);

    /// <summary>
    /// The working copy, replaced by StateInit_ at each opening; toggles and Reset change only this
    /// object.
    /// </summary>
    public CardFilter CardFilter { get; private set; } = new();
    public LayerUseCardFilter LayerUseCardFilter { get; private set; }
    public UnitElement ViewElementId { get; private set; }
    public LayerCardFilterButtonId ClickedId { get; private set; }
    /// <summary>
    /// This value and the two below mean something only while ClickedId names their group; they are
    /// not cleared with it and keep the last choice.
    /// </summary>
    public UnitRarity ClickedRarityId { get; private set; }
    public AfFilterId ClickedAfFilterId { get; private set; }
    public UnitElement ClickedElementId { get; private set; }

    /// <summary>The home model's filter that this screen edits.</summary>
    public CardFilter TargetCardFilter
    {
        // The enum's number is the index into the model's list, so the model must be set before
        // either accessor is used.
        get => Model.CardFilterList[(int)LayerUseCardFilter];
        set => Model.CardFilterList[(int)LayerUseCardFilter] = value;
    }

    protected override int SortOrder => HomeOrder.Popup;

    /// <summary>After the host's model: which filter is edited, and the one element offered (or any).</summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        LayerUseCardFilter = argv.Get<LayerUseCardFilter>(1);
        ViewElementId = argv.Get<UnitElement>(2);
        // StateInit_ runs first and pulls itself off the stack, which leaves StateIdle_ to run
        // from then on.
        PushPopupOpening(StateIdle_, StateInit_, PopSeconds);
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
        Interactable = false;
    }

    public override void OnTickFrame()
    {
        // The order matters: DoInput may drop the click or turn the back button into one, the base
        // tick comes next, and only then is the click cleared. Clearing it earlier would hide it
        // from StateIdle_.
        DoInput();
        base.OnTickFrame();
        ClickedId = LayerCardFilterButtonId.None;
        Model?.ResetBarClicks();
    }

    public void OnButtonClicked(LayerCardFilterButtonId id)
    {
        // None is refused because it stands for no click.
        if (CanClick() && id != LayerCardFilterButtonId.None)
        {
            ClickedId = id;
        }
    }

    public void OnRarityFilterButtonClicked(UnitRarity id)
    {
        if (CanClick())
        {
            (ClickedId, ClickedRarityId) = (LayerCardFilterButtonId.RarityFilter, id);
        }
    }

    public void OnAfFilterButtonClicked(AfFilterId id)
    {
        if (CanClick())
        {
            (ClickedId, ClickedAfFilterId) = (LayerCardFilterButtonId.AfFilter, id);
        }
    }

    public void OnElementFilterButtonClicked(UnitElement id)
    {
        if (CanClick())
        {
            (ClickedId, ClickedElementId) = (LayerCardFilterButtonId.ElementFilter, id);
        }
    }

    protected override void DoInput()
    {
        // A click still pending when the screen is locked is dropped, so that it is not carried
        // out once input returns.
        if (!Interactable)
        {
            ClickedId = LayerCardFilterButtonId.None;
            Model?.ResetBarClicks();
        }
        else if (ClickedId == LayerCardFilterButtonId.None && TouchDispatcher.BackButtonTouched)
        {
            // The back button counts as Close only when no click is pending, so a tap on apply in
            // the same tick wins over it.
            ClickedId = LayerCardFilterButtonId.Close;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Starts fully transparent, so that nothing shows before the opening runs.
        CanvasGroup.Alpha = 0;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Array.ForEach(RarityFilterLabels, ModelHome.ClearGuiText);
    }

    /// <summary>
    /// The first click of a tick wins: if a rarity toggle and Reset are both hit before the tick
    /// ends, the second is ignored.
    /// </summary>
    private bool CanClick() => Interactable && ClickedId == LayerCardFilterButtonId.None;

    private StateStackResult StateInit_(StateStack sm)
    {
        // Copied so that toggling does not touch the model's filter; Close can then simply leave
        // without undoing anything.
        CardFilter = TargetCardFilter.Copy();
        Sounds.Popup.Play();
        // The all-values and Generic toggles lie outside this range and stay usable whatever
        // element is offered. With ViewElementId at Wind, the other elements in the range are
        // disabled and greyed; with Any, none is. Both outcomes are written, so an earlier opening
        // leaves no trace.
        for (var element = UnitElement.Wind; element <= UnitElement.Earth; element++)
        {
            var isUsable = ViewElementId == UnitElement.Any || ViewElementId == element;
            var button = ElementFilterButtons[(int)element];
            button.Interactable = isUsable;
            ElementFilterSwitchImages[(int)element].Image?.Color = isUsable ? Color.White : UnusableColor;
            ElementEmblems[(int)element]?.Color = isUsable ? Color.White : Theme.DisabledTint;
        }
        RefreshAll();
        // When the filter edited is the one for requests, Gold and Legend cannot be chosen.
        var canChooseRare = LayerUseCardFilter != LayerUseCardFilter.Request;
        RarityFilterButtons[(int)UnitRarity.Gold].Interactable = canChooseRare;
        RarityFilterButtons[(int)UnitRarity.Legend].Interactable = canChooseRare;
        // Takes this state off the stack, so that the setup is done once and not on each tick.
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (ClickedId)
        {
            case LayerCardFilterButtonId.RarityFilter:
                Sounds.DecideSmall.Play();
                // The enum's number is passed as it stands, 0 being the all-values toggle. The
                // group is then redrawn from the filter's own flags, so the toggles show what the
                // filter holds after the change.
                CardFilter.SetRarityFilter((int)ClickedRarityId);
                RefreshGroup(CardFilter.RarityFilterReadOnly, RarityFilterSwitchImages, RarityFilterLabels);
                break;
            case LayerCardFilterButtonId.AfFilter:
                Sounds.DecideSmall.Play();
                CardFilter.SetAfFilter((int)ClickedAfFilterId);
                RefreshGroup(CardFilter.AfFilterReadOnly, AfFilterSwitchImages, AfFilterLabels);
                break;
            case LayerCardFilterButtonId.ElementFilter:
                Sounds.DecideSmall.Play();
                CardFilter.SetElementFilter((int)ClickedElementId);
                RefreshGroup(CardFilter.ElementFilterReadOnly, ElementFilterSwitchImages, ElementFilterLabels);
                break;
            case LayerCardFilterButtonId.Sort:
                Sounds.DecideSmall.Play();
                // Stores a fresh copy, so that the model does not share an object with this
                // screen.
                TargetCardFilter = CardFilter.Copy();
                PushStateAlphaOut(sm, PopSeconds, isPullLayer: true);
                break;
            case LayerCardFilterButtonId.Reset:
                Sounds.DecideSmall.Play();
                // Clears only the working copy; the model's filter stays as it was until Sort is
                // clicked.
                CardFilter.Clear();
                RefreshAll();
                break;
            case LayerCardFilterButtonId.Close:
                Sounds.Cancel.Play();
                // Leaves without writing to TargetCardFilter, so the choices made since the
                // opening are lost.
                PushStateAlphaOut(sm, PopSeconds, isPullLayer: true);
                break;
        }
        return StateStackResult.Yield;
    }

    private void RefreshAll()
    {
        RefreshGroup(CardFilter.RarityFilterReadOnly, RarityFilterSwitchImages, RarityFilterLabels);
        RefreshGroup(CardFilter.AfFilterReadOnly, AfFilterSwitchImages, AfFilterLabels);
        RefreshGroup(CardFilter.ElementFilterReadOnly, ElementFilterSwitchImages, ElementFilterLabels);
    }

    /// <summary>Each toggle as its flag stands; the all-values toggle on while no flag of the group is.</summary>
    private static void RefreshGroup(IReadOnlyList<bool> flags, SwitchTwoImage[] images, Label[] labels)
    {
        // Flags have no entry for the all-values toggle, so flag i belongs to toggle i + 1. With
        // flags false, true, false, false, toggle 2 is on and toggle 0 off. The arrays must hold
        // at least one entry more than the flags.
        for (var i = 0; i < flags.Count; i++)
        {
            Show(images[i + 1], labels[i + 1], flags[i]);
        }
        // Also turns the all-values toggle on when the list of flags is empty.
        Show(images[0], labels[0], !flags.Contains(true));
    }

    private static void Show(SwitchTwoImage image, Label label, bool isSet)
    {
        image.SetToggle(isSet);
        label.Color = isSet ? DefineHome.UIMainColor2 : DefineHome.UIMainColor1;
    }
}
