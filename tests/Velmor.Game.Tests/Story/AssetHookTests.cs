/*
 * Checks which scenario files the asset hook claims for the game and which archive and asset name
 * it derives from a file name. FindAsset answers through its out parameter: a file object of the
 * matching kind, or null when the hook does not claim the file. The choice depends on the name's
 * prefix, the file type and, for engine objects, the graphic type.
 */
using Client.Scenes.Adventure;
using Velmor.Novel;

namespace Velmor.Game.Tests.Story;

public sealed class AssetHookTests
{
    /// <summary>
    /// The numbers in the name build the source. "ab_0003_002.png" loses its extension and gives
    /// "chars/evoker0003_002", while the 1001 of "ab_1001" is padded to seven digits in
    /// "rig0001001a". A particle's archive does not depend on its number. "ab_7" lacks the second
    /// number an icon needs: the hook still claims it, but it has no source.
    /// </summary>
    [Theory]
    [InlineData("ab_0003_002.png", AssetFileType.Texture, "", typeof(EvokerIconForAdv), "chars/evoker0003_002", "icon")]
    [InlineData(
        "ab_0101_000",
        AssetFileType.EngineObject,
        GraphicSetting.Model3D,
        typeof(EvokerModelForAdv),
        "chars/evoker0101_000",
        "char"
    )]
    [InlineData(
        "ab_1001",
        AssetFileType.EngineObject,
        GraphicSetting.Rig2D,
        typeof(RigForAdv),
        "rigs/rig0001001a",
        "rig0001001a"
    )]
    [InlineData(
        "ab_5",
        AssetFileType.EngineObject,
        GraphicSetting.Particle,
        typeof(BattleEffectForAdv),
        "effects/battle",
        "catalog"
    )]
    [InlineData("ab_7", AssetFileType.Texture, "", typeof(EvokerIconForAdv), null, null)]
    public void Files_named_ab_come_from_the_game_s_archives(
        string name,
        AssetFileType type,
        string graphicType,
        Type kind,
        string? archive,
        string? asset
    )
    {
        VelmorAssetsForAdv.FindAsset(
            new AssetFileManager(),
            new(name, type),
            new GraphicSetting(graphicType, null),
            out var file
        );

        // IsType demands the exact class, so a subclass or a null file fails here before the cast
        // below.
        Assert.IsType(kind, file);
        Assert.Equal(archive is null ? null : (archive, asset!), ((ArchiveFileForAdv)file!).AssetSource());
    }

    /// <summary>
    /// One condition is broken at a time: the prefix is matched with its case, a name without it is
    /// ignored, and a picture or a sound is not claimed even with the right prefix.
    /// </summary>
    [Theory]
    [InlineData("AB_0003_002.png", AssetFileType.Texture, "")]
    [InlineData("lyra.png", AssetFileType.Texture, "")]
    [InlineData("ab_0101_000", AssetFileType.EngineObject, GraphicSetting.Picture)]
    [InlineData("ab_0101_000", AssetFileType.Sound, "")]
    public void Other_files_are_left_to_the_player(string name, AssetFileType type, string graphicType)
    {
        VelmorAssetsForAdv.FindAsset(
            new AssetFileManager(),
            new(name, type),
            new GraphicSetting(graphicType, null),
            out var file
        );

        Assert.Null(file);
    }

    /// <summary>
    /// All particles share one archive, so the number from "ab_5" has to survive in the effect name
    /// to tell them apart.
    /// </summary>
    [Fact]
    public void An_effect_is_named_after_its_number() =>
        Assert.Equal(
            "effect5",
            new BattleEffectForAdv(new AssetFileManager(), new("ab_5", AssetFileType.EngineObject), null).EffectName
        );
}
