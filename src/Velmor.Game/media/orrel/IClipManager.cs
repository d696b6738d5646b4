namespace Kavo.Media.Orrel;

/// <summary>A manager of clips. <see cref="ClipRegistry"/> gives each one the operations on its map.</summary>
public interface IClipManager
{
    static abstract AudioMap AudioMap { get; }

    /// <summary>The type of the records that are never removed.</summary>
    static abstract AudioRecordType StaticType { get; }
}

/// <summary>The operations that all four clip managers share, as in <c>MusicManager.AddAudioClip(...)</c>.</summary>
public static class ClipRegistry
{
    private const float QuietestLevel = 0.0001f;

    extension<TManager>(TManager)
        where TManager : IClipManager
    {
        public static void AddAudioClip(
            AudioRecordType type,
            string bundleName,
            AudioClip? clip,
            string? clipName = null
        ) => TManager.AudioMap.AddRecord(new AudioRecord(type, bundleName, clip, clipName));

        /// <summary>Drops the clips that are neither static nor from one of the listed archives.</summary>
        public static void RemoveUnnecessaryAssets(List<string> bundleList) =>
            TManager.AudioMap.KeepOnly(TManager.StaticType, bundleList);

        /// <summary>Leaves in the list only the archives that have still to be loaded.</summary>
        public static void FilterNecessaryBundleList(List<string> bundleList) =>
            bundleList.RemoveAll(TManager.AudioMap.ContainsBundle);

        public static void PrepareAssetsAndBundleList(List<string> bundleList)
        {
            RemoveUnnecessaryAssets<TManager>(bundleList);
            FilterNecessaryBundleList<TManager>(bundleList);
        }
    }

    internal static float ToDecibels(float level) => 20 * MathF.Log10(Math.Clamp(level, QuietestLevel, 1));
}
