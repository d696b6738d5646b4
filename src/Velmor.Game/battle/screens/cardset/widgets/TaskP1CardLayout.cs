using Client.DataModel;
using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.Battle;

/// <summary>
/// Holds this device's resting cards in one row and on L and R. No layer hands it the model, as the side lays its
/// cards out itself; it acts only for a caller that does.
/// </summary>
public sealed class TaskP1CardLayout : CardSetWidget
{
    private const float RowY = -550;

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        var side = Model.P1Data;
        var (count, width) = (side.HandCount, Defines.BattleCardSize.X);
        var overlap = count < 2 ? 0 : (width * count - Director.TargetScreenWidth) / (count - 1);
        var spacing = Math.Clamp(width - overlap, 1, width);
        for (var i = 0; i < count; i++)
        {
            Hold(side.HandCards[i], new Vector2((i - (count - 1) / 2f) * spacing, RowY));
        }
        Hold(side.LCard, side.CardLocator.L.AnchoredPosition);
        Hold(side.RCard, side.CardLocator.R.AnchoredPosition);
        return StateStackResult.Yield;
    }

    private static void Hold(Card? card, Vector2 position)
    {
        if (card is { Mode: CardMode.Idle })
        {
            card.SetRequestPosition(new Vector3(position, 0), Card.KeepTimer);
        }
    }
}
