namespace Kavo.UI;

/// <summary>
/// The sort orders of the overlays that all scenes share. Dialogs and the indicator lie above the transition, so
/// that they can be seen while a new scene holds the screen covered.
/// </summary>
public static class SystemOrder
{
    public const int Transition = 30010;
    public const int Overlay = 30020;
    public const int Decoration = 30030;
}
