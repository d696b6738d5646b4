using System.Collections;
using Client.DataModel;
using Client.Scenes.Home.Card;
using Kavo.AssetBundles;
using Kavo.Process;

namespace Client.Scenes.Home;

// The loaders that fill the model's caches of art.
public sealed partial class StateHome
{
    private const float EvokerLoadSeconds = 60;
    private const float SingleLoadSeconds = 30;

    /// <summary>Loads one template and hands it over; null when its archive is unknown or does not load.</summary>
    public static IEnumerator CoroutineOneAssetBundleLoader_(
        string assetBundleName,
        string assetName,
        Action<Template?> callback
    ) => CoroutineAssetBundleLoaders_([new WantedTemplate(assetBundleName, assetName, callback)]);

    /// <summary>
    /// Loads templates side by side, so that they take the time of the slowest rather than that of all together, and
    /// hands each over in the order asked; null for one whose archive is unknown or does not load.
    /// </summary>
    public static IEnumerator CoroutineAssetBundleLoaders_(IReadOnlyList<WantedTemplate> wanted)
    {
        var loaded = new Template?[wanted.Count];
        var loads = wanted
            .Index()
            .Where(each => AssetBundleManager.ContainsInManifest(each.Item.AssetBundleName))
            .Select(each =>
                AssetLoad.Of<Template>(each.Item.AssetBundleName, each.Item.AssetName, template =>
                    loaded[each.Index] = template
                )
            )
            .ToList();
        if (loads.Count > 0)
        {
            yield return AssetLoads.Run(loads, SingleLoadSeconds);
        }
        foreach (var (index, template) in wanted.Index())
        {
            template.Take(loaded[index]);
        }
    }

    public void PushStateCoroutineCharModelLoader(StateStack state, params IEnumerable<long> costumeIds) =>
        PushEvokerLoader(state, costumeIds.Where(id => !HasModel(id)), CoroutineCharModelLoader_);

    public void PushStateCoroutineCharIllustLoader(StateStack state, params IEnumerable<long> costumeIds) =>
        PushEvokerLoader(state, costumeIds.Where(id => !HasIllust(id)), CoroutineCharIllustLoader_);

    public void PushStateCoroutineCharAllLoader(StateStack state, params IEnumerable<long> costumeIds) =>
        PushEvokerLoader(state, costumeIds.Where(id => !HasModel(id) || !HasIllust(id)), CoroutineCharAllLoader_);

    public IEnumerator CoroutineCharModelLoader_(List<long> costumeIds) =>
        AssetLoads.Run(costumeIds.Select(ModelLoad), EvokerLoadSeconds);

    public IEnumerator CoroutineCharIllustLoader_(List<long> costumeIds) =>
        AssetLoads.Run(costumeIds.SelectMany(IllustLoads), EvokerLoadSeconds);

    public IEnumerator CoroutineCharAllLoader_(List<long> costumeIds) =>
        AssetLoads.Run(costumeIds.SelectMany(id => IllustLoads(id).Append(ModelLoad(id))), EvokerLoadSeconds);

    /// <summary>Asks for a card's illustration. Two load at a time, and the others wait their turn.</summary>
    public void SequentialLoadCardIllust(long cardId)
    {
        if (
            Model.HasCardIllust(cardId)
            || Model.LoadWaitCardList.Contains(cardId)
            || Model.LoadingCardList.Contains(cardId)
        )
        {
            return;
        }

        if (Model.LoadingCardOperationList.Count >= DefineHome.SequentialLoadCardIllustMax)
        {
            Model.LoadWaitCardList.Add(cardId);
        }
        else
        {
            StartRoutine(LoadCardIllust(cardId));
        }
    }

    private static void PushEvokerLoader(
        StateStack state,
        IEnumerable<long> missingIds,
        Func<List<long>, IEnumerator> load
    )
    {
        if (missingIds.Distinct().ToList() is { Count: > 0 } ids)
        {
            state.Push(load(ids));
        }
    }

    internal static Sprite? SpriteOf(Template icon)
    {
        var image = icon.Instantiate<Image>();
        image.Node.DestroyNow();
        return image.Sprite;
    }

    private bool HasModel(long costumeId) => Model.CharModelMap.ContainsKey(ModelHome.KeyOf(costumeId));

    private bool HasIllust(long costumeId) => Model.CharIllustMap.ContainsKey(ModelHome.KeyOf(costumeId));

    private AssetLoad ModelLoad(long costumeId) =>
        AssetLoad.Of<Template>(GameData.EvokerCostumeIdToModelAssetBundleName(costumeId), "char", model =>
            Model.CharModelMap.Add(ModelHome.KeyOf(costumeId), model, sync: true)
        );

    private AssetLoad[] IllustLoads(long costumeId)
    {
        var (archive, key) = (GameData.EvokerCostumeIdToIllustAssetBundleName(costumeId), ModelHome.KeyOf(costumeId));
        return
        [
            AssetLoad.Of<Template>(archive, "icon", icon => Model.CharIconMap.Add(key, SpriteOf(icon)!, sync: true)),
            AssetLoad.Of<Template>(archive, "body", body => Model.CharIllustMap.Add(key, body, sync: true)),
        ];
    }

    private IEnumerator LoadCardIllust(long cardId)
    {
        var load = CardArt.LoadOf(cardId, texture => Model.AddCardIllust(cardId, texture));
        Model.LoadingCardList.Add(cardId);
        Model.LoadingCardOperationList.Add(load);
        yield return AssetLoads.Run([load], EvokerLoadSeconds);

        Model.LoadingCardList.Remove(cardId);
        Model.LoadingCardOperationList.Remove(load);
        if (Model.LoadWaitCardList is [var next, ..])
        {
            Model.LoadWaitCardList.RemoveAt(0);
            SequentialLoadCardIllust(next);
        }
    }

    /// <summary>A template to load, and what takes it once loaded.</summary>
    public sealed record WantedTemplate(string AssetBundleName, string AssetName, Action<Template?> Take);
}
