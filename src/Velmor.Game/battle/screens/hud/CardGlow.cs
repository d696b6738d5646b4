/*
 * Lights a card for as long as it qualifies and for half a second afterwards. Each idle tick works
 * out the kind of glow, runs Delay down, switches the node for that kind and moves its two auras
 * onto the card. The glow's own node stays at the origin, and the auras are placed by offset
 * instead.
 */
using Client.DataModel;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>The light around a card that can be acted on. It follows its card, and lingers a moment.</summary>
public sealed partial class CardGlow : TaskNode
{
    private const float LingerSeconds = 0.5f;
    private const int GlowsPerKind = 2;

    public enum Kind
    {
        None,
        CanAct,
        FieldState,
        Exchange,
    }

    public ModelBattle? Model { get; private set; }
    public Card? Card { get; private set; }
    public Canvas Canvas { get; private set; } = null!;

    /// <summary>Two for each kind; those of <see cref="Kind.None"/> are missing.</summary>
    public UICardGlow?[] Glows { get; private set; } = [];

    /// <summary>What shows each kind after <see cref="Kind.None"/>.</summary>
    public Node[] Nodes { get; private set; } = [];

    /// <summary>The seconds for which the glow will still show.</summary>
    public float Delay { get; private set; }

    public Kind LastNodeIndex { get; private set; }

    public void Setup(ModelBattle? model, Card? card) => (Model, Card) = (model, card);

    public void SetCard(Card? card) => Card = card;

    public void SetSiblingIndex(int index) => (Canvas.SortingLayer, Canvas.SortOrder) = (GameHelper.Layer4, index);

    public override void OnEnter()
    {
        ((Rect)Node).AnchoredPosition = Vector2.Zero;
        Fsm.Init(StateIdle_);
    }

    public override int OnUpdate(float dt)
    {
        Fsm.Tick();
        return 0;
    }

    /// <summary>
    /// Asked of both the present and the requested mode, so the light is no longer renewed as soon
    /// as a move is requested.
    /// </summary>
    private static bool IsCarried(CardMode mode) => mode is CardMode.Move or CardMode.Snap;

    private static bool Qualifies(Card card) =>
        card is { Enabled: true, IsReverse: false, Selectable: true }
        && !IsCarried(card.Mode)
        && !IsCarried(card.RequestMode);

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (Card is not { } card)
        {
            return StateStackResult.Yield;
        }

        // Starting from the last kind is what lets a glow linger: a card that stops qualifying
        // keeps its kind until Delay runs out. A card that qualifies but has nothing to do gets
        // None, which turns the old glow off at once.
        var kind = LastNodeIndex;
        if (Qualifies(card))
        {
            (Delay, kind) = (LingerSeconds, GetGlowIndex_(card));
        }

        // The clamp also caps the value at 1, so a linger time above one second would be cut
        // short.
        Delay = Maths.Clamp01(Delay - Dt);
        Node.SetActive(Delay > 0);
        Show(kind);
        if (kind != Kind.None)
        {
            Follow(card, kind);
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// The first match wins: a field state, then being an invoke target, and only then the phase,
    /// which counts just for cards in this device's hand. In SetInvoke a card with an Af of 3 glows
    /// when AfMax is 3 but not when it is 2, and one with an Af of 0 does not glow.
    /// </summary>
    private Kind GetGlowIndex_(Card card)
    {
        if (card.IsAnyFieldState)
        {
            return Kind.FieldState;
        }
        if (card.Mode == CardMode.InvokeTarget)
        {
            return Kind.CanAct;
        }
        if (!card.IsHostPlayer || Model?.P1Data is not { } side || !side.ContainsHand(card))
        {
            return Kind.None;
        }

        return Model.BattlePhase switch
        {
            BattlePhase.Mulligan when card.Mode == CardMode.Discard => Kind.Exchange,
            BattlePhase.SetEvoke when card.HasEvokeSkill => Kind.CanAct,
            BattlePhase.SetInvoke when card.HasInvokeSkill && card.Af > 0 && side.AfMax >= card.Af => Kind.CanAct,
            _ => Kind.None,
        };
    }

    private void Show(Kind kind)
    {
        if (kind != LastNodeIndex)
        {
            // For None the index is -1, for which ElementAtOrDefault gives null, so nothing is
            // switched.
            Nodes.ElementAtOrDefault((int)LastNodeIndex - 1)?.SetActive(false);
            Nodes.ElementAtOrDefault((int)kind - 1)?.SetActive(true);
            LastNodeIndex = kind;
        }
    }

    private void Follow(Card card, Kind kind)
    {
        if (card.Nodes?.Node is not Rect face)
        {
            return;
        }

        var holder = (Rect)card.Node;
        // The with expression binds before the product, so only the face's Z becomes 1 and the
        // result keeps the holder's Z.
        Node.LocalScale = holder.LocalScale * face.LocalScale with { Z = 1 };
        // The pivot is scaled with the holder, so the light stays centred when the card grows or
        // shrinks.
        var offset = holder.AnchoredPosition + face.AnchoredPosition + holder.LocalScale.XY() * Defines.BattleCardPivot;
        // CanAct, with the number 1, takes entries 2 and 3.
        foreach (var glow in Glows.AsSpan(GlowsPerKind * (int)kind, GlowsPerKind))
        {
            glow?.SetPosition(new Vector4(offset, 0, 0));
        }
    }
}
