using Client.Scenes.Home;
using Kavo.Process;
using Kavo.UI;

namespace Velmor.Playtest;

public sealed partial class Player
{
    /// <summary>Longer than any pop-up takes to come or go.</summary>
    private const float MostSettlingSeconds = 2;

    /// <summary>
    /// Steps while a screen or a dialog is fading in or out, or a system dialog is still on its way, so that a picture
    /// shows a dialog as a player sees it once it stands, over its dimming, and while the ring of the last tap still
    /// shines, which a player's eye does not keep on the screen. It gives up quietly after
    /// <see cref="MostSettlingSeconds"/>, and steps no frame when nothing moves.
    /// </summary>
    private void WaitForPopupsToSettle()
    {
        var deadline = Time.Real + MostSettlingSeconds;
        while ((IsAnyPopupMoving() || IsTapRingShowing()) && Time.Real < deadline)
        {
            Step();
        }
    }

    /// <summary>Whether the ring of the last tap still shines, which a player's eye does not keep.</summary>
    internal static bool IsTapRingShowing() => Stage.Find<TapEffect>() is { Animation.IsPlaying: true };

    private static bool IsAnyPopupMoving() =>
        Stage.ActiveNodes().Any(node => node.Get<HomeLayerBase>() is { CanvasGroup.Alpha: > 0 and < 1 })
        || Stage.Find<LayerNotice>() is { } notice
            && notice.Node.GetAllInChildren<Tween>(includeInactive: false).Any(tween => tween.IsPlaying);
}
