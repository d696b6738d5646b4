namespace Velmor.Novel;

/// <summary>The setting of a sound file. Its row's second argument is the column "CueSheet".</summary>
public sealed record SoundSetting(SoundKind Kind, ScenarioRow? Row) : IAssetFileSettingData
{
    public const string CueSheetColumn = "CueSheet";

    /// <summary>The cue sheet that the row names, or the default.</summary>
    public string CueSheetOr(string defaultValue) => Row?.Arg(2, defaultValue) ?? defaultValue;
}
