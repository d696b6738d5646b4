using Client.Scenes.Battle;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.UI;

namespace Client;

/// <summary>The game's entry point, which a host calls once it has set up <see cref="App"/>.</summary>
public static class GameApp
{
    /// <summary>Creates the services that live for the whole run, without loading a scene.</summary>
    public static void StartServices()
    {
        RegisterLayouts();
        _ = Director.Instance;

        // Before any scene is built, so that the first one's labels find their texts.
        _ = Client.DataModel.GameData.Instance;
        _ = TransitionController.Instance;
        _ = SystemUI.Instance;
        TapEffect.Create();
    }

    public static void Start(string firstScene = SceneNames.BootUp)
    {
        StartServices();
        Director.ThisScene = firstScene;
        Velmor.Engine.Scenes.Load(firstScene);
    }

    /// <summary>Names every layout that a scene or an archive may ask for. Each area lists its own.</summary>
    public static void RegisterLayouts()
    {
        Layouts.Register(SpriteCatalog.Layout, SpriteCatalog.Create);
        Layouts.Register(PrefabCatalog.Layout, PrefabCatalog.Create);
        StagingLayouts.Register();
        BattleLayouts.Register();
        CardSetLayouts.Register();
        LogLayouts.Register();
        Evoker.EvokerLayouts.Register();
        Scenes.Home.HomeLayouts.Register();
        Scenes.Home.MissionLayouts.Register();
        Scenes.Home.GrimoireLayouts.Register();
        Scenes.BattleResult.BattleResultLayouts.Register();
        Scenes.Home.PresentLayouts.Register();
        Scenes.Home.BossPreparation.BossRewardLayouts.Register();
        Scenes.Home.BattlePreparation.ArenaRewardLayouts.Register();
        Scenes.Home.BattlePreparation.BattlePreparationLayouts.Register();
        Scenes.BootUp.BootLayouts.Register();
        Scenes.Home.HomeTopLayouts.Register();
        Scenes.Home.Card.CardLayouts.Register();
        Scenes.Battle.FieldLayout.Register();
        Scenes.Prologue.PrologueLayouts.Register();
        Scenes.Adventure.AdventureLayouts.Register();
        Scenes.Home.Story.StoryLayouts.Register();
        Scenes.DebugMenu.DebugLayouts.Register();
        Scenes.Home.Card.DeckOrganiserLayouts.Register();
        Scenes.Home.Option.OptionLayouts.Register();
        Scenes.Home.Friend.FriendLayouts.Register();
        Scenes.Home.Summon.SummonLayouts.Register();
        Scenes.Home.OrbShop.OrbShopLayouts.Register();
        Scenes.Home.Costume.CostumeLayouts.Register();
        Scenes.Home.SandBox.SandBoxLayouts.Register();
        Scenes.DebugMenu.DebugToolLayouts.Register();
        Scenes.DebugMenu.Viewer.ViewerLayouts.Register();
        Scenes.Matchmaker.MatchmakerLayouts.Register();
    }
}
