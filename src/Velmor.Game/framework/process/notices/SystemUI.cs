using Client.DataModel;
using Kavo.Foundation;
using Kavo.UI;

namespace Kavo.Process;

/// <summary>The overlay that all scenes share: the letterbox, the input mask, the busy indicator and the dialogs.</summary>
public sealed class SystemUI : Singleton<SystemUI>
{
    private Parts? _parts;

    public static bool MaskEnabled => Overlay.Mask.Enabled;

    public static LayerNotice Notice => Overlay.Notice;

    private static Parts Overlay => Instance._parts ??= Stage.Build(Instance.Build);

    /// <returns>Whether it was enabled before.</returns>
    public static bool SetLetterBoxEnabled(bool value = true) => Overlay.LetterBox.SetEnabled(value);

    public static void ResetMask() => Overlay.Mask.Reset();

    /// <summary>Adds or removes one level of the input mask.</summary>
    public static void SetMaskEnabled(bool value = true) => Overlay.Mask.SetEnabled(value);

    /// <summary>Adds one level of the input mask in a colour of its own.</summary>
    public static void SetMaskEnabledWithColor(Color color) => Overlay.Mask.SetEnabledWithColor(color);

    /// <summary>Sets the colour of later levels of the mask, and returns the previous one.</summary>
    public static Color SetMaskColor(Color color) => Overlay.Mask.SetColor(color);

    public static void SetProcessingIndicatorActive(bool value = true)
    {
        Overlay.Indicator.Node.SetActive(value);
        if (!value)
        {
            Overlay.Indicator.Reset();
        }
    }

    /// <summary>Switches the indicator on or off, with whatever it said last.</summary>
    public static void SetProcessingIndicatorEnabled(bool value = true) => Overlay.Indicator.SetEnabled(value);

    public static void SetConnectingEnabled(bool value = true) =>
        Overlay.Indicator.SetEnabledAs(ProcessingType.Connecting, value);

    public static void SetLoadingEnabled(bool value = true) =>
        Overlay.Indicator.SetEnabledAs(ProcessingType.Loading, value);

    public static void SetMatchingEnabled(bool value = true) =>
        Overlay.Indicator.SetEnabledAs(ProcessingType.Matching, value);

    public static void SetWaitingEnabled(bool value = true) =>
        Overlay.Indicator.SetEnabledAs(ProcessingType.Waiting, value);

    public static void SetActiveOfGeneralLoading(bool value) => SetLoadingEnabled(value);

    public static bool HasProcessingIndicatorShown() => Overlay.Indicator.HasShown;

    public static bool HasProcessingIndicatorHidden() => Overlay.Indicator.HasHidden;

    /// <summary>Queues a dialog of literal texts above a layer.</summary>
    public static LayerNotice.Handle Dialog(
        SceneLayerBase layer,
        string caption,
        string description,
        string?[] buttons,
        Action<LayerNotice.Result>? onSelected = null
    ) => NoticeAbove(layer).Dialog(caption, description, buttons, onSelected);

    /// <summary>Queues a preset's dialog above a layer; nothing for no preset.</summary>
    public static LayerNotice.Handle? Dialog(
        SceneLayerBase layer,
        DialogPresetRecord? preset,
        Action<LayerNotice.Result>? onSelected = null
    ) => preset is null ? null : NoticeAbove(layer).Dialog(preset, onSelected);

    /// <summary>Queues a preset's dialog, its texts formatted with the arguments.</summary>
    public static LayerNotice.Handle? Dialog(
        SceneLayerBase layer,
        DialogPresetRecord? preset,
        object?[] argv,
        Action<LayerNotice.Result>? onSelected = null
    ) => preset is null ? null : NoticeAbove(layer).Dialog(preset, argv, onSelected);

    /// <summary>Queues the dialog of the named preset; nothing when there is no such preset.</summary>
    public static LayerNotice.Handle? Dialog(
        SceneLayerBase layer,
        string presetName,
        Action<LayerNotice.Result>? onSelected = null
    ) => Dialog(layer, FindPreset(presetName), onSelected);

    /// <summary>Queues the dialog of the named preset, its texts formatted with the arguments.</summary>
    public static LayerNotice.Handle? Dialog(
        SceneLayerBase layer,
        string presetName,
        object?[] argv,
        Action<LayerNotice.Result>? onSelected = null
    ) => Dialog(layer, FindPreset(presetName), argv, onSelected);

    /// <summary>A dialog for trying the notice layer out.</summary>
    public static LayerNotice.Handle Alert(SceneLayerBase layer) => NoticeAbove(layer).Alert("Alert", "Description");

    private static DialogPresetRecord? FindPreset(string name)
    {
        var preset = GameData.DialogPresetTable?[name];
        if (preset is null)
        {
            Log.Missing("dialog preset", name);
        }
        return preset;
    }

    private static LayerNotice NoticeAbove(SceneLayerBase layer)
    {
        if (!Notice.IsActive)
        {
            Notice.Initialize();
            layer.PushLayer(Notice);
        }
        return Notice;
    }

    private Parts Build()
    {
        var parts = new Parts(LetterBox.Create(), GuiMask.Create(), Processing.Create(), LayerNotice.Create());
        Node.Add(
            Canvas.Create("System", SystemOrder.Overlay).Add(parts.Mask, parts.Indicator, parts.Notice, parts.LetterBox)
        );
        return parts;
    }

    private sealed record Parts(LetterBox LetterBox, GuiMask Mask, Processing Indicator, LayerNotice Notice);
}
