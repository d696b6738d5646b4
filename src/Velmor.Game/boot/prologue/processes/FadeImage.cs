using Kavo.Foundation;

namespace Client.Scenes.Prologue;

/// <summary>
/// Moves the colour of cameras and pictures one step a frame from a start colour to a target colour. The step is a
/// fixed share of the way, so a fade lasts as many frames as its duration has fixed time steps.
/// </summary>
public sealed class FadeImage : UIProcess
{
    private readonly List<Camera> _cameras = [];
    private readonly List<Image> _images = [];
    private readonly List<Graphic> _rawImages = [];

    public FadeImage(Color startColor, Color targetColor, float duration, bool useAlpha)
    {
        (StartColor, TargetColor, UseAlpha) = (startColor, targetColor, useAlpha);
        var fraction = duration > 0 ? Director.FixedDeltaTime / duration : 1;
        var way = (targetColor.ToVector() - startColor.ToVector()) * fraction;
        IncrementColor = Color.FromVector(way) with { A = useAlpha ? way.W : 0 };
    }

    public IReadOnlyList<Camera> Cameras => _cameras;

    public IReadOnlyList<Image> Images => _images;

    /// <summary>The pictures and lettering of the screens.</summary>
    public IReadOnlyList<Graphic> RawImages => _rawImages;

    public Color IncrementColor { get; }

    public Color StartColor { get; }

    public Color TargetColor { get; }

    /// <summary>Whether the fade moves the alpha too. Without it, every item keeps its own.</summary>
    public bool UseAlpha { get; }

    /// <summary>Adds an increment to a colour, each channel held within 0 to 1, its alpha only when asked.</summary>
    public static Color AddClamped(Color color, Color increment, bool useAlpha)
    {
        var sum = Vector4.Clamp(color.ToVector() + increment.ToVector(), Vector4.Zero, Vector4.One);
        return Color.FromVector(sum) with { A = useAlpha ? sum.W : color.A };
    }

    /// <summary>The start colour, with the given colour's alpha unless the fade moves the alpha.</summary>
    public Color ResetToStartColor(Color color) => UseAlpha ? StartColor : StartColor with { A = color.A };

    /// <summary>The colour one step further on.</summary>
    public Color FadeColor(Color color) => AddClamped(color, IncrementColor, UseAlpha);

    public FadeImage Add(Camera camera)
    {
        camera.BackgroundColor = ResetToStartColor(camera.BackgroundColor);
        _cameras.Add(camera);
        return this;
    }

    public FadeImage Add(Graphic picture)
    {
        picture.Color = ResetToStartColor(picture.Color);
        _rawImages.Add(picture);
        return this;
    }

    /// <summary>Shows an object and fades its image.</summary>
    public FadeImage AddObject(Node item)
    {
        item.SetActive(true);
        if (item.Get<Image>() is { } image)
        {
            image.Color = ResetToStartColor(image.Color);
            _images.Add(image);
        }
        return this;
    }

    /// <summary>Fades every picture that is showing on a screen.</summary>
    public FadeImage AddScreen(Node screen)
    {
        foreach (var picture in screen.GetAllInChildren<Graphic>())
        {
            Add(picture);
        }
        return this;
    }

    public override bool Update()
    {
        foreach (var camera in _cameras)
        {
            camera.BackgroundColor = FadeColor(camera.BackgroundColor);
        }
        foreach (var graphic in _images.Concat<Graphic>(_rawImages))
        {
            graphic.Color = FadeColor(graphic.Color);
            ReportIfEndless(graphic);
        }

        var done =
            _cameras.TrueForAll(camera => camera.BackgroundColor == TargetColor)
            && _images.TrueForAll(image => image.Color == TargetColor)
            && _rawImages.TrueForAll(picture => picture.Color == TargetColor);
        if (done)
        {
            _cameras.Clear();
            _images.Clear();
            _rawImages.Clear();
        }
        return done;
    }

    /// <summary>A fade of the colour alone ends only when the item's own alpha is the target's too.</summary>
    private void ReportIfEndless(Graphic graphic)
    {
        if (!UseAlpha && graphic.Color with { A = TargetColor.A } == TargetColor && graphic.Color.A != TargetColor.A)
        {
            Log.Error($"A colour fade over {graphic.Node.Path} will never end: its alpha is not {TargetColor.A}.");
        }
    }
}
