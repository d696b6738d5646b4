/*
 * Takes the battle from its loaded decks to the first choice of cards. StateDeckSynchronize_ hands
 * the settings to both sides and leads on to the library orders, which are made locally or
 * exchanged with the peer. CoroutineStart_ runs after all loading: it waits for the peer, places
 * the evokers and the field, lets the opening play and then gives way to the mulligan or the evoke
 * phase. It pushes work on top of itself and yields, and goes on when that work has gone from the
 * stack.
 */
using System.Collections;
using Client.DataModel;
using Client.Evoker;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

// From the decks to the first phase: the library orders, the evokers on the field, and the opening.
public sealed partial class SceneBattle
{
    private const string InvokeCardTemplate = "InvokeCard";
    private const float ShadowHeight = 2.5f;

    private static readonly Vector3 FacingDown = new(90, 0, 0);

    /// <summary>
    /// Has to run before the picture and model loaders and before the libraries are made, since
    /// these work from the settings.
    /// </summary>
    private StateStackResult StateDeckSynchronize_(StateStack sm)
    {
        P1.Settings = Model.SharedData.Player1;
        P2.Settings = Model.SharedData.Player2;
        sm.Swap(StateLibrarySynchronize_);
        return StateStackResult.Continue;
    }

    private StateStackResult StateLibrarySynchronize_(StateStack sm)
    {
        sm.Swap(Model.IsSingleBattle ? StateLibrarySynchronizeForSingle_ : StateLibrarySynchronizeForMulti_);
        return StateStackResult.Continue;
    }

    /// <summary>
    /// There is no peer to wait for, so both orders are made on this device.
    /// </summary>
    private StateStackResult StateLibrarySynchronizeForSingle_(StateStack sm)
    {
        P1.LibraryIndexes = P1.GenerateLibraryIndexes();
        P2.LibraryIndexes = P2.GenerateLibraryIndexes();
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>Each device shuffles its own library, and takes the peer's order as it is published.</summary>
    private StateStackResult StateLibrarySynchronizeForMulti_(StateStack sm)
    {
        // The first entry publishes and waits; the entry after the barrier reads the peer's order.
        if (sm.Began)
        {
            P1.LibraryIndexes = P1.GenerateLibraryIndexes();
            // The phase and the order go out in one commit, so a peer that sees the phase can find
            // the order too.
            Model.SetCommCustomProperty(ModelBattle.CommPropPhase, (int)BattlePhase.LibraryShuffled);
            Model.SetCommCustomProperty(ModelBattle.CommPropLibraryIndexes, P1.LibraryIndexes);
            Model.CommitCommCustomProperties();
            States.PushStateSynchronize(sm, BattlePhase.LibraryShuffled);
            return StateStackResult.Yield;
        }

        var order = Model.GetCommCustomProperty<byte[]>(Model.GetCommPlayer(1), ModelBattle.CommPropLibraryIndexes, []);
        // The order comes from another device, so it is tested against P2's deck before use. A
        // missing order arrives as an empty array and takes the same test. After a rejection the
        // state is not pulled, so the steps below it do not start.
        if (P2.IsLibraryOrder(order))
        {
            P2.LibraryIndexes = order;
            sm.Pull();
        }
        else
        {
            Model.RejectPeer("Its library order does not fit its deck.");
        }
        return StateStackResult.Yield;
    }

    private IEnumerator CoroutineStart_(StateStack state)
    {
        // The barrier lies above this coroutine, and the yield gives it the turn. The next line
        // runs once the peer is there.
        PushBarrier(state, BattlePhase.SyncStart);
        yield return null;

        Model.SetWaitingEnabled(false);
        P1.Apply();
        P2.Apply();
        yield return null;

        Model.BattlePhase = BattlePhase.SyncStart;
        PlaceEvoker(P1);
        PlaceEvoker(P2);
        // Without a field model the battle goes on with the field layer alone.
        if (Model.InstantiatePrefab(FieldKey) is { } field)
        {
            Field.AttachModel(field);
        }
        // Loading the layer also pushes it through BeginOpening, so the yield below lasts until
        // the opening is over.
        PushLoadLayer(state, "Battle_Start", BeginOpening);
        yield return null;

        PushLayer(Model.CardSetLayer);
        // Swap takes this coroutine's place in the stack, but the lines below still run, as no
        // yield comes between. The header is pushed afterwards, so it is loaded and has its icons
        // before the first phase begins.
        state.Swap(Model.SharedData.SkipMulligan ? StateEvokeSet_ : StateMulliganSet_);
        PushLoadLayer(state, "Battle_Header", header => PlaceIcons((LayerHeader)header));
        if (Model.BattleType == BattleType.Rank)
        {
            GameData.ShouldCheckRequestFight = true;
        }
    }

    /// <summary>Publishes a phase, and waits with the indicator on until the peer has reached it too.</summary>
    private void PushBarrier(StateStack sm, BattlePhase phase)
    {
        Model.SetWaitingEnabled(true);
        Model.SendBattlePhase(phase);
        States.PushStateSynchronize(sm, phase);
    }

    /// <summary>
    /// Builds one side's figure: body, skin, invoke card and shadow. The skin is stored in the
    /// side, where the evoke motions and the next turn look for it.
    /// </summary>
    private void PlaceEvoker(PlayerData side)
    {
        // The staging needs a skin to talk to, even where the model could not be loaded.
        var body = Model.InstantiatePrefab(KeyOf(side, CharAsset)) ?? new Node(CharAsset);
        var skin = body.Get<Skin>() ?? body.Attach<Rig>();
        side.SetEvokerSkin(skin);
        GameHelper.SetParentAndResetSRT(Field.Locators[side.Index].Evoker, body);
        skin.SetInvokeCard(Model.InstantiatePrefab(InvokeCardTemplate));

        if (Model.InstantiatePrefab(BattleLayouts.Shadow) is { } shadow)
        {
            // Parenting resets the transform, so the rotation and the position are set after it.
            // With the body at height 0 the shadow sits at 2.5.
            GameHelper.SetParentAndResetSRT(body, shadow);
            shadow.LocalEuler = FacingDown;
            shadow.Position = body.Position + Vector3.UnitY * ShadowHeight;
        }
        skin.SetMotion(EvokerMotion.BattleIdle);
        // Done last, so the shadow, by now a child of the body, gets the layer too.
        body.SetLayerRecursively(GameHelper.Layer3);
    }

    /// <summary>The opening lies over the frame, so the flow stands still until it has pulled itself.</summary>
    private void BeginOpening(SceneLayerBase opening)
    {
        var bgmId = Model.SharedData.BgmId;
        // An id of zero or below plays the configured music. A positive id that the table does not
        // know requests nothing.
        if (bgmId <= 0)
        {
            GameData.PlayConfiguredBgm(GameData.BattleBgmIndex);
        }
        else if (GameData.BgmConfigTable?[bgmId] is { } music)
        {
            MusicManager.RequestPlay(music.CueSheetName, music.CueName);
        }
        opening.ShouldDestroy = true;
        PushLayer(opening);
    }

    private void PlaceIcons(LayerHeader header)
    {
        PlaceIcon(P1, header.LayerContext.Player1.FaceTransform);
        PlaceIcon(P2, header.LayerContext.Player2.FaceTransform);
    }

    private void PlaceIcon(PlayerData side, Node anchor)
    {
        // No template under the key means no icon, and the anchor stays empty.
        if (Model.InstantiatePrefab(KeyOf(side, IconAsset)) is { } icon)
        {
            GameHelper.SetParentAndResetSRT(anchor, icon);
            LayerHeader.CutToDisc(icon);
        }
    }
}
