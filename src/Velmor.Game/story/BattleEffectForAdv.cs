using Client.Effect;
using Kavo.AssetBundles;
using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>"ab_5" as an effect: the first particles of the battle effect "effect5".</summary>
public sealed class BattleEffectForAdv(AssetFileManager manager, AssetFileInfo fileInfo, IAssetFileSettingData? setting)
    : ArchiveFileForAdv(manager, fileInfo, setting)
{
    public const string Archive = "effects/battle";
    public const string CatalogAsset = "catalog";
    public const string EffectPrefix = "effect";

    private Node? _effect;

    public string EffectName => NameParts is [_, var effect, ..] ? EffectPrefix + effect : "";

    public override (string Archive, string Asset)? AssetSource() =>
        NameParts.Length >= 2 ? (Archive, CatalogAsset) : null;

    /// <summary>An effect that the catalog lacks, or that has no particles, leaves the file without an object.</summary>
    protected override void Take(Template template)
    {
        var catalog = template.Instantiate();
        var entry = catalog.Get<PrefabCatalog>()?.FindByName(EffectName);
        catalog.DestroyNow();
        _effect = entry?.Instantiate().Hidden();
        EngineObject = _effect?.GetInChildren<EffectController>(includeInactive: true)?.GetParticleAt(0);
    }

    public override void Unload()
    {
        base.Unload();
        _effect?.Destroy();
        _effect = null;
    }
}
