using Client.DataModel;
using Client.Scenes.Home.Card;
using Kavo.Process;
using Server.Common;

namespace Client.Scenes.Home;

// One loader for each dialog and pop-up. The owner stops while it is open, and then reads the result from the model.
public sealed partial class StateHome
{
    public const string DialogScene = "Home_Dialog";
    public const string RuneShopScene = "Home_RuneShop";

    public void PushStateDialogLoader(
        StateStack state,
        string titleText,
        string bodyText,
        string popupCueSheetName,
        string popupCueName,
        SceneLayerBase layer,
        LayerHomeDialogButtonId backKeyId,
        string[] buttonTexts
    ) =>
        PushCommon(
            state,
            DialogScene,
            layer,
            [titleText, bodyText, popupCueSheetName, popupCueName, backKeyId, buttonTexts]
        );

    public void PushStateDialogLoader(
        StateStack state,
        string titleText,
        string bodyText,
        SceneLayerBase layer,
        LayerHomeDialogButtonId backKeyId,
        string[] buttonTexts
    ) => PushStateDialogLoader(state, titleText, bodyText, "", "", layer, backKeyId, buttonTexts);

    /// <summary>A dialog of the preset table. Its texts are shown as they stand, and its back id is a button id.</summary>
    public void PushStateDialogLoader(
        StateStack state,
        SceneLayerBase layer,
        string presetName,
        string popupCueSheetName = "",
        string popupCueName = ""
    )
    {
        if (GameData.DialogPresetTable?[presetName] is not { } preset)
        {
            Log.Missing("dialog preset", presetName);
            return;
        }

        string[] buttons = [.. preset.Buttons.TakeWhile(text => !string.IsNullOrEmpty(text))];
        PushStateDialogLoader(
            state,
            preset.Caption,
            preset.Description,
            popupCueSheetName,
            popupCueName,
            layer,
            (LayerHomeDialogButtonId)preset.BackId,
            buttons
        );
    }

    /// <summary>A dialog of two text ids with the one button OK.</summary>
    public void PushStateNotice(StateStack state, SceneLayerBase layer, string titleId, string bodyId) =>
        PushStateDialogLoader(
            state,
            Text(titleId),
            Text(bodyId),
            layer,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.Ok
        );

    /// <summary>A dialog of two text ids with Cancel and OK. OK is <see cref="LayerHomeDialogButtonId.Button2"/>.</summary>
    public void PushStateQuestion(StateStack state, SceneLayerBase layer, string titleId, string bodyId) =>
        PushStateDialogLoader(
            state,
            Text(titleId),
            Text(bodyId),
            layer,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.CancelOk
        );

    public void PushStateInputDialogLoader(
        StateStack state,
        string titleText,
        string bodyText,
        string inputDefaultText,
        int inputLimitNum,
        InputContentType inputType,
        string spaceText,
        HomeLayerBase layer,
        LayerHomeDialogButtonId backKeyId,
        string[] buttonTexts
    ) =>
        PushCommon(
            state,
            "Home_InputDialog",
            layer,
            [titleText, bodyText, inputDefaultText, inputLimitNum, inputType, spaceText, backKeyId, buttonTexts]
        );

    public void PushStateVerticalButtonDialogLoader(
        StateStack state,
        string titleText,
        SceneLayerBase layer,
        string[] buttonTexts
    ) => PushCommon(state, "Home_VerticalButtonDialog", layer, [titleText, buttonTexts]);

    public void PushStateWebViewDialogLoader(
        StateStack state,
        string titleText,
        string relativeName,
        bool shouldViewWait,
        SceneLayerBase layer,
        LayerHomeDialogButtonId backKeyId,
        string[] buttonNames
    ) =>
        PushCommon(
            state,
            "Home_WebViewDialog",
            layer,
            [titleText, relativeName, shouldViewWait, backKeyId, buttonNames]
        );

    /// <summary>Explains an area, the first time it is asked to.</summary>
    public void PushStateTutorialDialogLoader(StateStack state, TutorialDialogType type, SceneLayerBase layer)
    {
        if (type != TutorialDialogType.StartTutorial && GameData.ShouldTutorialDescription(type))
        {
            GameData.SetTutorialDescription(type);
            PushCommon(state, "Home_TutorialDialog", layer, [type]);
        }
    }

    public void PushStateAcquisitionDialogSceneLoader(
        StateStack state,
        string titleText,
        string bodyText,
        List<AcquisitionData> dataList,
        bool shouldList,
        SceneLayerBase layer,
        LayerHomeDialogButtonId backKeyId,
        string[] buttonText
    ) =>
        PushCommon(
            state,
            "Home_AcquisitionDialog",
            layer,
            [titleText, bodyText, dataList, shouldList, backKeyId, buttonText]
        );

    public void PushStatePurchaseDialogLoader(
        StateStack state,
        string titleText,
        string bodyText,
        string subText,
        List<HomePurchaseData> purchaseDataList,
        SceneLayerBase layer,
        LayerHomeDialogButtonId backKeyId,
        string[] buttonTexts
    ) =>
        PushCommon(
            state,
            "Home_PurchaseDialog",
            layer,
            [titleText, bodyText, subText, purchaseDataList, backKeyId, buttonTexts]
        );

    public void PushStatePurchaseDialogLoader(
        StateStack state,
        string titleText,
        string bodyText,
        string subText,
        HomePurchaseData purchaseData,
        SceneLayerBase layer,
        LayerHomeDialogButtonId backKeyId,
        string[] buttonTexts
    ) =>
        PushStatePurchaseDialogLoader(
            state,
            titleText,
            bodyText,
            subText,
            [purchaseData],
            layer,
            backKeyId,
            buttonTexts
        );

    public void PushStateRuneShop(StateStack state, SceneLayerBase layer) =>
        PushCommon(state, RuneShopScene, layer, []);

    /// <summary>Names a result code, and offers the way to the title and perhaps another try.</summary>
    public void PushStateErrorDialogLoader(StateStack state, ErrorCode error, bool isRetry, SceneLayerBase layer) =>
        PushStateDialogLoader(
            state,
            Text("DIALOG_TITLE_ERROR"),
            error.ToString(),
            layer,
            isRetry ? LayerHomeDialogButtonId.None : LayerHomeDialogButtonId.Button1,
            isRetry
                ? DialogButtons.Of("DIALOG_BUTTON_TITLE", "DIALOG_BUTTON_RETRY")
                : DialogButtons.Of("DIALOG_BUTTON_TITLE")
        );

    public void PushStateDecomposeDialogSceneLoader(
        StateStack state,
        string bodyText,
        int[]? rarityCounts,
        List<AcquisitionData> dataList,
        SceneLayerBase layer
    ) =>
        Push(
            state,
            DefineHome.CardArchive,
            "Home_DecomposeDialog",
            layer,
            [Model.UICamera, Text("CARD_DIALOG_TITLE_DECOMPOSE"), bodyText, rarityCounts, dataList]
        );

    public void PushStateCardFilterLoader(
        StateStack state,
        LayerUseCardFilter useLayer,
        UnitElement viewElement,
        SceneLayerBase layer
    ) => Push(state, DefineHome.CardArchive, "Home_CardFilter", layer, [useLayer, viewElement]);

    public void PushStateCardDetailLoader(
        StateStack state,
        CardDetailMode mode,
        CardModel model,
        SceneLayerBase layer
    ) => PushStateCardDetailLoader(state, mode, model, [], layer);

    public void PushStateCardDetailLoader(
        StateStack state,
        CardDetailMode mode,
        CardModel model,
        string[] deckUniqueIds,
        SceneLayerBase layer
    ) => Push(state, DefineHome.CardArchive, "Home_CardDetail", layer, [mode, model, deckUniqueIds]);

    public void PushStateStagingOpenGrimoireLoader(
        StateStack state,
        SceneLayerBase layer,
        long grimoireId,
        AcquisitionData[] dataList
    ) => Push(state, DefineHome.MainArchive, "Home_StagingOpenGrimoire", layer, [grimoireId, dataList]);

    /// <summary>Says that the runes do not suffice, and offers the rune shop.</summary>
    public void PushStateRuneMissingDialog(StateStack state, SceneLayerBase layer, int useRune) =>
        state.Push(StateRuneMissingDialog_, frame => (frame.Extra, frame.Count) = (layer, useRune));

    private static string Text(string id) => GameData.GetLocalizedText(id);

    private StateStackResult StateRuneMissingDialog_(StateStack sm)
    {
        var layer = (SceneLayerBase)sm.Extra!;
        if (sm.Began)
        {
            PushStatePurchaseDialogLoader(
                sm,
                Text("DIALOG_TITLE_RUNE_MISSING"),
                Text("DIALOG_BODY_RUNE_MISSING"),
                Text("DIALOG_SUB_RUNE_MISSING"),
                new HomePurchaseData(LayerHomeCurrencyType.Rune, ItemId: 0, BuyAmount: sm.Count),
                layer,
                LayerHomeDialogButtonId.Button1,
                DialogButtons.CancelOk
            );
            return StateStackResult.Yield;
        }

        sm.Pull();
        if (Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2)
        {
            PushStateRuneShop(sm, layer);
        }
        return StateStackResult.Yield;
    }

    private void PushCommon(StateStack state, string sceneName, SceneLayerBase layer, object?[] arguments) =>
        Push(state, DefineHome.CommonArchive, sceneName, layer, [Model.UICamera, .. arguments]);

    private void Push(StateStack state, string archive, string sceneName, SceneLayerBase layer, object?[] arguments) =>
        PushStateSceneLoader(state, archive, sceneName, layer, isShowLoadUI: true, [Model, .. arguments]);
}
