namespace Kavo.AssetBundles;

/// <summary>Waits for an archive, then for one request for assets from it.</summary>
public abstract class AssetRequestOperation : LoadAssetOperation
{
    protected AssetRequestOperation(AssetBundleHandle? handle) => Handle = handle;

    public override bool IsDone => AssetLoaded;

    public override bool HasError => HandleHasError;

    public bool AssetBundleLoaded => Handle is { Loaded: true };

    public bool AssetLoaded => Request is { IsDone: true };

    private AssetRequest? Request { get; set; }

    public override T? GetAsset<T>()
        where T : class => AssetLoaded ? Request!.Asset as T : null;

    public override object[]? GetAllAssets() => AssetLoaded ? Request!.AllAssets : null;

    public override bool Tick()
    {
        if (AssetLoaded)
        {
            Complete();
            return true;
        }

        if (Request is null && AssetBundleLoaded)
        {
            Request = StartRequest(Handle!.AssetBundle!);
        }

        // Without a handle it has been released, or was started too early, and can never finish.
        return Handle is null;
    }

    public override void Release()
    {
        base.Release();
        Request = null;
    }

    protected abstract AssetRequest StartRequest(Archive archive);

    protected virtual void Complete() => OnCompleted?.Invoke(this);
}
