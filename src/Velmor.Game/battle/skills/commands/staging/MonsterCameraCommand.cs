/*
 * Works out a close-up position in front of the monster and moves the camera only part of the way
 * there, keeping its rotation. All poses are read when Steps is called, so the monster's later
 * moves are not followed.
 */
using System.Collections;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Leans the camera toward a card's monster. A card without one is not looked at.</summary>
    public sealed class MonsterCameraCommand : CommandBase
    {
        private const float Rate = 3;
        private const float CloseUpDistance = 15;
        /// <summary>
        /// With the close-up position 10 units away, a timer of 1 brings the camera 1.5 units
        /// nearer.
        /// </summary>
        private const float ShareOfTheWay = 0.15f;

        private static readonly Vector3 LookOffset = new(0, 1.5f, 0);

        public MonsterCameraCommand(ModelBattle model, Card card)
            : base(model) => Target = card;

        public Vector3 R0 { get; private set; }
        public Vector3 P0 { get; private set; }
        public Vector3 R1 => R0;
        public Vector3 P1 { get; private set; }

        public override string Text => $"{Target!.Name}を注視する";

        protected override IEnumerable Steps(StateStack state)
        {
            if (Target!.Substance is not { } monster)
            {
                return Array.Empty<IEnumerator>();
            }

            var camera = Model.MainCamera.Node;
            R0 = camera.LocalEuler;
            P0 = camera.Position;
            // Stepping back along the camera's own forward direction puts the raised look point
            // straight ahead of it, 15 units off, without a turn.
            P1 = monster.Node.Position + LookOffset - camera.Forward * CloseUpDistance;
            return Animate(Rate, timer => camera.Position = Vector3.Lerp(P0, P1, timer * ShareOfTheWay));
        }
    }
}
