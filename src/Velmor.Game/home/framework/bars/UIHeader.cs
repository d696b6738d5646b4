using Client.DataModel;
using Kavo.UI;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>The bar at the top: the player's level, title, runes and coins.</summary>
public sealed partial class UIHeader : ClickBar<UIHeaderButtonId>
{
    /// <summary>How much of the top of the screen the header covers.</summary>
    public const float Height = 88;

    private bool _followsAccount;

    public Label TitleLabel { get; private set; } = null!;
    public GuiNumber RuneNumber { get; private set; } = null!;
    public GuiNumber CoinNumber { get; private set; } = null!;
    public GuiNumber LevelNumber { get; private set; } = null!;

    /// <summary>Starts showing the account, if there is one yet.</summary>
    public void Initialize()
    {
        _followsAccount = gv.Instance.My is not null;
        if (_followsAccount)
        {
            ShowIcons();
            SetTitleLabel();
        }
    }

    /// <summary>Shows the title again. Unlike the numbers, it does not follow the account by itself.</summary>
    public void SetTitleLabel() => TitleLabel.Text = GameData.GetItemName(ItemType.Title, gv.Instance.My.TitleId);

    protected override void OnFrame()
    {
        if (_followsAccount && gv.Instance.My is { } account)
        {
            SetPossessionRune_(ModelHome.TotalRune);
            SetPossessionCoin_(account.Coin);
            SetLevel_(account.EvokerLevel);
        }
    }

    private void SetPossessionRune_(int value) => RuneNumber.Value = value;

    private void SetPossessionCoin_(int value) => CoinNumber.Value = value;

    private void SetLevel_(int value) => LevelNumber.Value = value;
}
