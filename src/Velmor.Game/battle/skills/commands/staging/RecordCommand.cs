/*
 * Writes one description to the log for either a side or a card, depending on the constructor
 * used.
 */
namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Adds a row about a side or a card to the battle log.</summary>
    public sealed class RecordCommand : CommandBase
    {
        public RecordCommand(ModelBattle model, PlayerData? pData, string description)
            : base(model) => (PData, Description) = (pData, description);

        public RecordCommand(ModelBattle model, Card? source, string description)
            : base(model) => (Source, Description) = (source, description);

        public string Description { get; }
        public PlayerData? PData { get; }

        public override string Text => $"ログに {Description} を追加する.";

        protected override void Apply()
        {
            // Each constructor fills only one of PData and Source, and both are passed on, so
            // Record has to accept a subject that is null.
            Record(PData, Description);
            Record(Source, Description);
        }
    }
}
