/*
 * Finds a card's rig by the id in the file's name and hands the loaded template to the engine.
 */
using Client.DataModel;
using Kavo.Utility;
using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>"ab_1001" as a 2D model: the moving rig of that card.</summary>
public sealed class RigForAdv(AssetFileManager manager, AssetFileInfo fileInfo, IAssetFileSettingData? setting)
    : ArchiveFileForAdv(manager, fileInfo, setting)
{
    /// <summary>
    /// The second name part is the id, 1001 in ab_1001; a name without one gives null.
    /// </summary>
    public override (string Archive, string Asset)? AssetSource() =>
        NameParts is [_, var unit, ..] && StringHelper.LongValue(unit, 0) is var id
            ? (GameData.UnitIdToRigAssetBundleName(id, 0), GameData.UnitIdToRigAssetName(id, 0))
            : null;

    protected override void Take(Template template) => EngineObject = template;
}
