/*
 * Fetches the player's battle record and shows it until the popup is closed. The states run from a
 * stack: the request stores the two totals and the list of wins by element, StateInit_ copies that
 * list into the lines, the popup fades in, and StateIdle_ waits for the close button.
 */
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Server;

namespace Client.Scenes.Home.Option;

/// <summary>The battle record: all wins, the longest run of wins, and the wins with each element, as the server counts.</summary>
public sealed partial class LayerHomeRecordDialog : OptionLayerBase<LayerRecordDialogButtonId>
{
    public const int VictroyMaxCount = 9999;

    private List<GetBattleRecordResponse.TotalWinCountWithElementListParam> _elementRecardDataList = [];

    public IReadOnlyList<GetBattleRecordResponse.TotalWinCountWithElementListParam> ElementRecordDataList =>
        _elementRecardDataList;

    protected override LayerRecordDialogButtonId BackKeyId => LayerRecordDialogButtonId.Close;

    /// <summary>A count as the record shows it: no less than 0 and no more than 9999.</summary>
    public static int Clamp(int count) => Math.Clamp(count, 0, VictroyMaxCount);

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        // The state pushed last runs first: request, then init, then fade, then idle. The reply
        // must be in before StateInit_ reads the list, and the lines are filled before the popup
        // fades in.
        Sm.Init(StateIdle_);
        PushStatePopAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
        Sm.Push(StateRequestGetBattleRecord_);
    }

    private StateStackResult StateRequestGetBattleRecord_(StateStack sm) =>
        RequestStep.Run(
            sm,
            send => SharedStateDelegates.PushStateRequestGetBattleRecordApi(send, this),
            _ =>
            {
                var reply = GameData.GetApiResponse<GetBattleRecordResponse>(GameData.ApiKeyOfGetBattleRecord);
                // A missing reply counts as 0, and a count of 12000 shows as 9999.
                TotalVictoryGuiNumber.Value = Clamp(reply?.TotalWinCount ?? 0);
                ConsecutiveVictoryGuiNumber.Value = Clamp(reply?.MaxWinningStreak ?? 0);
                _elementRecardDataList = [.. reply?.TotalWinCountWithElementList ?? []];
            }
        );

    private StateStackResult StateInit_(StateStack sm)
    {
        Sounds.Popup.Play();
        foreach (var (i, line) in ElementResultArray.Index())
        {
            // The first entry for the element wins if there are several. A line without an entry
            // is left as it is.
            if (_elementRecardDataList.FirstOrDefault(entry => entry.Element == (int)line.ElementType) is { } entry)
            {
                line.SetInfo(i, entry);
            }
        }
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (ClickedId == LayerRecordDialogButtonId.Close)
        {
            PushStateClose(sm);
        }
        return StateStackResult.Yield;
    }
}
