using Client.DataModel;

namespace Client.Scenes.Battle;

/// <summary>A heading in the battle log: a turn, a phase or a comparison of powers.</summary>
public sealed partial class UILogBanner : UILogObjectBase
{
    public Label? Description { get; private set; }

    public override void Setup(LogManager manager, LogRecord record)
    {
        base.Setup(manager, record);
        Description?.SayWithEnglishBeside(record.Description);
    }
}
