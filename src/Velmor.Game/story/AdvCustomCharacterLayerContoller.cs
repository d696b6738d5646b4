/*
 * Moves the layer of the character named by the page's label to the front sorting layer, and other
 * occupied layers to the back one, at each text change. Layers without a character keep their
 * sorting layer, and a label that matches nobody sends every character back.
 */
using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>Brings the speaker in front of the other characters.</summary>
public sealed class AdvCustomCharacterLayerContoller : Component
{
    public ScenarioEngine? Engine { get; set; }
    public string FrontSortingLayerName { get; set; } = "Layer1";
    public string BackSortingLayerName { get; set; } = "Default";

    public void OnChangeText(ScenarioPage page)
    {
        foreach (var layer in Engine?.Characters.Layers ?? [])
        {
            if (layer.DefaultObject is { } shown)
            {
                layer.SortingLayerName =
                    shown.Name == page.CharacterLabel ? FrontSortingLayerName : BackSortingLayerName;
            }
        }
    }

    protected override void OnFirstFrame()
    {
        Engine ??= Node.Root.GetInChildren<ScenarioEngine>(includeInactive: true);
        Engine?.Page.OnChangeText += OnChangeText;
    }
}
