using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Home;

public sealed partial class SceneHome
{
    public static SceneHome Create()
    {
        var root = new Node();
        var scene = root.Attach<SceneHome>();
        var backgroundCamera = Kit.BackdropCamera("BackgroundCamera");
        var uiCamera = Kit.UICamera();

        var model = scene.Model = root.Attach(
            new ModelHome
            {
                Scene = scene,
                MainCamera = backgroundCamera,
                BackgroundCamera = backgroundCamera,
                UICamera = uiCamera,
                RootTask = root.Attach(new TaskManager { ShouldDestroy = true }),
                Header = UIHeader.Create(),
                MenuButtons = UIMenuButtons.Create(),
                HomeStateDelegates = root.Attach(new StateHome(scene)),
                LevelUpAnimator = CreateLevelUpStaging(),
                ShallowSceneName = [StateHome.DialogScene],
            }
        );
        foreach (var archive in Card.CardArt.Archives)
        {
            model.Bundles.Add(archive);
        }

        root.Add(
            backgroundCamera,
            uiCamera,
            Canvas
                .Create("Background", camera: backgroundCamera)
                .Add(Kit.Backdrop(Kit.Art("home_terrace")), Kit.Motes(Theme.BrightGold)),
            Canvas.Create("Bars", HomeOrder.Bars, uiCamera).Add(model.Header, model.MenuButtons, model.LevelUpAnimator)
        );
        return scene;
    }

    /// <summary>The flourish of a level gained, which the result scene shows too.</summary>
    internal static LegacyAnimator CreateLevelUpStaging()
    {
        var title = Kit.Title("HOME_LEVEL_UP", size: 84);
        var staging = Kit.Group("LevelUp").Fill().Add(Kit.Scrim(), Kit.Rays(Theme.Gold, 760), title);
        return staging
            .Attach(new LegacyAnimator { UpdateManually = false })
            .Add(
                Clip.Named("rankup")
                    .Alpha((0, 0), (0.2, 1), (1.4, 1), (1.7, 0))
                    .On(title)
                    .Scale((0, 2.4), (0.35, 1, Ease.OutBack))
            );
    }
}
