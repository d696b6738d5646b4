using Kavo.Foundation;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>A player's ready mark: it grows in when the player becomes ready and vanishes when they cancel.</summary>
public sealed class UIReadyTween : Component
{
    private UIStateTweenElement _readyImageTween = null!;
    private bool _ready;
    private bool _animation;
    private float _animationTime;
    private float _time;

    public bool IsReady => _ready;

    /// <summary>The mark that shows; it must be the node's only child, scaled as it is seen at rest.</summary>
    public static UIReadyTween Attach(Rect holder, IPart mark)
    {
        holder.Add(mark);
        var tween = holder.Attach<UIReadyTween>();
        tween._readyImageTween = UIStateTweenElement.Growing(mark);
        holder.SetActive(false);
        return tween;
    }

    /// <summary>Shows the mark growing in over that time; with 0 it stands whole from the next frame.</summary>
    public void StartAnimation(float animationTime)
    {
        (_animation, _ready, _animationTime, _time) = (true, true, animationTime, 0);
        Node.SetActive(true);
        _readyImageTween.Tick(0);
    }

    public void CancelReady()
    {
        (_ready, _animation) = (false, false);
        Node.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!_animation)
        {
            return;
        }
        _time += Director.DeltaTime;
        _readyImageTween.Tick(_animationTime > 0 ? _time / _animationTime : 1);
        _animation = _time < _animationTime;
    }
}
