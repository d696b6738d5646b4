using System.Collections;

namespace Kavo.AssetBundles;

/// <summary>A load that holds one request on an archive until it is released. A routine may yield it.</summary>
public class LoadOperation : IEnumerator
{
    public AssetBundleHandle? Handle { get; protected set; }

    public virtual object? Current => null;

    public virtual bool IsDone => true;

    public virtual bool HasError => false;

    public virtual string ErrorMessage => Handle?.ErrorMessage ?? "";

    protected bool HandleHasError => Handle is null or { HasError: true };

    public virtual bool MoveNext() => !IsDone;

    public virtual void Reset() { }

    /// <summary>One frame of the load. True when the manager need not drive it any longer.</summary>
    public virtual bool Tick() => true;

    public virtual void Release()
    {
        AssetBundleManager.ReleaseHandle(Handle);
        Handle = null;
    }
}
