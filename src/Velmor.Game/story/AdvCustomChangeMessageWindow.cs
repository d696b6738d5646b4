/*
 * Switches the message window's look whenever a page's text changes, after OnFirstFrame has found
 * the engine and subscribed OnChangeText to its page.
 */
using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>Shows the speaker's window with its name plate, or the plainer narration window.</summary>
public sealed class AdvCustomChangeMessageWindow : Component
{
    public ScenarioEngine? Engine { get; set; }
    public Image? MessageWindow { get; set; }
    public Image? NameBase { get; set; }
    public Sprite? DefaultSprite { get; set; }
    public Sprite? DescriptiveSprite { get; set; }

    public void OnChangeText(ScenarioPage page)
    {
        // An empty speaker name marks narration, which also hides the name plate.
        var narration = page.NameText.Length == 0;
        MessageWindow?.Sprite = narration ? DescriptiveSprite : DefaultSprite;
        NameBase?.Node.SetActive(!narration);
    }

    protected override void OnFirstFrame()
    {
        // An engine assigned beforehand is kept; otherwise the whole tree is searched, inactive
        // nodes included.
        Engine ??= Node.Root.GetInChildren<ScenarioEngine>(includeInactive: true);
        Engine?.Page.OnChangeText += OnChangeText;
    }

    protected override void OnDestroy()
    {
        MessageWindow?.Sprite = null;
        (DefaultSprite, DescriptiveSprite) = (null, null);
    }
}
