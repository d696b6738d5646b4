using System.Collections;
using Client.DataModel;
using Kavo.AssetBundles;
using Kavo.Utility;
using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>
/// A file named "ab_..." that stands for an asset of the game's downloaded archives. Each kind reads its archive and
/// asset from the name's numbers and makes its result from the loaded asset.
/// </summary>
public abstract class ArchiveFileForAdv(
    AssetFileManager manager,
    AssetFileInfo fileInfo,
    IAssetFileSettingData? setting
) : AssetFile(manager, fileInfo, setting)
{
    /// <summary>The pending load; the failure path leaves it here for <see cref="Unload"/>.</summary>
    public LoadAssetOperation? Op { get; protected set; }

    /// <summary>The parts of the name between underscores, without folder and extension.</summary>
    protected string[] NameParts => Path.GetFileNameWithoutExtension(FileInfo.FileName).Split('_');

    public override bool CheckCacheOrLocal() => false;

    public override IEnumerator LoadAsync(Action? onComplete, Action? onFailed)
    {
        Op = AssetSource() is var (archive, asset)
            ? AssetBundleManager.LoadAssetAsync(archive, asset, typeof(Template), LoadFrom.Documents)
            : null;
        while (Op is { IsDone: false, HasError: false })
        {
            yield return null;
        }
        if (Op is null || Op.HasError || Op.GetAsset<Template>() is not { } template)
        {
            onFailed?.Invoke();
            IsLoadError = true;
            yield break;
        }
        Take(template);
        onComplete?.Invoke();
        AssetBundleManager.RejectLoadOperation(Op);
        Op = null;
        IsLoadEnd = true;
    }

    public override void Unload()
    {
        if (Op is not null)
        {
            AssetBundleManager.RejectLoadOperation(Op);
            Op = null;
        }
        (EngineObject, Texture, Sprite, IsLoadEnd) = (null, null, null, false);
    }

    /// <summary>The archive and the asset that the name stands for, or null when it has too few parts.</summary>
    public abstract (string Archive, string Asset)? AssetSource();

    protected abstract void Take(Template template);

    /// <summary>The costume of "ab_0001_001": the two numbers written one after the other.</summary>
    protected long CostumeId() =>
        NameParts is [_, var evoker, var costume, ..] ? StringHelper.LongValue(evoker + costume, 0) : -1;

    protected static string EvokerArchive(long costumeId) => GameData.EvokerCostumeIdToModelAssetBundleName(costumeId);
}
