using System.Globalization;

namespace Velmor.Novel;

/// <summary>The reader's settings: automatic page advance, instant text and their speeds. They are stored as system data.</summary>
public sealed class ScenarioConfig
{
    public const float DefaultCharactersPerSecond = 36;
    public const float DefaultAutoPageSeconds = 1.4f;

    /// <summary>How much longer an automatic page stays for each character of its text.</summary>
    public const float AutoPageSecondsPerCharacter = 0.035f;

    private const string Key = "Scenario.SystemData";

    public bool IsAutoPage { get; set; }
    public bool IsInstantText { get; set; }
    public float CharactersPerSecond { get; set; } = DefaultCharactersPerSecond;
    public float AutoPageSeconds { get; set; } = DefaultAutoPageSeconds;

    public void ResetToDefaults()
    {
        IsAutoPage = false;
        IsInstantText = false;
        CharactersPerSecond = DefaultCharactersPerSecond;
        AutoPageSeconds = DefaultAutoPageSeconds;
    }

    /// <summary>How long an automatic page waits once its text is out.</summary>
    public float AutoPageWait(string text) => AutoPageSeconds + text.Length * AutoPageSecondsPerCharacter;

    public void Write(PreferenceStore store)
    {
        store.SetString(
            Key,
            string.Create(
                CultureInfo.InvariantCulture,
                $"{(IsAutoPage ? 1 : 0)} {(IsInstantText ? 1 : 0)} {CharactersPerSecond} {AutoPageSeconds}"
            )
        );
        store.Save();
    }

    public void Read(PreferenceStore store)
    {
        if (store.GetString(Key).Split(' ') is not [var auto, var instant, var speed, var wait])
        {
            return;
        }
        IsAutoPage = auto == "1";
        IsInstantText = instant == "1";
        CharactersPerSecond = ParseOr(speed, DefaultCharactersPerSecond);
        AutoPageSeconds = ParseOr(wait, DefaultAutoPageSeconds);
    }

    private static float ParseOr(string text, float fallback) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : fallback;
}
