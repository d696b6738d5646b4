namespace Client.Scenes.Battle.AI;

/// <summary>The cards that an opponent has chosen, and what it thinks of them.</summary>
public abstract class AIResult
{
    public List<Card> Cards { get; } = [];

    public int Evalution { get; set; }

    public void Reset()
    {
        Cards.Clear();
        Evalution = 0;
    }
}

/// <summary>The cards chosen for L and R.</summary>
public sealed class EvokeAIResult : AIResult;

/// <summary>The cards chosen for invoking.</summary>
public sealed class InvokeAIResult : AIResult;
