/*
 * Shows one place of the archive on a background picture that the caller supplies. Create builds
 * the parts once and attaches the slot to that picture's node; SettingUI can then be called for
 * each change and switches between an empty cell, a grimoire with its analysis time, and one ready
 * to open. The time frame and the open frame lie in the same spot, so SettingUI shows just one of
 * them.
 */
using Client.DataModel;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>A cell of the grimoire archive: a grimoire with the analysis time that it needs, or an empty cell.</summary>
public sealed class UIGrimoireArchiveSlot : Widget
{
    public const float Width = 150;
    public const float Height = 170;

    /// <summary>
    /// These two index BackgroundSprites, so their values must match the order in which Create
    /// lists the pictures.
    /// </summary>
    private const int OccupiedBackground = 0;
    private const int EmptyBackground = 1;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerMinute = 60;

    public Image Background { get; private set; } = null!;
    public Sprite[] BackgroundSprites { get; private set; } = [];
    public Rect Root { get; private set; } = null!;
    public Label TimeLabel { get; private set; } = null!;
    public Rect TimeFrame { get; private set; } = null!;
    public Rect OpenFrame { get; private set; } = null!;
    public Image GrimoireImage { get; private set; } = null!;
    public Sprite[] GrimoireSprites { get; private set; } = [];
    public gv.UserGrimoire? GrimoireData { get; private set; }

    /// <summary>The time that an analysis of so many seconds takes, in whole hours and minutes.</summary>
    public static string FormatAnalysisTime(int seconds) =>
        GameData.FormatLocalizedText(
            "HOME_TIME_HOUR_MINUTE",
            seconds / SecondsPerHour,
            seconds / SecondsPerMinute - seconds / SecondsPerHour * SecondsPerMinute
        );

    /// <summary>A cell on its background picture, which the caller places.</summary>
    public static UIGrimoireArchiveSlot Create(Image background)
    {
        var slot = background.Node.Attach<UIGrimoireArchiveSlot>();
        slot.BackgroundSprites = [Surfaces.GoldPlate, Surfaces.Well];
        slot.GrimoireSprites = HomeTopArt.Grimoires;
        slot.Background = background;
        slot.GrimoireImage = Kit.Icon(null, 104).Named("Grimoire").CenterY(16);
        slot.TimeLabel = Kit.Strong(size: 21).Named("Time").Outlined().Fill();
        slot.TimeFrame = Kit.Picture(Surfaces.Bar)
            .Named("TimeFrame")
            .Tinted(Theme.Raised)
            .Size(130, 32)
            .Bottom(10)
            .Add(Kit.Icon(Icons.Clock, 20).Left(6), slot.TimeLabel.Fill(left: 22))
            .Rect;
        slot.OpenFrame = Kit.Picture(Surfaces.Bar)
            .Named("OpenFrame")
            .Tinted(Theme.Gold)
            .Size(130, 32)
            .Bottom(10)
            .Add(Kit.Strong("HOME_GRIMOIRE_OPEN", size: 21).Tinted(Theme.TextOnGold).Fill())
            .Rect;
        slot.Root = Kit.Group("Root").Fill().Add(slot.GrimoireImage, slot.TimeFrame, slot.OpenFrame);
        background.Add(slot.Root);
        return slot;
    }

    public void SettingUI(gv.UserGrimoire? data)
    {
        GrimoireData = data;
        if (data is null)
        {
            Background.Sprite = BackgroundSprites[EmptyBackground];
            // Hiding the root takes the picture and both frames with it, so their old contents can
            // stay.
            Root.SetActive(false);
            return;
        }

        Background.Sprite = BackgroundSprites[OccupiedBackground];
        Root.SetActive(true);
        // Kinds count from 1 and the array from 0: kind 1 takes picture 0. Kind 0 would give -1
        // and is held at 0, and a kind past the end takes the last picture.
        GrimoireImage.Sprite = GrimoireSprites[Math.Clamp((int)data.GrimoireId - 1, 0, GrimoireSprites.Length - 1)];
        var isOpen = data.RemainingTimeofSeconds < 1;
        OpenFrame.SetActive(isOpen);
        TimeFrame.SetActive(!isOpen);
        if (!isOpen)
        {
            // For 5400 seconds this gives 1 hour and 90 - 60 = 30 minutes. Odd seconds are
            // dropped, so 59 seconds show as 0 and 0 while the cell is still not open.
            TimeLabel.Text = FormatAnalysisTime(data.RemainingTimeofSeconds);
        }
    }

    protected override void OnDestroy()
    {
        Background.Sprite = null;
        GrimoireImage.Sprite = null;
        BackgroundSprites = [];
    }
}
