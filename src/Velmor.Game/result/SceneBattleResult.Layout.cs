/*
 * Builds the scene's node tree: one camera that serves as both UI and main camera, the model, and
 * a canvas for the level-up staging.
 */
using Client.Scenes.Home;
using Kavo.Process;

namespace Client.Scenes.BattleResult;

public sealed partial class SceneBattleResult
{
    /// <summary>
    /// Higher than the arena staging layer's order of 200.
    /// </summary>
    private const int StagingOrder = 250;

    public static IPart Create()
    {
        var root = new Node();
        var scene = root.Attach<SceneBattleResult>();
        var uiCamera = Kit.UICamera(depth: 0);
        uiCamera.ClearMode = ClearMode.Color;
        var model = scene.Model = root.Attach(
            new ModelBattleResult
            {
                UICamera = uiCamera,
                MainCamera = uiCamera,
                RootTask = root.Attach(new TaskManager { ShouldDestroy = true }),
                LevelUpAnimator = SceneHome.CreateLevelUpStaging(),
            }
        );
        // Initialize_ hands this list to the asset loader, which runs before the main state, so
        // archives needed by the result layer belong here.
        model.Bundles.Add(ArchiveName);
        model.Bundles.Add(DefineHome.CommonArchive);
        foreach (var archive in Home.Card.CardArt.Archives)
        {
            model.Bundles.Add(archive);
        }

        return root.Add(uiCamera, Canvas.Create("Staging", StagingOrder, uiCamera).Add(model.LevelUpAnimator));
    }
}
