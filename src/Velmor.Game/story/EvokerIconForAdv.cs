/*
 * Loads the icon asset from the costume's archive and keeps just its sprite and texture.
 */
using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>"ab_0001_001" as a texture: the icon of that evoker costume.</summary>
public sealed class EvokerIconForAdv(AssetFileManager manager, AssetFileInfo fileInfo, IAssetFileSettingData? setting)
    : ArchiveFileForAdv(manager, fileInfo, setting)
{
    public const string AssetName = "icon";

    /// <summary>
    /// "ab_0001_001" joins to "0001001", so the id is 1001; a name with too few parts gives -1 and
    /// no source.
    /// </summary>
    public override (string Archive, string Asset)? AssetSource() =>
        CostumeId() is >= 0 and var id ? (EvokerArchive(id), AssetName) : null;

    protected override void Take(Template template)
    {
        var image = template.Instantiate<Image>();
        Sprite = image.Sprite;
        Texture = Sprite?.Texture;
        // The instance served only to reach the sprite, so it goes at once.
        image.Node.DestroyNow();
    }
}
