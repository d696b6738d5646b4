namespace Client.Scenes.Home.Option;

/// <summary>
/// A scroll view that can keep one of its rows in sight: while fitting, it scrolls a little each frame until the
/// row's top edge is in view and, unless that was needed, its bottom edge too.
/// </summary>
public sealed class ObjectViewFitScrollRect : ScrollView
{
    public const float DiffMax = 50;

    private bool _isObjectFitting;
    private Rect? _targetObject;
    private bool _isPrevUpperDiff;
    private float _viewHeight;

    public bool IsObjectFitting => _isObjectFitting;

    /// <summary>Builds one in the look of the kit's scroll views, around a content that hangs from its top.</summary>
    public static ObjectViewFitScrollRect Create(Rect content)
    {
        var view = Kit.ScrollView(content);
        var fitting = new ObjectViewFitScrollRect { Content = view.Content, Scrollbar = view.Scrollbar };
        view.Scrollbar = null;
        var node = view.Node;
        view.DestroyNow();
        return node.Attach(fitting);
    }

    public void SetFitting(Rect? target)
    {
        if (target is not null)
        {
            (_targetObject, _isObjectFitting, _isPrevUpperDiff) = (target, true, false);
        }
    }

    public void CancelFitting() => (_targetObject, _isObjectFitting, _isPrevUpperDiff) = (null, false, false);

    public void SetVerticalNormalizedPosition(float value)
    {
        VerticalNormalizedPosition = value;
        _isObjectFitting = false;
    }

    public override void OnDragBegin(PointerEvent pointer)
    {
        _isObjectFitting = false;
        base.OnDragBegin(pointer);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        _viewHeight = Viewport.Height;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (_isObjectFitting && _targetObject is not null)
        {
            Fit(_targetObject);
        }
    }

    /// <summary>Moves the content by at most <see cref="DiffMax"/> toward showing the target, in the view's terms.</summary>
    private void Fit(Rect target)
    {
        _viewHeight = Viewport.Height;
        var viewTop = Viewport.Bounds.Top;
        var top = EdgeInView(target, 1) - viewTop;
        var y = Content.AnchoredPosition.Y;
        if (top > 0)
        {
            y -= MathF.Min(top, DiffMax);
            _isPrevUpperDiff = true;
        }
        else if (!_isPrevUpperDiff)
        {
            var bottom = EdgeInView(target, 0) - viewTop;
            if (bottom < -_viewHeight)
            {
                y += MathF.Min(-_viewHeight - bottom, DiffMax);
            }
        }
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = y };
    }

    private float EdgeInView(Rect target, float fraction) =>
        Viewport.InverseTransformPoint(target.WorldPointAt(new Vector2(0.5f, fraction))).Y;
}
