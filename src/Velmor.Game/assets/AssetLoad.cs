using System.Collections;
using Kavo.Foundation;

namespace Kavo.AssetBundles;

/// <summary>The load of one asset, tried a few times before it is given up.</summary>
public sealed class AssetLoad(Func<LoadAssetOperation> start, Action<object?> take)
{
    private const int MaxAttempts = 3;

    private LoadAssetOperation? _operation;
    private int _attempts;

    public bool IsOver { get; private set; }

    /// <summary>Hands the asset to <paramref name="take"/>; if it cannot be had, the stand-in, when there is one.</summary>
    public static AssetLoad Of<T>(string archive, string asset, Action<T> take, T? standIn = null)
        where T : class =>
        new(
            () => AssetBundleManager.LoadAssetAsync(archive, asset, typeof(T)),
            loaded =>
            {
                if (loaded is not T)
                {
                    Log.Warning($"{asset} could not be loaded from {archive}.");
                }
                if ((loaded as T ?? standIn) is { } result)
                {
                    take(result);
                }
            }
        );

    public void Poll()
    {
        if (IsOver)
        {
            return;
        }

        _operation ??= start();
        if (_operation.IsDone || (_operation.HasError && ++_attempts >= MaxAttempts))
        {
            End();
        }
        else if (_operation.HasError)
        {
            AssetBundleManager.RetryErrorHandle(_operation.Handle);
        }
    }

    /// <summary>Ends the load with whatever it has.</summary>
    public void End()
    {
        if (IsOver)
        {
            return;
        }

        IsOver = true;
        take(_operation?.GetAsset<object>());
        if (_operation is not null)
        {
            AssetBundleManager.RejectLoadOperation(_operation);
        }
    }
}

/// <summary>Runs asset loads side by side.</summary>
public static class AssetLoads
{
    /// <summary>A routine that ends when every load has, or after a time in game seconds.</summary>
    public static IEnumerator Run(IEnumerable<AssetLoad> loads, float timeLimit)
    {
        var running = loads.ToList();
        for (var time = 0f; time < timeLimit && !running.TrueForAll(load => load.IsOver); time += Director.DeltaTime)
        {
            running.ForEach(load => load.Poll());
            yield return null;
        }
        running.ForEach(load => load.End());
    }
}
