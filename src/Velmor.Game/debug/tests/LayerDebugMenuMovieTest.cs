/*
 * Drives one movie player from a stack of states. StateIdle_ handles clicks; Play_ pushes
 * StateMoviePrepare_ with StateMovieStop_ above it, so the old movie stops before the new one is
 * prepared. In download mode the prepare state pushes StateDownload_, whose coroutine reports
 * through the frame's Error, which then becomes _isError. The states share _movieFileName and
 * _isError, while the chosen mode travels in the frame. Once a movie plays, StateIdle_ is in
 * control again and MovieController moves the player on.
 */
using System.Collections;
using Client.DataModel;
using Kavo.AssetBundles;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Test;

/// <summary>
/// The movie test: plays a movie by name, streamed from the asset server, or downloaded into the download folder
/// first and played from there.
/// </summary>
public sealed partial class LayerDebugMenuMovieTest : DebugScreenLayer
{
    public const string SceneName = "DebugMenu_MovieTest";
    public const string PlayButton = "Play";
    public const string PlayModeButton = "PlayMode";
    public const string DefaultMovie = "movie";
    public const string StreamingLabel = "PlayMode:Streaming";
    public const string DownloadLabel = "PlayMode:Download";

    private const int PhaseStart = 0;
    private const int PhaseOpen = 1;
    private const int PhaseWaitIdle = 2;
    private const int PhasePrepare = 3;
    /// <summary>
    /// Used only in StateDownload_'s own frame, so having the same value as PhaseOpen causes no
    /// clash.
    /// </summary>
    private const int PhaseDownloaded = 1;

    private MovieController _movieController = null!;
    private TextField _inputFieldName = null!;
    private Label _playModeLabel = null!;
    private Label _playModeButtonlabel = null!;

    /// <summary>The play-mode button's own label, which says what the button does.</summary>
    public Label PlayModeButtonLabel => _playModeButtonlabel;
    private Label _statusLabel = null!;
    private bool _isStreaming = true;
    /// <summary>
    /// Set by a refused name or a failed download and cleared when the next prepare begins; a
    /// failed read or decode shows in Player.State instead.
    /// </summary>
    private bool _isError;
    /// <summary>
    /// Copied from the field at the click, so typing during a download does not change which file
    /// is fetched or opened.
    /// </summary>
    private string _movieFileName = "";

    public MoviePlayer Player => _movieController.Player;

    public bool IsStreaming => _isStreaming;

    public bool IsError => _isError;

    public string PlayModeText => _playModeLabel.Text;

    /// <summary>Where downloaded movies go.</summary>
    public static string DownloadFolder => AssetBundleManager.DownloadClientPath + MovieNames.Folder;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        _inputFieldName.Text = DefaultMovie;
        // Applies the current mode again so that the label agrees with _isStreaming from the
        // start.
        ChangePlayMode_(_isStreaming);
    }

    public override void Reset()
    {
        // Stopping also cancels a read or decode still under way, so a late result cannot turn the
        // player Ready after the reset.
        _movieController.Player.Stop();
        base.Reset();
    }

    public override void OnTickFrame()
    {
        // StateDownload_ initializes the module on demand, so there may be nothing to pump yet.
        if (DownloadModule.IsInitialized)
        {
            DownloadModule.Pump();
        }
        base.OnTickFrame();
        _statusLabel.Text = _isError ? "Error" : Player.State.ToString();
    }

    protected override StateStackResult IdleState(StateStack sm) => StateIdle_(sm);

    private void ChangePlayMode_(bool streaming)
    {
        _isStreaming = streaming;
        _playModeLabel.Text = streaming ? StreamingLabel : DownloadLabel;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (ButtonName)
        {
            case ExitButton:
                PullLayer();
                break;
            case PlayButton:
                Play_(sm);
                break;
            case PlayModeButton:
                ChangePlayMode_(!_isStreaming);
                break;
        }
        // Without this, the same click would be handled again on the next pass, and Play would
        // restart the movie.
        ClearButtonName();
        return StateStackResult.Yield;
    }

    /// <summary>Stops what plays, then prepares the named movie; a name that would leave the movie folder is refused.</summary>
    private void Play_(StateStack sm)
    {
        _movieFileName = _inputFieldName.Text;
        if (!MovieNames.IsAcceptable(_movieFileName))
        {
            // Nothing is pushed for a refused name, so the error stays on show until an accepted
            // name is played.
            _isError = true;
            Player.Stop();
            return;
        }
        var streaming = _isStreaming;
        // The frame pushed last runs first: the stop state ends before the prepare state begins.
        sm.Push(StateMoviePrepare_, frame => frame.Check = streaming);
        sm.Push(StateMovieStop_);
    }

    private StateStackResult StateMovieStop_(StateStack sm)
    {
        // The phase keeps Stop from being called twice; the player reports Stop at once, so this
        // frame is normally pulled in the same call.
        if (sm.Top.Phase == 0)
        {
            sm.Top.Phase = 1;
            Player.Stop();
        }
        if (Player.State is MoviePlayer.Status.Stop or MoviePlayer.Status.Error)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateMoviePrepare_(StateStack sm)
    {
        var top = sm.Top;
        if (top.Began)
        {
            var file = MovieNames.FileName(_movieFileName);
            // Streaming skips PhaseStart, and with it the download, and opens an address.
            // Otherwise the phase stays at PhaseStart and the label holds the local path the
            // download will fill.
            if (top.Check)
            {
                top.Phase = PhaseOpen;
                top.Label = GameData.GetStreamingMovieUri(file);
            }
            else
            {
                top.Label = DownloadFolder + file;
            }
            _isError = false;
        }
        switch (top.Phase)
        {
            case PhaseStart:
                // Moved on before the push, so that control comes back at PhaseOpen when the
                // download has ended.
                top.Phase = PhaseOpen;
                sm.Push(StateDownload_);
                break;
            // After a failed download the player is never given the file.
            case PhaseOpen when _isError:
                sm.Pull();
                break;
            case PhaseOpen:
                top.Phase = PhaseWaitIdle;
                Player.SetFile(top.Label);
                break;
            case PhaseWaitIdle when Player.State is MoviePlayer.Status.Stop or MoviePlayer.Status.PlayEnd:
                top.Phase = PhasePrepare;
                Player.Prepare();
                break;
            // Preparing runs in the background; while the player is still in Prep no case matches,
            // and the state just yields.
            case PhasePrepare when Player.State == MoviePlayer.Status.Ready:
                sm.Pull();
                Player.Start();
                break;
            case PhasePrepare when Player.State == MoviePlayer.Status.Error:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateDownload_(StateStack sm)
    {
        var top = sm.Top;
        if (top.Phase == 0)
        {
            top.Phase = PhaseDownloaded;
            top.Error = 0;
            if (!DownloadModule.IsInitialized)
            {
                DownloadModule.Initialize();
            }
            var installer = new FileDownloader();
            // Kept in the frame so that the second visit, after the coroutine, can dispose it.
            top.Extra = installer;
            // The coroutine gets this frame, not its own, because its error code must outlive it.
            sm.Push(DownloadFileCoroutine_(top, installer, MovieNames.FileName(_movieFileName)));
            return StateStackResult.Continue;
        }

        var owned = top.Extra as FileDownloader;
        _isError = top.Error != 0;
        owned?.Dispose();
        if (!_isError)
        {
            DownloadModule.Shutdown();
        }
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>Fetches the file under a temporary name, and gives it its own name only once it has arrived whole.</summary>
    private static IEnumerator DownloadFileCoroutine_(StateValue frame, FileDownloader installer, string name)
    {
        frame.Error = 0;
        var source = AssetBundleManager.DownloadServerUri + MovieNames.Folder + name;
        var target = DownloadFolder + name;
        // For "movie" the target ends in "movies/movie.webp" and the temporary file in
        // "movies/movie.webp~".
        var temporary = target + MovieNames.TemporarySuffix;
        FileHelper.MakeDir(Path.GetDirectoryName(target)!);
        // Clears what an interrupted download may have left behind.
        FileHelper.SafeDeleteFile(temporary);
        installer.Copy(source, temporary);
        yield return null;

        while (installer.Report.Status is not (DownloadStatus.Complete or DownloadStatus.Error))
        {
            yield return null;
        }
        if (installer.Report.Status == DownloadStatus.Error)
        {
            frame.Error = ErrorCodeOf(installer.Report);
        }
        installer.Stop();

        if (frame.Error != 0)
        {
            FileHelper.SafeDeleteFile(temporary);
        }
        else
        {
            // The earlier copy is deleted only after a complete download, so a failed one leaves
            // it in place.
            FileHelper.SafeDeleteFile(target);
            FileHelper.SafeMoveFile(temporary, target);
        }
    }

    /// <summary>A failure always has a code other than 0.</summary>
    private static int ErrorCodeOf(DownloadReport report) =>
        report.Error == DownloadError.None ? (int)DownloadError.Internal : (int)report.Error;
}
