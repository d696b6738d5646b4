/*
 * Drives the card panel by comparing two fields: callers set RequestCard through SetCard, and the
 * idle state notices when it differs from CurrentCard, starts a show or a hide and applies the new
 * card. Applying fills in the texts, takes the effect lines and stacks the blocks to fit. Update
 * runs each frame to slide the panel, turn the effect pages and tick the state machine. A request
 * made during a delay or fade is taken up once the machine is idle again.
 */
using System.Globalization;
using Client.DataModel;
using Kavo.Devices;
using Kavo.Process;
using Kavo.UI;

namespace Client.Scenes.Battle;

/// <summary>The panel that slides in with the cost, the name, the skills and the present effects of a touched card.</summary>
public sealed partial class TaskCardInfo : CardSetWidget, IModelReceptor<ModelBattle>
{
    private const float SlideDistance = 320;
    private const float ShowDelay = 0.1f;
    private const float FadePerSecond = 8;
    private const float PageSeconds = 2;
    private const int LinesPerPage = 2;

    private const float MinTextHeight = 43;
    private const float BlockPadding = 10;
    /// <summary>
    /// Exceeds BlockPadding by 3, which is the gap that remains between two blocks.
    /// </summary>
    private const float BlockSpacing = 13;

    /// <summary>Room for two effect lines, each with its English under it.</summary>
    private const float EffectHeight = 112;
    private const float HeadHeight = 44;

    private enum ShowPhase
    {
        Delay,
        FadeIn,
    }

    /// <summary>The card that is drawn; null while the panel is closed.</summary>
    public Card? CurrentCard { get; private set; }

    /// <summary>The card to draw; null asks the panel to close.</summary>
    public Card? RequestCard { get; private set; }

    public CanvasGroup CanvasGroup { get; private set; } = null!;
    public Rect Body { get; private set; } = null!;
    public GuiText AfIcon { get; private set; } = null!;
    public new Label Name { get; private set; } = null!;
    public Rect EvokeRoot { get; private set; } = null!;
    public Image EvokeIcon { get; private set; } = null!;
    public HyphenationJp EvokeDesc { get; private set; } = null!;
    public Rect Separator1 { get; private set; } = null!;
    public Rect InvokeRoot { get; private set; } = null!;
    public Image InvokeIcon { get; private set; } = null!;
    public HyphenationJp InvokeDesc { get; private set; } = null!;
    public Rect Separator2 { get; private set; } = null!;
    public Rect EffectRoot { get; private set; } = null!;
    public Label EffectDesc { get; private set; } = null!;

    public bool EvokeVisible { get; private set; } = true;

    /// <summary>The seconds since the effect text turned its page.</summary>
    public float IconTimer { get; private set; } = PageSeconds;

    public IReadOnlyList<string> EffectItems { get; private set; } = [];
    public int EffectPage { get; private set; } = -1;
    public bool EffectVisible => EffectItems.Count > 0;

    public static void AfFormatter(GuiNumber number) => Card.AfFormatter(number);

    public void SetCard(Card? card) => RequestCard = card;

    /// <summary>
    /// The blocks are laid out only when a card is applied, so a change made while a card is open
    /// needs ForceApply to restack them.
    /// </summary>
    public void SetEvokeVisible(bool value) => EvokeVisible = value;

    public float GetVerticalPosition() => ((Rect)Node).AnchoredPosition.Y;

    public void SetVerticalPosition(float y)
    {
        // The node must move first, since PlaceBody reads the new position to choose between
        // standing and hanging.
        MoveTo((Rect)Node, y);
        PlaceBody();
    }

    public void Apply()
    {
        if (CurrentCard != RequestCard)
        {
            ForceApply();
        }
    }

    public void ForceApply()
    {
        CurrentCard = RequestCard;
        // On closing, the old texts and effect lines are left in place, so the panel keeps its
        // contents while it fades out.
        if (CurrentCard is not { } card)
        {
            return;
        }

        (IconTimer, EffectPage) = (PageSeconds, -1);
        // The cost is written in hexadecimal, so 10 appears as the single character a.
        AfIcon.SetText(card.Af.ToString("x", CultureInfo.InvariantCulture));
        Name.Text = card.Name;
        InvokeDesc.SetText(OrNoSkill(card.InvokeSkillDescription));
        EvokeDesc.SetText(OrNoSkill(card.EvokeSkillDescription));
        // The effects are read once here; later changes show only when the card is applied again.
        EffectItems = [.. CardEffectLines.ExtractEffectItems_(card)];
        // Comes last because the stacking measures the texts and counts the effect lines set
        // above.
        StackBlocks();
    }

    protected override void Update(float dt)
    {
        if (TouchDispatcher.BackButtonTouched)
        {
            RequestCard = null;
            TouchDispatcher.AcceptBackButton();
        }

        // The position follows from the alpha, so slide and fade keep in step: at 0.5 the panel is
        // 160 to the left. A card that replaces another at full alpha does not slide.
        Body.AnchoredPosition = Body.AnchoredPosition with { X = Maths.Lerp(-SlideDistance, 0, CanvasGroup.Alpha) };
        IconTimer += dt;
        if (IconTimer >= PageSeconds)
        {
            // The remainder carries over to the next page. A long frame still turns only one page:
            // 5 seconds leave 1 on the timer.
            IconTimer %= PageSeconds;
            TurnEffectPage();
        }

        EvokeIcon.Node.SetActive(EvokeVisible);
        InvokeIcon.Node.SetActive(true);
        Separator2.SetActive(EffectVisible);
        EffectRoot.SetActive(EffectVisible);
        base.Update(dt);
    }

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        if (RequestCard != CurrentCard)
        {
            sm.Swap(RequestCard is null ? StateHide_ : StateShow_);
            // Only a closed panel waits before showing. This must precede Apply, which overwrites
            // the CurrentCard that it tests.
            sm.SetPhase(CurrentCard is null ? ShowPhase.Delay : ShowPhase.FadeIn);
            Apply();
        }
        return StateStackResult.Yield;
    }

    /// <summary>The skill's words, or the same words for a missing skill as the skill pop-up and the card detail use.</summary>
    private static string OrNoSkill(string description) =>
        description.Length > 0 ? description : GameData.GetLocalizedText(SkillDescription.NoneTextId);

    private static void MoveTo(Rect rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };

    /// <summary>Puts a skill's block at a depth below the head, and returns the depth of the next block.</summary>
    private static float Stack(Rect block, HyphenationJp description, float depth)
    {
        // A text 60 high placed at depth 0 gives a block of 70 and returns 73. Shorter texts count
        // as 43.
        var height = MathF.Max(MinTextHeight, description.PreferredSize.Y);
        MoveTo(block, -depth);
        description.Label.Rect.Height = height;
        block.Height = height + BlockPadding;
        return depth + height + BlockSpacing;
    }

    private StateStackResult StateShow_(StateStack sm)
    {
        if (sm.PhaseAs<ShowPhase>() == ShowPhase.FadeIn)
        {
            Body.SetActive(true);
            FadeTo(sm, 1);
        }
        else if (RequestCard is null)
        {
            // A request withdrawn within the delay never shows the panel; the idle state then
            // finds CurrentCard still set and closes it.
            sm.Swap(StateIdle_);
        }
        else if ((sm.Timer += Dt) >= ShowDelay)
        {
            sm.SetPhase(ShowPhase.FadeIn);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateHide_(StateStack sm)
    {
        FadeTo(sm, 0);
        // The body is switched off only at zero, in the same tick in which FadeTo returns the
        // machine to idle.
        if (CanvasGroup.Alpha == 0)
        {
            Body.SetActive(false);
        }
        return StateStackResult.Yield;
    }

    private void FadeTo(StateStack sm, float alpha)
    {
        CanvasGroup.Alpha = Maths.MoveTowards(CanvasGroup.Alpha, alpha, FadePerSecond * Dt);
        // The exact comparison relies on MoveTowards landing on the target instead of passing it.
        if (CanvasGroup.Alpha == alpha)
        {
            sm.Swap(StateIdle_);
        }
    }

    private void TurnEffectPage()
    {
        // Adding one rounds up, so three items make two pages; the second pairs the third item
        // with an empty string. After the last page comes page 0.
        var pageCount = (EffectItems.Count + 1) / LinesPerPage;
        EffectPage = EffectPage + 1 < pageCount ? EffectPage + 1 : 0;
        var first = EffectPage * LinesPerPage;
        EffectDesc.Text =
            first < EffectItems.Count
                ? $"{WithEnglish(EffectItems[first])}\n{WithEnglish(EffectItems.ElementAtOrDefault(first + 1) ?? "")}"
                : "";
    }

    private string WithEnglish(string line) => Glossary.Under(line, EffectDesc.Style.Size);

    private void StackBlocks()
    {
        // Depth counts downwards from the head, and a hidden block adds nothing. Two short skills
        // take 56 each and effects another 112, so the body is 224 + 44 = 268 high; the invoke
        // skill alone makes it 100.
        var depth = Stack(InvokeRoot, InvokeDesc, 0);
        EvokeRoot.SetActive(EvokeVisible);
        Separator1.SetActive(EvokeVisible);
        if (EvokeVisible)
        {
            MoveTo(Separator1, -depth);
            depth = Stack(EvokeRoot, EvokeDesc, depth);
        }
        if (EffectVisible)
        {
            MoveTo(Separator2, -depth);
            MoveTo(EffectRoot, -depth);
            depth += EffectHeight;
        }
        Body.Height = depth + HeadHeight;
    }
}
