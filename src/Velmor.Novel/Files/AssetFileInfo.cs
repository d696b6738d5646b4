namespace Velmor.Novel;

/// <summary>A file that a scenario names, and what it holds.</summary>
public sealed record AssetFileInfo(string FileName, AssetFileType FileType);
