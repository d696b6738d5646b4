namespace Client.Scenes.DebugMenu.Learning;

/// <summary>What the pointer exercises ask of the UI: the elements under a screen point, and the primary button.</summary>
public abstract class PointerExercise : Component
{
    public List<Rect> HitResultList { get; } = [];

    /// <summary>The node whose place the targets are measured from.</summary>
    public Rect? ParentRect { get; set; }

    protected static bool PointerPressed => PrimaryTouch is { Phase: TouchPhase.Began };

    protected static bool PointerReleased => PrimaryTouch is { Phase: TouchPhase.Ended or TouchPhase.Canceled };

    protected static bool PointerHeld =>
        PrimaryTouch is { Phase: TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary };

    protected static Vector2 PointerPosition => Input.PointerPosition;

    private static Touch? PrimaryTouch
    {
        get
        {
            foreach (var touch in Input.Touches)
            {
                if (touch.Id == 0)
                {
                    return touch;
                }
            }
            return null;
        }
    }

    /// <summary>Every UI element under the point, front-most first.</summary>
    public void RaycastAll(Vector2 position)
    {
        HitTest.All(position, HitResultList);
    }

    /// <summary>The first T among the hits: of all of them when penetrating or when fewer than two, else of the front one.</summary>
    public T? GetUIComponentAtPosition<T>(Vector2 position, bool penetrate)
        where T : Component
    {
        RaycastAll(position);
        var examined = penetrate || HitResultList.Count < 2 ? HitResultList : HitResultList.Take(1);
        return examined.Select(hit => hit.Get<T>()).FirstOrDefault(found => found is not null);
    }

    /// <summary>The pointer's place as an offset in the parent node.</summary>
    protected Vector2 PointerOffset() =>
        ParentRect?.GetInParent<Canvas>()?.ScreenToLocal(ParentRect, PointerPosition) ?? PointerPosition;
}
