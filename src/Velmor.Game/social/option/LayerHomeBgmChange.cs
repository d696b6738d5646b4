/*
 * Lets the player hear and pick the music for one of two slots, home or battle. Initialize reads
 * the slot from its arguments, StateInit_ starts that slot's music and fills the list, and
 * StateIdle_ then handles the clicks. The rows only report clicks; PlayBgmId and the stored choice
 * hold the state, and OnChangeItem turns both into the marks on a row. After a change to either
 * one the rows have to be refreshed with ForceUpdateItems.
 */
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home.Option;

/// <summary>
/// The choice of the home music or of the battle music. Each row can be heard and chosen; the choice is kept on the
/// device and plays the next time that music is asked for.
/// </summary>
public sealed partial class LayerHomeBgmChange : OptionLayerBase<LayerBgmChangeButtonId>
{
    /// <summary>
    /// Compared with record ids in Preview and OnChangeItem, so no record may have -1 as its id.
    /// </summary>
    public const long NoPreview = -1;

    private const float PreviewFadeSeconds = 0.25f;

    private UIBgmChange? _clickItem;

    public CirculationScroller CirculationScroller { get; } = new();
    public BgmChangeType BgmChangeType { get; private set; }
    public List<BgmConfigRecord> BgmDataList { get; private set; } = [];

    /// <summary>The music being heard from the list; <see cref="NoPreview"/> for none.</summary>
    public long PlayBgmId { get; private set; } = NoPreview;

    protected override LayerBgmChangeButtonId BackKeyId => LayerBgmChangeButtonId.Close;

    /// <summary>
    /// Home is 0 and Battle is 1, so the order of the enum decides which stored choice is read and
    /// written.
    /// </summary>
    private int ChoiceIndex => (int)BgmChangeType;

    /// <summary>The music that the option lists, by its position; a position of 0 or less keeps it out.</summary>
    public static List<BgmConfigRecord> Selectable(IEnumerable<BgmConfigRecord> records) =>
        [.. records.Where(record => record.IndexInOption > 0).OrderBy(record => record.IndexInOption)];

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        // The caller passes the model first and the type second, so the slot is at index 1.
        BgmChangeType = argv.Get<BgmChangeType>(1);
        PushOpening(StateIdle_, StateInit_);
    }

    public override void Reset()
    {
        base.Reset();
        CirculationScroller.DestroyItems();
    }

    public void OnItemButtonClicked(LayerBgmChangeButtonId id, UIBgmChange item)
    {
        // The row is kept only when the click was taken, so that _clickItem belongs to the id in
        // ClickedId.
        if (TakeClick(id))
        {
            _clickItem = item;
        }
    }

    protected override void UpdateScrollers() => CirculationScroller.UpdateScroll();

    private StateStackResult StateInit_(StateStack sm)
    {
        Sounds.Popup.Play();
        GameData.PlayConfiguredBgm(ChoiceIndex);
        PlayBgmId = GameData.GetConfiguredBgmId(ChoiceIndex);
        TitleLabel.Text = GameData.GetLocalizedText(
            BgmChangeType == BgmChangeType.Home
                ? "OPTION_DIALOG_TITLE_BGM_CHANGE_HOME"
                : "OPTION_DIALOG_TITLE_BGM_CHANGE_BATTLE"
        );
        BgmDataList = Selectable(GameData.BgmConfigTable?.Records ?? []);
        // Comes after PlayBgmId and BgmDataList are set, because OnChangeItem reads both to fill a
        // row.
        SetScrollItems_();
        sm.Pull();
        return StateStackResult.Yield;
    }

    private void SetScrollItems_()
    {
        CirculationScroller.Initialize(UIBgmChange.Row, ScollRect, BgmDataList.Count, OnChangeItem);
        foreach (var item in CirculationScroller.Items)
        {
            var row = item.Require<UIBgmChange>();
            // The handlers hold the row rather than its record, so StateIdle_ acts on the record
            // the row has when the click is handled.
            row.Initialize(
                () => OnItemButtonClicked(LayerBgmChangeButtonId.BgmPlay, row),
                () => OnItemButtonClicked(LayerBgmChangeButtonId.BgmChange, row)
            );
        }
    }

    private void OnChangeItem(Rect item, int index)
    {
        if (item.Get<UIBgmChange>() is { } row)
        {
            var record = BgmDataList[index];
            row.SetInfo(
                index,
                record,
                isPlaying: record.Id == PlayBgmId,
                isSetting: record.Id == GameData.GetConfiguredBgmId(ChoiceIndex)
            );
        }
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (ClickedId)
        {
            case LayerBgmChangeButtonId.Close:
                // The home music is asked for whichever slot was edited, so that a preview or the
                // battle music does not play on after the pop-up.
                GameData.PlayConfiguredBgm((int)BgmChangeType.Home);
                PushStateClose(sm);
                break;
            case LayerBgmChangeButtonId.BgmChange when _clickItem?.BgmConfigRecord is { } chosen:
                Sounds.DecideSmall.Play();
                GameData.SetConfiguredBgmId(ChoiceIndex, chosen.Id);
                CirculationScroller.ForceUpdateItems();
                break;
            case LayerBgmChangeButtonId.BgmPlay when _clickItem?.BgmConfigRecord is { } heard:
                Sounds.DecideSmall.Play();
                Preview(heard);
                CirculationScroller.ForceUpdateItems();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Plays the row's music, or stops it when it is the one playing.</summary>
    private void Preview(BgmConfigRecord record)
    {
        // With 7 playing, a press on the row of 7 stops it and sets -1, while a press on the row
        // of 9 sets 9 and requests that music instead.
        if (record.Id == PlayBgmId)
        {
            MusicManager.RequestStop(CueingType.Plain, PreviewFadeSeconds);
            PlayBgmId = NoPreview;
            return;
        }
        PlayBgmId = record.Id;
        MusicManager.RequestPlay(record.CueSheetName, record.CueName, CueingType.Plain, PreviewFadeSeconds, volume: 1);
    }
}
