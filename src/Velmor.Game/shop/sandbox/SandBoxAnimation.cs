namespace Client.Scenes.Home.SandBox;

/// <summary>Plays a list of named clips one after another, with replay and skip.</summary>
public sealed class SandBoxAnimation : Component
{
    private string? _queued;

    public ClipPlayer? Player { get; set; }

    /// <summary>The clips to play, in order; a name may come more than once.</summary>
    public string[] PlayAnimations { get; set; } = [];

    /// <summary>The clips still to play.</summary>
    public List<string> CopyAnimations { get; private set; } = [];

    /// <summary>The clip started last.</summary>
    public string NowPlayAnimation { get; private set; } = "";

    public void StartAnimation() => CopyAnimations = [.. PlayAnimations];

    public void StopAnimation()
    {
        CopyAnimations.Clear();
        _queued = null;
        Player?.Stop();
    }

    /// <summary>Starts the next clip once the one started last has ended.</summary>
    public void UpdateAnimation()
    {
        if (Player is not null && CopyAnimations.Count > 0 && !IsPlaying(NowPlayAnimation))
        {
            PlayNext();
        }
    }

    public void OnClickReplay()
    {
        StopAnimation();
        CopyAnimations = [.. PlayAnimations];
        if (CopyAnimations.Count > 0)
        {
            PlayNext();
        }
    }

    /// <summary>Cuts the clip short and starts the next; with none left, the current one goes on.</summary>
    public void OnClickSkip()
    {
        if (Player is null || CopyAnimations.Count == 0)
        {
            return;
        }
        Player.Stop();
        PlayNext();
    }

    protected override void OnFrame()
    {
        if (_queued is { } name && Player is { IsPlaying: false })
        {
            _queued = null;
            Player.Play(name);
        }
    }

    private bool IsPlaying(string name) => _queued == name || (Player?.IsPlayingClip(name) ?? false);

    /// <summary>Takes the first name off the list and plays it after what is playing.</summary>
    private void PlayNext()
    {
        NowPlayAnimation = CopyAnimations[0];
        CopyAnimations.RemoveAt(0);
        if (Player is { IsPlaying: false })
        {
            Player.Play(NowPlayAnimation);
        }
        else
        {
            _queued = NowPlayAnimation;
        }
    }
}
