using Client.DataModel;
using Client.Scenes.Battle;
using Client.Tutorial;

namespace Velmor.Playtest;

/// <summary>Goes through a tutorial battle by doing what its overlay shows.</summary>
public static class TutorialPlay
{
    private const float StagingSeconds = 120;

    extension(Player player)
    {
        /// <summary>Reads every page and makes every move that is asked for, until the lesson is over.</summary>
        /// <param name="look">Called before each page is turned and each move is made.</param>
        public void FollowLesson(Action? look = null)
        {
            var battle = player.Battle();
            player.WaitUntil(() => battle.TutorialStream is not null);
            var stream = battle.TutorialStream!;
            while (true)
            {
                player.WaitUntil(
                    () => IsOver(stream) || stream.Wait.ActiveInHierarchy || AsksForMove(battle),
                    StagingSeconds
                );
                if (IsOver(stream))
                {
                    return;
                }

                player.Wait(0.3f);
                look?.Invoke();
                if (stream.Wait.ActiveInHierarchy)
                {
                    player.TapAt(Screen.Size / 2);
                }
                else
                {
                    player.MakeAskedMove(battle, stream);
                }
                player.Wait(0.2f);
            }
        }

        private void MakeAskedMove(ModelBattle battle, TutorialStream stream)
        {
            var side = battle.P1Data;
            if (battle.InMulliganPhase)
            {
                side.HandCards.ToList().ForEach(player.TapCard);
                player.TapDone();
            }
            else if (side.HandCards.Find(card => side.IsSelectableCard(card)) is { } card)
            {
                player.DragCard(card, stream.Cursor.AnchoredPosition);
            }
            else
            {
                player.TapDone();
            }
        }
    }

    private static bool IsOver(TutorialStream stream) => stream.CurrentIndex == stream.Records.Count;

    private static bool AsksForMove(ModelBattle battle) =>
        battle is { CardSetLayer.IsIdle: true, TutorialStream: { Mask.Node.ActiveSelf: false } stream }
        && (stream.Cursor.ActiveSelf || battle.BattlePhase == BattlePhase.Mulligan);
}
