using Client.DataModel;
using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.Home;

public sealed partial class SceneHome
{
    private static UIMenuButtonId CursorOf(HomeLayer layer) =>
        layer switch
        {
            HomeLayer.HomeTop => UIMenuButtonId.Home,
            HomeLayer.CardTop => UIMenuButtonId.Card,
            HomeLayer.FriendTop => UIMenuButtonId.NoCursor,
            HomeLayer.SummonTop => UIMenuButtonId.Summon,
            HomeLayer.OrbShopTop => UIMenuButtonId.OrbShop,
            HomeLayer.StoryTop => UIMenuButtonId.Story,
            _ => UIMenuButtonId.None,
        };

    /// <summary>Whether a screen shows the header; null when it leaves it as it is.</summary>
    private static bool? HeaderOf(HomeLayer layer) =>
        layer switch
        {
            HomeLayer.CardTop or HomeLayer.SummonTop or HomeLayer.OrbShopTop => null,
            _ when IsDeckEditing(layer) => null,
            HomeLayer.BattlePreparationDeckList or HomeLayer.FriendBattleRoom or HomeLayer.AutoMatch => false,
            _ => true,
        };

    /// <summary>Whether going from one screen to another leaves an area, whose scenes can then be unloaded.</summary>
    private static bool LeavesArea(HomeLayer from, HomeLayer to) =>
        to switch
        {
            HomeLayer.HomeTop
            or HomeLayer.FriendTop
            or HomeLayer.SummonTop
            or HomeLayer.OrbShopTop
            or HomeLayer.StoryTop => true,
            HomeLayer.CardTop => !IsDeckEditing(from),
            HomeLayer.BattlePreparation => from
                is not (
                    HomeLayer.FriendBattleInvitation
                    or HomeLayer.BattlePreparationDeckList
                    or HomeLayer.FriendBattleRoom
                    or HomeLayer.AutoMatch
                ),
            _ => false,
        };

    private static bool IsDeckEditing(HomeLayer layer) =>
        layer is HomeLayer.DeckOrganize or HomeLayer.EvokerSelection or HomeLayer.CopyDeckSelection;

    private StateStackResult StateIdle_(StateStack sm)
    {
        // The rune shop's button leaves a request behind, though the shop is only ever a pop-up.
        if (Model.RequestHomeLayer == HomeLayer.RuneShop)
        {
            Model.RequestHomeLayer = HomeLayer.HomeTop;
        }

        (Model.PrevHomeLayer, Model.CurrentHomeLayer) = (Model.CurrentHomeLayer, Model.RequestHomeLayer);
        if (sm.Began)
        {
            GameData.PlayConfiguredBgm(GameData.HomeBgmIndex);
        }

        if (Model.HomeStateDelegates.PushStateAssetVersionChangedSequence(sm, this))
        {
            return StateStackResult.Yield;
        }

        if (IsDateChangeByForcedHomeTop_())
        {
            ReturnToTopForNewDay(sm);
        }
        else if (Enum.IsDefined(Model.RequestHomeLayer))
        {
            Dispatch(sm, Model.RequestHomeLayer);
        }
        return StateStackResult.Yield;
    }

    /// <summary>A story that has not been marked as ended holds the interruption off.</summary>
    private bool IsDateChangeByForcedHomeTop_() =>
        Model.RequestHomeLayer != HomeLayer.HomeTop
        && GameData.IsServerDateChanged
        && Story is not { IsEndStory: false };

    private void ReturnToTopForNewDay(StateStack sm)
    {
        if (Director.CommManager is { IsConnected: true } relay)
        {
            relay.Player?.Properties.Clear();
            relay.Disconnect();
        }
        Model.RequestHomeLayer = HomeLayer.HomeTop;
        Model.HomeStateDelegates.PushStateDateChangedDialog(sm, this);
    }

    private void Dispatch(StateStack sm, HomeLayer layer)
    {
        var names = ModelHome.GetHomeLayerAssetBundleNames(layer);
        if (LeavesArea(Model.PrevHomeLayer, layer))
        {
            UnloadDeepAddScene_(keep: names[1]);
        }

        Model.HomeStateDelegates.PushStateSceneLoader(sm, names[0], names[1], this, isShowLoadUI: true);
        Model.MenuButtons.SetCurrentButton(CursorOf(layer));
        Model.Header.Node.SetActive(HeaderOf(layer) ?? Model.Header.Node.ActiveSelf);
    }

    /// <summary>Frees the screens of the area that is left, but not the one that has been preloaded to come next.</summary>
    private void UnloadDeepAddScene_(string keep)
    {
        string[] kept = [Velmor.Engine.Scenes.ActiveName, keep, .. Model.ShallowSceneName];
        foreach (var scene in Velmor.Engine.Scenes.All.Where(scene => !kept.Contains(scene.Name)))
        {
            Velmor.Engine.Scenes.Unload(scene);
        }
        Model.IsGC = true;
    }
}
