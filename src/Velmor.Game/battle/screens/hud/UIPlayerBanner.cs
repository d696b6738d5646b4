/*
 * Shows nickname, name and level of one player on a wide band. Create lays out the labels, and
 * either Setup fills them: the one that takes a player replaces missing names with empty text and
 * passes on to the other.
 */
namespace Client.Scenes.Battle;

/// <summary>The plate that introduces a player at the opening of a battle.</summary>
public sealed class UIPlayerBanner : Component
{
    public Image Band { get; private set; } = null!;
    public Label NameLabel { get; private set; } = null!;
    public Label NicknameLabel { get; private set; } = null!;
    public Label RankLabel { get; private set; } = null!;

    public static UIPlayerBanner Create()
    {
        var banner = Kit.Group("PlayerBanner").Size(Screen.Width, 190).Attach<UIPlayerBanner>();
        return banner.Add(
            banner.Band = Kit.Picture(StagingArt.Band).Fill(x: -80),
            banner.NicknameLabel = Kit.Text(size: 26).Named("Nickname").Plain().At(0, 52),
            banner.NameLabel = Kit.Title().Named("Name").Plain().Wide(580).At(0, 0),
            banner.RankLabel = Kit.Strong(size: 24).Named("Rank").Tinted(Theme.BrightGold).At(0, -54)
        );
    }

    public void Setup(SharedData.Player player) =>
        Setup(player.Name ?? "", player.Nickname ?? "", player.Level, player.IsEvoker);

    /// <summary>
    /// Can be called without a player record, for it needs only the plain values.
    /// </summary>
    public void Setup(string name, string nickname, long level, bool isEvoker)
    {
        (NameLabel.Text, NicknameLabel.Text) = (name, nickname);
        // A level below 1 leaves the rank empty. Otherwise level 12 reads "LEVEL 12" for an evoker
        // and "Lv.12" for others.
        RankLabel.Text =
            level < 1 ? ""
            : isEvoker ? $"LEVEL {level}"
            : $"Lv.{level}";
    }
}
