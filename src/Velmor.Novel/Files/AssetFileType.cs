namespace Velmor.Novel;

/// <summary>What a file named by a scenario holds.</summary>
public enum AssetFileType
{
    Text = 0,
    Texture = 1,
    Sound = 2,
    EngineObject = 3,
}
