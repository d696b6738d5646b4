namespace Kavo.AssetBundles;

// The operations of simulation mode, in which there are no archives: each is done at once and yields nothing.

public sealed class LoadOneAssetOperationSimulation : LoadAssetOperation;

public sealed class LoadAllAssetsOperationSimulation : LoadAssetOperation;

public sealed class LoadSceneOperationSimulation : LoadOperation;
