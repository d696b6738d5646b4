/*
 * Subscribes to the engine's page events on the first frame and recolours the character layers in
 * answer to them. A new page stores the layers then present and undoes earlier dimming; a text
 * change then works out from Mask and the speaker's label which layers get MainColor and which
 * SubColor. ChangeColor carries the choice out, at once or as one fade routine for each graphic.
 */
using System.Collections;
using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>Dims the characters who do not speak, and lights them all again when a new page begins.</summary>
public sealed class AdvCustomCharacterGrayOutContoller : Component
{
    public ScenarioEngine? Engine { get; set; }

    public LightingMask Mask { get; set; } =
        LightingMask.Talking | LightingMask.AllLightIfTextOnly | LightingMask.AllLightIfNotLayer;

    public Color MainColor { get; set; } = Color.White;
    public Color SubColor { get; set; } = new(0.5f, 0.5f, 0.5f, 1);
    public float FadeTime { get; set; } = 0.2f;

    /// <summary>
    /// Set by a text change under any mask but None and cleared when a page begins, so that a page
    /// with nothing to undo starts no fades.
    /// </summary>
    private bool isChanged;
    private List<CharacterLayer> pageBeginLayer = [];

    public void OnBeginPage(ScenarioPage page)
    {
        pageBeginLayer = [.. Layers];
        if (Mask != LightingMask.None && isChanged)
        {
            Layers.ForEach(layer => ChangeColor(layer, MainColor));
            isChanged = false;
        }
    }

    public void OnChangeText(ScenarioPage page)
    {
        if (Mask == LightingMask.None)
        {
            return;
        }
        isChanged = true;
        var layers = Layers;
        // With the default mask and characters A and B on stage, the label "A" leaves allLit
        // false, so A is lit and B dimmed. An empty label, or "C" with no such character on stage,
        // makes it true and lights both.
        bool allLit;
        if (page.CharacterLabel.Length == 0)
        {
            // Narration keeps the colours as the last speaker left them; this flag wins over
            // AllLightIfTextOnly.
            if (Mask.HasFlag(LightingMask.NoChanageIfTextOnly))
            {
                return;
            }
            allLit = Mask.HasFlag(LightingMask.AllLightIfTextOnly);
        }
        else
        {
            allLit =
                Mask.HasFlag(LightingMask.AllLightIfNotLayer)
                && !layers.Exists(layer => layer.DefaultObject?.Name == page.CharacterLabel);
        }
        foreach (var layer in layers)
        {
            var dimmed = !allLit && !IsLightingCharacter(page, layer);
            ChangeColor(layer, dimmed ? SubColor : MainColor);
        }
    }

    public bool IsLightingCharacter(ScenarioPage page, CharacterLayer layer)
    {
        if (Mask.HasFlag(LightingMask.Talking) && layer.DefaultObject?.Name is { } name && name == page.CharacterLabel)
        {
            return true;
        }
        if (!Mask.HasFlag(LightingMask.NewCharacerInPage))
        {
            return false;
        }
        // A layer whose character has left matches no name, so nobody was there before it.
        var shown = layer.DefaultObject?.Name;
        return shown is null || !pageBeginLayer.Exists(earlier => earlier.DefaultObject?.Name == shown);
    }

    public void ChangeColor(CharacterLayer layer, Color color)
    {
        foreach (var graphic in layer.GraphicObjects)
        {
            if (FadeTime > 0)
            {
                StartRoutine(FadeColor(graphic.ColorEffect, graphic.ColorEffect.CustomColor, color));
            }
            else
            {
                graphic.ColorEffect.CustomColor = color;
            }
        }
    }

    /// <summary>Fades one effect's colour; a later fade of the same effect ends later, so its colour stays.</summary>
    public IEnumerator FadeColor(ColorEffect effect, Color from, Color to)
    {
        var elapsed = 0f;
        while (true)
        {
            yield return null;
            // Capped at FadeTime so that the last ratio is 1 and the fade ends on the target
            // colour itself: with 0.2 seconds, a first frame of 0.05 gives a quarter of the way.
            elapsed = Math.Min(elapsed + Time.Delta, FadeTime);
            if (!effect.Exists())
            {
                yield break;
            }
            effect.CustomColor = Color.Lerp(from, to, FadeTime <= 0 ? 1 : elapsed / FadeTime);
            if (elapsed >= FadeTime)
            {
                yield break;
            }
        }
    }

    protected override void OnFirstFrame()
    {
        Engine ??= Node.Root.GetInChildren<ScenarioEngine>(includeInactive: true);
        if (Engine is not null)
        {
            Engine.Page.OnBeginPage += OnBeginPage;
            Engine.Page.OnChangeText += OnChangeText;
        }
    }

    /// <summary>
    /// Builds a new list at each read, empty while there is no engine, so callers need no null
    /// check.
    /// </summary>
    private List<CharacterLayer> Layers => [.. Engine?.Characters.Layers ?? []];
}
