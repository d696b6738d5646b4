using System.Globalization;
using Client.DataModel;
using Kavo.UI;
using Server.Common;

namespace Client.Scenes.Home.Costume;

/// <summary>
/// The unlock of a locked costume: the achievement that gives it, or its price against what the player holds, with
/// Cancel and OK only when the holding covers the price.
/// </summary>
public sealed partial class LayerHomeReleaseCostumeDialog : LayerHomeDialog
{
    /// <summary>
    /// After the host's model and camera: the costume and evoker ids, whether it is the achievement form, then the
    /// achievement's id, or the price's item type, item id and amount.
    /// </summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        BackKeyId = LayerHomeDialogButtonId.Button1;
        var costumeId = argv.Get<long>(2);
        var evokerId = argv.Get<long>(3);
        if (Model?.CostumeThumbnailSpriteCatalog is { } catalog)
        {
            CostumeThumbnail.Sprite = catalog[LayerHomeViewCostumeModel.ThumbnailName(costumeId)];
        }
        var nickname = GameData.GetLocalizedText(
            string.Create(CultureInfo.InvariantCulture, $"EVOKER_NICKNAME_{evokerId:0000}")
        );
        var costumeName = GameData.GetItemName(ItemType.Costume, costumeId);
        var buttons = argv.Get<bool>(4)
            ? ShowMission(nickname, costumeName, argv.Get<long>(5))
            : ShowPurchase(nickname, costumeName, argv.Get<ItemType>(5), argv.Get<long>(6), argv.Get<int>(7));
        SetButton(buttons);
        PushOpeningSequence();
    }

    /// <summary>The text of an amount, in the culture-invariant form with thousands separators.</summary>
    public static string AmountText(int amount) => NumberText.Grouped(amount);

    protected override void OnCreate()
    {
        base.OnCreate();
        CanvasGroup.Alpha = 0;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CostumeThumbnail.Sprite = null;
        PrevCurrencyIcon.Sprite = null;
        NextCurrencyIcon.Sprite = null;
        ModelHome.ClearGuiText(NextCurrencyLabel);
    }

    private string[] ShowMission(string nickname, string costumeName, long missionId)
    {
        TitleLabel.Text = GameData.GetLocalizedText("CHANGECOSTUME_DIALOG_TITLE_RELEASE_COSTUME_MISSION");
        MissionGroup.SetActive(true);
        BuyGroup.SetActive(false);
        BodyLabel.Text = ModelHome.GetNewLineFormatText(
            GameData.FormatLocalizedText("CHANGECOSTUME_DIALOG_BODY_RELEASE_COSTUME_MISSION", nickname, costumeName)
        );
        ConditionLabel.Text = MissionHelper.GetMissionName(missionId);
        return DialogButtons.Ok;
    }

    private string[] ShowPurchase(string nickname, string costumeName, ItemType kind, long itemId, int price)
    {
        TitleLabel.Text = GameData.GetLocalizedText("CHANGECOSTUME_DIALOG_TITLE_BUY_COSTUME_CONF");
        MissionGroup.SetActive(false);
        BuyGroup.SetActive(true);
        BodyLabel.Text = ModelHome.GetNewLineFormatText(
            GameData.FormatLocalizedText("CHANGECOSTUME_DIALOG_BODY_BUY_COSTUME_CONF", nickname, costumeName)
        );
        var icon = kind switch
        {
            ItemType.RunePaid or ItemType.RuneFree => GameData.GetItemSmallSprite(kind, 0),
            ItemType.Orb => GameData.GetItemSmallSprite(kind, itemId),
            _ => null,
        };
        var holding = LayerHomeViewCostumeModel.Holding(kind, itemId);
        (PrevCurrencyIcon.Sprite, NextCurrencyIcon.Sprite) = (icon, icon);
        PrevCurrencyLabel.Text = AmountText(holding);
        var left = holding - price;
        NextCurrencyLabel.Text = AmountText(Math.Abs(left));
        NextCurrencyLabel.Color = left < 0 ? Color.Red : DefineHome.LabelColor1;
        return left < 0 ? DialogButtons.Ok : DialogButtons.CancelOk;
    }
}
