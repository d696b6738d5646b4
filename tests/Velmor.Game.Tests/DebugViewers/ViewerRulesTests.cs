/*
 * Pins the small rules behind the debug viewers and the invoke layer: finding records by name or
 * id, labels, dropdown steps, camera proportions, times, cue sheets and the turning of models.
 * Most are static functions called with plain values. The two tests that look up records first
 * install tables through UseTables.
 */
using Client.DataModel;
using Client.Look;
using Client.Scenes.Battle;
using Client.Scenes.DebugMenu;
using Client.Scenes.DebugMenu.Viewer;
using Kavo.Media.Cues;
using Velmor.Engine;

namespace Velmor.Game.Tests;

public sealed class ViewerRulesTests : GameDataTest
{
    /// <summary>
    /// The letter after the number may be missing. A number that cannot be read counts as 0 and
    /// finds record 0, while 43 is read correctly but has no record, and an empty name finds none.
    /// </summary>
    [Theory]
    [InlineData("rig0000042a", 42L)]
    [InlineData("rig0000042", 42L)]
    [InlineData("rigx", 0L)]
    [InlineData("rig00000x9a", 0L)]
    [InlineData("rig0000043a", null)]
    [InlineData("", null)]
    public void A_rig_name_finds_the_card_of_its_number(string name, long? card)
    {
        UseTables(
            new MonsterTable
            {
                Name = "monstertable",
                Records =
                {
                    new() { Id = 0 },
                    new() { Id = 42 },
                },
            }
        );
        // A missing record becomes null here, which keeps it apart from the record whose id is 0.
        Assert.Equal(card, LayerDebugInvoke.FindMonsterRecord(name)?.Id);
    }

    [Fact]
    public void An_evoker_speaks_the_cards_own_invoke_voice_or_else_its_default()
    {
        // The order is deliberately awkward: another evoker's default comes first, and evoker 1's
        // default stands before its own voice for unit 7. Taking the first near match would give
        // the wrong voice.
        UseTables(
            new InvokeVoiceTable
            {
                Name = "invokevoicetable",
                Records =
                {
                    new()
                    {
                        EvokerId = 2,
                        UnitId = 0,
                        CueSheet = "other",
                        CueName = "other_default",
                    },
                    new()
                    {
                        EvokerId = 1,
                        UnitId = 0,
                        CueSheet = "char",
                        CueName = "default",
                    },
                    new()
                    {
                        EvokerId = 1,
                        UnitId = 7,
                        CueSheet = "char",
                        CueName = "seven",
                    },
                },
            }
        );
        Assert.Equal(["char", "seven"], LayerInvoke.InvokeVoiceCallback(1, 7)!);
        // Unit 8 has no voice of its own, so the record of evoker 1 with UnitId 0 serves.
        Assert.Equal(["char", "default"], LayerInvoke.InvokeVoiceCallback(1, 8)!);
        Assert.Null(LayerInvoke.InvokeVoiceCallback(3, 7));
    }

    private static void UseTables(params DataAsset[] tables) => GameData.SetLocalDataBase(tables);

    /// <summary>
    /// The label is the last three digits read as a number: 10010 gives 010, shown as 10, and
    /// 101000 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1000, "0")]
    [InlineData(1001, "1")]
    [InlineData(1010, "10")]
    [InlineData(10010, "10")]
    [InlineData(101000, "0")]
    [InlineData(101001, "1")]
    public void A_costume_label_is_its_number_among_its_evokers_costumes(long costumeId, string label) =>
        Assert.Equal(label, DebugCharacter.CostumeLabel(costumeId));

    [Fact]
    public void Dropdown_arrows_wrap_round_and_an_option_names_its_asset_up_to_its_first_blank()
    {
        var dropdown = Kit.Dropdown("0000001 Ember", "0000002 Frost", "plain");
        // The dropdown starts at 0, so one step back wraps to the last of three options, 2.
        DebugUtil.DecrementDropdown(dropdown);
        Assert.Equal(2, dropdown.Value);
        Assert.Equal("plain", DebugUtil.GetAssetName(dropdown));
        DebugUtil.IncrementDropdown(dropdown);
        Assert.Equal(0, dropdown.Value);
        Assert.Equal("0000001", DebugUtil.GetAssetName(dropdown));

        // Stepping through no options must not fail on the count of zero. The selection is then -1
        // and the name empty.
        var empty = Kit.Dropdown();
        DebugUtil.IncrementDropdown(empty);
        Assert.Equal((-1, ""), (DebugUtil.Selection(empty), DebugUtil.GetAssetName(empty)));
    }

    /// <summary>
    /// The proportions are those of 640 by 1136. At 1280 wide half the width is enough, and the
    /// other half is split into margins of 0.25; the last row does the same for height.
    /// </summary>
    [Theory]
    [InlineData(640, 1136, 0, 0, 1, 1)]
    [InlineData(1280, 1136, 0.25f, 0, 0.5f, 1)]
    [InlineData(640, 2272, 0, 0.25f, 1, 0.5f)]
    public void The_camera_rectangle_keeps_the_design_proportions_centred(
        float width,
        float height,
        float x,
        float y,
        float rectWidth,
        float rectHeight
    )
    {
        var rect = DebugUtil.GetAspectRatioCameraRect(Box.Unit, width, height);
        Assert.Equal(new Box(x, y, rectWidth, rectHeight), rect);
    }

    /// <summary>
    /// The second row is 1 hour, 2 minutes and 5 seconds, and its hour is dropped. The milliseconds
    /// follow a colon, not a point.
    /// </summary>
    [Theory]
    [InlineData(83456, "01:23:456")]
    [InlineData((3600 + 125) * 1000, "02:05:000")]
    [InlineData(0, "00:00:000")]
    public void Times_show_minutes_seconds_and_milliseconds_without_hours(int milliseconds, string shown) =>
        Assert.Equal(shown, LayerDebugMenuSound.GetTime(milliseconds));

    [Fact]
    public void Volumes_show_three_decimals() => Assert.Equal("0.500", LayerDebugMenuSound.GetVolume(0.5f));

    /// <summary>
    /// While playing, 4500 in a cue of 2000 wraps to 500. An ended cue shows 0 if it reached its
    /// end, but keeps 1500 if it stopped short. A runtime of 0 leaves the time as it is, since
    /// there is no length to wrap by.
    /// </summary>
    [Theory]
    [InlineData(4500, 2000, CueSourceStatus.Playing, 500)]
    [InlineData(2000, 2000, CueSourceStatus.PlayEnd, 0)]
    [InlineData(1500, 2000, CueSourceStatus.PlayEnd, 1500)]
    [InlineData(300, 0, CueSourceStatus.Preparing, 300)]
    public void A_looping_cue_wraps_its_position_and_an_ended_one_shows_zero_at_its_end(
        float time,
        float runtime,
        CueSourceStatus status,
        float shown
    ) => Assert.Equal(shown, LayerDebugMenuSound.PositionOf(time, runtime, status));

    [Fact]
    public void Only_cue_and_stream_files_make_sheets_each_listed_once_with_the_files_it_has()
    {
        var sheets = LayerDebugMenuSound.CueSheetsOf(["bgm.acb", "bgm.awb", "solo.acb", "notes.txt", "bare"]);
        // DoRegister is set to true on both sides, which takes it out of the comparison.
        Assert.Equal(
            [new("bgm", "bgm.acb", "bgm.awb", true), new("solo", "solo.acb", null, true)],
            sheets.Select(sheet => sheet with { DoRegister = true })
        );
    }

    /// <summary>
    /// The angle is start + from - to, brought into 0 to 360: 10 + 0 - 30 is -20 and becomes 340,
    /// and 350 + 0 + 30 is 380 and becomes 20.
    /// </summary>
    [Theory]
    [InlineData(0, 400, 0, 40)]
    [InlineData(10, 0, 30, 340)]
    [InlineData(350, 0, -30, 20)]
    public void A_sideways_drag_turns_the_model_a_degree_a_pixel_wrapped_into_a_turn(
        float start,
        float from,
        float to,
        float turned
    ) => Assert.Equal(turned, TaskModelArea.TurnedBy(start, from, to));
}
