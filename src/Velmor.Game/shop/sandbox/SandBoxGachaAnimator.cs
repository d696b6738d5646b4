namespace Client.Scenes.Home.SandBox;

/// <summary>Plays the grimoire-opening presentation for a chosen number of cards and kind of grimoire.</summary>
public sealed class SandBoxGachaAnimator : Component
{
    public const string StartState = "gacha@book_in";
    public const string CountParameter = "Count";
    public const string RarityParameter = "Rarity";
    public const string TapTrigger = "Tap";

    public StateAnimator? Animator { get; set; }

    /// <summary>The card backs: slot 0 for a one-card draw, slots 1 and up for a draw of many.</summary>
    public Node[] BackOpenCards { get; set; } = [];

    public int Count { get; set; } = 11;
    public Rarity Rarity { get; set; } = Rarity.Bronze;

    /// <summary>Shows the card backs that the count asks for, and plays the presentation from its start.</summary>
    public void OnClickReplay()
    {
        foreach (var (i, back) in BackOpenCards.Index())
        {
            back.SetActive(Count == 1 ? i == 0 : i >= 1 && i <= Count);
        }
        Animator?.SetInteger(CountParameter, Count);
        Animator?.SetInteger(RarityParameter, (int)Rarity);
        Animator?.Play(StartState);
    }

    public void OnTap() => Animator?.SetTrigger(TapTrigger);

    protected override void OnCreate() => OnClickReplay();
}
