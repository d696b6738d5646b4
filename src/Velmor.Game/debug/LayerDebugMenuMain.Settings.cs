/*
 * Ties the debug settings kept in GameData to the sliders, toggles and labels of the menu.
 * RefreshWidgets, run by SetModel whether a model is set or taken away, loads each setting into
 * its widget and then calls that widget's change handler. The handlers store the value and, for
 * sliders, rewrite the label beside them, so a refresh also writes settings back. The login
 * failure flag stands apart: it has only a label, refreshed by Initialize and by its own toggle
 * method.
 */
using System.Globalization;
using Client.DataModel;
using Kavo.Foundation;

namespace Client.Scenes.DebugMenu;

// The settings that other parts of the game read in debug builds, each shown and changed by one widget.
public sealed partial class LayerDebugMenuMain
{
    private const string LoginFailurePrefix = "Login Failure\n";
    private const string TutorialStepPrefix = "Tutorial Step\n";

    /// <summary>
    /// Looked up on each use, so a table loaded later is picked up. Without a table the list is
    /// empty and deck names are blank.
    /// </summary>
    private static List<DeckDataRecord> PresetDecks => GameData.DeckDataTable?.Records ?? [];

    /// <summary>Shows each stored setting in its widget, and stores what the widget then holds.</summary>
    public void RefreshWidgets()
    {
        var widgets = Widgets;
        widgets.LabelEnvironment.Text = Director.GetEnvironmentString(DisplayNameKey);

        Show(widgets.SliderDealCount, GameData.GetConfiguredBattleDealCount(), OnDealCountChanged);
        Show(widgets.SliderAf, GameData.GetConfiguredBattleAf(), OnAfChanged);
        widgets.ToggleSkipBattleStart.IsOn = GameData.GetConfiguredFlagOfSkipBattleStart();
        // Called directly, so storing does not depend on the assignment above raising a change
        // event.
        OnSkipBattleStartChanged(widgets.ToggleSkipBattleStart.IsOn);

        // The range first: a slider limits every value that it is given to its range.
        var lastDeck = Math.Max(PresetDecks.Count - 1, 0);
        // Eight decks give a maximum of 7; no decks give 0 instead of -1.
        widgets.SliderDeckIndex1.MaxValue = widgets.SliderDeckIndex2.MaxValue = lastDeck;
        Show(widgets.SliderDeckIndex1, GameData.GetConfiguredBattleDeckIndex1(), OnDeckIndex1Changed);
        Show(widgets.SliderDeckIndex2, GameData.GetConfiguredBattleDeckIndex2(), OnDeckIndex2Changed);

        Show(widgets.SliderTutorialStep, GameData.GetTutorialStep(), OnTutorialStepChanged);
        widgets.ToggleUpdateAssetBundle.IsOn = GameData.GetConfiguredFlagOfUpdateAssetBundle();
        OnUpdateAssetBundleChanged(widgets.ToggleUpdateAssetBundle.IsOn);
    }

    /// <summary>
    /// The setting and the label use the same rounded number, so they agree: 4.8 is stored as 5 and
    /// shown as "Deal5Card(s)".
    /// </summary>
    public void OnDealCountChanged(float value)
    {
        var count = Whole(value);
        GameData.SetConfiguredBattleDealCount(count);
        Widgets.LabelDealCount.Text = $"Deal{Number(count)}Card(s)";
    }

    public void OnAfChanged(float value)
    {
        var af = Whole(value);
        GameData.SetConfiguredBattleAf(af);
        Widgets.LabelAf.Text = $"Af : {Number(af)}";
    }

    public static void OnSkipBattleStartChanged(bool skip) => GameData.SetConfiguredFlagOfSkipBattleStart(skip);

    public void OnDeckIndex1Changed(float value)
    {
        var index = Whole(value);
        GameData.SetConfiguredBattleDeckIndex1(index);
        Widgets.LabelDeckIndex1.Text = DeckName(index);
    }

    public void OnDeckIndex2Changed(float value)
    {
        var index = Whole(value);
        GameData.SetConfiguredBattleDeckIndex2(index);
        Widgets.LabelDeckIndex2.Text = DeckName(index);
    }

    /// <summary>
    /// SceneDebugMenu.OnEnter stores a forced tutorial step before it loads this layer, so the
    /// slider opens on that step.
    /// </summary>
    public void OnTutorialStepChanged(float value)
    {
        var step = Whole(value);
        GameData.SetTutorialStep(step);
        Widgets.LabelTutorialStep.Text = TutorialStepPrefix + Number(step);
    }

    public static void OnUpdateAssetBundleChanged(bool update) => GameData.SetConfiguredFlagOfUpdateAssetBundle(update);

    /// <summary>
    /// Flips the stored flag, then builds the label from a fresh read of it.
    /// </summary>
    public void OnToggleDebugLoginFailure()
    {
        GameData.SetDebugLoginFailure(!GameData.GetDebugLoginFailure());
        RefreshDebugLoginFailure();
    }

    /// <summary>
    /// Rounds instead of truncating, so a slider's 2.9999 becomes 3. Halves go to the even
    /// neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static int Whole(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's language.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string DeckName(int index) => PresetDecks.ElementAtOrDefault(index)?.Name ?? "";

    /// <summary>Puts a setting into its slider, then lets the slider's handler store it back.</summary>
    private static void Show(Slider slider, int stored, Action<float> changed)
    {
        slider.Value = stored;
        // Passes on what the slider holds, not the stored number. With a maximum of 7, a stored 9
        // is shown as 7 and saved as 7.
        changed(slider.Value);
    }

    private void RefreshDebugLoginFailure() =>
        Widgets.LabelDebugLoginFailure.Text = LoginFailurePrefix + (GameData.GetDebugLoginFailure() ? "True" : "False");

    /// <summary>The widgets of the menu, which the model hands to the developer screens.</summary>
    public sealed record Context(
        Canvas CanvasOverlay,
        HSnapScrollRect ScrollView,
        Label LabelEnvironment,
        Button ButtonLogin,
        Slider SliderDealCount,
        Label LabelDealCount,
        Slider SliderAf,
        Label LabelAf,
        Toggle ToggleSkipBattleStart,
        Slider SliderDeckIndex1,
        Label LabelDeckIndex1,
        Slider SliderDeckIndex2,
        Label LabelDeckIndex2,
        Slider SliderTutorialStep,
        Label LabelTutorialStep,
        Label LabelDebugLoginFailure,
        Toggle ToggleUpdateAssetBundle
    );
}
