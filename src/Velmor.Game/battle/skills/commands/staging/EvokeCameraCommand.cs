/*
 * Moves the camera in a straight line from wherever it is to one fixed position, and changes
 * neither its rotation nor its zoom.
 */
using System.Collections;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Returns the camera to its view of the whole field.</summary>
    public sealed class EvokeCameraCommand(ModelBattle model) : CommandBase(model)
    {
        private const float Rate = 3;

        public Vector3 P0 { get; private set; }
        public Vector3 P1 { get; } = new(1.3f, 10.8f, -26);

        public override string Text => "エヴォークカメラに戻す";

        protected override IEnumerable Steps(StateStack state)
        {
            var camera = Model.MainCamera.Node;
            // Read when Steps is called and not in the constructor, so the move starts where
            // earlier commands left the camera.
            P0 = camera.Position;
            return Animate(Rate, timer => camera.Position = Vector3.Lerp(P0, P1, timer));
        }
    }
}
