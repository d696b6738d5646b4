using System.Collections;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>A command by which one card acts on another, and which a Hidden target of the other side shrugs off.</summary>
    public abstract class UnitCommand : CommandBase
    {
        protected UnitCommand(ModelBattle model, Card? source, Card target)
            : base(model)
        {
            Source = source;
            Target = target;
        }

        /// <summary>The target, which a command of this kind always has.</summary>
        protected Card Unit => Target!;

        /// <summary>Whether there is anything to do. When there is not, the target keeps its shield.</summary>
        protected virtual bool Applies => true;

        protected bool IsOnC => Unit.IsInvokePlaced;

        protected override IEnumerable Steps(StateStack state) =>
            !Applies ? Array.Empty<IEnumerator>()
            : IsFireHidden() ? new[] { HiddenCoroutine() }
            : Act();

        /// <summary>The steps of a command that has got through to its target.</summary>
        protected virtual IEnumerable Act()
        {
            Apply();
            yield break;
        }

        /// <summary>Sends the target to the graveyard by an effect.</summary>
        protected IEnumerable Banish(int element)
        {
            Unit.MarkVanished(true);
            SkillManager.ExecuteWhenVanish(Source!, Unit, SkillManager.VanishByEffect, element);
            yield return VanishWithEffectCoroutine(element);
            SkillManager.OnRemoveCardFromField(Unit);
        }

        /// <summary>Counts power that this device's side has given to a card of its own.</summary>
        protected void CountBuff(int power)
        {
            if (Source is { IsHostPlayer: true } && Unit.IsHostPlayer)
            {
                Model.AddBuffPower(power);
            }
        }

        protected void CountBounce()
        {
            if (IsHostOnOpponent)
            {
                Model.IncBounceCount();
            }
        }
    }
}
