using Client.DataModel;
using Kavo.UI;
using Server.Common;

namespace Client.Scenes.Home.Summon;

public sealed partial class LayerHomeSummonConfirmationDialog
{
    private const float LineWidth = 480;
    private const float LineHeight = 56;
    private const float NumberSize = 30;
    private const float IconSize = 34;
    private const float IconSpacing = 26;
    private const float NumberInset = 24;

    /// <summary>High enough for the body and the three lines, with a margin above the buttons like the other dialogs'.</summary>
    private const float FrameHeight = 570;

    public GuiNumber NeedCountNumber { get; private set; } = null!;
    public GuiNumber CurrentCountNumber { get; private set; } = null!;
    public GuiNumber NextCountNumber { get; private set; } = null!;
    public LeftAligmentIcon[] AligmentIconArray { get; private set; } = [];

    protected override void Build(Rect root, LayoutContext context)
    {
        var content = BuildFrame(root, height: FrameHeight);
        TitleLabel.Text = GameData.GetLocalizedText("SUMMON_DIALOG_TITLE_CONFIRMATION");
        BodyLabel.Text = GameData.GetLocalizedText("SUMMON_DIALOG_BODY_CONFIRMATION");
        var need = Line("SUMMON_DIALOG_NEED_RUNE", out var needIcon);
        var current = Line("SUMMON_DIALOG_CURRENT_RUNE", out var currentIcon);
        var next = Line("SUMMON_DIALOG_NEXT_RUNE", out var nextIcon);
        (NeedCountNumber, CurrentCountNumber, NextCountNumber) = (need, current, next);
        AligmentIconArray = [needIcon, currentIcon, nextIcon];
        content.Add(
            Kit.Column(spacing: 10)
                .Named("Runes")
                .Wide(LineWidth)
                .Top(96)
                .Add(need.Node.Parent!, current.Node.Parent!, Kit.Divider(LineWidth - 40), next.Node.Parent!)
        );
    }

    /// <summary>A line of the table: its caption on the left, the rune icon and the number on the right.</summary>
    private static GuiNumber Line(string captionId, out LeftAligmentIcon icon)
    {
        // Glyphs line up from the middle of their box: a box of no width ends the number at the line's padding.
        var number = Kit.GlyphNumber(NumberSize, SpriteTextAlignment.Right)
            .Named("Number")
            .Size(0, 40)
            .Right(NumberInset);
        number.Formatter = GuiNumber.N0Formatter;
        var runeIcon = Kit.Icon(GameData.GetItemSmallSprite(ItemType.RunePaid, 0), IconSize).Named("RuneIcon");
        number.Add(runeIcon);
        icon = LeftAligmentIcon.Create(runeIcon, number, IconSpacing);
        Kit.Well(LineWidth, LineHeight)
            .Named(captionId)
            .Add(Kit.Text(captionId, size: 24).AlignLeft().Size(240, 40).Left(20), number);
        return number;
    }
}
