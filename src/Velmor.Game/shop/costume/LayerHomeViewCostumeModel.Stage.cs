/*
 * Runs the 3D stage of the costume screen. StateFieldLoader_ loads the backdrop,
 * StateChangeCostumeModel_ swaps the labels and the model behind a fade, and
 * StatePlayMotionEvoker_ plays the battle-start motion once and then puts the stage back.
 * CreateEvokerModel_ and DestroyEvokerModel own the model and its shading nodes, whose fields are
 * null while no model stands. What a state needs from one phase to the next is kept in its
 * StateStack, since locals do not outlive a call.
 */
using Client.DataModel;
using Client.Evoker;
using Kavo.AssetBundles;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Home.Costume;

// The field, the evoker's model in the costume shown, its preview of the battle-start motion, and changes of costume.
public sealed partial class LayerHomeViewCostumeModel
{
    private const float MotionFadeSeconds = 0.25f;
    private const int MotionLayer = 0;

    private enum FieldPhase
    {
        Load = 0,
        Wait = 1,
        Done = 10,
    }

    private enum MotionPhase
    {
        Hide,
        Start,
        Play,
        End,
    }

    private enum ChangePhase
    {
        FadeOut,
        Show,
        Done,
    }

    private Node? _fieldTransform;
    private StateAnimator? _evokerAnimator;
    private Skin? _evokerSkin;
    private Node? _evokerModel;
    private Node? _shadingLight;
    private Node? _shadingView;

    public Node? FieldTransform => _fieldTransform;
    public StateAnimator? EvokerAnimator => _evokerAnimator;
    public Skin? EvokerSkin => _evokerSkin;

    /// <summary>Loads the first battle field once into the model's templates. A field that fails to load is left out.</summary>
    private StateStackResult StateFieldLoader_(StateStack sm)
    {
        switch (sm.PhaseAs<FieldPhase>())
        {
            case FieldPhase.Load:
                if (FirstFieldId is not { } id || Model.ContainsPrefab(id))
                {
                    sm.SetPhase(FieldPhase.Done);
                    return StateStackResult.Continue;
                }
                // The id is kept in Label because the template is stored under it in a later call,
                // when the local is gone.
                sm.Label = id;
                sm.Extra = AssetBundleManager.LoadAssetAsync(
                    GameData.FieldIdToModelAssetBundleName(id),
                    FieldAssetName,
                    typeof(Template)
                );
                // A null operation leaves nothing to wait for, so the wait is skipped.
                sm.SetPhase(sm.Extra is null ? FieldPhase.Done : FieldPhase.Wait);
                break;
            case FieldPhase.Wait:
                var load = (LoadAssetOperation)sm.Extra!;
                if (load.HasError)
                {
                    // A failed archive never completes: the screen goes on without its backdrop.
                    AssetBundleManager.RejectLoadOperation(load);
                    sm.SetPhase(FieldPhase.Done);
                }
                else if (load.IsDone)
                {
                    if (load.GetAsset<Template>() is { } field)
                    {
                        Model.AddPrefab(field, sm.Label);
                    }
                    // The operation is given up only after its asset has been taken and stored.
                    AssetBundleManager.RejectLoadOperation(load);
                    sm.SetPhase(FieldPhase.Done);
                }
                break;
            case FieldPhase.Done:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Stands the costume's model on its stand, keeping the turn that the player gave the stand.</summary>
    private void CreateEvokerModel_(long costumeId)
    {
        var turn = EvokerParent.LocalRotation;
        // The stand faces forward while the model is built, because KeepShadingWithStage fixes the
        // light at its current world pose. With the stand still turned by 90 degrees, the light
        // would be fixed 90 degrees off. The turn is put back at the end, when the light no longer
        // hangs under the stand.
        EvokerParent.LocalRotation = Quaternion.Identity;
        DestroyEvokerModel();
        // Without a template the stand stays empty and the animator and skin stay null, which the
        // preview code allows for.
        if (Model.CharModelMap.TryGetValue(ModelHome.KeyOf(costumeId), out var template) && template is not null)
        {
            _evokerModel = template.Instantiate(EvokerParent);
            GameHelper.SetParentAndResetSRT(EvokerParent, _evokerModel);
            _evokerModel.SetLayerRecursively(GameHelper.Layer4);
            _evokerModel.SetActive(true);
            _evokerAnimator = _evokerModel.Get<StateAnimator>();
            _evokerSkin = _evokerModel.Get<Skin>();
            _evokerSkin?.SetMotion(EvokerMotion.HomeIdle);
            KeepShadingWithStage(_evokerModel.Get<ToonPropertySetter>());
        }
        EvokerParent.LocalRotation = turn;
    }

    /// <summary>The light and the eye of the model's shading stay with the screen while the model turns.</summary>
    private void KeepShadingWithStage(ToonPropertySetter? toon)
    {
        if (toon is null)
        {
            return;
        }
        (_shadingLight, _shadingView) = (toon.Light, toon.View);
        _shadingLight?.SetParent(Node, keepWorld: true);
        // The view need not keep its world pose, since it is given the camera's local position and
        // rotation next.
        _shadingView?.SetParent(Node);
        _shadingView?.LocalPosition = StageCamera.Node.LocalPosition;
        _shadingView?.LocalRotation = StageCamera.Node.LocalRotation;
    }

    private void DestroyEvokerModel()
    {
        // The light and the view were moved out of the model, so destroying the model alone would
        // leave them behind, one more pair with each change of costume.
        foreach (var node in new[] { _evokerModel, _shadingLight, _shadingView })
        {
            node?.Destroy();
        }
        (_evokerModel, _shadingLight, _shadingView, _evokerAnimator, _evokerSkin) = (null, null, null, null, null);
    }

    /// <summary>The camera and the stand as they were before a preview.</summary>
    private sealed record StagePose(
        Vector3 CameraPosition,
        Quaternion CameraRotation,
        float FieldOfView,
        float Near,
        float Far,
        Quaternion Turn
    );

    private StateStackResult StatePlayMotionEvoker_(StateStack sm)
    {
        switch (sm.PhaseAs<MotionPhase>())
        {
            case MotionPhase.Hide:
                sm.SetPhase(MotionPhase.Start);
                // Keeps the player from turning the stand during the preview; EndPreview switches
                // the area on again.
                TaskModelArea.Node.SetActive(false);
                SharedStateDelegates.PushStateFadeOut(sm, MotionFadeSeconds);
                break;
            case MotionPhase.Start:
                sm.SetPhase(MotionPhase.Play);
                // The elements are evaluated from left to right, and the order matters: the pose
                // must be saved before StartPreview resets the turn and hands the camera over. The
                // second element is null when there is no accessory.
                sm.Array = [SavePose(), StartPreview()];
                SharedStateDelegates.PushStateFadeIn(sm, MotionFadeSeconds);
                break;
            case MotionPhase.Play:
                // A NormalizedTime of 1 is one full play, so 0.4 goes on and 1 ends the preview.
                // With no model there is no animator, and the preview ends at once.
                if (_evokerAnimator is null || _evokerAnimator.GetCurrentState(MotionLayer).NormalizedTime >= 1)
                {
                    sm.SetPhase(MotionPhase.End);
                    SharedStateDelegates.PushStateFadeOut(sm, MotionFadeSeconds);
                }
                break;
            case MotionPhase.End:
                EndPreview((StagePose)sm.Array![0]!, sm.Array[1] as Node);
                // Pulled before the fade-in is pushed, so that the fade runs last, over a stage
                // already restored, and does not return here.
                sm.Pull();
                SharedStateDelegates.PushStateFadeIn(sm, MotionFadeSeconds);
                break;
        }
        return StateStackResult.Yield;
    }

    private StagePose SavePose()
    {
        var camera = StageCamera;
        return new StagePose(
            camera.Node.LocalPosition,
            camera.Node.LocalRotation,
            camera.FieldOfView,
            camera.Near,
            camera.Far,
            EvokerParent.LocalRotation
        );
    }

    /// <summary>Faces the evoker forward, hands it the camera, starts the motion and puts on the accessory, if any.</summary>
    private Node? StartPreview()
    {
        EvokerParent.LocalRotation = Quaternion.Identity;
        UIGroup.SetActive(false);
        PreviewNotice.Node.SetActive(true);
        Model.Header.Node.SetActive(false);
        _evokerSkin?.AttachCamera(StageCamera);
        _evokerSkin?.SetMotion(EvokerMotion.BattleStart, 0);
        var key = _selectedCostumeItemData is { } costume ? ModelHome.KeyOf(costume.CostumeId) : "";
        if (_evokerSkin is null || !_accessoryPrafabList.TryGetValue(key, out var template))
        {
            return null;
        }
        // Hung on the skin's node so that it moves with the model, and put on Layer3, which the
        // stage camera's mask includes.
        var accessory = template.Instantiate(_evokerSkin.Node);
        GameHelper.SetParentAndResetSRT(_evokerSkin.Node, accessory);
        accessory.SetLayerRecursively(GameHelper.Layer3);
        return accessory;
    }

    private void EndPreview(StagePose pose, Node? accessory)
    {
        _evokerSkin?.SetMotion(EvokerMotion.HomeIdle, 0);
        accessory?.Destroy();
        UIGroup.SetActive(true);
        PreviewNotice.Node.SetActive(false);
        // Detached before the saved pose is written back, so that the skin no longer holds the
        // camera when its place, field of view and clip distances are restored.
        _evokerSkin?.DetachCamera();
        var camera = StageCamera;
        (camera.Node.LocalPosition, camera.Node.LocalRotation) = (pose.CameraPosition, pose.CameraRotation);
        (camera.FieldOfView, camera.Near, camera.Far) = (pose.FieldOfView, pose.Near, pose.Far);
        EvokerParent.LocalRotation = pose.Turn;
        Model.Header.Node.SetActive(true);
        TaskModelArea.Node.SetActive(true);
    }

    private StateStackResult StateChangeCostumeModel_(StateStack sm)
    {
        switch (sm.PhaseAs<ChangePhase>())
        {
            case ChangePhase.FadeOut:
                sm.SetPhase(ChangePhase.Show);
                SharedStateDelegates.PushStateFadeOut(sm, ChangeFadeSeconds);
                break;
            case ChangePhase.Show:
                sm.SetPhase(ChangePhase.Done);
                var costume = (LocalCostumeData)sm.Extra!;
                // Done while the screen is faded out, so that the labels and the model change
                // together unseen.
                SetCostumeUI_(costume);
                CreateEvokerModel_(costume.CostumeId);
                SharedStateDelegates.PushStateFadeIn(sm, ChangeFadeSeconds);
                break;
            // Reached after the fade-in, so the state stays on the stack until the new costume is
            // fully shown.
            case ChangePhase.Done:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }
}
