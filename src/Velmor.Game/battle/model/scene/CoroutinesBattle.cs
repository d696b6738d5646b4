using System.Collections;
using Kavo.AssetBundles;

namespace Client.Scenes.Battle;

/// <summary>The routines that the battle's flow, its layers and its skills share.</summary>
public sealed class CoroutinesBattle(ModelBattle model) : Component
{
    public ModelBattle Model => model;

    /// <summary>Fades in whichever colour the mask has.</summary>
    public IEnumerator FadeIn(float duration) => RunFade(fade => fade.FadeIn(duration));

    /// <inheritdoc cref="FadeIn"/>
    public IEnumerator FadeOut(float duration) => RunFade(fade => fade.FadeOut(duration));

    /// <summary>Adds a rig to the model's templates. One that cannot be loaded is simply not there afterwards.</summary>
    public IEnumerator RigLoader(string abName, string assetName) =>
        Model.ContainsPrefab(assetName)
            ? Enumerable.Empty<object>().GetEnumerator()
            : TemplateLoader(abName, assetName, rig => Model.AddPrefab(MonsterSettings.AddedTo(rig)));

    /// <summary>Loads one template and hands it over, unless it or its archive is missing.</summary>
    /// <param name="held">
    /// Where the finished operation is kept, for its caller to release, so that its archive stays open for the next
    /// asset; without it the operation is released at once.
    /// </param>
    internal IEnumerator TemplateLoader(
        string abName,
        string assetName,
        Action<Template> take,
        List<LoadAssetOperation>? held = null
    )
    {
        var operation = AssetBundleManager.LoadAssetAsync(abName, assetName, typeof(Template));
        while (!operation.IsDone && !operation.HasError)
        {
            yield return null;
        }

        if (operation.GetAsset<Template>() is { } template)
        {
            take(template);
            Model.SyncPrefabs();
        }
        else
        {
            Log.Missing(nameof(Template), $"{assetName} of {abName}");
        }
        if (held is null)
        {
            AssetBundleManager.RejectLoadOperation(operation);
        }
        else
        {
            held.Add(operation);
        }
    }

    internal IEnumerator RunFade(Action<FadeController> start)
    {
        start(Model.FadeController);
        do
        {
            yield return null;
        } while (Model.FadeController.IsBusy);
    }
}
