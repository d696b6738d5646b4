using Client.DataModel;

namespace Velmor.Playtest.Tests.Battles;

public sealed class TutorialLessonTests
{
    /// <summary>
    /// With the real pointer, in real time, a new player drags the card that glows, and taps Done as soon as the words
    /// point at it. Both lessons are played so at full speed in <see cref="WholeBattleTests"/>.
    /// </summary>
    [Fact]
    public Task The_first_lesson_takes_the_card_that_glows_and_a_tap_on_Done_while_its_words_show() =>
        Journey.Play(PlayHost.RealInput, player =>
        {
            player.PrepareBattles();
            var battle = player.StartTutorialBattle();
            var step = 0;
            player.FollowLesson(() => player.Picture($"tutorial/pointer-lesson-{++step:00}"));

            Assert.Null(player.WaitForPlacement());
            Assert.Equal((true, 3), (battle.IsWinner, battle.P1Data.FieldCount));
        });

    /// <summary>
    /// Below and right of the cursor's tip: under the own AF number lies the first hand card. Left of it: beside Done,
    /// the card on R.
    /// </summary>
    [Theory]
    [InlineData(66, -66)]
    [InlineData(-66, 0)]
    public Task A_tap_beside_the_cursor_while_the_words_show_only_turns_the_page(float x, float y) =>
        Journey.Play(PlayHost.Headless, player =>
        {
            player.PrepareBattles();
            player.StartTutorialBattle();
            foreach (var _ in new[] { 1, 2 })
            {
                var battle = player.Battle();
                player.FollowLessonTappingBeside(new Vector2(x, y));
                Assert.Null(player.WaitForPlacement());
                Assert.True(battle.IsWinner);
                player.WaitUntil(() => !battle.Exists());
            }
        });
}
