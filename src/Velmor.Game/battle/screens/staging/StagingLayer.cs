using System.Collections;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>A layer that stages a part of the battle. It is initialised with the battle's model, and registers there.</summary>
public abstract class StagingLayer : SceneLayer<ModelBattle>
{
    /// <summary>Cameras that only serve to look at the layer's scene by itself. Initialising destroys them.</summary>
    public Camera[] DetachCameras { get; set; } = [];

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize([]);
        var model = argv?.FirstOrDefault() as ModelBattle;
        AttachSceneCameras(Node, model?.UICamera, DetachCameras);
        DetachCameras = [];
        if (model is not null)
        {
            SetModel(model);
        }
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
    }

    public override void SetModel(SceneModel? model)
    {
        if (Model is not null)
        {
            Unregister();
        }

        base.SetModel(model);
        if (Model is not null)
        {
            Register();
        }
    }

    /// <summary>
    /// Gives every canvas of a layer's scene the UI camera, and destroys the cameras that only served to look at the
    /// scene by itself.
    /// </summary>
    public static void AttachSceneCameras(Node root, Camera? uiCamera, Camera[] detachCameras)
    {
        foreach (var canvas in root.GetAllInChildren<Canvas>(includeInactive: true))
        {
            canvas.Camera = uiCamera;
        }
        Array.ForEach(detachCameras, camera => GameHelper.Destroy(camera.Node));
    }

    /// <summary>The state of a layer that has nothing to do but stay.</summary>
    protected static StateStackResult StateStay_(StateStack sm) => StateStackResult.Yield;

    protected static IEnumerator Wait(float seconds) => SharedCoroutines.WaitForSeconds(seconds);

    protected static IEnumerator While(Func<bool> condition)
    {
        while (condition())
        {
            yield return null;
        }
    }

    /// <summary>Plays a clip to its end, and stops the animator so that it can play the clip again.</summary>
    protected static IEnumerator PlayThrough(LegacyAnimator animator, string clip)
    {
        animator.Play(clip);
        return Finish(animator);
    }

    protected static IEnumerator Finish(LegacyAnimator animator)
    {
        while (animator.IsPlaying)
        {
            yield return null;
        }
        animator.Stop();
    }

    /// <summary>Makes the layer known to the model that it has just been given.</summary>
    protected virtual void Register() { }

    protected virtual void Unregister() { }

    protected void ShareModelWithChildren() =>
        Node.GetAllInChildren<IModelReceptor<ModelBattle>>(includeInactive: true)
            .ForEach(receptor => receptor.SetModel(Model));

    /// <summary>Ticks the layer's states inside a frame of its own task tree.</summary>
    protected void TickStatesWithin(TaskManager tasks)
    {
        tasks.OnEnterFrame();
        base.OnTickFrame();
        tasks.Tick(Dt);
        tasks.OnLeaveFrame();
    }
}
