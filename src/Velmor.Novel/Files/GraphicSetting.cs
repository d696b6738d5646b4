namespace Velmor.Novel;

/// <summary>The setting of a character's graphic: the kind of its file, as the game's loaders know it.</summary>
public sealed record GraphicSetting(string FileType, ScenarioRow? Row) : IAssetFileSettingData
{
    public const string Picture = "Picture";
    public const string Model3D = "3DPrefab";
    public const string Rig2D = "2DPrefab";
    public const string Particle = "Particle";

    public static string FileTypeOf(CharacterKind kind) =>
        kind switch
        {
            CharacterKind.Model => Model3D,
            CharacterKind.Rig => Rig2D,
            CharacterKind.Particle => Particle,
            _ => Picture,
        };
}
