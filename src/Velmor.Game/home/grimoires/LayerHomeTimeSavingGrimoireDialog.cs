using Client.DataModel;
using Kavo.UI;
using Server;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>
/// Offers two ways to shorten a grimoire's analysis: friends' help (Button1) or runes (Button2); Button3 cancels. It
/// shows the cost that the rune-cost request stored, and offers no runes when that request failed.
/// </summary>
public sealed partial class LayerHomeTimeSavingGrimoireDialog : LayerHomeDialog, ITutorialDialog
{
    public const string SceneName = "Home_TimeSavingGrimoireDialog";

    private static readonly Color UnusableColor = new(0.5f, 0.5f, 0.5f, 1);

    private static readonly string[] ButtonTextIds =
    [
        "HOME_DIALOG_BUTTON_TIME_SAVING_GRIMOIRE_ORDER_HELP",
        "HOME_DIALOG_BUTTON_TIME_SAVING_GRIMOIRE_RUNE",
        DialogButtons.CancelId,
    ];

    private Button HelpButton => Buttons[0];
    private Button RuneButton => Buttons[1];
    private Button CancelButton => Buttons[2];

    /// <summary>The time shown for a grimoire that opens then: a minute more than is left, in hours and minutes.</summary>
    public static string FormatTimeLeft(DateTime openDate, DateTime now)
    {
        var remaining = openDate - (now - TimeSpan.FromMinutes(1));
        return GameData.FormatLocalizedText(
            "HOME_TIME_HOUR_MINUTE",
            remaining.Days * 24 + remaining.Hours,
            remaining.Minutes
        );
    }

    /// <summary>After the host and its camera: the id of the analysing grimoire.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeCommon(argv);
        var grimoireId = argv.Get<long>(2);
        var grimoire = gv.Instance.UserAnalysisGrimoireList.FirstOrDefault(grimoire => grimoire.Id == grimoireId);
        TimeCountLabel.Text = grimoire is null ? "" : FormatTimeLeft(grimoire.OpenDate, ModelHome.CurrentDate);

        // Without the cost the runes cannot be offered: the request that asked for it has failed.
        var cost = GameData.GetApiResponse<GetUseRuneByContructGrimoireResponse>(
            GameData.ApiKeyGetUseRuneByContructGrimoire
        );
        UseRuneLabel.Text = cost is null ? "-" : NumberText.Grouped(cost.UseRune);
        SetUsable(RuneButton, cost is not null);
        SetUsable(HelpButton, grimoire is { IsSendHelpRequest: false } && gv.Instance.My.EnableHelpRequestCount > 0);
        Node.SetActive(true);
        PushOpeningSequence();
    }

    /// <summary>The tutorial's picture of the dialog: half an hour for no runes, and only the rune button live.</summary>
    public void TutorialInitialize(object?[] argv)
    {
        InitializeCommon(argv);
        TimeCountLabel.Text = GameData.FormatLocalizedText("HOME_TIME_HOUR_MINUTE", 0, 30);
        UseRuneLabel.Text = "0";
        SetUsable(HelpButton, false);
        SetUsable(CancelButton, false);
        PlayPopupSE();
        Node.SetActive(true);
    }

    public override void OnButtonClicked(LayerHomeDialogButtonId id)
    {
        var hadClicked = HasClicked;
        base.OnButtonClicked(id);
        if (ModelHome.InTutorial && !hadClicked && HasClicked)
        {
            PlayClickedSE(ClickedId);
        }
    }

    /// <summary>The runes are the bright way: the one that opens the grimoire now.</summary>
    protected override bool IsPrimary(int index) => index == 1;

    private static void SetUsable(Button button, bool isUsable)
    {
        button.Image!.Color = isUsable ? Color.White : UnusableColor;
        button.Interactable = isUsable;
    }

    private void InitializeCommon(object?[]? argv)
    {
        InitializeBase(argv);
        SetTexts(
            GameData.GetLocalizedText("HOME_DIALOG_TITLE_TIME_SAVING_GRIMOIRE_ORDER"),
            GameData.GetLocalizedText("HOME_DIALOG_BODY_TIME_SAVING_GRIMOIRE_ORDER_MAIN")
        );
        RuneIcon.Sprite = GameData.GetItemSmallSprite(ItemType.RunePaid, 0);
        BackKeyId = LayerHomeDialogButtonId.Button3;
        SetButton(DialogButtons.Of(ButtonTextIds));
        Array.ForEach(Buttons, button => SetUsable(button, true));
    }
}
