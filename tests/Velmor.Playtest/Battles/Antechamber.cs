using Client.DataModel;
using Client.Scenes.BootUp;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Velmor.Content;
using Velmor.Engine;

namespace Velmor.Playtest;

/// <summary>
/// An empty scene from which battles are launched without walking through the title and the home screens. It also
/// stands in for the scenes that follow a battle, so that a script can read the outcome and launch the next.
/// </summary>
public sealed class Antechamber : SceneFrameBase
{
    public static IPart Create() => new Node(nameof(Antechamber)).Attach<Antechamber>();

    /// <summary>Puts the content where a finished download leaves it.</summary>
    internal static void InstallContent()
    {
        var content = ContentLayout.Find();
        var served = Path.Combine(content.OutputFolder, ContentLayout.AssetFolder);
        var catalog = AssetBundleManager.LoadAssetCatalog(
            Path.Combine(served, CatalogWriter.FileName(content.ReadVersion()))
        );
        Directory.CreateDirectory(AssetBundleManager.DownloadClientPath);
        foreach (var file in catalog.Values)
        {
            File.Copy(Path.Combine(served, file.Hash), AssetBundleManager.DownloadClientPath + file.Hash, true);
        }
        AssetBundleManager.SetCatalog(catalog);
    }

    internal static void RegisterSounds()
    {
        CueManager.RegisterAcfWithPath(GameData.CueSheetAssetBundlePath(CueSheets.ConfigurationFile));
        CueManager.Register(CueSheets.Common, CueSheets.CueFileOf(CueSheets.Common));
        CueManager.Register(CueSheets.Ui, CueSheets.CueFileOf(CueSheets.Ui));
        CueManager.Register(CueSheets.Bgm, CueSheets.CueFileOf(CueSheets.Bgm), CueSheets.StreamFileOf(CueSheets.Bgm));
    }

    /// <summary>Pushes the loads with which start-up ends, last first.</summary>
    internal void PushLoads()
    {
        SharedStateDelegates.PushStateLoadSpriteCatalogs(Fsm, forceBootUp: true);
        SharedStateDelegates.PushStateAssetLoader(Fsm, SceneBootUp.ResidentArchives, this);
        SharedStateDelegates.PushStateLoadClientTables(Fsm, forceBootUp: true);
        SharedStateDelegates.PushStateLoadManifest(Fsm, forceBootUp: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Kavo.UI.TransitionController.SetWaiting(false);
    }
}
