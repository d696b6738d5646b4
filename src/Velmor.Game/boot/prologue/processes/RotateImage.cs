using Kavo.Foundation;

namespace Client.Scenes.Prologue;

/// <summary>Turns a picture about the axis of the screen for as long as its list runs. It never finishes.</summary>
public sealed class RotateImage(Rect image, float increment) : UIProcess
{
    public Rect Image { get; } = image;

    /// <summary>In degrees a second; positive turns anticlockwise.</summary>
    public float Increment { get; } = increment;

    /// <summary>Adds an increment to a colour, each channel held within 0 to 1, its alpha only when asked.</summary>
    public static Color RotateColor(Color color, Color increment, bool useAlpha) =>
        FadeImage.AddClamped(color, increment, useAlpha);

    public override bool Update()
    {
        Image.LocalRotation *= Maths.FromEuler(new Vector3(0, 0, Increment * Director.DeltaTime));
        return false;
    }
}
