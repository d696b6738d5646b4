/*
 * Covers the small calculations that the battle preparation screens do before drawing: points,
 * rewards, the purpose of the deck list, deck codes, cost bars and shortened names. Each is called
 * as a static method with plain values, so no layer is opened. Most limits are tested on both
 * sides of the edge, and a change of layout or wording that moves a limit must change the rows
 * here as well.
 */
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.Card;
using Server.Common;
using Purpose = Client.Scenes.Home.BattlePreparation.LayerHomeBattlePreparationDeckList.SelectDeckListLayerType;

namespace Velmor.Game.Tests.BattleEntry;

/// <summary>What the hub and the deck list work out before they show it.</summary>
public sealed class PreparationRulesTests
{
    /// <summary>
    /// Points are held between 0 and 999,999,999. Only the digits become full width; the commas
    /// between groups of three stay ordinary ones.
    /// </summary>
    [Theory]
    [InlineData(0, "０")]
    [InlineData(1234567, "１,２３４,５６７")]
    [InlineData(-5, "０")]
    [InlineData(1_500_000_000, "９９９,９９９,９９９")]
    public void Arena_points_are_clamped_and_written_in_full_width(int points, string shown) =>
        Assert.Equal(shown, LayerHomeBattlePreparation.ToFullWidth(points));

    /// <summary>
    /// The thresholds are passed unsorted on purpose of the rule: the smallest one strictly above
    /// the points counts, not the first found. Holding 300 skips the 300 threshold and leaves 600 -
    /// 300 = 300; at 600 or more nothing is left, which gives 0.
    /// </summary>
    [Theory]
    [InlineData(300, 300)]
    [InlineData(0, 100)]
    [InlineData(599, 1)]
    [InlineData(600, 0)]
    [InlineData(5000, 0)]
    public void The_next_reward_is_the_smallest_threshold_above_the_points(int held, int missing) =>
        Assert.Equal(missing, LayerHomeBattlePreparation.PointsToNextReward([100, 600, 300], held));

    /// <summary>
    /// The mode matters for BattlePreparation, where Rank leads to a ranked fight and None or
    /// Casual to practice with one's own deck. Screens that give the list no purpose yield null.
    /// </summary>
    [Theory]
    [InlineData(HomeLayer.StoryTop, AutoMatchMode.Rank, Purpose.Story)]
    [InlineData(HomeLayer.BattlePreparation, AutoMatchMode.Rank, Purpose.RankFight)]
    [InlineData(HomeLayer.AutoMatch, AutoMatchMode.PracticeRandom, Purpose.PracticeRandomDeck)]
    [InlineData(HomeLayer.BattlePreparation, AutoMatchMode.None, Purpose.PracticeMyDeck)]
    [InlineData(HomeLayer.BattlePreparation, AutoMatchMode.Casual, Purpose.PracticeMyDeck)]
    [InlineData(HomeLayer.FriendBattleRoom, AutoMatchMode.Rank, Purpose.RoomFight)]
    [InlineData(HomeLayer.BossPreparation, AutoMatchMode.Rank, Purpose.BossFight)]
    [InlineData(HomeLayer.DeckOrganize, AutoMatchMode.Rank, null)]
    [InlineData(HomeLayer.FriendBattleInvitation, AutoMatchMode.Rank, null)]
    public void The_deck_list_learns_its_purpose_from_the_screen_before(
        HomeLayer previous,
        AutoMatchMode mode,
        Purpose? purpose
    ) => Assert.Equal(purpose, LayerHomeBattlePreparationDeckList.PurposeOf(previous, mode));

    [Fact]
    public void A_deck_code_takes_each_owned_copy_once_and_drops_cards_not_owned()
    {
        gv.UserMonster[] owned = [Copy("a", 5), Copy("b", 6), Copy("c", 5)];

        // The result follows the order of the code, and copies of one monster follow the order of
        // the owned list: 5, 5, 6 takes a, c, then b.
        Assert.Equal(["a", "c", "b"], LayerHomeBattlePreparationDeckList.CopiesForCode([5, 5, 6], owned));
        // Only one copy of 6 is owned, so the second 6 is dropped, as is 9, which is not owned;
        // neither leaves a gap.
        Assert.Equal(["b", "a"], LayerHomeBattlePreparationDeckList.CopiesForCode([6, 6, 9, 5], owned));
    }

    [Theory]
    [InlineData(101, "CARD_DECK_DEFAULT_NAME_WIND")]
    [InlineData(501, "CARD_DECK_DEFAULT_NAME_FIRE")]
    [InlineData(601, "CARD_DECK_DEFAULT_NAME_EARTH")]
    public void A_deck_from_a_code_is_named_after_its_evokers_element(long evokerId, string nameId) =>
        Assert.Equal(nameId, LayerHomeBattlePreparationDeckList.DefaultDeckNameId(evokerId));

    /// <summary>
    /// Costs 0 and 1 share the first bar, 2 to 5 use the bar at cost - 1, and 6 or more share the
    /// last, at index 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(5, 4)]
    [InlineData(6, 5)]
    [InlineData(11, 5)]
    public void Costs_fall_into_six_bars(int af, int bar) => Assert.Equal(bar, UIDeckInfomation.BucketOf(af));

    /// <summary>
    /// Each card adds 85 / 8 = 10.625 to the height, so 4 cards give 42.5; beyond 8 the height
    /// stays at 85.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 42.5f)]
    [InlineData(8, 85)]
    [InlineData(12, 85)]
    public void A_bar_is_full_at_eight_cards(int cards, float height) =>
        Assert.Equal(height, UIDeckInfomation.GaugeHeightOf(cards));

    [Theory]
    [InlineData("Gale 01", "Gale 01")]
    [InlineData("Tailwind", "Tailwi…")]
    public void A_deck_name_longer_than_seven_is_cut_to_six_and_an_ellipsis(string name, string shown) =>
        Assert.Equal(shown, UIDeckInfomation.ShortDeckName(name));

    /// <summary>
    /// The own panel holds 9 characters and the opponent's 11, the ellipsis included. A title of 12
    /// is therefore cut to 8 or 10 letters plus the ellipsis, while one of 10 is cut only on the
    /// own panel.
    /// </summary>
    [Theory]
    [InlineData("Stargazer", "Stargazer", "Stargazer")]
    [InlineData("Ninepence!", "Ninepenc…", "Ninepence!")]
    [InlineData("Novice Evok", "Novice E…", "Novice Evok")]
    [InlineData("Novice Evoke", "Novice E…", "Novice Evo…")]
    public void A_friend_rooms_titles_are_cut_where_each_panel_runs_out(string title, string own, string opponent) =>
        Assert.Equal(
            (own, opponent),
            (LayerHomeFriendBattleRoom.MyTitleText(title), LayerHomeFriendBattleRoom.OpponentTitleText(title))
        );

    private static gv.UserMonster Copy(string uniqueId, long monsterId) =>
        new() { UniqueId = uniqueId, MonsterId = monsterId };
}
