/*
 * Builds the stack of loading steps that runs before the battle, and holds the steps themselves.
 * The bundles come first, then the decks, then the field layer, because the pictures and models
 * are chosen from the decks' settings and the warmed effects are hung under that layer. Results go
 * into the shared Model: templates under the keys of KeyOf and FieldKey, pictures into
 * CardIllustMap, catalog items into the object pool. CoroutineStart_ and its helpers take the
 * templates out by the same keys, so loading has to be over before they run.
 */
using System.Collections;
using Client.DataModel;
using Kavo.AssetBundles;
using Kavo.Process;

namespace Client.Scenes.Battle;

// Loads the layers, the pictures, the templates and the models. A picture or a model that fails is done without.
public sealed partial class SceneBattle
{
    private const string ScenesArchive = "scenes/battle";
    private const string EffectsArchive = "effects/battle";
    private const string PrefabsArchive = "prefabs/battle";
    private const string CatalogAsset = "catalog";
    /// <summary>
    /// One fixed key for whichever field is played, so CoroutineStart_ can instantiate the model
    /// without knowing the field's id.
    /// </summary>
    private const string FieldKey = "[field]";
    private const string CharAsset = "char";
    private const string AccessoryAsset = "accessory";
    private const string IconAsset = "icon";
    private const string StorageErrorPreset = "ERROR_ASSET_LOAD_FROM_STORAGE";

    /// <summary>The effects of every turn, each of which is made before the battle so that it is ready in the pool.</summary>
    private static readonly int[] WarmedEffects = [10000, 10001, 10002, 20010, 20011, 30000, 30001, 40000];

    /// <summary>
    /// StateAssetLoader_ starts at Load, the zero value, since no code sets that phase; it has to
    /// stay first. Success leaves from Check, and only an error goes on to Tell and Restart.
    /// </summary>
    private enum AssetPhase
    {
        Load,
        Check,
        Tell,
        Restart,
    }

    /// <summary>
    /// The mark only silences the compiler. The context has to be set before the first use, which
    /// is why the field layer is loaded ahead of the steps that touch it.
    /// </summary>
    private LayerField.Context Field => Model.FieldContext!;

    /// <summary>The key under which one of a side's own templates is kept, such as "[player1.char]".</summary>
    private static string KeyOf(PlayerData side, string asset) => $"[player{side.Index + 1}.{asset}]";

    /// <summary>The last step is pushed first.</summary>
    private void PushLoadingSteps(StateStack state)
    {
        // Pushed first, these three layers load last. Hide leaves their nodes inactive, so nothing
        // of them shows yet.
        PushLoadLayer(state, "Battle_Result", Hide);
        PushLoadLayer(state, "Battle_Menu", Hide);
        PushLoadLayer(state, "Battle_CardSet", Hide);
        // These steps need the settings from StateDeckSynchronize_ and the field layer for
        // WarmEffects, so both of those are pushed below, to run earlier.
        state.Flow(
            StateCardIllustLoader_,
            StateEffectsLoader_,
            StatePrefabsLoader_,
            StateEvokerLoader_,
            StateFieldLoader_
        );
        PushLoadLayer(state, "Battle_Field");
        state.Push(StateDeckSynchronize_);
        if (Model.InTutorial)
        {
            PushLoadLayer(state, "Battle_Tutorial");
        }
        // Pushed last and so run first: the bundles are checked before a layer is loaded from an
        // archive.
        state.Push(StateAssetLoader_);
    }

    private static void Hide(SceneLayerBase layer) => layer.Node.SetActive(false);

    /// <summary>
    /// The layer gets the model through Initialize before the callback runs, so a callback may
    /// treat the layer as ready. BeginOpening relies on this when it pushes its layer at once.
    /// </summary>
    private void PushLoadLayer(StateStack state, string scene, Action<SceneLayerBase>? then = null) =>
        SharedStateDelegates.PushStateLoadAdditiveSceneFromAssetBundle(state, $"{ScenesArchive} {scene}", loaded =>
        {
            var layer = (SceneLayerBase)loaded!;
            layer.Initialize([Model]);
            then?.Invoke(layer);
        });

    /// <summary>
    /// Each phase is set before another state is pushed, because this state is entered again once
    /// the pushed one has gone, and must then go on with the next step instead of repeating the
    /// last.
    /// </summary>
    private StateStackResult StateAssetLoader_(StateStack sm)
    {
        switch (sm.PhaseAs<AssetPhase>())
        {
            case AssetPhase.Load:
                sm.SetPhase(AssetPhase.Check);
                SharedStateDelegates.PushStateAssetLoader(sm, Model.Bundles);
                break;
            // Without an error the state pulls itself, which lets the steps beneath it run.
            case AssetPhase.Check when !Model.Bundles.HasError:
                Model.RarityImages = CardFace.FindRarityImages();
                sm.Pull();
                break;
            // Reached only when the guard above has failed, so the order of the two Check cases
            // matters. An online battle leaves the relay before the dialog is shown; the loading
            // steps below are not resumed.
            case AssetPhase.Check:
                sm.SetPhase(AssetPhase.Tell);
                if (Model.IsMultiBattle)
                {
                    // Leaving on purpose is no lost connection.
                    ConnectionErrorFlag = true;
                    PushLeaveRelay(sm);
                }
                break;
            case AssetPhase.Tell:
                ShowDialog(sm, StorageErrorPreset);
                sm.SetPhase(AssetPhase.Restart);
                break;
            default:
                SharedStateDelegates.PushStateSoftwareReset(sm, ResetReason.Fatal);
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateCardIllustLoader_(StateStack sm) => Become(sm, CoroutineCardIllustLoader_());

    /// <summary>
    /// The catalog's items have to be in the pool before WarmEffects asks for objects by name, so
    /// both run in the one callback, in this order.
    /// </summary>
    private StateStackResult StateEffectsLoader_(StateStack sm) =>
        Become(sm, LoadTemplate(EffectsArchive, CatalogAsset, catalog =>
            {
                AddCatalog(catalog);
                WarmEffects();
            }));

    private StateStackResult StatePrefabsLoader_(StateStack sm) =>
        Become(sm, LoadTemplate(PrefabsArchive, CatalogAsset, AddCatalog));

    private StateStackResult StateFieldLoader_(StateStack sm) =>
        Become(
            sm,
            LoadTemplate(GameData.FieldIdToModelAssetBundleName(Model.SharedData.FieldId), "field", field =>
                Model.AddPrefab(field, FieldKey)
            )
        );

    private StateStackResult StateEvokerLoader_(StateStack sm) => Become(sm, CoroutineEvokerLoader_());

    /// <summary>
    /// Replaces the step by its coroutine instead of pushing it on top, so the step is not entered
    /// a second time when the coroutine ends.
    /// </summary>
    private static StateStackResult Become(StateStack sm, IEnumerator routine)
    {
        sm.Swap(routine);
        return StateStackResult.Continue;
    }

    private IEnumerator LoadTemplate(string archive, string asset, Action<Template> take) =>
        Model.BattleCoroutines.TemplateLoader(archive, asset, take);

    /// <summary>
    /// The catalog is instantiated only to read its list. The items go into the pool first, and
    /// then the instance is destroyed, so no catalog node stays in the scene.
    /// </summary>
    private void AddCatalog(Template template)
    {
        var catalog = template.Instantiate<PrefabCatalog>();
        Model.ObjectPool.AddPrefabs(catalog.Items);
        catalog.Node.DestroyNow();
    }

    /// <summary>
    /// Makes each effect once and hands it straight back to the pool. An effect that cannot be made
    /// is null and gets no parent.
    /// </summary>
    private void WarmEffects()
    {
        foreach (var number in WarmedEffects)
        {
            var effect = Model.NewObject(GameData.BattleEffectAssetNameForMonsterStatus(number));
            effect?.SetParent(Field.FieldRoot);
            Model.DelObject(effect);
        }
    }

    /// <summary>
    /// Loads a unit's picture once, however many cards or players use it: decks with units 1, 2, 2
    /// and 2, 3 start three loads. Pictures already in the map are left out, which also keeps Add
    /// from meeting their names again.
    /// </summary>
    private IEnumerator CoroutineCardIllustLoader_()
    {
        var pictures = Model.CardIllustMap;
        // ToList starts all the loads now, side by side, and keeps their operations. Left as a
        // lazy query, it would start them afresh on every pass.
        var operations = Model
            .PlayerData.SelectMany(side => side.Settings.DeckItems)
            .Select(item => item.Id)
            .Distinct()
            .Where(id => !pictures.ContainsKey(GameData.UnitIdToCardIllustAssetName(id, 0)))
            .Select(id => AssetBundleManager.LoadAllAssetsAsync(GameData.UnitIdToCardIllustAssetBundleName(id, 0)))
            .ToList();
        // An operation with an error counts as finished; otherwise one failed picture would hold
        // up the loading for good.
        while (operations.Exists(operation => !operation.IsDone && !operation.HasError))
        {
            yield return null;
        }

        foreach (var operation in operations)
        {
            // A failed operation may have no assets. The empty list then skips the pictures, and
            // the operation is still released below.
            foreach (var texture in operation.GetAllAssets()?.OfType<Texture>() ?? [])
            {
                pictures.Add(texture.Name, texture);
            }
            AssetBundleManager.RejectLoadOperation(operation);
        }
        pictures.Sync();
    }

    /// <summary>
    /// Loads the players' models in turn. Their operations are released only at the end, so that an evoker's archive
    /// is read once for all its assets, and once for two players who wear the same costume.
    /// </summary>
    private IEnumerator CoroutineEvokerLoader_()
    {
        var held = new List<LoadAssetOperation>();
        foreach (var side in Model.PlayerData)
        {
            yield return side.Settings.IsEvoker ? LoadEvoker(side, held) : LoadUnitAsEvoker(side);
        }
        held.ForEach(AssetBundleManager.RejectLoadOperation);
        Model.SyncPrefabs();
    }

    /// <summary>
    /// The operations are collected in the caller's list instead of being released here, so the
    /// archive stays held until both sides are loaded. Each template is stored under the side's own
    /// key, which keeps two equal costumes apart.
    /// </summary>
    private IEnumerator LoadEvoker(PlayerData side, List<LoadAssetOperation> held)
    {
        var costumeId = side.Settings.CostumeId;
        var archive = GameData.EvokerCostumeIdToModelAssetBundleName(costumeId);
        // A null table or record fails the pattern, so the accessory is requested only where the
        // record says that there is one.
        string[] assets = GameData.CostumeTable?[costumeId] is { HasAccessory: true }
            ? [CharAsset, AccessoryAsset, IconAsset]
            : [CharAsset, IconAsset];
        foreach (var asset in assets)
        {
            yield return Model.BattleCoroutines.TemplateLoader(
                archive,
                asset,
                template => Model.AddPrefab(template, KeyOf(side, asset)),
                held
            );
        }
    }

    /// <summary>
    /// For a side that is no evoker, CostumeId is read as a unit id. The unit's rig is then
    /// registered a second time under the side's char key, so PlaceEvoker needs no case of its own
    /// for it.
    /// </summary>
    private IEnumerator LoadUnitAsEvoker(PlayerData side)
    {
        var unitId = side.Settings.CostumeId;
        var rigName = GameData.UnitIdToRigAssetName(unitId, 0);
        yield return Model.BattleCoroutines.RigLoader(GameData.UnitIdToRigAssetBundleName(unitId, 0), rigName);
        AddAlias(rigName, KeyOf(side, CharAsset));
        // The host's side gets no icon alias here, and PlaceIcon then leaves its anchor empty.
        if (!side.IsHost)
        {
            AddAlias(BattleLayouts.DefaultIcon, KeyOf(side, IconAsset));
        }
    }

    /// <summary>
    /// If the template was not loaded, no alias is made. The later lookup by alias finds nothing,
    /// and PlaceEvoker falls back to a bare node.
    /// </summary>
    private void AddAlias(string name, string alias)
    {
        if (Model.GetPrefab(name) is { } template)
        {
            Model.AddPrefab(template, alias);
        }
    }
}
