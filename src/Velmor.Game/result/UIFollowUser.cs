using Client.DataModel;
using Kavo.UI;

namespace Client.Scenes.BattleResult;

/// <summary>The opponent's row in the follow panel: the face of the evoker last played, the name and the level.</summary>
public sealed class UIFollowUser : Widget
{
    private const float IconSize = 96;

    public Image EvokerIconImage { get; private set; } = null!;
    public Label UserNameLabel { get; private set; } = null!;
    public GuiNumber RankNumber { get; private set; } = null!;

    public static UIFollowUser Create()
    {
        var row = Kit.Well(420, 116).Named("FollowUser").Node.Attach<UIFollowUser>();
        row.EvokerIconImage = Kit.Icon(null, IconSize).Named("EvokerIcon");
        row.UserNameLabel = Kit.Strong(size: 28).Named("UserName").AlignLeft().Wide(250);
        row.RankNumber = Kit.GlyphNumber(30, SpriteTextAlignment.Left).Named("Rank");
        return row.Add(
            Kit.Picture(Surfaces.Disc).Tinted(Theme.Opponent.Darker(0.5f)).Size(IconSize + 8).Left(10),
            row.EvokerIconImage.Left(14),
            row.UserNameLabel.Left(130).CenterY(18),
            Kit.Caption("HOME_HEADER_LEVEL").AlignLeft().Wide(40).Left(130).CenterY(-22),
            row.RankNumber.Size(120, 34).Left(172).CenterY(-22)
        );
    }

    /// <param name="userName">The opponent's name.</param>
    /// <param name="rank">The level of the opponent's evoker.</param>
    /// <param name="costumeId">The costume of the face, which has already been loaded.</param>
    /// <param name="iconSprite">The face; null when it did not load.</param>
    public void SettingUI(string userName, int rank, long costumeId, Sprite? iconSprite)
    {
        _ = costumeId;
        UserNameLabel.Text = userName;
        RankNumber.Value = rank;
        RankNumber.Apply();
        EvokerIconImage.Sprite = iconSprite;
        EvokerIconImage.Node.SetActive(iconSprite is not null);
    }

    protected override void OnDestroy() => EvokerIconImage.Sprite = null;
}
