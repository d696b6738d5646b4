/*
 * Shows the description of one skill of a card in a box that fades in and out. Content and
 * visibility are set apart from each other: SetCard fills in text, icon and frame colour, while
 * SetModeToShow and SetModeToHide only note the wish. OnFrame then moves the alpha towards it and
 * switches the body. The box starts hidden, so a card set beforehand is not seen until the mode
 * changes.
 */
using Client.DataModel;
using Kavo.Foundation;

namespace Client.Scenes.Battle;

/// <summary>A box that fades in to show one skill of a card.</summary>
public sealed class UISkillInfo : Component
{
    public enum DisplayMode
    {
        Show,
        Hide,
    }

    public CanvasGroup CanvasGroup { get; private set; } = null!;
    public Node Body { get; private set; } = null!;
    public Image ImageFrame { get; private set; } = null!;
    public Label LabelDescription { get; private set; } = null!;
    public Image ImageIcon { get; private set; } = null!;

    /// <summary>The seconds of a whole fade.</summary>
    public float AlphaDuration { get; set; } = 0.5f;

    /// <summary>By skill type.</summary>
    public Sprite[] IconSprites { get; } = [StagingArt.Sword, StagingArt.Spark];

    public DisplayMode Mode { get; private set; } = DisplayMode.Hide;
    public Card? Card { get; private set; }
    public UnitSkillType SkillType { get; private set; }

    public string DescriptionText
    {
        get => LabelDescription.Text;
        set => LabelDescription.Text = value;
    }

    public static IPart Create()
    {
        // The group's alpha starts at 0 and the body hidden, in step with Mode, which starts as
        // Hide.
        var info = Kit.Group("SkillInfo").Size(Theme.DialogWidth, 130).Attach<UISkillInfo>();
        info.CanvasGroup = info.Node.Attach(new CanvasGroup { Alpha = 0 });
        info.Body = Kit.Picture(Surfaces.Plate)
            .Fill()
            .Add(
                info.ImageFrame = Kit.Halo(Theme.Own),
                info.ImageIcon = Kit.Icon(info.IconSprites[0], 52).Tinted(Theme.BrightGold).Left(Theme.Margin),
                info.LabelDescription = Kit.Paragraph().AlignLeft().Fill(y: Theme.Gap, left: 96, right: Theme.Margin)
            )
            .Hidden()
            .Node;
        return info.Add(info.Body);
    }

    public void SetCard(Card? card, UnitSkillType skillType)
    {
        // The same card and skill type leave everything as it is, so a caller may repeat the call
        // in every frame. A description that changes while both stay the same is not read again.
        if (card == Card && skillType == SkillType)
        {
            return;
        }

        (Card, SkillType, DescriptionText) = (card, skillType, "");
        if (card is null)
        {
            // Without a card only the text is cleared. Frame and icon keep their last look, which
            // suits a box that is fading out.
            return;
        }

        ImageFrame.Color = card.Player.SymbolColor;
        var isInvoke = skillType == UnitSkillType.Invoke;
        // Any type other than Invoke is treated as the evoke skill. If the card lacks the skill,
        // the description stays empty and the icon is not changed.
        if (isInvoke ? card.HasInvokeSkill : card.HasEvokeSkill)
        {
            // The number of the skill type is the index, so IconSprites must keep the order of
            // UnitSkillType.
            ImageIcon.Sprite = IconSprites[(int)skillType];
            DescriptionText = isInvoke ? card.InvokeSkillDescription : card.EvokeSkillDescription;
        }
    }

    /// <summary>
    /// Takes effect over the next frames, and may be called in the middle of a fade, which then
    /// turns round from the alpha it has reached.
    /// </summary>
    public void SetModeToShow() => Mode = DisplayMode.Show;

    public void SetModeToHide() => Mode = DisplayMode.Hide;

    protected override void OnFrame()
    {
        var target = Mode == DisplayMode.Show ? 1 : 0;
        // The step is the share of the whole fade that this frame covers: with 0.5 s, a frame of
        // 0.1 s moves alpha by 0.2, and five such frames complete it. AlphaDuration must therefore
        // be above zero.
        CanvasGroup.Alpha = Maths.MoveTowards(CanvasGroup.Alpha, target, Director.DeltaTime / AlphaDuration);
        Body.SetActive(CanvasGroup.Alpha > float.Epsilon);
    }
}
