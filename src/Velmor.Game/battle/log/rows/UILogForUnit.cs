using Client.DataModel;

namespace Client.Scenes.Battle;

/// <summary>A row of the battle log about a card: its picture, its place, what happened and its status.</summary>
public sealed partial class UILogForUnit : UILogObjectBase
{
    private const float IconStep = 35;

    public Image? Belt { get; private set; }
    public Label? Description { get; private set; }
    public Label? Place { get; private set; }
    public UILogCard? Card { get; private set; }

    /// <summary>One for each bit of <see cref="LogStatus"/>.</summary>
    public Rect[] Icons { get; private set; } = [];

    public override void Setup(LogManager manager, LogRecord record)
    {
        base.Setup(manager, record);
        Belt?.Color = record.Color;
        Description?.SayWithEnglishUnder(record.Description);
        Place?.Text = SharedData.FieldPlaceToString(record.Place);
        Card?.Setup(manager, record);
        LineUpIcons(record.Status, record.PlayerId == 1 ? IconStep : -IconStep);
    }

    private void LineUpIcons(LogStatus status, float step)
    {
        var x = 0f;
        foreach (var (bit, icon) in Icons.Index())
        {
            icon.SetActive(status.HasFlag((LogStatus)(1 << bit)));
            if (icon.ActiveSelf)
            {
                icon.AnchoredPosition = new Vector2(x, 0);
                x += step;
            }
        }
    }
}
