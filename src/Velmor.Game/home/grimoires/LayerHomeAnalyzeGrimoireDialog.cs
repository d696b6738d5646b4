using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>
/// Asks whether a grimoire of the archive is to be analysed and, when the three slots are busy, whose place it takes.
/// The slot goes back in <see cref="ModelHome.ResultDialogSelectSlotId"/>.
/// </summary>
public sealed partial class LayerHomeAnalyzeGrimoireDialog : LayerHomeDialog
{
    public const string SceneName = "Home_AnalyzeGrimoireDialog";

    private const int ReplacementFrom = 3;
    private const float ReplacementFrameHeight = 700;
    private const float NormalFrameHeight = 550;

    public bool IsSelectedSlot { get; private set; }

    public int SelectSlotId
    {
        get => Model.ResultDialogSelectSlotId;
        set => Model.ResultDialogSelectSlotId = value;
    }

    /// <summary>Whether every slot that the archive fills is busy, so that a grimoire must give way.</summary>
    public static bool IsReplacement => gv.Instance.UserAnalysisGrimoireList.Count >= ReplacementFrom;

    private Button OkButton => Buttons[1];

    /// <summary>
    /// The slot that an analysis takes when one is free: the highest-numbered empty one of the three, or 0 when none is.
    /// </summary>
    public static int EmptySlotOf(IReadOnlyList<long> slotIds)
    {
        var slot = 0;
        foreach (var (i, id) in slotIds.Index())
        {
            if (id == 0)
            {
                slot = i + 1;
            }
        }
        return slot;
    }

    /// <summary>After the host and its camera: the id of the grimoire to analyse.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        TitleLabel.Text = GameData.GetLocalizedText("HOME_DIALOG_TITLE_ANALYZE_GRIMOIRE_CONF");
        var grimoireId = argv.Get<long>(2);
        SelectedGrimoire.SettingUI(gv.Instance.UserGrimoireList.FirstOrDefault(grimoire => grimoire.Id == grimoireId));
        var my = gv.Instance.My;
        long[] slotIds = [my.GrimoireSlot1, my.GrimoireSlot2, my.GrimoireSlot3];
        if (IsReplacement)
        {
            IsSelectedSlot = false;
            SetBody("HOME_DIALOG_BODY_REPLACEMENT_ANALYZE_GRIMOIRE_CONF");
            SetFrameHeight(ReplacementFrameHeight);
            SelectedGrimoire.Rect.AnchoredPosition = new Vector2(0, ReplacementGrimoireY);
            AnalysisGrimoireSlotsParent.SetActive(true);
            foreach (var (i, slot) in AnalysisGrimoireSlots.Index())
            {
                slot.Node.SetActive(true);
                slot.SettingUI(
                    gv.Instance.UserAnalysisGrimoireList.FirstOrDefault(grimoire => grimoire.Id == slotIds[i])
                );
            }
        }
        else
        {
            IsSelectedSlot = true;
            SelectSlotId = EmptySlotOf(slotIds);
            SetBody("HOME_DIALOG_BODY_ANALYZE_GRIMOIRE_CONF");
            SetFrameHeight(NormalFrameHeight);
            SelectedGrimoire.Rect.AnchoredPosition = new Vector2(0, NormalGrimoireY);
            AnalysisGrimoireSlotsParent.SetActive(false);
        }

        SelectedMarkerObj.SetActive(false);
        BackKeyId = LayerHomeDialogButtonId.Button1;
        SetButton(DialogButtons.CancelOk);
        ShowOkAsChosen(IsSelectedSlot);
        Node.SetActive(true);
        PushOpeningSequence();
    }

    public void OnClickedSelectSlot(int id)
    {
        if (Interactable && !HasClicked)
        {
            ClickedId = LayerHomeDialogButtonId.Button4;
            SelectSlotId = id;
        }
    }

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        switch (ClickedId)
        {
            case LayerHomeDialogButtonId.Button4:
                Sounds.Cancel.Play();
                IsSelectedSlot = true;
                ShowOkAsChosen(true);
                SelectedMarkerObj.Position = AnalysisGrimoireSlots[SelectSlotId - 1].Node.Position;
                SelectedMarkerObj.SetActive(true);
                ClickedId = LayerHomeDialogButtonId.None;
                break;
            case LayerHomeDialogButtonId.Button2 when !IsSelectedSlot:
                Sounds.Cancel.Play();
                ClickedId = LayerHomeDialogButtonId.None;
                break;
            case LayerHomeDialogButtonId.Button1 or LayerHomeDialogButtonId.Button2:
                Sounds.DecideSmall.Play();
                PushClose(sm);
                break;
        }
        return StateStackResult.Yield;
    }

    private void SetBody(string textId) =>
        BodyLabel.Text = ModelHome.GetNewLineFormatText(GameData.GetLocalizedText(textId));

    /// <summary>The OK button is bright once a slot is chosen, and dark while one must still be.</summary>
    private void ShowOkAsChosen(bool isChosen)
    {
        OkButton.SetPrimary(isChosen);
        if (!isChosen)
        {
            OkButton.Label!.Color = Theme.QuietText;
        }
    }
}
