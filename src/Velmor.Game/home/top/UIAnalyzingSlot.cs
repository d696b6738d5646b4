/*
 * Shows one grimoire's countdown against the home clock. `SettingUI` stores the data and picks the
 * picture, then `UpdateUI` chooses between the timer and the open mark; calling `UpdateUI` again
 * refreshes the time without touching the picture.
 */
using Client.DataModel;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>One analysis slot: the grimoire in it and the time left, or the mark that it can be opened.</summary>
public sealed partial class UIAnalyzingSlot : Component
{
    private static readonly Color HelpAskedColor = new(0.5f, 0.5f, 0.5f, 1);

    public Rect Root { get; set; } = null!;
    public Label TimeLabel { get; set; } = null!;
    public Image TimeFrame { get; set; } = null!;
    public Rect OpenFrame { get; set; } = null!;
    public Image GrimoireImage { get; set; } = null!;
    public Sprite[] GrimoireSprites { get; set; } = [];
    public gv.UserGrimoire? GrimoireData { get; private set; }
    public Color CyanColor { get; set; } = new(0.12941177f, 0.68235296f, 0.95686275f, 1);

    public static DateTime CurrentDate => ModelHome.CurrentDate;

    public DateTime OpenDate => GrimoireData?.OpenDate ?? default;

    /// <summary>
    /// Strictly later: at the exact open time the slot still shows one minute. An empty slot also
    /// yields true, because its date is the default, so check `GrimoireData` first.
    /// </summary>
    public bool CanOpen => CurrentDate > OpenDate;

    /// <summary>The remaining time as shown: one more than the whole hours, or under an hour the whole minutes, left.</summary>
    public static string FormatRemaining(TimeSpan remaining)
    {
        // Days are folded into hours. 2 h 10 min gives 3 hours, 59 min 30 s gives 60 minutes, and
        // exactly 1 h gives 2 hours.
        var totalHours = remaining.Days * 24 + remaining.Hours;
        return totalHours < 1
            ? GameData.FormatLocalizedText("HOME_GRIMOIRE_TIME_MINUTES", remaining.Minutes + 1)
            : GameData.FormatLocalizedText("HOME_GRIMOIRE_TIME_HOUR", totalHours + 1);
    }

    public void SettingUI(gv.UserGrimoire? data)
    {
        GrimoireData = data;
        Root.SetActive(data is not null);
        if (data is null)
        {
            return;
        }

        // Ids count from 1, so id 3 takes sprite 2; ids out of range take the nearest end. At
        // least one sprite must be set.
        GrimoireImage.Sprite = GrimoireSprites[Math.Clamp((int)data.GrimoireId - 1, 0, GrimoireSprites.Length - 1)];
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (GrimoireData is not { } data)
        {
            return;
        }

        // Read once, so the two frames cannot disagree if the clock passes the open time in
        // between.
        var canOpen = CanOpen;
        TimeFrame.Node.SetActive(!canOpen);
        OpenFrame.SetActive(canOpen);
        if (!canOpen)
        {
            TimeFrame.Color = data.IsSendHelpRequest ? HelpAskedColor : CyanColor;
            TimeLabel.Text = FormatRemaining(OpenDate - CurrentDate);
        }
    }

    protected override void OnDestroy()
    {
        TimeFrame.Sprite = null;
        GrimoireImage.Sprite = null;
        ModelHome.ClearGuiText(TimeLabel);
        GrimoireSprites = [];
    }
}
