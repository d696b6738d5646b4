/*
 * Builds and fills one row of a friend list from code. Create makes the parts and stores those
 * that change in the row's properties, SettingUI writes a friend into them, and the picture is let
 * go when the row is destroyed.
 */
using Kavo.UI;

namespace Client.Scenes.Home;

/// <summary>A friend's row: the evoker's icon, the name and the level.</summary>
public sealed class UIFollowUserItem : Widget
{
    public const float RowHeight = 104;

    public static Template Row { get; } = new("HelpRow", Create);

    public Image EvokerIconImage { get; private set; } = null!;
    public Label UserNameLabel { get; private set; } = null!;
    public GuiNumber LevelNumber { get; private set; } = null!;

    /// <param name="lastLoginDate">When the friend last played; the row does not show it.</param>
    public void SettingUI(string userName, int level, long costumeId, DateTime lastLoginDate)
    {
        _ = lastLoginDate;
        UserNameLabel.Text = userName;
        LevelNumber.Value = level;
        // Without a home model the picture becomes null, so a row that is filled again does not
        // keep the previous friend's icon.
        EvokerIconImage.Sprite = ModelHome.Instance?.CharIconMap[ModelHome.KeyOf(costumeId)];
    }

    protected override void OnDestroy() => EvokerIconImage.Sprite = null;

    private static UIFollowUserItem Create()
    {
        // The widget is attached first, because the parts below are assigned to its properties
        // while they are being added.
        var row = Kit.Group().FillX().Tall(RowHeight).Attach<UIFollowUserItem>();
        return row.Add(
            Kit.Plate(0, 0).Fill(x: 4, y: 4),
            Kit.Well(80, 80).Left(16).Add(row.EvokerIconImage = Kit.Picture().Named("EvokerIcon").Size(72)),
            row.UserNameLabel = Kit.Strong().Named("UserName").AlignLeft().Fill(left: 112, right: 150),
            Kit.Caption("HOME_HEADER_LEVEL").AlignRight().Wide(40).Right(100),
            row.LevelNumber = Kit.GlyphNumber(30, SpriteTextAlignment.Left).Right(40)
        );
    }
}
