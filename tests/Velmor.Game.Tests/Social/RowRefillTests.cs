/*
 * Fills list rows a second time, or after planting a leftover by hand, and checks that the old
 * look is gone. A row is instantiated from its template under a shared parent, filled through
 * SetInfo and then read through its public parts. The parent belongs to one test instance and is
 * destroyed in Dispose, which takes the rows under it along.
 */
using System.Globalization;
using Client.DataModel;
using Client.Scenes.Home.Friend;
using Client.Scenes.Home.Option;
using Server;
using Server.Common;
using Velmor.Engine;

namespace Velmor.Game.Tests.Social;

/// <summary>Recycled rows show the data they are given and nothing left from their earlier use.</summary>
public sealed class RowRefillTests : IDisposable
{
    // The host runs the frames in which the rows are built.
    private readonly HeadlessHost _host = new();
    private readonly Rect _parent = new("Rows");

    /// <summary>
    /// Field initialisers run before the constructor body, so the host and the parent already exist
    /// when the loop is reset.
    /// </summary>
    public RowRefillTests() => Loop.Reset();

    public void Dispose() => _parent.DestroyNow();

    [Fact]
    public void A_row_that_showed_the_current_title_gets_the_usual_label_colour_back()
    {
        gv.Instance.My = new() { TitleId = 1 };
        var row = ((Rect)UITitleChange.Row.Instantiate(_parent)).Require<UITitleChange>();
        // Read before the first SetInfo, while the label still has the template's colour. The test
        // therefore needs no fixed colour value of its own.
        var usual = row.ButtonLabel.Color;

        // Title 1 equals the TitleId set above, so the label takes the colour of the current
        // title. Refilling the same row with title 2 has to undo that, not merely skip setting it.
        row.SetInfo(0, Title(1));
        Assert.Equal(Defines.UIMainColor2, row.ButtonLabel.Color);
        row.SetInfo(1, Title(2));

        Assert.Equal(usual, row.ButtonLabel.Color);
        Assert.True(row.ButtonSwitchObjectColor.Interactable);
    }

    [Fact]
    public void A_player_row_whose_icon_is_not_loaded_shows_none_rather_than_the_last_players()
    {
        var row = ((Rect)UIFollowPlayer.Row.Instantiate(_parent)).Require<UIFollowPlayer>();
        // Plays the part of the icon left by the previous player. Without it the row might be
        // empty from the start and the test would prove nothing about clearing.
        row.EvokerImage.Sprite = Client.Look.Icons.Heart;
        var data = new FollowData();
        data.SetData(
            new GetFollowListResponse.FollowListParam
            {
                Data = new()
                {
                    ["UserId"] = 5L,
                    ["Name"] = "Wren",
                    ["Status"] = 2L,
                    ["EvokerLevel"] = 3L,
                    ["LastUseDeckCostumeId"] = 123456L,
                    ["LastLoginDate"] = new DateTime(2031, 1, 1).ToString("s", CultureInfo.InvariantCulture),
                },
            }
        );

        row.SetInfo(0, data);

        // Both are checked because clearing the sprite alone would leave an active image node with
        // nothing to draw.
        Assert.Null(row.EvokerImage.Sprite);
        Assert.False(row.EvokerImage.Node.ActiveSelf);
    }

    /// <summary>
    /// The titles differ only in their id, and all are owned, so a difference between two rows can
    /// come only from which title is current.
    /// </summary>
    private static GetRewardTitleProgressListResponse.RewardTitleProgressListParam Title(long id) =>
        new()
        {
            Data = new()
            {
                ["TitleId"] = id,
                ["IsPossession"] = true,
                ["TargetMissionId"] = 0L,
            },
        };
}
