using Client.DataModel;
using Kavo.AssetBundles;
using Kavo.Foundation;

namespace Client.Scenes.Home;

// The caches of loaded art. An evoker's is filed under its costume id in decimal.
public sealed partial class ModelHome
{
    public Texture? CardBackIllust { get; set; }

    /// <summary>The card illustrations used last, by asset name.</summary>
    public TextureMap CardIllustMap { get; } = new();

    public PrefabMap CharModelMap { get; } = new();
    public CharIllustMap CharIllustMap { get; } = new();
    public SpriteMap CharIconMap { get; } = new();

    /// <summary>Each element's emblem, by the element's number in decimal.</summary>
    public SpriteMap ElementIconMap { get; } = new();

    public List<long> LoadWaitCardList { get; } = [];
    public List<long> LoadingCardList { get; } = [];
    public List<AssetLoad> LoadingCardOperationList { get; } = [];

    /// <summary>The key under which the art of a costume or an element is filed.</summary>
    public static string KeyOf(long id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public bool HasCardIllust(long id) => GetCardIllust(id) is not null;

    public Texture? GetCardIllust(long id) => CardIllustMap[CardKeyOf(id)];

    public TextureMap GetCardIllustMap() => CardIllustMap;

    public void ClearCardIllustMap() => CardIllustMap.Clear();

    /// <summary>Caches an illustration as the newest, and drops the oldest when there are too many.</summary>
    public void AddCardIllust(long id, Texture texture)
    {
        CardIllustMap.Remove(CardKeyOf(id));
        CardIllustMap.Add(CardKeyOf(id), texture, sync: true);
        if (CardIllustMap.Count > DefineHome.CardIllustCacheCount)
        {
            CardIllustMap.Remove(CardIllustMap.GetList()[0].Key, sync: true);
            IsGC = true;
        }
    }

    private static string CardKeyOf(long id) => GameData.UnitIdToCardIllustAssetName(id, 0);

    private void ClearArt()
    {
        CardBackIllust = null;
        CostumeThumbnailSpriteCatalog = null;
        CardIllustMap.Clear();
        CharModelMap.Clear();
        CharIllustMap.Clear();
        CharIconMap.Clear();
        ElementIconMap.Clear();
    }
}

public sealed class CharIllustMapPair : InspectableKvp<string, Template>;

/// <summary>Templates whose root has an evoker's <see cref="Evoker.Illust"/>.</summary>
public sealed class CharIllustMap : InspectableMap<string, Template, CharIllustMapPair>;
