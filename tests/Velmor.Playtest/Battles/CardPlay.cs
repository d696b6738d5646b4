using Client.DataModel;
using Client.Scenes.Battle;

namespace Velmor.Playtest;

/// <summary>Plays a battle as a person does: by dragging cards and tapping buttons.</summary>
public static class CardPlay
{
    /// <summary>Longer than all the staging between two placements.</summary>
    private const float StagingSeconds = 240;

    /// <summary>Long enough for a dropped card to settle, and for two taps not to count as a double one.</summary>
    private const float SettleSeconds = 0.4f;

    /// <summary>How long the Done button may take to answer a tap, when frames come slowly on a busy computer.</summary>
    private const float DoneSeconds = 5;

    extension(Player player)
    {
        public LayerCardSet CardSet() => player.Battle().CardSetLayer!;

        /// <summary>Waits until cards can be moved, and returns in which placement; null when the game is decided first.</summary>
        public BattlePhase? WaitForPlacement()
        {
            var battle = player.Battle();
            player.WaitUntil(() => IsOver(battle) || AwaitsMove(battle), StagingSeconds);
            return IsOver(battle) ? null : battle.BattlePhase;
        }

        /// <summary>Drags a card until its foot, which follows the finger, is at a point counted from the screen’s middle.</summary>
        public void DragCard(Card card, Vector2 to)
        {
            var start = player.PointOf(card.Nodes!);
            var end = to + Screen.Size / 2;
            player.Press(start);
            player.Step();
            player.Move(start + new Vector2(0, 30));
            player.Wait(0.1f);
            player.Move((start + end) / 2);
            player.Step(2);
            player.Move(end);
            player.Wait(0.2f);
            player.Release(end);
            player.Wait(SettleSeconds);
        }

        public void DragCard(Card card, BattleFieldPlace place) =>
            player.DragCard(card, CardSetPlan.CentreOf(0, place));

        public void TapCard(Card card)
        {
            player.Tap(card.Nodes!);
            player.Wait(SettleSeconds);
        }

        public void TapDone()
        {
            var (battle, button) = (player.Battle(), player.CardSet().FixButton);
            var phase = battle.BattlePhase;
            player.Tap(button.Button);
            player.WaitUntil(() => button.Fixed || battle.BattlePhase != phase, DoneSeconds);
        }

        /// <summary>Exchanges cards in the mulligan, or fills the places that the hand can pay for, and confirms.</summary>
        public void PlayPlacement()
        {
            var side = player.Battle().P1Data;
            switch (player.Battle().BattlePhase)
            {
                case BattlePhase.Mulligan:
                    player.TapCard(side.HandCards.MaxBy(card => card.Af)!);
                    break;
                case BattlePhase.SetEvoke:
                    player.Evoke(side, BattleFieldPlace.L);
                    player.Evoke(side, BattleFieldPlace.R);
                    break;
                default:
                    player.Invoke(side);
                    break;
            }
            if (player.WaitForTouches())
            {
                player.TapDone();
            }
        }

        /// <summary>Plays placement after placement until the game is decided.</summary>
        public void PlayUntilDecided()
        {
            while (player.WaitForPlacement() is not null)
            {
                player.PlayPlacement();
            }
        }

        /// <summary>
        /// Waits until the card last dropped has landed and the placement takes touches again: a touch that begins
        /// while cards still move is not taken, nor is a tap on Done. False when the placement has closed meanwhile.
        /// </summary>
        private bool WaitForTouches()
        {
            var battle = player.Battle();
            player.WaitUntil(() => IsOver(battle) || battle.CardSetLayer!.FixButton.Fixed || AwaitsMove(battle));
            return AwaitsMove(battle);
        }

        private void Evoke(PlayerData side, BattleFieldPlace place)
        {
            if (
                player.WaitForTouches()
                && side.HandCards.Where(side.CanPay).MinBy(card => Math.Abs(card.Af - side.AfMax / 3)) is { } card
            )
            {
                player.DragCard(card, place);
            }
        }

        private void Invoke(PlayerData side)
        {
            if (
                player.WaitForTouches()
                && side.HandCards.Where(side.CanPay).MaxBy(card => (card.HasInvokeSkill, card.Af)) is { } card
            )
            {
                player.DragCard(card, BattleFieldPlace.C);
                if (card.GetInvokeTargets() is [var target, ..])
                {
                    player.TapAt(
                        CardSetPlan.CentreOf(target.PlayerIndex, (BattleFieldPlace)target.FieldPlace) + Screen.Size / 2
                    );
                    player.WaitUntil(() => AwaitsMove(player.Battle()));
                }
            }
        }
    }

    private static bool IsOver(ModelBattle battle) => !battle.Exists() || battle.IsGameSet;

    private static bool AwaitsMove(ModelBattle battle) =>
        battle.CardSetLayer is { IsIdle: true }
        && battle.P1Data.CountCardsInAnyMode() == battle.P1Data.CountCardsInMode(CardMode.Discard);
}
