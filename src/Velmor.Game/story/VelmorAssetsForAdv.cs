using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>Lets the player load every file named "ab_..." from the game's own archives.</summary>
public sealed class VelmorAssetsForAdv : Component
{
    public const string Prefix = "ab_";

    public ScenarioEngine? Engine { get; set; }

    public static void FindAsset(
        AssetFileManager manager,
        AssetFileInfo fileInfo,
        IAssetFileSettingData? settingData,
        out AssetFile? asset
    )
    {
        asset = null;
        var name = Path.GetFileName(fileInfo.FileName);
        if (!name.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return;
        }
        asset = (fileInfo.FileType, settingData) switch
        {
            (AssetFileType.Texture, _) => new EvokerIconForAdv(manager, fileInfo, settingData),
            (AssetFileType.EngineObject, GraphicSetting { FileType: GraphicSetting.Model3D }) => new EvokerModelForAdv(
                manager,
                fileInfo,
                settingData
            ),
            (AssetFileType.EngineObject, GraphicSetting { FileType: GraphicSetting.Rig2D }) => new RigForAdv(
                manager,
                fileInfo,
                settingData
            ),
            (AssetFileType.EngineObject, GraphicSetting { FileType: GraphicSetting.Particle }) =>
                new BattleEffectForAdv(manager, fileInfo, settingData),
            _ => null,
        };
    }

    protected override void OnCreate()
    {
        Engine ??= Node.GetInParent<ScenarioEngine>() ?? Node.Get<ScenarioEngine>();
        Engine?.Files.CustomLoad.FindAssetHandlers.Add(FindAsset);
    }
}
