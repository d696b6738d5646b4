namespace Velmor.Engine;

/// <summary>
/// One clip on its way to the device. The main thread sets its controls; the device's thread decodes and resamples.
/// </summary>
internal sealed class MixerVoice(AudioClip clip, float startSeconds, bool loops)
{
    /// <summary>A change of level takes about 5 ms, so that starting, stopping and pausing do not click.</summary>
    private const float GainStep = 200f / AudioOutput.SampleRate;

    /// <summary>How far the device may lag behind the engine's clock before an ended sound is dropped.</summary>
    private const double GraceSeconds = 1;

    private readonly float[] _left = new float[Adpcm.BlockFrames];
    private readonly float[] _right = new float[Adpcm.BlockFrames];

    private volatile float _leftTarget;
    private volatile float _rightTarget;
    private volatile float _speed = 1;
    private volatile bool _isPaused;
    private volatile bool _isStopping;
    private volatile bool _isFinished;
    private double _expiry = double.PositiveInfinity;

    private Vector2? _gain;
    private int _decodedBlock = -1;
    private int _nextFrame = (int)(startSeconds * clip.Info.SampleRate);

    // Four successive frames. The output lies between the middle two, at the phase; the first read fills them.
    private (Vector2 A, Vector2 B, Vector2 C, Vector2 D) _window;
    private float _phase = 3;

    public bool IsPaused
    {
        set => _isPaused = value;
    }

    public bool IsSpent => _isFinished || Time.Real > _expiry;

    public void Set(float gain, float pan, float speed)
    {
        gain = Math.Max(gain, 0);
        _leftTarget = gain * Math.Clamp(1 - pan, 0, 1);
        _rightTarget = gain * Math.Clamp(1 + pan, 0, 1);
        _speed = speed;
    }

    public void Stop()
    {
        _isStopping = true;
        RingOut();
    }

    public void RingOut() => _expiry = Time.Real + GraceSeconds;

    public void AddTo(Span<Vector2> output)
    {
        var isFading = _isPaused || _isStopping;
        var target = isFading ? Vector2.Zero : new Vector2(_leftTarget, _rightTarget);
        var gain = _gain ?? target;
        var stride = _speed * clip.Info.SampleRate / AudioOutput.SampleRate;

        for (var i = 0; i < output.Length && !_isFinished; i++)
        {
            if (isFading && gain == Vector2.Zero)
            {
                _isFinished = _isStopping;
                break;
            }
            for (; _phase >= 1; _phase--)
            {
                _window = (_window.B, _window.C, _window.D, ReadFrame());
            }
            gain += Vector2.Clamp(target - gain, new Vector2(-GainStep), new Vector2(GainStep));
            output[i] += Interpolate() * gain;
            _phase += stride;
        }
        _gain = gain;
    }

    // A Catmull-Rom curve through the window.
    private Vector2 Interpolate()
    {
        var (a, b, c, d) = _window;
        return b + 0.5f * _phase * (c - a + _phase * (2 * a - 5 * b + 4 * c - d + _phase * (3 * (b - c) + d - a)));
    }

    private Vector2 ReadFrame()
    {
        if (_nextFrame >= clip.Info.SampleCount)
        {
            if (!loops)
            {
                _isFinished = true;
                return Vector2.Zero;
            }
            _nextFrame = 0;
        }

        var (block, index) = Math.DivRem(_nextFrame++, Adpcm.BlockFrames);
        var isStereo = clip.Info.Channels == 2;
        if (block != _decodedBlock)
        {
            _decodedBlock = block;
            clip.DecodeBlock(block, 0, _left);
            if (isStereo)
            {
                clip.DecodeBlock(block, 1, _right);
            }
        }
        return new Vector2(_left[index], isStereo ? _right[index] : _left[index]);
    }
}
