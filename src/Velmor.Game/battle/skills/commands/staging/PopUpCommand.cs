/*
 * Passes message and locator on to FirePopUp with an outline that is black for every instance, as
 * no constructor parameter or setter changes it; a missing locator is passed on as null.
 */
namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Lets a text rise over a locator.</summary>
    public sealed class PopUpCommand(ModelBattle model, string message, Node? locator) : CommandBase(model)
    {
        public string Message => message;
        public Node? Locator => locator;
        public Color OutlineColor { get; } = Color.Black;

        public override string Text => $"ポップアップ {Message} を再生する.";

        protected override void Apply() => FirePopUp(Locator, Message, OutlineColor);
    }
}
