/*
 * Keeps a glowing number on the card that holds one place in the evoke order. Each idle tick looks
 * that card up again by OrderNo, moves the badge to its centre, and decides whether the body
 * shows.
 */
using System.Globalization;
using Kavo.Process;

namespace Client.Scenes.Battle;

/// <summary>The badge on the card that is evoked first, or second.</summary>
public sealed class TaskEvokeOrder : CardSetWidget, IModelReceptor<ModelBattle>
{
    private const float PulsesPerSecond = 0.5f;

    private readonly double _loadedAt = Time.Elapsed;

    public int OrderNo { get; init; } = PlayerData.FirstOrder;

    public required Rect Body { get; init; }

    /// <summary>The part that pulses.</summary>
    public required Image Image { get; init; }

    public static TaskEvokeOrder Create(int orderNo)
    {
        var glow = Kit.Glow(Theme.BrightGold, 110);
        var number = Kit.Number(26).Saying(orderNo.ToString(CultureInfo.InvariantCulture)).Golden().Size(40);
        var body = Kit.Group("Body").At(0, 66).Hidden().Add(glow, Kit.Picture(Surfaces.RoundButton).Size(42), number);
        return Kit.Group($"Order{orderNo}")
            .Add(body)
            .Attach(
                new TaskEvokeOrder
                {
                    OrderNo = orderNo,
                    Body = body,
                    Image = glow,
                }
            );
    }

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        var card = Model.P1Data.GetEvokeCardWithOrder(OrderNo);
        if (card is not null)
        {
            ((Rect)Node).AnchoredPosition = card.CenterPosition;
        }
        // A missing card fails the pattern too, so the body is hidden while the node keeps its
        // last position.
        Body.SetActive(card is { IsSleeping: true } && Model.InEvokePhase);
        // Alpha climbs from 0 to 1 in two seconds and falls back in the next two: three seconds
        // after loading, PingPong(1.5, 1) gives 0.5.
        Image.Alpha = Maths.PingPong((float)(Time.Elapsed - _loadedAt) * PulsesPerSecond, 1);
        return StateStackResult.Yield;
    }
}
