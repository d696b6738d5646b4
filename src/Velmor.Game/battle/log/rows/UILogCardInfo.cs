/*
 * Shows the name and the two skills of a requested unit. SetUnit only notes the request; the state
 * machine, ticked from OnFrame, calls Apply, which lays the panel out when the request differs
 * from what is shown. ForceApply then stacks the sections from the top, each starting where
 * ShowSkill says the last one ended.
 */
using Client.DataModel;
using Kavo.Process;
using Kavo.UI;

namespace Client.Scenes.Battle;

/// <summary>The panel that tells the skills of a card touched in the battle log.</summary>
public sealed partial class UILogCardInfo : Component
{
    private const float MinTextHeight = 43;
    private const float SectionPadding = 10;
    private const float SectionGap = 13;
    private const float HeaderHeight = 44;

    public MonsterRecord? CurrentUnit { get; private set; }
    public MonsterRecord? RequestUnit { get; private set; }
    public StateStack Fsm { get; } = new(4);
    public bool Initialized { get; private set; }

    public CanvasGroup CanvasGroup { get; private set; } = null!;
    public Rect Body { get; private set; } = null!;
    public GuiText AfIcon { get; private set; } = null!;
    public Label NameLabel { get; private set; } = null!;
    public Rect EvokeRoot { get; private set; } = null!;
    public HyphenationJp EvokeDesc { get; private set; } = null!;
    public Rect Separator1 { get; private set; } = null!;
    public Rect InvokeRoot { get; private set; } = null!;
    public HyphenationJp InvokeDesc { get; private set; } = null!;

    /// <summary>
    /// Nothing is drawn yet. If several requests come before the next Apply, only the last one
    /// counts.
    /// </summary>
    public void SetUnit(MonsterRecord? unitData) => RequestUnit = unitData;

    public void Apply()
    {
        if (CurrentUnit != RequestUnit)
        {
            ForceApply();
        }
    }

    public void ForceApply()
    {
        CurrentUnit = RequestUnit;
        // A null request is recorded as current but leaves the old texts and heights in place.
        // Asking for the same unit afterwards therefore lays it out again.
        if (CurrentUnit is not { } unit)
        {
            return;
        }

        AfIcon.SetText(UILogCard.GlyphOf(unit.Af));
        NameLabel.Text = GameData.GetLocalizedText(unit.NameTextId);
        // With an invoke text 43 high, the first section ends at 0 + 43 + 13 = 56, where the
        // separator and the evoke section go. An evoke text 60 high then ends at 56 + 60 + 13 =
        // 129, and the body becomes 129 + 44 = 173 high.
        var invokeEnd = ShowSkill(InvokeRoot, InvokeDesc, unit.InvokeSkillId, top: 0);
        var evokeEnd = ShowSkill(EvokeRoot, EvokeDesc, unit.EvokeSkillId, top: invokeEnd);
        Separator1.AnchoredPosition = Separator1.AnchoredPosition with { Y = -invokeEnd };
        SetHeight(Body, evokeEnd + HeaderHeight);
    }

    protected override void OnFrame()
    {
        if (!Initialized)
        {
            Initialized = true;
            Fsm.Init(StateIdle_);
        }
        Fsm.Tick();
    }

    /// <returns>Where the next section starts.</returns>
    private static float ShowSkill(Rect root, HyphenationJp text, long skillId, float top)
    {
        // The text must be set before it is measured, as the section's height follows from its
        // preferred size. Short or empty texts still get the minimum height.
        text.SetText(SkillDescription.Of(skillId));
        var height = Math.Max(MinTextHeight, text.PreferredSize.Y);
        // Offsets are counted downwards from the top, while the anchored Y grows upwards, hence
        // the minus.
        root.AnchoredPosition = root.AnchoredPosition with { Y = -top };
        SetHeight(text.Label.Rect, height);
        SetHeight(root, height + SectionPadding);
        return top + height + SectionGap;
    }

    private static void SetHeight(Rect rect, float height) => rect.SizeDelta = rect.SizeDelta with { Y = height };

    private StateStackResult StateIdle_(StateStack state)
    {
        Apply();
        return StateStackResult.Yield;
    }
}
