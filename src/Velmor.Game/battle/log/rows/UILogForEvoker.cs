/*
 * Fills a row about one side and lends it that player's icon from the pool. The row holds at most
 * one icon, which Release gives back before the next record is shown.
 */
using Client.DataModel;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>A row of the battle log that says something about one side.</summary>
public sealed partial class UILogForEvoker : UILogObjectBase
{
    private Node? _icon;

    public Image? Belt { get; private set; }
    public Label? Description { get; private set; }
    public Rect IconLocator { get; private set; } = null!;

    public override void Setup(LogManager manager, LogRecord record)
    {
        // This must precede base.Setup, which replaces the manager through which the pool is
        // found: the old icon goes back by way of the old manager.
        Release();
        base.Setup(manager, record);
        Belt?.Color = record.Color;
        Description?.SayWithEnglishUnder(record.Description);

        _icon = record.PlayerId is 1 or 2 ? ObjectPool?.NewObject($"[player{record.PlayerId}.icon]") : null;
        if (_icon is not null)
        {
            GameHelper.SetParentAndResetSRT(IconLocator, _icon);
            _icon.SetActive(true);
        }
    }

    public override void Release()
    {
        ObjectPool?.DelObject(_icon);
        _icon = null;
    }
}
