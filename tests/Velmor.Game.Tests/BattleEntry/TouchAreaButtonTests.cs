/*
 * Taps a button that is drawn larger than its touch area and counts which of two stacked buttons
 * receives each tap. The headless host processes the queued input, and the static Loop is reset
 * before and after so that no state leaks between tests.
 */
using Client.Look;
using Client.Scenes.Home.BattlePreparation;
using Velmor.Engine;
using Velmor.Engine.UI;

namespace Velmor.Game.Tests.BattleEntry;

/// <summary>A button drawn larger than its touch area takes a touch only inside that area.</summary>
public sealed class TouchAreaButtonTests : IDisposable
{
    private const float Margin = 40;
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly HeadlessHost _host = new();

    public TouchAreaButtonTests() => Loop.Reset();

    public void Dispose() => Loop.Reset();

    [Fact]
    public void Only_a_touch_inside_the_touch_area_clicks_and_one_on_the_margin_reaches_what_lies_behind()
    {
        var (clicks, behindClicks) = (0, 0);
        // Large enough to lie under the whole button, so a tap that the button refuses has
        // something to land on.
        var behind = Kit.BareButton().Named("Behind").Size(600).Sends(() => behindClicks++);
        var touchArea = Kit.Group("TouchArea").Fill(Margin, Margin);
        // The button is 300 by 180 and the touch area, inset by 40 on each side, 220 by 100.
        var button = Kit.PrimaryButton("Ready", new TouchAreaButton(touchArea)).Size(300, 100 + 2 * Margin);
        button.Sends(() => clicks++).Add(touchArea);
        Canvas.Create("Canvas").Add(behind, button);
        _host.Step();

        Tap(Middle);
        // This tap is 70 from the middle: past the touch area's half height of 50, within the
        // button's 90. The next is 130 to the side, between 110 and 150.
        Tap(Middle + new Vector2(0, 50 + Margin / 2));
        Tap(Middle - new Vector2(150 - Margin / 2, 0));

        Assert.Equal((1, 2), (clicks, behindClicks));
        Assert.True(button.IsRaycastLocationValid(Middle, eventCamera: null));
        Assert.False(button.IsRaycastLocationValid(Middle + new Vector2(0, 50 + Margin / 2), eventCamera: null));
    }

    /// <summary>
    /// Input is only queued here; running the host delivers it before the next tap.
    /// </summary>
    private void Tap(Vector2 point)
    {
        Input.QueuePointerDown(point);
        Input.QueuePointerUp(point);
        _host.Run(0.2f);
    }
}
