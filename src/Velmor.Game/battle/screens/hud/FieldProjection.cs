using Kavo.Foundation;

namespace Client.Scenes.Battle;

/// <summary>Finds where on the screen a point of the 3D field is seen.</summary>
public static class FieldProjection
{
    /// <summary>In design pixels from the middle of the screen; z is the depth.</summary>
    public static Vector3 Project(this ModelBattle model, Vector3 point) =>
        Director.NormalizeTargetScreenPosition(model.MainCamera.WorldToScreen(point)) - new Vector3(Screen.Size / 2, 0);

    /// <summary>The same, but far off the screen for a point behind the camera.</summary>
    public static Vector2 ProjectOrHide(this ModelBattle model, Vector3 point, Vector2 shift = default) =>
        model.Project(point) is { Z: >= 0 } seen ? seen.XY() + shift : 2 * Screen.Size;
}
