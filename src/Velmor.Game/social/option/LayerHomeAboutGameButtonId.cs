/*
 * Names the page buttons, which are the keys of LayerHomeAboutGame.Pages, and Close.
 */
namespace Client.Scenes.Home.Option;

public enum LayerHomeAboutGameButtonId
{
    None,
    TermsService,
    PrivacyPolicy,
    TradingLaw,
    PaymentServicesAct,
    RightsExpression,
    StaffRoll,
    Close,
}
