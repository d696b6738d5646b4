using Client.DataModel;
using Kavo.Utility;

namespace Client.Evoker;

/// <summary>An evoker's body, whether it is a 3D model or a 2D rig.</summary>
public class Skin : Component
{
    /// <summary>The camera that follows this body.</summary>
    public Camera? AttachedCamera { get; private set; }

    public Node? AuraEffect { get; private set; }

    public virtual bool IsPlaying => false;

    public virtual bool IsLooping => false;

    public virtual bool IsPlayingWithoutLoop => IsPlaying && !IsLooping;

    public virtual void Pause() { }

    public virtual void Resume() { }

    /// <summary>Plays a motion, blended in over a time in seconds.</summary>
    public virtual void SetMotion(int id, float duration = 0) { }

    public void SetMotion(EvokerMotion id, float duration = 0) => SetMotion((int)id, duration);

    public virtual void StopMotion(int id = -1) { }

    public virtual void AttachCamera(Camera? camera) => AttachedCamera = camera;

    public virtual void DetachCamera() => AttachCamera(null);

    /// <summary>Takes an effect over, in place of any other.</summary>
    public virtual void SetAuraEffect(Node? go)
    {
        ResetAuraEffect();
        AuraEffect = go;
    }

    public virtual void ResetAuraEffect()
    {
        GameHelper.Destroy(AuraEffect);
        AuraEffect = null;
    }

    /// <summary>Takes over the card being invoked. A body that cannot hold one destroys it.</summary>
    public virtual void SetInvokeCard(Node? go) => GameHelper.Destroy(go);

    public virtual void ResetInvokeCard() { }

    /// <summary>The sorting order that draws what is nearer over what is farther.</summary>
    public static int SortingOrderAt(float z) => (int)MathF.Floor(10 - z) * 100;
}
