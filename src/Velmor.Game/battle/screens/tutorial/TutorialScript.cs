using Client.DataModel;
using Client.Tutorial;

namespace Client.Scenes.Battle;

/// <summary>
/// The two battle lessons. Card numbers are positions in the tutorial decks, which are never shuffled. Whenever the
/// player is not to act, a mask takes the touches, so that the battle cannot run ahead of the lesson.
/// </summary>
public sealed class TutorialScript
{
    private const float DimAlpha = 0.35f;
    private const float Instant = 0.001f;

    /// <summary>Under the own AF number, which a cursor on the badge's middle would hide as the lesson speaks of it.</summary>
    private static readonly Vector2 OwnAfNumberFoot = CardSetPlan.OwnAf + new Vector2(0, -38);

    private readonly List<TutorialRecord> _records = [];
    private readonly Node _canvas;

    private TutorialScript(Node canvas) => _canvas = canvas;

    /// <summary>Evoking, acting first, invoking, and winning a turn.</summary>
    public static List<TutorialRecord> FirstBattle(TutorialData on, Node canvas) =>
        new TutorialScript(canvas)
            .Do(on.OnSet1stTutorial)
            .Do(on.OnWaitEndOfLoading)
            .BlockUntil(on.OnWaitEvokeSet)
            .Offer(on.OnOfferCard, card: 0)
            .Talk(
                new Line("TUTORIAL_BATTLE_GOAL"),
                new Line("TUTORIAL_BATTLE_AF", OwnAfNumberFoot),
                new Line("TUTORIAL_BATTLE_EVOKE", Place(BattleFieldPlace.L))
            )
            .Ask(on.OnWaitLSet, Place(BattleFieldPlace.L), card: 0)
            .Ask(on.OnWaitRSet, Place(BattleFieldPlace.R), card: 1)
            .Talk(new Line("TUTORIAL_BATTLE_ORDER"), new Line("TUTORIAL_BATTLE_FIX", CardSetPlan.FixButton))
            .Ask(on.OnWaitEvokeFix, CardSetPlan.FixButton)
            .BlockUntil(on.OnWaitPreemptiveFix)
            .Talk(new Line("TUTORIAL_BATTLE_FIRST"), new Line("TUTORIAL_BATTLE_SECOND"))
            .Do(on.OnEvokeTriggerOn)
            .BlockUntil(on.OnWaitInvokeSet)
            .Pause(seconds: 1.2f)
            .Offer(on.OnOfferCard, card: 2)
            .Talk(new Line("TUTORIAL_BATTLE_INVOKE"), new Line("TUTORIAL_BATTLE_PLACE_C", Place(BattleFieldPlace.C)))
            .Ask(on.OnWaitCSet, Place(BattleFieldPlace.C), card: 2)
            .Talk(new Line("TUTORIAL_BATTLE_JUDGE", CardSetPlan.FixButton))
            .Ask(on.OnWaitInvokeFix, CardSetPlan.FixButton)
            .End();

    /// <summary>The mulligan, reading a card, and the burst.</summary>
    public static List<TutorialRecord> SecondBattle(TutorialData on, Node canvas) =>
        new TutorialScript(canvas)
            .Do(on.OnSet2ndTutorial)
            .Do(on.OnWaitEndOfLoading)
            .BlockUntil(on.OnWaitEndOfStart)
            .Talk(new Line("TUTORIAL_BATTLE_AGAIN"))
            .Do(on.OnWaitTriggerOn)
            .BlockUntil(on.OnWaitMulligan)
            .Pause(seconds: 1.6f)
            .Talk(new Line("TUTORIAL_BATTLE_DEAR_HAND"), new Line("TUTORIAL_BATTLE_MULLIGAN"))
            .Do(on.OnWaitEvokeSet)
            .Offer(on.OnOfferCard, card: 5)
            .Talk(new Line("TUTORIAL_BATTLE_READ"), new Line("TUTORIAL_BATTLE_EVOKE_AGAIN"))
            .Ask(on.OnWaitLSet, Place(BattleFieldPlace.L), card: 5)
            .Ask(on.OnWaitRSet, Place(BattleFieldPlace.R), card: 6)
            .Ask(on.OnWaitEvokeFix, CardSetPlan.FixButton)
            .BlockUntil(on.OnWaitInvokeSet)
            .Pause(seconds: 1.2f)
            .Talk(
                new Line("TUTORIAL_BATTLE_NO_AF", OwnAfNumberFoot),
                new Line("TUTORIAL_BATTLE_BURST"),
                new Line("TUTORIAL_BATTLE_BURST_RISK", CardSetPlan.FixButton)
            )
            .Ask(on.OnWaitInvokeFix, CardSetPlan.FixButton)
            .End();

    private static Vector2 Place(BattleFieldPlace place) => CardSetPlan.CentreOf(0, place);

    private TutorialScript Add(TutorialRecord record)
    {
        _records.Add(record);
        return this;
    }

    private TutorialScript Do(TutorialEvent handler) => Add(new(handler));

    private TutorialScript Pause(float seconds) => Add(new(TutorialData.OnWaitForSeconds) { Duration = seconds });

    /// <summary>Raises a clear mask, which stays until the next talk has ended.</summary>
    private TutorialScript BlockUntil(TutorialEvent wait) =>
        Add(new(TutorialData.OnShowMask) { Duration = Instant }).Do(wait);

    /// <summary>Makes the card that the next words ask for the only one that can be picked up.</summary>
    private TutorialScript Offer(TutorialEvent offer, int card) => Add(new(offer) { LongValue = card });

    private TutorialScript Ask(TutorialEvent wait, Vector2 spot, int card = 0) =>
        Add(new(wait) { AttachedTransform = Anchor(spot), LongValue = card });

    private TutorialScript Talk(params Line[] lines)
    {
        Add(new(TutorialData.OnShowMask) { MaskAlpha = DimAlpha }).Do(TutorialData.OnShowDialog);
        foreach (var (textId, spot) in lines)
        {
            Add(
                new(TutorialData.OnDrawDialog)
                {
                    Description = GameData.GetLocalizedText(textId),
                    AttachedTransform = spot is null ? null : Anchor(spot.Value),
                }
            );
        }
        return Do(TutorialData.OnHideDialog).Add(new(TutorialData.OnHideMask) { MaskAlpha = DimAlpha });
    }

    /// <summary>The last step calls nothing, and so only takes the cursor away.</summary>
    private List<TutorialRecord> End() => Add(new())._records;

    private Rect Anchor(Vector2 spot)
    {
        var anchor = Kit.Group("Anchor").At(spot.X, spot.Y);
        _canvas.Add(anchor);
        return anchor;
    }

    /// <summary>A page of the dialog, and what the cursor points at meanwhile.</summary>
    private readonly record struct Line(string TextId, Vector2? Spot = null);
}
