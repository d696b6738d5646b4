namespace Client.Scenes.Home.BattlePreparation;

/// <summary>
/// A button that is drawn larger than it takes touches: a touch counts for it only inside its touch area, and one
/// outside falls through to what lies behind.
/// </summary>
public sealed class TouchAreaButton(Rect touchArea) : Button, IHitFilter
{
    private readonly Rect _touchArea = touchArea;

    public Rect TouchArea => _touchArea;

    public bool IsRaycastLocationValid(Vector2 screen, Camera? eventCamera) =>
        HitTest.Contains(_touchArea, screen, eventCamera);
}
