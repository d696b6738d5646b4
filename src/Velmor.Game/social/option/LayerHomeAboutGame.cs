/*
 * Shows a menu of pages about the service and opens the chosen one in a web view dialog.
 * Initialize queues StateInit_ to run before StateIdle_, which then stays and waits for clicks.
 * The Pages table ties the parts together: the layout makes its buttons from it, and StateIdle_
 * looks the clicked id up in it for the title and the page.
 */
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home.Option;

/// <summary>The pages about the service: terms, privacy, the notices the law asks for, rights and the staff roll.</summary>
public sealed partial class LayerHomeAboutGame : OptionLayerBase<LayerHomeAboutGameButtonId>
{
    /// <summary>Each page's button, the title of its dialog and the page of the HTML server.</summary>
    public static readonly IReadOnlyDictionary<LayerHomeAboutGameButtonId, (string TitleId, string Page)> Pages =
        new Dictionary<LayerHomeAboutGameButtonId, (string, string)>
        {
            [LayerHomeAboutGameButtonId.TermsService] = ("OPTION_BUTTON_TERMSSERVICE", "TermsService.html"),
            [LayerHomeAboutGameButtonId.PrivacyPolicy] = ("OPTION_BUTTON_PRIVACYPOLICY", "PrivacyPolicy.html"),
            [LayerHomeAboutGameButtonId.TradingLaw] = ("OPTION_BUTTON_TRADINGLAW", "TradingLaw.html"),
            [LayerHomeAboutGameButtonId.PaymentServicesAct] = (
                "OPTION_BUTTON_PAYMENTSERVICESACT",
                "PaymentServicesAct.html"
            ),
            [LayerHomeAboutGameButtonId.RightsExpression] = ("OPTION_BUTTON_RIGHTSEXPRESSION", "RightsExpression.html"),
            [LayerHomeAboutGameButtonId.StaffRoll] = ("OPTION_BUTTON_STAFFROLL", "StaffRoll.html"),
        };

    protected override LayerHomeAboutGameButtonId BackKeyId => LayerHomeAboutGameButtonId.Close;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        PushOpening(StateIdle_, StateInit_);
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        Sounds.Popup.Play();
        // Takes this state off the stack, which leaves StateIdle_ to run from the next pass on.
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        // None and Close have no entry in Pages, so a pass without a click falls through both
        // branches.
        if (ClickedId == LayerHomeAboutGameButtonId.Close)
        {
            PushStateClose(sm);
        }
        else if (Pages.TryGetValue(ClickedId, out var page))
        {
            Sounds.DecideSmall.Play();
            // The dialog is pushed above this state, so the menu is still here, waiting, when the
            // dialog is closed.
            Model.HomeStateDelegates.PushStateWebViewDialogLoader(
                sm,
                GameData.GetLocalizedText(page.TitleId),
                page.Page,
                shouldViewWait: true,
                this,
                LayerHomeDialogButtonId.Button1,
                DialogButtons.Ok
            );
        }
        return StateStackResult.Yield;
    }
}
