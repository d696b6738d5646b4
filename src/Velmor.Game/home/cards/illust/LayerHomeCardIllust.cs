/*
 * Runs the illustration viewer as a stack of states: set up, fade in, wait for Close, fade out and
 * remove the layer. Buttons and the back key only record a click in ClickedId; StateIdle_ acts on
 * it, and OnTickFrame clears it at the end of the tick. The texture may not be loaded when the
 * viewer opens, so OnTickFrame goes on asking the model for it until ShowIllust has run.
 */
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;

namespace Client.Scenes.Home.Card;

/// <summary>The clicks of the illustration viewer.</summary>
public enum LayerHomeCardIllustButtonId
{
    None,
    Close,
}

/// <summary>A card's whole illustration, with its name, flavour, reference and the illustrator's credit.</summary>
public sealed partial class LayerHomeCardIllust : HomeLayerBase
{
    public const string SceneName = "Home_CardIllust";

    private const float FadeSeconds = 0.15f;

    public long CardId { get; private set; }
    /// <summary>
    /// False while the texture is awaited; this is what keeps OnTickFrame asking for it.
    /// </summary>
    public bool AppliedCardImage { get; private set; }
    public LayerHomeCardIllustButtonId ClickedId { get; private set; }

    protected override int SortOrder => HomeOrder.Popup;

    /// <summary>After the host's model: the card id.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        CardId = argv.Get<long>(1);
        // The stack runs from the top, so the pushes are in reverse: StateInit_ first, then the
        // fade-in, then StateIdle_ at the bottom.
        Sm.Init(StateIdle_);
        PushStateAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
        Interactable = false;
    }

    public override void OnTickFrame()
    {
        DoInput();
        // Picks up a texture that StateInit_ had to request. Once shown, the model is not asked
        // again.
        if (!AppliedCardImage && Model.GetCardIllust(CardId) is { } texture)
        {
            ShowIllust(texture);
        }
        base.OnTickFrame();
        ClickedId = LayerHomeCardIllustButtonId.None;
    }

    public void OnButtonClicked(LayerHomeCardIllustButtonId id)
    {
        // The first click of a tick wins; later ones are dropped until ClickedId is cleared.
        if (Interactable && ClickedId == LayerHomeCardIllustButtonId.None && id != LayerHomeCardIllustButtonId.None)
        {
            ClickedId = id;
        }
    }

    /// <summary>The back key closes the viewer, as it closes the card area's other pop-ups.</summary>
    protected override void DoInput()
    {
        if (!Interactable)
        {
            ClickedId = LayerHomeCardIllustButtonId.None;
        }
        else if (ClickedId == LayerHomeCardIllustButtonId.None && TouchDispatcher.BackButtonTouched)
        {
            ClickedId = LayerHomeCardIllustButtonId.Close;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Starts transparent, for the fade-in that Initialize pushes.
        CanvasGroup.Alpha = 0;
    }

    private void ShowIllust(Texture texture)
    {
        CardImage.Texture = texture;
        CardImage.Node.SetActive(true);
        AppliedCardImage = true;
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        Sounds.Popup.Play();
        if (Model.GetCardIllust(CardId) is { } texture)
        {
            ShowIllust(texture);
        }
        else
        {
            Model.HomeStateDelegates.SequentialLoadCardIllust(CardId);
            // Hides the picture while the load runs, so that no earlier card's texture shows;
            // ShowIllust turns it on again.
            CardImage.Node.SetActive(false);
            AppliedCardImage = false;
        }

        var card = new CardModel().SetUp(CardId);
        NameLabel.Text = card.Name;
        FlavorLabel.SetText(card.FlavorText);
        ReferenceLabel.Text = card.ReferenceText;
        IllustratorLabel.Text = card.Illustlator;
        // Takes StateInit_ off the stack, which uncovers the fade-in.
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (ClickedId != LayerHomeCardIllustButtonId.Close)
        {
            return StateStackResult.Yield;
        }

        Sounds.Cancel.Play();
        // With isPullLayer the fade-out also removes the layer, so nothing here has to close it.
        PushStateAlphaOut(sm, FadeSeconds, isPullLayer: true);
        return StateStackResult.Continue;
    }
}
