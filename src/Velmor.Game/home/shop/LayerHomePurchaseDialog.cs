/*
 * Fills a confirmation with texts and up to three currency lines, then opens it. Initialize reads
 * its arguments by position and hands the lines to ShowLines, which gets each balance from
 * CurrentCount and writes it into widgets that Build made. The line roots and count labels are
 * parallel arrays, so index i means the same currency in each. Balances are read once, before the
 * opening, and nothing here changes what the player holds.
 */
using Client.DataModel;
using Kavo.UI;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>
/// Asks before the player spends what they hold: for each currency, the amount to be used, and the balance now and
/// after. A balance that would drop below zero is shown in red; the caller decides what OK does.
/// </summary>
public sealed partial class LayerHomePurchaseDialog : LayerHomeDialog
{
    public const string SceneName = "Home_PurchaseDialog";

    /// <summary>The balance of a currency that the player holds now.</summary>
    public static int CurrentCount(HomePurchaseData data) =>
        data.Type switch
        {
            LayerHomeCurrencyType.Rune => ModelHome.TotalRune,
            LayerHomeCurrencyType.Orb => gv.Instance.UserOrbList.FirstOrDefault(orb => orb.OrbId == data.ItemId)?.Count
                ?? 0,
            LayerHomeCurrencyType.Coin => gv.Instance.My.Coin,
            _ => 0,
        };

    /// <summary>After the host: title, body, sub text, the lines, back-key id and button labels.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        TitleLabel.Text = argv.Get<string>(2);
        BodyLabel.Text = ModelHome.GetNewLineFormatText(argv.Get<string>(3));
        UseObjectTitleLabel.Text = ModelHome.GetNewLineFormatText(argv.Get<string>(4));
        ShowLines(argv.Get<IReadOnlyList<HomePurchaseData>>(5));
        BackKeyId = argv.Get<LayerHomeDialogButtonId>(6);
        SetButton(argv.Get<string[]>(7));
        Node.SetActive(true);
        PushOpeningSequence();
        if (IsModelHome && ModelHome.InTutorial)
        {
            PlayPopupSE();
        }
    }

    public override void OnButtonClicked(LayerHomeDialogButtonId id)
    {
        base.OnButtonClicked(id);
        if (IsModelHome && ModelHome.InTutorial)
        {
            PlayClickedSE(id);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CanvasGroup.Alpha = 0;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (
            var icon in UseIconImages
                .Concat(CurrencyIconImages1)
                .Concat(CurrencyIconImages2)
                .Concat(CurrencyIconImages3)
        )
        {
            icon.Sprite = null;
        }
        Array.ForEach(NextCountNumbers, ModelHome.ClearGuiText);
    }

    private void ShowLines(IReadOnlyList<HomePurchaseData> lines)
    {
        // Hides the lines first, because the loop below turns on those it has data for and leaves
        // the rest as they were.
        for (var i = 0; i < ObjectsRoots.Length; i++)
        {
            ObjectsRoots[i].SetActive(false);
            UseObjectRoots[i].SetActive(false);
        }

        // Lines past the third are dropped, here and in Take below. Two lines make the spent part
        // 112 tall and the balance sheet 128, and the frame follows.
        FitToLines(Math.Min(lines.Count, ObjectsRoots.Length));
        Image[][] balanceIcons = [CurrencyIconImages1, CurrencyIconImages2, CurrencyIconImages3];
        foreach (var (i, line) in lines.Take(ObjectsRoots.Length).Index())
        {
            ObjectsRoots[i].SetActive(true);
            UseObjectRoots[i].SetActive(true);
            var current = CurrentCount(line);
            CurrentCountNumbers[i].Text = NumberText.Grouped(current);
            var icon = GameData.GetItemSmallSprite((long)line.Type, line.ItemId);
            // ObjectsRoots sets how many lines there can be, while the icon arrays are listed by
            // hand, so this check matters if LineCount is raised.
            if (i < balanceIcons.Length)
            {
                Array.ForEach(balanceIcons[i], image => image.Sprite = icon);
            }
            UseIconImages[i].Sprite = icon;
            UseCountNumbers[i].Text = NumberText.Grouped(line.BuyAmount);
            // Holding 300 and spending 500 gives -200 in the warning colour; spending all 300
            // gives 0 in the normal one. The colour blocks nothing here.
            var next = current - line.BuyAmount;
            NextCountNumbers[i].Text = NumberText.Grouped(next);
            NextCountNumbers[i].Color = next < 0 ? DefineHome.LabelWarningColor : DefineHome.LabelColor1;
        }
    }
}
