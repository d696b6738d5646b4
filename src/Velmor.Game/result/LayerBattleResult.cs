/*
 * Holds what the result screen knows and sets the order in which its steps run. Initialize binds
 * the model, and PushRunOrder then stacks StateMain_ at the bottom, the stagings for the kind of
 * battle above it and the asset loaders on top, so the pictures are there before the init state
 * uses them. Clicks reach the states through ClickedId, which lasts for one tick. The properties
 * read the battle from the model, so they need a bound model that has SharedData.
 */
using Client.DataModel;
using Client.Evoker;
using Client.Scenes.Battle;
using Client.Scenes.Home;
using Kavo.AssetBundles;
using Kavo.Devices;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;
using Server;

namespace Client.Scenes.BattleResult;

/// <summary>
/// The result screen: the verdict over the player's evoker, the streak, the grimoire won and the opponent to follow,
/// then in turn the missions advanced, the level reached and the arena stars, and the ways out.
/// </summary>
public sealed partial class LayerBattleResult : BattleResultLayerBase
{
    public const float UIRewardIconArrangementInterval = 126.0f;
    public const float UIRewardIconAngle = -24.0f;

    private const float EntranceSeconds = 1.5f;
    private const float LoadSeconds = 60;
    private const int MaxFollowCount = 50;
    /// <summary>
    /// WinSprite and LoseSprite are indices into WinOrLoseSprites and must match the order of that
    /// array.
    /// </summary>
    private const int WinSprite = 0;
    private const int LoseSprite = 1;
    private const int MinShownStreak = 2;
    private const int BothFollow = 1;
    private const int Following = 2;

    public Context LayerContext { get; } = new();

    public BattleResultButtonId ClickedId { get; private set; }

    /// <summary>
    /// The template that CoroutineCharLoader_ loads; CharIllust is the instance made from it, and
    /// Reset destroys the instance alone.
    /// </summary>
    public Template? CharIllustBase { get; private set; }
    public Illust? CharIllust { get; private set; }
    public Sprite? CharIconSprite { get; private set; }
    public List<UIRewardIcon> UIRewardIcons { get; } = [];
    public bool RequestFollowUser { get; private set; }

    public ResultFightResponse? ResultFightResponse => Model.ResultFightResponse;
    public ResultBossEventResponse? ResultBossEventResponse => Model.ResultBossEventResponse;
    public SharedData SharedData => Model.SharedData!;
    public BattleType BattleType => SharedData.BattleType;
    public bool IsWinner => SharedData.IsWinner;

    /// <summary>The icons of the rewards: one for each reward of the fight, and one for the grimoire.</summary>
    public int RewardCount =>
        (ResultFightResponse?.GetRewardList.Length ?? 0) + (ResultFightResponse?.GetGrimoire is null ? 0 : 1);

    /// <summary>
    /// Compares the level at the start of the battle with the one in the reply: 9 before and 10
    /// after is a level up. Without a fight reply it is false.
    /// </summary>
    public bool IsLevelUp => ResultFightResponse is { } reply && SharedData.Player1.Level < reply.EvokerLevel;

    private LogManager LogManager => LayerContext.LogManager;

    public override void Initialize(object?[]? argv = null)
    {
        var model = InitializeBase(argv);
        model.MainContext = LayerContext;
        Node.SetActive(true);
        // Comes last, since it reads the battle kind, the costume and the opponent from the model
        // bound above.
        PushRunOrder();
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
        // The instance may be missing if no body was loaded; clearing the field keeps a second
        // Reset from destroying the same node again.
        CharIllust?.Node.DestroyNow();
        CharIllust = null;
    }

    public override bool OnLeave()
    {
        if (!base.OnLeave())
        {
            return false;
        }

        // A leave that LeaveForHome did not prepare also ends an open connection; on the way home
        // the connection is kept.
        if (!ModelBattleResult.IsRequestSceneTransition && Director.CommManager.IsConnected)
        {
            Director.CommManager.Disconnect();
        }
        return true;
    }

    public override void OnTickFrame()
    {
        // The back button counts as Home, unless a button was clicked first.
        if (ClickedId == BattleResultButtonId.None && TouchDispatcher.BackButtonTouched)
        {
            ClickedId = BattleResultButtonId.Home;
        }
        base.OnTickFrame();
        // Cleared even if no state read it, so a click during the entrance or a staging is dropped
        // and does not wait for StateMain_.
        ClickedId = BattleResultButtonId.None;
    }

    public override void SetModel(SceneModel? model)
    {
        // The context lets go of the old model first, so that null, or a model of another type,
        // leaves it empty.
        if (Model is not null)
        {
            LayerContext.Model = null;
        }
        base.SetModel(model);
        if (model is ModelBattleResult bound)
        {
            LayerContext.Model = bound;
        }
    }

    /// <summary>
    /// The first click before a tick wins; later ones, and ids that do not parse, are ignored.
    /// </summary>
    public void OnButtonClicked(string id)
    {
        if (ClickedId == BattleResultButtonId.None && ButtonNames.TryParse<BattleResultButtonId>(id, out var parsed))
        {
            ClickedId = parsed;
        }
    }

    public void PushStateBattleResultEnd_(StateStack state) => PushStateBattleResultEnd_(state, 0);

    /// <summary>
    /// The battle kind travels in the new frame's Index, and StateBattleResultEnd_ casts it back.
    /// </summary>
    public void PushStateBattleResultEnd_(StateStack state, BattleType matchType) =>
        state.Push(StateBattleResultEnd_, frame => frame.Index = (int)matchType);

    public void PushStateTweenAnimationIn_(StateStack state, float seconds) =>
        state.Push(StateTweenAnimation_, frame => frame.Range = seconds);

    /// <summary>Adds an icon of a reward to the fan of rewards.</summary>
    public void AddRewardIcon_(long rewardType, long objectId, int count)
    {
        var icon = UIRewardIcon.Create();
        icon.Node.SetParent(UIRewardIconParent);
        UIRewardIcons.Add(icon);
        var index = UIRewardIcons.Count - 1;
        // The first two icons sit at 0. From index 2 on, the place is the index times 126, less
        // half of 126 for each reward but one: index 2 of 3 rewards gives 252 - 126 = 126.
        var x =
            index < 2
                ? 0
                : index * UIRewardIconArrangementInterval + (RewardCount - 1) * UIRewardIconArrangementInterval * -0.5f;
        icon.Node.LocalScale = Vector3.One;
        icon.Rect.AnchoredPosition = new Vector2(x, 0);
        icon.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, UIRewardIconAngle * MathF.PI / 180);
        icon.SettingUI(rewardType, objectId, count);
    }

    /// <summary>
    /// Home moves to the middle at x 0 to fill the gap and keeps its height.
    /// </summary>
    public void HideRetryButton()
    {
        RetryButton.Node.SetActive(false);
        HomeButton.Rect.AnchoredPosition = new Vector2(0, HomeButton.Rect.AnchoredPosition.Y);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        WinOrLoseImage.Sprite = null;
        CharIllustBackground.Sprite = null;
        WinOrLoseSprites = [];
    }

    /// <summary>
    /// Once the loaders are done, a raid runs init, entrance, damage notice and boss rewards; the
    /// tutorial runs its own init and the entrance; other battles run init, entrance, missions,
    /// level up and arena result. StateMain_ follows in each case.
    /// </summary>
    private void PushRunOrder()
    {
        // Last pushed, first run.
        Sm.Init(StateMain_);
        if (ModelBattleResult.IsBattleResultTutorial)
        {
            PushStateTweenAnimationIn_(Sm, EntranceSeconds);
            Sm.Push(StateInitInTutorial_);
        }
        else if (BattleType == BattleType.Raid)
        {
            Sm.Push(StateStagingBossResult_);
            Sm.Push(StateBossDamageTaken_);
            PushStateTweenAnimationIn_(Sm, EntranceSeconds);
            Sm.Push(StateInit_);
        }
        else
        {
            Sm.Push(StateStagingArenaResult_);
            Sm.Push(StateLevelUp_);
            Sm.Push(StateMissionAchieve_);
            PushStateTweenAnimationIn_(Sm, EntranceSeconds);
            Sm.Push(StateInit_);
        }
        Sm.Push(CoroutineCharLoader_(SharedData.Player1.CostumeId));
        // The icon is for the follow panel, which the tutorial hides and which needs an opponent
        // with a name, so otherwise nothing is loaded.
        if (!ModelBattleResult.IsBattleResultTutorial && ResultFightResponse?.OppentUserInfo is { } opponent)
        {
            if (!string.IsNullOrEmpty(opponent.UserName))
            {
                Sm.Push(CoroutineCharIconLoader_(opponent.LastUseDeckCostumeId));
            }
        }
    }

    private System.Collections.IEnumerator CoroutineCharLoader_(long costumeId)
    {
        yield return null;
        var load = AssetLoad.Of<Template>(GameData.EvokerCostumeIdToIllustAssetBundleName(costumeId), "body", body =>
            CharIllustBase = body
        );
        yield return AssetLoads.Run([load], LoadSeconds);
    }

    /// <summary>
    /// Uses the same bundle naming as the body, here with the opponent's costume id, but takes the
    /// icon template and turns it into a sprite.
    /// </summary>
    private System.Collections.IEnumerator CoroutineCharIconLoader_(long costumeId)
    {
        yield return null;
        var load = AssetLoad.Of<Template>(GameData.EvokerCostumeIdToIllustAssetBundleName(costumeId), "icon", icon =>
            CharIconSprite = StateHome.SpriteOf(icon)
        );
        yield return AssetLoads.Run([load], LoadSeconds);
    }

    /// <summary>What the result screen lends to the scene: its model and the battle log that it shows.</summary>
    public sealed class Context
    {
        public ModelBattleResult? Model { get; set; }
        /// <summary>
        /// Starts as null in spite of its type and must be set before an init state runs, as both
        /// hide the log through it.
        /// </summary>
        public LogManager LogManager { get; set; } = null!;
    }
}
