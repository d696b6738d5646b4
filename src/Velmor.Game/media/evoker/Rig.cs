/*
 * Shows a 2D rig through the same Skin calls as the 3D model, but starts motions at once rather
 * than in the next frame hook. SetMotion sorts an id into an action, queued on track 1, or a
 * stance, set on track 0. When the rig's animator lacks an animation, the clip player is tried
 * under the same name. The frame hook only sorts the rig by depth, evens out the aura's scale and
 * places the camera.
 */
using Client.DataModel;

namespace Client.Evoker;

/// <summary>A 2D rig that stands in an evoker's place. Track 0 carries its stance, track 1 an action over that.</summary>
public sealed class Rig : Skin
{
    private const int BaseTrack = 0;
    private const int ActionTrack = 1;
    private const int NoMotion = -1;
    private const float AuraScale = 0.5f;
    private const float CameraHeight = 0.95f;
    private const float CameraDistance = 3.8f;

    public RigAnimator? Animator => field ??= Node.Get<RigAnimator>();

    public int CurrentMotionId { get; private set; } = NoMotion;

    public int RequestMotionId { get; private set; }

    /// <summary>
    /// Tells of the clip player alone; stances and actions on the rig's own tracks do not count.
    /// </summary>
    public override bool IsPlaying => Animation is { IsPlaying: true };

    private Renderer? Renderer => field ??= Node.Get<Renderer>();

    /// <summary>Plays what the rig itself lacks.</summary>
    private ClipPlayer? Animation => field ??= Node.Get<ClipPlayer>();

    public override void SetMotion(int id, float duration = 0)
    {
        if (ActionOf(id) is { } action)
        {
            AddAnimation(ActionTrack, action, loop: false);
        }
        else if ((EvokerMotion)id is not (EvokerMotion.BattleWinnerOfTurn or EvokerMotion.BattleWinnerOfGame))
        {
            SetStance(id);
        }
    }

    /// <summary>
    /// An id that is no action, as the default is meant to be, ends the stance and with it all
    /// tracks.
    /// </summary>
    public override void StopMotion(int id = -1) => StopAnimation(ActionOf(id) is null ? BaseTrack : ActionTrack);

    public TrackEntry? SetAnimation(int trackIndex, string name, bool loop = true)
    {
        if (!HasOrFallsBack(name))
        {
            return null;
        }

        // Clears every track, so setting one animation also ends the others. Null is returned when
        // the rig lacks the animation, even if a clip plays instead.
        SetToDefaultPose();
        return Shown(Animator!.SetAnimation(trackIndex, name, loop));
    }

    /// <summary>Queues an animation over the stance.</summary>
    public TrackEntry? AddAnimation(int trackIndex, string name, bool loop = true) =>
        trackIndex != BaseTrack && HasOrFallsBack(name) ? Shown(Animator!.AddAnimation(trackIndex, name, loop)) : null;

    public void RemoveAnimation(int trackIndex) => Shown(Animator?.AddEmptyAnimation(trackIndex));

    public void StopAnimation(int trackIndex)
    {
        if (trackIndex != BaseTrack)
        {
            RemoveAnimation(trackIndex);
            return;
        }

        Animator?.SetEmptyAnimation(BaseTrack);
        SetToDefaultPose();
        // Forgetting the stance lets the same id start it again.
        CurrentMotionId = NoMotion;
    }

    public void SetToDefaultPose()
    {
        Animator?.ClearTracks();
        Animator?.SetToSetupPose();
    }

    public bool PlayAnimation(string name) => Animation?[name] is not null && Animation.Play(name);

    protected override void OnFrame()
    {
        var position = Node.Position;
        Renderer?.SortingOrder = SortingOrderAt(position.Z);
        // The test also keeps the division from meeting zero. At a scale of 2 the aura gets 0.25,
        // so the product stays 0.5.
        if (AuraEffect.Exists() && Node.LocalScale.X > 0)
        {
            AuraEffect.Scaled(AuraScale / Node.LocalScale.X);
        }
        if (AttachedCamera.Exists())
        {
            // Depth is fixed by the side the rig stands on, not by its distance: a rig at (1, 0,
            // 2) puts the camera at (1, 0.95, 3.8), and one at depth 0 at -3.8.
            AttachedCamera.Node.Position = new(
                position.X,
                position.Y + CameraHeight,
                position.Z > 0 ? CameraDistance : -CameraDistance
            );
            AttachedCamera.Node.Euler = Node.Euler;
        }
    }

    private static string? ActionOf(int id) =>
        (EvokerMotion)id switch
        {
            EvokerMotion.BattleEvoke => "evoke",
            EvokerMotion.BattleInvoke => "invoke",
            EvokerMotion.BattleAttack => "attack",
            _ => null,
        };

    private static string? StanceOf(int id) =>
        (EvokerMotion)id switch
        {
            EvokerMotion.BattleIdle => "idle",
            EvokerMotion.BattleStart => "start",
            EvokerMotion.BattleRaidIdle => "boss_idle",
            EvokerMotion.BattleRaidDamaged => "boss_damage",
            _ => null,
        };

    private void SetStance(int id)
    {
        Node.LocalScale = Vector3.One;
        RemoveAnimation(ActionTrack);
        RequestMotionId = id;
        if (id != CurrentMotionId && StanceOf(id) is { } stance)
        {
            // The damage stance plays once; the others loop.
            SetAnimation(BaseTrack, stance, loop: id != (int)EvokerMotion.BattleRaidDamaged);
        }
        // Stored even when the id has no stance of its own: the old pose then stays, and going
        // back to idle starts idle afresh.
        CurrentMotionId = id;
    }

    private bool HasOrFallsBack(string name)
    {
        if (Animator?.FindAnimation(name) is not null)
        {
            return true;
        }

        PlayAnimation(name);
        return false;
    }

    /// <summary>Shows the new pose in this frame already.</summary>
    private TrackEntry? Shown(TrackEntry? entry)
    {
        // Advancing by 0 applies the tracks without moving time on.
        Animator?.Advance(0);
        return entry;
    }
}
