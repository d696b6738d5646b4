/*
 * Plays a named effect with a scale, rotation and position that come from a node. A locator's pose
 * is copied in the constructor, so later moves of the locator do not matter, while a card's pose
 * is read in Apply, after earlier commands may have moved it.
 */
namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Starts an effect where a locator stands now, or where a card will stand when the command runs.</summary>
    public sealed class EffectCommand : CommandBase
    {
        public EffectCommand(ModelBattle model, string name, Node locator)
            : base(model)
        {
            Name = name;
            TakePose(locator);
        }

        public EffectCommand(ModelBattle model, string name, Card target)
            : base(model) => (Name, Target) = (name, target);

        public string Name { get; }
        public Vector3 S { get; private set; } = Vector3.One;
        public Vector3 R { get; private set; }
        public Vector3 T { get; private set; }

        public override string Text => $"エフェクト {Name} を再生する.";

        protected override void Apply()
        {
            // Only the constructor that takes a card sets Target; with a locator the pose is
            // already in place.
            if (Target is not null)
            {
                TakePose(Target.Node);
            }
            PlayEffect(Name, S, R, T);
        }

        private void TakePose(Node node) => (S, R, T) = (node.LocalScale, node.LocalEuler, node.Position);
    }
}
