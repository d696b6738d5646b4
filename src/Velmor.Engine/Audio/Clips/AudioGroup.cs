namespace Velmor.Engine;

/// <summary>A group of an <see cref="AudioMixer"/>. Its level adds to its parent's.</summary>
public sealed class AudioGroup(string name, AudioGroup? parent, string? volumeParameter)
{
    public string Path { get; } = parent is null ? name : $"{parent.Path}/{name}";

    public string? VolumeParameter { get; } = volumeParameter;

    public float Decibels { get; internal set; }

    internal float Gain => MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);
}
