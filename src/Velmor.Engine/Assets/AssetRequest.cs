namespace Velmor.Engine;

/// <summary>Assets on their way out of an archive. An asset that is not there is no error: the result is empty.</summary>
public sealed class AssetRequest : Operation
{
    internal AssetRequest(Func<object[]> load) =>
        MainThread.Run(
            load,
            assets =>
            {
                AllAssets = assets;
                Finish();
            },
            error => Fail(error.Message)
        );

    public object[] AllAssets { get; private set; } = [];

    public object? Asset => AllAssets.FirstOrDefault();
}
