namespace Velmor.Engine;

/// <summary>A tree of groups for <see cref="ClipSource"/>s, whose levels are set by name, in decibels.</summary>
public sealed class AudioMixer
{
    private readonly List<AudioGroup> _groups = [];

    /// <param name="volumeParameter">The name under which the group's level is exposed, if it is.</param>
    public AudioGroup AddGroup(string name, AudioGroup? parent = null, string? volumeParameter = null)
    {
        _groups.Add(new AudioGroup(name, parent, volumeParameter));
        return _groups[^1];
    }

    /// <summary>The groups whose path, such as "Master/Music", contains the text.</summary>
    public IEnumerable<AudioGroup> FindGroups(string subPath) =>
        _groups.Where(group => group.Path.Contains(subPath, StringComparison.Ordinal));

    /// <summary>False when no group exposes the parameter.</summary>
    public bool SetDecibels(string parameter, float decibels)
    {
        var group = _groups.Find(group => group.VolumeParameter == parameter);
        group?.Decibels = decibels;
        return group is not null;
    }
}
