/*
 * Finds the model asset in the costume's archive through the base class's load, and hands on the
 * loaded template itself.
 */
using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>"ab_0001_001" as a 3D model: that evoker costume's model.</summary>
public sealed class EvokerModelForAdv(AssetFileManager manager, AssetFileInfo fileInfo, IAssetFileSettingData? setting)
    : ArchiveFileForAdv(manager, fileInfo, setting)
{
    public const string AssetName = "char";

    /// <summary>
    /// A name with too few parts yields -1, hence null, and LoadAsync then reports failure.
    /// </summary>
    public override (string Archive, string Asset)? AssetSource() =>
        CostumeId() is >= 0 and var id ? (EvokerArchive(id), AssetName) : null;

    protected override void Take(Template template) => EngineObject = template;
}
