namespace Velmor.Novel;

/// <summary>The scenario row that named a file, and so tells how it is used.</summary>
public interface IAssetFileSettingData
{
    ScenarioRow? Row { get; }
}
