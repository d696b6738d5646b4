using System.Collections;
using System.Globalization;
using Client.DataModel;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>
    /// A node of the command tree. A kind that is done at once overrides <see cref="Apply"/>, one that takes frames
    /// <see cref="Steps"/>. Either way it is skipped when it has been removed, and counts as removed once it has run.
    /// </summary>
    public partial class CommandBase(ModelBattle? model = null) : ICommand
    {
        public bool Removed { get; protected set; }

        /// <summary>Groups, skill starts and waits have none, and need none.</summary>
        public ModelBattle Model { get; } = model!;

        /// <summary>The card whose skill made the command.</summary>
        public Card? Source { get; protected init; }

        /// <summary>The card whose leaving the field cancels the command.</summary>
        public Card? Target { get; protected init; }

        public List<CommandBase> Children { get; } = [];
        public CommandBase? Parent { get; private set; }

        public virtual string Text => "";

        public bool IsRemoved => Removed || (Parent?.IsRemoved ?? false);

        public static string PeriodToString(int period) => period == SkillContext.GamePeriod ? "ゲーム中" : "ターン中";

        /// <summary>The element's name in the format; empty for an element without a name.</summary>
        public static string FormattedElementString(int element, string format) =>
            SharedData.UnitElementToString(element) is { Length: > 0 } name
                ? string.Format(CultureInfo.InvariantCulture, format, name)
                : "";

        /// <summary>The element's name and the value in the format; the value alone for an element without a name.</summary>
        public static string FormattedElementDamageString(int element, int value, string format) =>
            SharedData.UnitElementToString(element) is { Length: > 0 } name
                ? string.Format(CultureInfo.InvariantCulture, format, name, value)
                : value.ToString(CultureInfo.InvariantCulture);

        public static string FormattedFieldPlaceString(int place, string format) =>
            string.Format(CultureInfo.InvariantCulture, format, SharedData.FieldPlaceToString(place));

        public static string FormattedFieldPlaceString(BattleFieldPlace place, string format) =>
            FormattedFieldPlaceString((int)place, format);

        public void MarkRemoved(bool value) => Removed = value;

        public void SetParent(CommandBase? parent) => Parent = parent;

        public IEnumerator Routine(StateStack state)
        {
            if (!IsRemoved)
            {
                foreach (var step in Steps(state))
                {
                    yield return step;
                }
            }
            OnCompleted();
        }

        public void OnCompleted() => Removed = true;

        public void OnRejected() => Removed = true;

        /// <summary>Ends the routines of the enclosing groups too; the tree goes on from its run list.</summary>
        public void OnCompleted(StateStack state)
        {
            state.Pull();
            OnCompleted();
        }

        /// <inheritdoc cref="OnCompleted(StateStack)"/>
        public void OnRejected(StateStack state) => OnCompleted(state);

        public virtual void OnRemoveCardFromField(Card card) => Removed |= card == Target;

        public void Dump(ref string output, string indent)
        {
            output += $"{indent}{Text}\n";
            foreach (var child in Children)
            {
                child.Dump(ref output, indent + "  ");
            }
        }

        /// <summary>Formats a text for the player in the same way on every device.</summary>
        protected static string Invariant(FormattableString text) => FormattableString.Invariant(text);

        /// <summary>Yields null to let a frame pass, or a routine to run it to its end.</summary>
        protected virtual IEnumerable Steps(StateStack state)
        {
            Apply();
            yield break;
        }

        protected virtual void Apply() { }
    }
}
