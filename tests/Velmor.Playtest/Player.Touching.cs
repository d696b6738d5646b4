namespace Velmor.Playtest;

public sealed partial class Player
{
    private const float DragSeconds = 0.4f;

    /// <summary>How long a drag rests before it lets go, so that nothing is flung.</summary>
    private const float RestSeconds = 0.3f;

    /// <summary>The most that a target may move in a frame, in design pixels, and still be aimed at.</summary>
    private const float StillDistance = 2;

    /// <summary>Waits until the node is uncovered, usable and still, and clicks it through the hit test.</summary>
    public void Tap(string name) => TapAt(PointOf(name));

    public void Tap(IPart target) => TapAt(PointOf(target));

    /// <summary>Taps the label that shows exactly this text.</summary>
    public void TapText(string text) =>
        TapAt(
            Aim(
                () =>
                    VisibleTree.Labels().Where(label => VisibleTree.TextOf(label) == text).Select(label => label.Node),
                text
            )
        );

    /// <summary>Clicks a point, in design pixels from the lower left corner, whatever is there.</summary>
    public void TapAt(Vector2 point) => Do(() => _controls.Click(point));

    /// <summary>Waits until a press would reach the node, and returns the point at which it would.</summary>
    public Vector2 PointOf(string name) => Aim(() => VisibleTree.Named(name), name);

    /// <inheritdoc cref="PointOf(string)"/>
    public Vector2 PointOf(IPart target) => Aim(() => [target.Node], target.Node.Path);

    /// <summary>Waits for the node and returns its middle on the screen, whether or not a press would reach it.</summary>
    public Vector2 MiddleOf(string name) => Reach.MiddleOf(WaitFor(name));

    /// <summary>Whether a press would reach a label with that text now.</summary>
    public bool CanTapText(string text) =>
        VisibleTree
            .Labels()
            .Where(label => VisibleTree.TextOf(label) == text)
            .Any(label => Reach.PointOf(label.Node) is not null);

    /// <summary>Whether a press would reach a usable node of that name now.</summary>
    public bool CanTap(string name) => VisibleTree.Named(name).Any(node => Reach.PointOf(node) is not null);

    public void Hold(string name, float seconds)
    {
        var point = PointOf(name);
        Press(point);
        Wait(seconds);
        Release(point);
    }

    public void Drag(string name, Vector2 by)
    {
        var start = PointOf(name);
        Drag(start, start + by);
    }

    /// <summary>Drags a node onto the middle of another, which need not be one that takes presses.</summary>
    public void Drag(string name, string onto) => Drag(PointOf(name), MiddleOf(onto));

    /// <summary>Drags and comes to rest before letting go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = DragSeconds)
    {
        Sweep(from, to, seconds);
        Wait(RestSeconds);
        Release(to);
    }

    /// <summary>Drags and lets go at full speed.</summary>
    public void Flick(Vector2 from, Vector2 to, float seconds = DragSeconds / 4)
    {
        Sweep(from, to, seconds);
        Release(to);
    }

    public void Press(Vector2 point) => Do(() => _controls.Press(point));

    public void Move(Vector2 point) => Do(() => _controls.Move(point));

    public void Release(Vector2 point) => Do(() => _controls.Release(point));

    /// <summary>Turns the wheel over the node; negative notches go down a list.</summary>
    public void Wheel(string name, int notches)
    {
        var point = PointOf(name);
        Do(() => _controls.Wheel(point, notches));
    }

    /// <summary>Types into whichever field has the focus.</summary>
    public void Type(string text) => Do(() => _controls.Type(text));

    /// <summary>Taps a field, replaces its text and presses Enter.</summary>
    public void Fill(string name, string text)
    {
        Tap(name);
        Strike(EditKey.SelectAll);
        Strike(EditKey.Backspace);
        Type(text);
        Strike(EditKey.Enter);
    }

    public void Strike(EditKey key) => Do(() => _controls.Strike(key));

    public void Back() => Do(_controls.Back);

    /// <summary>Gives the window another size. Only real input has a window that a player could resize.</summary>
    public void ResizeWindow(int width, int height)
    {
        if (_controls is XControls real)
        {
            real.Resize(width, height);
            WaitUntil(() => _window!.Fit.WindowSize == new Vector2(width, height));
        }
    }

    private void Sweep(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        var steps = Math.Max(2, (int)(seconds * Time.TargetFrameRate));
        for (var step = 1; step <= steps; step++)
        {
            Move(Vector2.Lerp(from, to, (float)step / steps));
        }
    }

    /// <summary>Gives some input, and steps until the game has seen all of it.</summary>
    private void Do(Action input)
    {
        input();
        do
        {
            Step();
        } while (Input.HasQueuedEvents && Input.Touches is not [{ Phase: TouchPhase.Stationary }]);
    }

    private Vector2 Aim(Func<IEnumerable<Node>> candidates, string description)
    {
        Vector2? point = null;
        WaitUntil(IsSteady, Patience, () => $"\"{description}\" to take a press. {Reach.Explain(candidates())}");
        return point!.Value;

        bool IsSteady()
        {
            var before = point;
            point = candidates().Select(Reach.PointOf).LastOrDefault(found => found is not null);
            return (point - before)?.Length() <= StillDistance;
        }
    }
}
