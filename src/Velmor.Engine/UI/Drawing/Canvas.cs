namespace Velmor.Engine.UI;

/// <summary>
/// The root of a tree of graphics, which are drawn in tree order. A canvas below another takes the outer one's mode
/// and camera, and is drawn by itself at its own <see cref="SortOrder"/>.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> RunningCanvases = [];
    private static readonly List<(float Depth, int Layer, int Order)> SortKeys = [];

    private int? _sortingLayer;

    static Canvas()
    {
        Loop.Register(LoopPhase.Input, PointerEvents.Dispatch);
        Loop.Register(LoopPhase.Layout, FitAndSortAll);
    }

    /// <summary>The running canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> All => RunningCanvases;

    public CanvasMode Mode
    {
        get => Outer?.Mode ?? (field == CanvasMode.Camera && !Camera.Exists() ? CanvasMode.Overlay : field);
        set;
    }

    /// <summary>The camera that draws a camera canvas, or through which a world canvas is touched.</summary>
    public Camera? Camera
    {
        get => Outer is { } outer ? outer.Camera : field;
        set
        {
            field = value;
            FitToView();
        }
    }

    /// <summary>How far in front of its camera a camera canvas stands.</summary>
    public float PlaneDistance { get; set; } = 10;

    /// <summary>Counts before the sort order, among canvases and renderers alike. Until set, it is the outer canvas's.</summary>
    public int SortingLayer
    {
        get => _sortingLayer ?? Outer?.SortingLayer ?? 0;
        set => _sortingLayer = value;
    }

    public int SortOrder { get; set; }

    /// <summary>The side of a camera canvas that keeps its design length when the view has another shape.</summary>
    public Axis MatchedAxis { get; set; } = Axis.Vertical;

    /// <summary>The camera that maps this canvas to the screen; null for an overlay.</summary>
    public Camera? ViewCamera => Mode == CanvasMode.Overlay ? null : Camera.OrNull() ?? FindScreenCamera();

    /// <summary>Whether the canvas reaches the screen directly, and so can be touched.</summary>
    public bool IsOnScreen => Mode == CanvasMode.Overlay || ViewCamera is { IsRunning: true, TargetTexture: null };

    /// <summary>The outermost canvas that this one lies in, which may be itself.</summary>
    public Canvas Root => Outer?.Root ?? this;

    private Canvas? Outer => Node?.Parent?.GetInParent<Canvas>();

    private (float Depth, int Layer, int Order) DrawOrder =>
        (ViewCamera?.Depth ?? float.MaxValue, SortingLayer, SortOrder);

    /// <summary>A rectangle with a canvas on it: a camera canvas when a camera is given, else an overlay.</summary>
    public static Canvas Create(string name, int sortOrder = 0, Camera? camera = null) =>
        new Rect(name) { Size = Screen.Size, Layer = LayerDrawnBy(camera) }.Attach(
            new Canvas
            {
                Mode = CanvasMode.Camera,
                Camera = camera,
                SortOrder = sortOrder,
            }
        );

    /// <summary>A canvas that is going to be put below another, and so keeps its own size and pose until it is.</summary>
    public static Canvas Inner(int sortingLayer = 0, int sortOrder = 0) =>
        new()
        {
            Mode = CanvasMode.World,
            SortingLayer = sortingLayer,
            SortOrder = sortOrder,
        };

    public Vector2 WorldToScreen(Vector3 world) => (ViewCamera?.WorldToScreen(world) ?? world).XY();

    /// <summary>Where the line of sight through a screen point meets a node's plane, in that node's space.</summary>
    /// <returns>Null when the node is seen edge on, or is scaled to nothing.</returns>
    public Vector2? ScreenToLocal(Node node, Vector2 screen) => ScreenToLocalSeenBy(node, screen, ViewCamera);

    /// <summary>The point of the node's plane under a screen point, as the given camera sees it; null is none.</summary>
    public static Vector2? ScreenToLocalSeenBy(Node node, Vector2 screen, Camera? camera)
    {
        if (!Matrix4x4.Invert(node.LocalToWorld, out var toLocal))
        {
            return null;
        }

        var near = Vector3.Transform(SightPoint(1), toLocal);
        var direction = Vector3.Transform(SightPoint(2), toLocal) - near;
        return MathF.Abs(direction.Z) < 1e-7f ? null : (near - direction * (near.Z / direction.Z)).XY();

        Vector3 SightPoint(float distance) => camera?.ScreenToWorld(new(screen, distance)) ?? new(screen, distance);
    }

    /// <summary>The smallest screen rectangle around a rectangle of this canvas.</summary>
    public Box ScreenBounds(Rect rect)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var point = WorldToScreen(rect.WorldPointAt(corner));
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return Box.FromCorners(min, max);
    }

    /// <summary>Appends the canvas's graphics to the list.</summary>
    public void Draw(DrawList list)
    {
        FitToView();
        Draw(list, Node, CanvasGroup.InheritedAlpha(Node.Parent), InheritedClip(Node.Parent));
    }

    /// <summary>The screen area that the masks on a node and above it leave open; null when there are none.</summary>
    public Box? InheritedClip(Node? node) => node is null ? null : Narrow(InheritedClip(node.Parent), node);

    protected override void OnActivate()
    {
        RunningCanvases.Add(this);
        FitAndSortAll();
    }

    protected override void OnDeactivate() => RunningCanvases.Remove(this);

    private static int LayerDrawnBy(Camera? camera) =>
        camera is { CullingMask: not 0 } ? BitOperations.TrailingZeroCount(camera.CullingMask) : 0;

    private static void FitAndSortAll()
    {
        // Each order is read once: reading one walks up the tree. An insertion sort is stable, and does no work when
        // nothing has changed.
        SortKeys.Clear();
        for (var i = 0; i < RunningCanvases.Count; i++)
        {
            RunningCanvases[i].FitToView();
            SortKeys.Add(RunningCanvases[i].DrawOrder);
            for (var j = i; j > 0 && SortKeys[j].CompareTo(SortKeys[j - 1]) < 0; j--)
            {
                (RunningCanvases[j], RunningCanvases[j - 1]) = (RunningCanvases[j - 1], RunningCanvases[j]);
                (SortKeys[j], SortKeys[j - 1]) = (SortKeys[j - 1], SortKeys[j]);
            }
        }
    }

    private void FitToView()
    {
        if (Node is not Rect rect || Outer is not null || Mode == CanvasMode.World)
        {
            return;
        }

        var centre = new Vector3(Screen.Size / 2, 0);
        var (size, rotation, scale) = (Screen.Size, Quaternion.Identity, 1f);
        if (ViewCamera is { } camera)
        {
            size =
                MatchedAxis == Axis.Vertical
                    ? size with
                    {
                        X = size.Y * camera.Aspect,
                    }
                    : size with
                    {
                        Y = size.X / camera.Aspect,
                    };
            rotation = camera.Node.Rotation;
            scale = camera.ViewHeightAt(PlaneDistance) / size.Y;
            centre = camera.Node.Position + camera.Node.Forward * PlaneDistance;
        }

        // Setting a transform makes the whole tree below it stale, so it is set only when the view has moved.
        var pose = (size, centre, rotation, scale);
        if (pose != FittedPose)
        {
            FittedPose = pose;
            (rect.Size, rect.Position, rect.Rotation, rect.WorldScale) = (size, centre, rotation, new Vector3(scale));
        }
    }

    private (Vector2, Vector3, Quaternion, float) FittedPose { get; set; }

    private Camera? FindScreenCamera()
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { TargetTexture: null } camera && camera.Draws(Node.Layer))
            {
                return camera;
            }
        }
        return null;
    }

    private Box? Narrow(Box? clip, Node node) =>
        node is Rect rect && node.Get<Mask>() is { Enabled: true }
            ? ScreenBounds(rect).Intersect(clip ?? ScreenBounds(rect))
            : clip;

    private void Draw(DrawList list, Node node, float alpha, Box? clip)
    {
        alpha *= CanvasGroup.OwnAlpha(node);
        clip = Narrow(clip, node);
        if (alpha <= 0 || clip is { IsEmpty: true })
        {
            return;
        }

        (list.Alpha, list.Clip) = (alpha, clip);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IDrawable drawable and Component { Enabled: true })
            {
                drawable.Draw(list);
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child && child.Get<Canvas>() is not { Enabled: true })
            {
                Draw(list, child, alpha, clip);
            }
        }
    }
}
