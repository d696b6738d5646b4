using Client.DataModel;
using Kavo.UI;

namespace Client.Scenes.Home;

/// <summary>One day of a login bonus calendar: the day, its reward and, once received, a stamp.</summary>
public sealed partial class UILoginBonus : Component
{
    public const int ItemCountMax = 99999;

    public Rect RectTransform => (Rect)Node;
    public Image ItemBase { get; set; } = null!;
    public SwitchTwoImage ItemBaseSwitch { get; set; } = null!;
    public Image ItemIcon { get; set; } = null!;
    public GuiNumber ItemGuiNumber { get; set; } = null!;
    public GuiNumber DaysGuiNumber { get; set; } = null!;
    public Rect GetBase { get; set; } = null!;
    public Rect TodayEffect { get; set; } = null!;
    public Canvas EffectCanvas { get; set; } = null!;
    public Vector3 MargniScale { get; set; } = new(1.2f, 1.2f, 1);
    public long LoginBonusId { get; private set; }
    public int LoginBonusDay { get; private set; }

    /// <summary>The reward of a day of a series: the first record of its item group.</summary>
    public static ItemGroupRecord? RewardOf(long loginBonusId, long day) =>
        GameData.LoginBonusTable?.Records.FirstOrDefault(record =>
            record.LoginBonusGroupId == loginBonusId && record.Day == day
        )
            is { } record
            ? GameData.GetItemGroupRecords(record.ItemGroupId).FirstOrDefault()
            : null;

    public void SetInfo(long loginBonusId, int day, bool isReceived)
    {
        (LoginBonusId, LoginBonusDay) = (loginBonusId, day);
        DaysGuiNumber.Value = day;
        if (RewardOf(loginBonusId, day) is { } reward)
        {
            ItemGuiNumber.Value = (int)Math.Clamp(reward.Count, 0, ItemCountMax);
            ItemIcon.Sprite = GameData.GetItemLargeSprite(reward.Type, reward.ItemId);
        }
        GetBase.SetActive(isReceived);
    }

    /// <summary>Marks today's cell: larger, with its effect drawn above the cells around it.</summary>
    public void SetBigScale(int sortingOrder)
    {
        Node.LocalScale = MargniScale;
        EffectCanvas.SortOrder = sortingOrder;
        TodayEffect.SetActive(true);
        ItemBaseSwitch.SetToggle(false);
    }

    protected override void OnDestroy() => ItemIcon.Sprite = null;
}
