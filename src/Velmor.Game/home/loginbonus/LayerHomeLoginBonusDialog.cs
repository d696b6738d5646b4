/*
 * Runs a login bonus calendar from opening to close. Initialize stacks the states: for an event
 * with a wallpaper StateBackGroundAssetLoader_ comes first, then StateInit_ builds the cells and
 * fits the frame to them, and StateIdle_ waits for a tap, shows the reward and fades the layer
 * out. Each tick, OnTickFrame takes input, moves the character and its mark, runs the current
 * state and then clears the click. The sizes stored by OnCreate are the base for each fit, and
 * Reset destroys the cells and wallpaper of an opening so that the layer can be used again.
 */
using Client.DataModel;
using Kavo.AssetBundles;
using Kavo.Devices;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Server;
using Server.Common;
using Bonus = Server.SyncHomeResponse.UserLoginBonusListParam;

namespace Client.Scenes.Home;

/// <summary>
/// The calendar of a login bonus series, with today's reward enlarged and a character below. A tap shows the reward
/// received, and closes the calendar.
/// </summary>
public sealed partial class LayerHomeLoginBonusDialog : HomeLayerBase
{
    public const string SceneName = "Home_LoginBonusDialog";
    /// <summary>
    /// The most cells in a row: a series of seven days makes a row of five and one of two.
    /// </summary>
    public const int ColumnItemCount = 5;
    public const float EventShiftY = 56;
    public const string BackGroundRelativeAssetBundleName = "loginbonus/wallpapers/";

    private const float FadeSeconds = 0.15f;
    private const float NoticeStart = 0.1f;

    private enum InitPhase
    {
        Build,
        Fit,
    }

    /// <summary>
    /// A frame starts at phase 0, so Load has to stay first. None has no branch of its own and
    /// falls to the default one, which ends the state.
    /// </summary>
    private enum WallpaperPhase
    {
        Load,
        Loaded,
        Place,
        Release,
        None = 10,
    }

    /// <summary>
    /// The layout as built, before any rows are added. FitFrame adds to these values and not to the
    /// current ones, so a second opening does not grow the frame further.
    /// </summary>
    public Vector2 InitFramePosition { get; private set; }
    public Vector2 InitFrameSize { get; private set; }
    public Vector2 InitBaseSize { get; private set; }
    public Vector2 InitBasePosition { get; private set; }
    public Vector2 InitDateBasePosition { get; private set; }
    public UILoginBonus? TargetLoginBonus { get; private set; }
    public List<UILoginBonus> LoginBonusItemList { get; } = [];
    public float KizukiFlashSeconds { get; set; } = 0.3f;
    /// <summary>
    /// Holds seconds, not a number of blinks. Below NoticeStart it means that the balloon has not
    /// been shown yet.
    /// </summary>
    public float KizukiFlashCount { get; private set; }
    public Node? EventBackGround { get; private set; }
    public AssetBundleMap? BackGroundAssetMap { get; private set; }
    public Bonus? LoginBonusData { get; private set; }

    /// <summary>The click, which is the shared dialog result of the home model.</summary>
    public LayerHomeDialogButtonId ClickedId
    {
        get => Model?.ResultDialogButtonId ?? LayerHomeDialogButtonId.None;
        set => Model?.ResultDialogButtonId = value;
    }

    protected override int SortOrder => HomeOrder.Popup;

    private bool IsEvent => LoginBonusData?.Type == (int)LoginBonusType.Event;

    /// <summary>
    /// The period line of an event bonus. Each end is year, month, day, hour and minute; the text's last place of
    /// each end is the minute.
    /// </summary>
    public static string FormatEventPeriod(DateTime start, DateTime end) =>
        GameData.FormatLocalizedText(
            "HOME_LOGIN_BONUS_EVENT_DATE",
            start.Year,
            start.Month,
            start.Day,
            start.Hour,
            start.Minute,
            end.Year,
            end.Month,
            end.Day,
            end.Hour,
            end.Minute
        );

    /// <summary>The period of an event's series, when the table has one.</summary>
    public static LoginBonusDateRecord? EventPeriodOf(long loginBonusId) =>
        GameData.LoginBonusDateTable?.Records.FirstOrDefault(record =>
            record.LoginBonusType == (long)LoginBonusType.Event && record.LoginBonusGroupId == loginBonusId
        );

    /// <summary>What today's reward adds to the player's holdings; null when the series has none for today.</summary>
    public static AcquisitionData? TodaysAcquisition(Bonus bonus)
    {
        if (UILoginBonus.RewardOf(bonus.LoginBonusId, bonus.Days) is not { } reward)
        {
            return null;
        }

        var type = (ItemType)reward.Type;
        // Only these types keep the item id; for the others the table's id is replaced by 0,
        // whatever it holds.
        var keepsId = type is ItemType.Orb or ItemType.Card or ItemType.Costume or ItemType.Title;
        return new AcquisitionData(reward.Type, keepsId ? reward.ItemId : 0, (int)reward.Count);
    }

    /// <summary>Whether the character turns to face the calendar: on the last and the second-to-last day.</summary>
    public static bool IsMirrored(int today, int lastDay) => today >= lastDay - 1;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        LoginBonusData = argv.Get<Bonus>(1);
        PushPopupOpening(StateIdle_, StateInit_, FadeSeconds);
        // Pushed last, the loader runs before the opening states, so the wallpaper is in place
        // when the dialog fades in. A bonus that is not an event, or a record with no wallpaper
        // name, skips it.
        if (
            IsEvent
            && GameData.LoginBonusDateTable?.Records.FirstOrDefault(record =>
                record.LoginBonusGroupId == LoginBonusData!.LoginBonusId
            )
                is { BackGroundName.Length: > 0 } period
        )
        {
            Sm.Push(StateBackGroundAssetLoader_, frame => frame.Label = period.BackGroundName);
        }
    }

    public void OnButtonClicked(LayerHomeDialogButtonId id)
    {
        if (Interactable && ClickedId == LayerHomeDialogButtonId.None && id != LayerHomeDialogButtonId.None)
        {
            ClickedId = id;
        }
    }

    public override void OnTickFrame()
    {
        DoInput();
        UpdateKizukiFlash_();
        base.OnTickFrame();
        ClickedId = LayerHomeDialogButtonId.None;
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
        LoginBonusItemList.ForEach(cell => cell.Node.Destroy());
        LoginBonusItemList.Clear();
        EventBackGround?.Destroy();
        EventBackGround = null;
        TargetLoginBonus = null;
        // With the root inactive AdvanceCharaTween reports false, which holds back the balloon and
        // the blinking until StateIdle_ turns it on again.
        UnderCharaRoot.SetActive(false);
        BalloonBase.SetActive(false);
        KizukiObject.SetActive(true);
        KizukiFlashCount = 0;
        Interactable = false;
    }

    protected override void DoInput() =>
        ClickedId = ClickAfterInput(
            ClickedId,
            none: LayerHomeDialogButtonId.None,
            back: LayerHomeDialogButtonId.Button1
        );

    protected override void OnCreate()
    {
        base.OnCreate();
        (InitFrameSize, InitFramePosition) = (Frame.Size, Frame.AnchoredPosition);
        (InitBaseSize, InitBasePosition) = (LoginBonusBase.Size, LoginBonusBase.AnchoredPosition);
        InitDateBasePosition = OpenDateBase.AnchoredPosition;
        CanvasGroup.Alpha = 0;
    }

    private StateStackResult StateBackGroundAssetLoader_(StateStack sm)
    {
        var archive = BackGroundRelativeAssetBundleName + sm.Label;
        switch (sm.PhaseAs<WallpaperPhase>())
        {
            case WallpaperPhase.Load when AssetBundleManager.ContainsInManifest(archive):
                // The phase moves on before the loader is pushed, so this state resumes at Loaded
                // once the loader is done.
                sm.SetPhase(WallpaperPhase.Loaded);
                BackGroundAssetMap = SharedStateDelegates.PushStateAssetLoader(sm, [archive], this);
                break;
            case WallpaperPhase.Load:
                // A wallpaper missing from the manifest is no error: the state ends and the
                // calendar opens without it.
                sm.SetPhase(WallpaperPhase.None);
                break;
            case WallpaperPhase.Loaded:
                sm.SetPhase(WallpaperPhase.Place);
                break;
            case WallpaperPhase.Place:
                PlaceWallpaper(sm.Label);
                sm.SetPhase(WallpaperPhase.Release);
                break;
            case WallpaperPhase.Release:
                // Released only after PlaceWallpaper has made its instance from the template,
                // since the load goes through this map.
                BackGroundAssetMap?.ReleaseAll();
                sm.Pull();
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void PlaceWallpaper(string name)
    {
        if (BackGroundAssetMap.LoadFromFirstArchive<Template>(name) is not { } template)
        {
            return;
        }

        EventBackGround = UIPlacement.PlaceUnder(template.Instantiate(), BackGroundParent);
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        if (sm.PhaseAs<InitPhase>() == InitPhase.Fit)
        {
            // Fitting waits for the tick after the cells are made, because it reads the height
            // that the grid has taken from them.
            FitFrame();
            sm.Pull();
            return StateStackResult.Yield;
        }

        Sounds.Popup.Play();
        sm.SetPhase(InitPhase.Fit);
        var bonus = LoginBonusData!;
        loginBonusGroup.SetActive(!IsEvent);
        EventLoginBonusGroup.SetActive(IsEvent);
        if (IsEvent)
        {
            OpenDateLabel.Text = EventPeriodOf(bonus.LoginBonusId) is { } period
                ? FormatEventPeriod(GameData.ReadTableDate(period.StartDate), GameData.ReadTableDate(period.EndDate))
                : "";
        }
        CreateLoginBonusItems_(bonus.LoginBonusId, bonus.Days);
        TargetLoginBonus = LoginBonusItemList.FirstOrDefault(cell => cell.LoginBonusDay == bonus.Days);
        if (TargetLoginBonus is not null)
        {
            TargetLoginBonus.SetBigScale(CanvasLayer.SortOrder + 1);
            // In a series of seven days, day 6 and day 7 mirror the character and day 5 does not.
            // The list is sorted by day, so its last cell is the last day.
            var mirrored = IsMirrored(bonus.Days, LoginBonusItemList[^1].LoginBonusDay);
            var scale = new Vector3(mirrored ? -1 : 1, 1, 1);
            UnderCharaRoot.LocalScale = scale;
            // The label lies inside the mirrored root, so the same -1 is applied again: -1 times
            // -1 is 1, and the text stays readable.
            BalloonLabel.Node.LocalScale = scale;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Makes one cell per table record of the series, in order of the day, which StateInit_ relies
    /// on to find the last day. Without a table or records no cell is made, and the grid keeps one
    /// column as its least.
    /// </summary>
    private void CreateLoginBonusItems_(long loginBonusId, int today)
    {
        var days = (GameData.LoginBonusTable?.Records ?? [])
            .Where(record => record.LoginBonusGroupId == loginBonusId)
            .OrderBy(record => record.Day);
        foreach (var day in days)
        {
            var cell = UILoginBonus.Cell.Instantiate<UILoginBonus>(LoginBonusParent);
            cell.Node.ResetTransform();
            cell.SetInfo(day.LoginBonusGroupId, (int)day.Day, day.Day < today);
            LoginBonusItemList.Add(cell);
        }
        // Fewer cells than a row stand in the middle; a longer series fills its rows from the left.
        LoginBonusGroupGridLayout.Columns = Math.Clamp(LoginBonusItemList.Count, 1, ColumnItemCount);
    }

    /// <summary>
    /// Grows the frame and the calendar's backing to the rows of cells. An event's frame is taller, and its calendar
    /// lower, by the period line.
    /// </summary>
    private void FitFrame()
    {
        // The height of the grid with its cells. With rows of 300, a frame built at 314 becomes
        // 614, or 670 for an event, whose calendar moves down by 28.
        var rows = LoginBonusParent.Size.Y;
        var (height, baseY, dateY) = (InitFrameSize.Y + rows, InitBasePosition.Y, InitDateBasePosition.Y);
        if (IsEvent)
        {
            (height, baseY, dateY) = (height + EventShiftY, baseY - EventShiftY / 2, dateY - EventShiftY);
        }
        Frame.Size = new Vector2(InitFrameSize.X, height);
        Frame.AnchoredPosition = InitFramePosition;
        LoginBonusBase.AnchoredPosition = new Vector2(InitBasePosition.X, baseY);
        LoginBonusBase.Size = new Vector2(InitBaseSize.X, InitBaseSize.Y + rows);
        OpenDateBase.AnchoredPosition = new Vector2(InitDateBasePosition.X, dateY);
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (sm.Began)
        {
            Sounds.GetItem.Play();
            UnderCharaRoot.SetActive(true);
            _charaTweenStart = Time.Real;
            // Puts the character at its starting place at once, since the tween is not advanced
            // again until the next tick.
            UnderCharaTween.Show(0);
        }

        if (ClickedId == LayerHomeDialogButtonId.None)
        {
            return StateStackResult.Yield;
        }

        Sounds.DecideSmall.Play();
        // The fade that also removes the layer is pushed first and the reward dialog on top of it,
        // so the dialog runs first and the calendar fades after it. With no reward the fade
        // follows at once.
        PushStateAlphaOut(sm, FadeSeconds, isPullLayer: true);
        if (TodaysAcquisition(LoginBonusData!) is { } reward)
        {
            var (title, body) = ReceiveTexts();
            Model.HomeStateDelegates.PushStateAcquisitionDialogSceneLoader(
                sm,
                title,
                body,
                [reward],
                shouldList: false,
                this,
                LayerHomeDialogButtonId.Button1,
                DialogButtons.Ok
            );
        }
        return StateStackResult.Yield;
    }

    private (string Title, string Body) ReceiveTexts() =>
        (LoginBonusType?)LoginBonusData?.Type switch
        {
            LoginBonusType.Event => (
                GameData.GetLocalizedText("HOME_DIALOG_TITLE_LOGIN_BONUS_EVENT_RECEIVE"),
                GameData.GetLocalizedText("HOME_DIALOG_BODY_LOGIN_BONUS_EVENT_RECEIVE")
            ),
            LoginBonusType.Normal => (
                GameData.GetLocalizedText("HOME_DIALOG_TITLE_LOGIN_BONUS_RECEIVE"),
                GameData.GetLocalizedText("HOME_DIALOG_BODY_LOGIN_BONUS_RECEIVE")
            ),
            _ => ("", ""),
        };

    /// <summary>Once the character has come, its balloon shows and the notice mark blinks.</summary>
    private void UpdateKizukiFlash_()
    {
        if (!AdvanceCharaTween())
        {
            return;
        }

        // Runs once for each opening: the count jumps from 0 to 0.1, and the blink below never
        // takes it under that again.
        if (KizukiFlashCount < NoticeStart)
        {
            BalloonBase.SetActive(true);
            KizukiFlashCount = NoticeStart;
        }
        else
        {
            KizukiFlashCount += Director.DeltaTime;
        }

        // Phase 0 to 1 shows the mark and 1 to 2 hides it, 0.3 seconds each by default. A count of
        // 0.25 gives 0.5, shown; 0.55 gives 1.5, hidden; past 0.7 the count returns to 0.1 and the
        // cycle restarts.
        var phase = (KizukiFlashCount - NoticeStart) / KizukiFlashSeconds;
        KizukiObject.SetActive(phase <= 1);
        if (phase > 2)
        {
            KizukiFlashCount = NoticeStart;
        }
    }
}
