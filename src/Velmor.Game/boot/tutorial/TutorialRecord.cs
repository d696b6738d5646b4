namespace Client.Tutorial;

/// <summary>A handler that a step of a script calls. Of the states that several push, the last runs first.</summary>
public delegate void TutorialEvent(TutorialStream stream, TutorialRecord record);

/// <summary>One step of a tutorial script: the handlers to call, and the values that they read.</summary>
public sealed class TutorialRecord(TutorialEvent? events = null)
{
    public TutorialEvent? Events { get; set; } = events;

    /// <summary>In seconds.</summary>
    public float Duration { get; set; }

    public long LongValue { get; set; }

    public float FloatValue { get; set; }

    /// <summary>Where the cursor points during this step; null hides it.</summary>
    public Node? AttachedTransform { get; set; }

    /// <summary>The text to type.</summary>
    public string Description { get; set; } = "";

    /// <summary>A note for the script's author.</summary>
    public string Comment { get; set; } = "";

    public float MaskAlpha
    {
        get => FloatValue;
        set => FloatValue = value;
    }

    public int CardIndex => (int)LongValue;
}
