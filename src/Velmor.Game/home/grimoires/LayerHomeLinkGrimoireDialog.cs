using Client.DataModel;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>What a link grimoire dialog shows: the result of accepted help with today's points, or the link grimoire alone.</summary>
public enum LayerHomeLinkGrimoireDialogMode
{
    Mode1,
    Mode2,
}

/// <summary>A common dialog with the link grimoire's gauge: the result of help, the offer to open it, or its shortage.</summary>
public sealed partial class LayerHomeLinkGrimoireDialog : LayerHomeDialog
{
    /// <summary>The line of today's points, which warns once the day's cap is reached.</summary>
    public static string TodayPointText(long totalGetLinkPoint, long maxPointInOneDay) =>
        GameData.FormatLocalizedText(
            totalGetLinkPoint < maxPointInOneDay
                ? "HOME_DIALOG_BODY_RECEIVE_HELP_ORDER_POINT"
                : "HOME_DIALOG_BODY_RECEIVE_HELP_ORDER_POINT_WARNING",
            totalGetLinkPoint,
            maxPointInOneDay
        );

    /// <summary>After the host and its camera: title, body, mode, back-key id, button labels.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        TitleLabel.Text = argv.Get<string>(2);
        var mode = argv.Get<LayerHomeLinkGrimoireDialogMode>(4);
        var index = (int)mode;
        foreach (var (i, root) in ModeRoots.Index())
        {
            root.SetActive(i == index);
        }
        GetTodayPointLabel.Node.SetActive(mode == LayerHomeLinkGrimoireDialogMode.Mode1);
        if (mode == LayerHomeLinkGrimoireDialogMode.Mode1)
        {
            GetTodayPointLabel.Text = TodayPointText(
                gv.Instance.My.TotalGetLinkPoint,
                ModelHome.MaxPointAcquirebleInOneDay
            );
        }
        BodyLabels[index].Text = ModelHome.GetNewLineFormatText(argv.Get<string>(3));
        LinkGrimoireGauges[index].SetUI();
        Node.SetActive(true);
        Open(argv.Get<LayerHomeDialogButtonId>(5), argv.Get<string[]>(6));
    }
}
