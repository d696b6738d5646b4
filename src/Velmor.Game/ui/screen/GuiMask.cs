using Kavo.Foundation;

namespace Kavo.UI;

/// <summary>Dims the screen and takes its touches while it is locked. Locks nest, each with its own colour.</summary>
public sealed class GuiMask : Component
{
    private const float FadePerSecond = 4;

    public Image Image { get; set; } = null!;

    /// <summary>The colour of a plain lock.</summary>
    public Color DefaultColor { get; set; } = Color.Black.WithAlpha(0.375f);

    /// <summary>The number of locks, plus the clear colour that lies beneath them once there has been one.</summary>
    public int LockCount => Colors.Count;

    public new bool Enabled
    {
        get => Node.ActiveSelf;
        set => Node.SetActive(value);
    }

    public Color Color
    {
        get => Image.Color;
        set => Image.Color = value;
    }

    private Stack<Color> Colors { get; } = [];

    public static GuiMask Create()
    {
        var image = Kit.Scrim().Named("Mask").Tinted(Color.Clear).Hidden();
        return image.Node.Attach(new GuiMask { Image = image });
    }

    /// <summary>Adds a lock or removes one. Returns <see cref="LockCount"/>.</summary>
    public int SetEnabled(bool value)
    {
        if (value)
        {
            return SetEnabledWithColor(DefaultColor);
        }

        LayClearBase();
        if (LockCount > 1)
        {
            Colors.Pop();
        }
        return LockCount;
    }

    public int SetEnabledWithColor(Color color)
    {
        LayClearBase();
        Colors.Push(color);
        Enabled = true;
        return LockCount;
    }

    /// <summary>Sets the colour of later locks, and returns the previous one.</summary>
    public Color SetColor(Color value)
    {
        var previous = DefaultColor;
        DefaultColor = value;
        return previous;
    }

    public void Reset()
    {
        Colors.Clear();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        var target = Colors.TryPeek(out var top) ? top : Color.Clear;
        var distance = Vector4.Distance(Color.ToVector(), target.ToVector());
        var step = FadePerSecond * Director.DeltaTime;
        Color = distance <= step ? target : Color.Lerp(Color, target, step / distance);

        Image.Enabled = Color != Color.Clear;
        Enabled = LockCount > 1 || Image.Enabled;
    }

    private void LayClearBase()
    {
        if (LockCount == 0)
        {
            Colors.Push(Color.Clear);
        }
    }
}
