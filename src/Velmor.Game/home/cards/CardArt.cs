using System.Collections;
using Client.DataModel;
using Kavo.AssetBundles;

namespace Client.Scenes.Home.Card;

/// <summary>The pictures from which a card is put together outside battle.</summary>
public static class CardArt
{
    private const int Elements = 7;
    private const float LoadSeconds = 60;

    /// <summary>The mask, then the frame of each rarity.</summary>
    private static readonly string[] Fittings =
    [
        "card0000000b",
        "card0000001a",
        "card0000002a",
        "card0000003a",
        "card0000004a",
    ];

    /// <summary>The archives that a scene holds in order to show cards.</summary>
    public static IEnumerable<string> Archives => Fittings.Select(name => $"cards/{name}").Append("atlases/card");

    /// <summary>The mask, then the frame of each rarity.</summary>
    public static Texture?[] RarityTextures => Array.ConvertAll(Fittings, Archive.Find<Texture>);

    /// <summary>The emblems of the elements, from the first.</summary>
    public static Sprite[] ElementSprites =>
        [.. Enumerable.Range(1, Elements).Select(element => Kit.Art($"element_{element}"))];

    /// <summary>What is shown in place of an illustration that cannot be loaded.</summary>
    public static Texture StandIn => Ornaments.NightSky.Texture;

    /// <summary>The load of a card's illustration, which always ends with a picture.</summary>
    public static AssetLoad LoadOf(long cardId, Action<Texture> take) =>
        AssetLoad.Of(
            GameData.UnitIdToCardIllustAssetBundleName(cardId, 0),
            GameData.UnitIdToCardIllustAssetName(cardId, 0),
            take,
            StandIn
        );

    /// <summary>The same as a routine.</summary>
    public static IEnumerator Load(long cardId, Action<Texture> take) =>
        AssetLoads.Run([LoadOf(cardId, take)], LoadSeconds);
}
