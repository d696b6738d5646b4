/*
 * Leads the eye along a moving line from a hand card to its target. Create builds the group
 * hidden, Show sets both ends and activates it, and OnLateFrame then lays out the chevrons until
 * Hide.
 */
using Client.DataModel;

namespace Client.Scenes.Battle;

/// <summary>A stream of chevrons from the card that a tutorial asks for to the place where it belongs.</summary>
public sealed class DragGuide(Rect[] chevrons) : Component
{
    private const int ChevronCount = 4;
    private const float TripsPerSecond = 0.6f;

    private Card? _card;
    private Vector2 _destination;

    public static DragGuide Create()
    {
        Rect[] chevrons = [.. Enumerable.Range(0, ChevronCount).Select(_ => Chevron())];
        return Kit.Group("DragGuide").Fill().Hidden().Add(chevrons).Attach(new DragGuide(chevrons));
    }

    public void Show(Card card, Vector2 destination)
    {
        (_card, _destination) = (card, destination);
        // Activated only after the card is stored, because OnLateFrame reads the card's position
        // without a null check.
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    protected override void OnLateFrame()
    {
        var isResting = _card is { Mode: CardMode.Idle } && _card.ContainsHand();
        var start = _card!.RectTransform.AnchoredPosition + Defines.BattleCardPivot;
        var way = _destination - start;
        foreach (var (index, chevron) in chevrons.Index())
        {
            // Spaces the chevrons evenly: at time 0 the four stand at 0, 0.25, 0.5 and 0.75 of the
            // way, and each wraps round after 1 / 0.6, about 1.67 seconds.
            var progress = Maths.Repeat((float)Time.Elapsed * TripsPerSecond + (float)index / chevrons.Length, 1);
            chevron.SetActive(isResting);
            chevron.AnchoredPosition = start + way * progress;
            // The scale is about 1 midway and 0.1 at either end, the root of the added 0.01.
            chevron
                .Rotated(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)))
                .Scaled(MathF.Sqrt(MathF.Sin(progress * MathF.PI) + 0.01f));
        }
    }

    private static Rect Chevron() =>
        Kit.Group("Chevron")
            .Add(
                Kit.Icon(Icons.Next, 72).At(-4, 0).Tinted(Theme.Ink),
                Kit.Icon(Icons.Next, 72).Tinted(Theme.BrightGold)
            );
}
