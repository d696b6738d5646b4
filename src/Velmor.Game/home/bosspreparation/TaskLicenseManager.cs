using Client.DataModel;
using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.Home.BossPreparation;

/// <summary>
/// The boss-fight ticket panel: one icon a slot, the time until the next ticket recovers, and a stock readout when more
/// tickets are held than there are slots. Between two server states it counts the recharge down on the engine's
/// unscaled clock; it never lowers the count itself.
/// </summary>
public sealed class TaskLicenseManager : TaskNode
{
    private const float SecondsPerMinute = 60;

    private float _fullChangeLicenseSecond;

    public Image LicenseBase { get; set; } = null!;
    public Label LicenseBaseTitleLabel { get; set; } = null!;
    public Label LicenseBaseLabel { get; set; } = null!;
    public Rect LicenseParent { get; set; } = null!;
    public Template LicensePrefab { get; set; } = null!;

    public List<SwitchTwoImage> LicenseSwitchList { get; } = [];

    public int CurrentLicenseCount { get; set; }

    /// <summary>Seconds until every slot is full; it runs on slightly below zero.</summary>
    public float FullChargeLicenseSecond
    {
        get => _fullChangeLicenseSecond;
        set => _fullChangeLicenseSecond = value;
    }

    public float OneLicenseRecoverySecond { get; private set; }

    public int LicenseMax { get; private set; }

    public long BossEventId { get; private set; }

    /// <summary>Takes the slots and the interval of the event; without its record they stay as they were.</summary>
    public void Initialize(long bossEventId)
    {
        BossEventId = bossEventId;
        if (GameData.BossEventTable?[bossEventId] is not { } bossEvent)
        {
            return;
        }

        LicenseMax = (int)bossEvent.TicketChargeLimit;
        OneLicenseRecoverySecond = bossEvent.OneTicketRecoverySeconds;
        DestroyIcons();
        for (var i = 0; i < LicenseMax; i++)
        {
            var icon = LicensePrefab.Instantiate();
            Kavo.Utility.GameHelper.SetParentAndResetSRT(LicenseParent, icon);
            LicenseSwitchList.Add(icon.Require<SwitchTwoImage>());
        }
    }

    /// <summary>Takes a server state: the seconds to a full charge and the tickets held.</summary>
    public void SetInfo(float fullChargeSecond, int licenseCount)
    {
        CurrentLicenseCount = licenseCount;
        FullChargeLicenseSecond = fullChargeSecond;
        UpdateLicense_(isInit: true);
    }

    /// <summary>
    /// Refreshes the panel. A hand-over shows the count that was stored; a tick advances the countdown by one frame
    /// and changes the count only in the frame in which the number of missing tickets changes.
    /// </summary>
    public void UpdateLicense_(bool isInit) => UpdateLicense(isInit, Director.RealTime);

    /// <summary>The same, with the frame's unscaled time given.</summary>
    public void UpdateLicense(bool isInit, float elapsed)
    {
        var one = OneLicenseRecoverySecond;
        var missingBefore = Missing(FullChargeLicenseSecond, one);
        if (isInit)
        {
            ShowRecovery();
        }
        else
        {
            var missing = missingBefore;
            if (FullChargeLicenseSecond > 0)
            {
                FullChargeLicenseSecond -= elapsed;
                missing = Missing(FullChargeLicenseSecond, one);
            }
            if (CurrentLicenseCount < LicenseMax)
            {
                ShowRecovery();
            }
            if (missing == missingBefore)
            {
                return;
            }
            CurrentLicenseCount = LicenseMax - missing;
        }

        for (var i = 0; i < LicenseSwitchList.Count; i++)
        {
            LicenseSwitchList[i].SetToggle(CurrentLicenseCount >= i + 1);
        }
        if (CurrentLicenseCount > LicenseMax)
        {
            ShowStock(CurrentLicenseCount - LicenseMax);
        }
        else if (CurrentLicenseCount == LicenseMax)
        {
            ShowFull();
        }
    }

    public override void OnEnter() => Sm.Init(StateIdle_);

    public override void OnLeave()
    {
        DestroyIcons();
        TermStacks();
    }

    public override int OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        UpdateLicense_(isInit: false);
        Sm.Tick();
        return 0;
    }

    /// <summary>The panel is reused by the next opening of its screen: only the killed flag is cleared.</summary>
    protected override void Discard() => Killed = false;

    /// <summary>The tickets still to recover.</summary>
    private static int Missing(float full, float one) => full > 0 ? (int)(full / one) + 1 : 0;

    private static StateStackResult StateIdle_(StateStack sm) => StateStackResult.Yield;

    /// <summary>The time to the next ticket, in minutes that are not folded into hours.</summary>
    private void ShowRecovery()
    {
        var rest = MathF.Ceiling(FullChargeLicenseSecond % OneLicenseRecoverySecond);
        var (minutes, seconds) =
            rest > 0
                ? (
                    MathF.Max(MathF.Floor(rest / SecondsPerMinute), 0),
                    MathF.Max(MathF.Floor(rest % SecondsPerMinute), 0)
                )
                : (0f, 0f);
        LicenseBase.Color = DefineHome.UIMainColor1;
        LicenseBaseTitleLabel.Text = GameData.GetLocalizedText("BOSSPREPARATION_LICENSE_RECOVERY");
        LicenseBaseLabel.Text = GameData.FormatLocalizedText(
            "BOSSPREPARATION_LICENSE_RECOVERY_TIME",
            (int)minutes,
            (int)seconds
        );
    }

    /// <summary>With every slot filled no ticket is on its way, so the readout says the tickets are full.</summary>
    private void ShowFull()
    {
        LicenseBase.Color = DefineHome.UIMainColor1;
        LicenseBaseTitleLabel.Text = GameData.GetLocalizedText("BOSSPREPARATION_LICENSE_FULL");
        LicenseBaseLabel.Text = GameData.GetLocalizedText("BOSSPREPARATION_LICENSE_FULL_VALUE");
    }

    private void ShowStock(int stock)
    {
        LicenseBase.Color = DefineHome.UISubColor;
        LicenseBaseTitleLabel.Text = GameData.GetLocalizedText("BOSSPREPARATION_LICENSE_STOCK");
        LicenseBaseLabel.Text = GameData.FormatLocalizedText("BOSSPREPARATION_LICENSE_STOCK_VALUE", stock);
    }

    private void DestroyIcons()
    {
        LicenseSwitchList.ForEach(icon => icon.Node.Destroy());
        LicenseSwitchList.Clear();
    }
}
