/*
 * Prepares the scene before its first step: it takes or makes the battle record, settles the
 * field, registers the sounds and fills the state stack. Initialize_ stores the record in the
 * Model before the stack is filled, because the loading steps read it from there. MakeDebugBattle
 * builds a full record from two configured decks, so the rest of the scene runs the same way with
 * either source.
 */
using Client.DataModel;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;
using Server.Common;

namespace Client.Scenes.Battle;

// Takes the record that the launch has left, or makes one up when a developer starts the scene directly.
public sealed partial class SceneBattle
{
    /// <summary>
    /// Above int.MaxValue but within uint, so the draw is made as a float and then cast to uint.
    /// </summary>
    private const float DebugSeedLimit = 2415919104;

    private static readonly string[] BattleCueSheets =
    [
        CueSheets.Battle,
        CueSheets.MonsterCommon,
        CueSheets.MonsterSkill,
    ];

    private static List<BattleFieldRecord> Fields => GameData.BattleFieldTable!.Records;

    private void Initialize_(StateStack state)
    {
        SkillManager.Setup(Model);
        // A missing record, or one of another type, becomes null through the cast and leads to the
        // debug battle.
        var data = GameData.DrawOutSceneData(SceneNames.Battle) as SharedData ?? MakeDebugBattle();
        if (data.FieldId.Length == 0)
        {
            // Both devices know both seeds, so they choose the same field.
            data.FieldId = Fields[new MtRand(data.Player2.Seed ^ data.Player1.Seed).Range(0, Fields.Count)].Id;
        }
        Model.SetSharedData(data);

        App.KeepScreenAwake = Model.IsMultiBattle;
        RegisterCueSheets(data);
        Model.MainCamera.Enabled = false;
        Model.Loading.SetActive(true);
        SystemUI.SetLoadingEnabled(true);

        // The opening goes in first and the loading steps on top of it, so it starts only when
        // they are all done.
        state.Init(CoroutineStart_(state));
        PushLoadingSteps(state);
    }

    private static void RegisterCueSheets(SharedData data)
    {
        // Taken before the first registration, so the snapshot does not contain the battle's own
        // sheets.
        CueManager.TakeSnapshot();
        foreach (var sheet in BattleCueSheets)
        {
            CueManager.Register(sheet, CueSheets.CueFileOf(sheet));
        }
        // An evoker id of 0 means no evoker, and so no voice sheet. Voices are registered with a
        // stream file as well, unlike the battle sheets.
        foreach (var player in data.Players.Where(player => player.EvokerId != 0))
        {
            var sheet = GameData.EvokerIdToVoiceCueSheetName(player.EvokerId, 0);
            CueManager.Register(sheet, CueSheets.CueFileOf(sheet), CueSheets.StreamFileOf(sheet));
        }
    }

    private static SharedData MakeDebugBattle()
    {
        var data = new SharedData { BattleType = BattleType.Debug };
        var decks = GameData.DeckDataTable!.Records;
        var ownDeck = decks.SafeElementAt(GameData.GetConfiguredBattleDeckIndex1());
        var otherDeck = decks.SafeElementAt(GameData.GetConfiguredBattleDeckIndex2());
        FillFromDeck(data.Player1, ownDeck);
        FillFromDeck(data.Player2, otherDeck);

        var own = data.Player1;
        // The names overwrite one another in this order: the deck's from FillFromDeck, the
        // device's, and the account's if somebody is logged in. FillFromDeck therefore has to run
        // first.
        own.Name = Device.Name;
        own.DealCount = GameData.GetConfiguredBattleDealCount();
        own.Af = GameData.GetConfiguredBattleAf();
        if (GameData.IsLoggedIn)
        {
            var account = gv.Instance.My;
            (own.UserId, own.Name, own.Level) = (account.Id, account.Name, account.EvokerLevel);
            own.Nickname = GameData.UserNicknameIdToString(account.TitleId);
        }

        // The second deck's field wins if it names one; otherwise a random record of the table is
        // taken.
        data.FieldId =
            otherDeck.BattleFieldId.Length > 0 ? otherDeck.BattleFieldId : Fields[Chance.Range(0, Fields.Count)].Id;
        return data;
    }

    /// <summary>
    /// Fills what both sides need from a deck, with a fresh seed for each call. The deal count and
    /// the Af are set by the caller, for the first player only.
    /// </summary>
    private static void FillFromDeck(SharedData.Player player, DeckDataRecord deck)
    {
        (player.SymbolType, player.SymbolId, player.CostumeId) = (deck.SymbolType, deck.SymbolId, deck.CostumeId);

        // A deck's name is a text id, or else the name itself.
        player.Name = GameData.TextTable?[deck.NameId] is null ? deck.NameId : GameData.GetLocalizedText(deck.NameId);
        player.Nickname = GameData.GetLocalizedText(deck.NicknameId);
        player.Seed = (uint)Chance.Range(0, DebugSeedLimit);
        player.DeckItems = SharedData.MakeUnitDataArrayFromIdsAndLvs(deck.UnitIds, deck.UnitLvs);
    }
}
