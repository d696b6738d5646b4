namespace Velmor.Novel;

/// <summary>The page being read, with its two events: a new page begins, and its text changes.</summary>
public sealed class ScenarioPage
{
    public event Action<ScenarioPage>? OnBeginPage;
    public event Action<ScenarioPage>? OnChangeText;

    /// <summary>The speaking character's name; empty for narration.</summary>
    public string CharacterLabel { get; private set; } = "";

    /// <summary>The name shown on the name plate.</summary>
    public string NameText { get; private set; } = "";

    public string TextData { get; private set; } = "";

    internal void Begin()
    {
        (CharacterLabel, NameText, TextData) = ("", "", "");
        OnBeginPage?.Invoke(this);
    }

    internal void SetText(string speaker, string text)
    {
        (CharacterLabel, NameText, TextData) = (speaker, speaker, text);
        OnChangeText?.Invoke(this);
    }
}
