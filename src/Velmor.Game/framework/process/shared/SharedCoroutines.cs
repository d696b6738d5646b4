using System.Collections;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.UI;
using Kavo.Utility;

namespace Kavo.Process;

/// <summary>Routines that scenes run inside their own, or as a state.</summary>
public sealed class SharedCoroutines : Singleton<SharedCoroutines>
{
    /// <summary>No archive is requested while more than this many are loading.</summary>
    private const int MaxLoadsInProgress = 15;

    /// <summary>Waits in game time.</summary>
    public static IEnumerator WaitForSeconds(float seconds) => CountDown(seconds, static () => Director.DeltaTime);

    public static IEnumerator WaitForRealSeconds(float seconds) => CountDown(seconds, static () => Director.RealTime);

    public static IEnumerator FadeIn(float duration) => Fade(TransitionController.FadeIn, duration);

    public static IEnumerator FadeOut(float duration) => Fade(TransitionController.FadeOut, duration);

    /// <summary>Requests a map's archives and waits for them. The map tells whether any failed.</summary>
    public static IEnumerator AssetLoaderCoroutine(AssetBundleMap bundles)
    {
        if (bundles.IsLoaded)
        {
            yield break;
        }

        foreach (var entry in bundles.GetList().ToArray())
        {
            while (AssetBundleManager.LoadingCount > MaxLoadsInProgress)
            {
                yield return null;
            }

            if (entry.Value is not { IsValid: true } && AssetBundleManager.RequestHandle(entry.Key) is { } requested)
            {
                bundles.SetValue(entry.Key, requested);
            }
            AssetBundleManager.RetryErrorHandle(entry.Value);
        }

        while (bundles.LoadingCount > 0)
        {
            yield return null;
        }
    }

    /// <summary>Downloads a file, which appears at its path only when it is whole. A failure is left in the frame's error.</summary>
    public static IEnumerator FileDownloadCoroutine(StateValue state, FileDownloader installer, string uri, string path)
    {
        var temporaryPath = path + "~";
        state.Error = 0;
        AssetBundleUtility.MakeDir(Path.GetDirectoryName(path));
        FileHelper.SafeDeleteFile(temporaryPath);
        installer.Copy(uri, temporaryPath);

        do
        {
            yield return null;
        } while (installer.Report.Status is DownloadStatus.Stop or DownloadStatus.Busy);

        state.Error = (int)installer.Report.Error;
        installer.Stop();
        do
        {
            yield return null;
        } while (installer.Report.Status is DownloadStatus.Busy or DownloadStatus.Complete);

        if (state.Error == 0 && !FileHelper.SafeMoveFile(temporaryPath, path))
        {
            state.Error = (int)DownloadError.LocalFs;
        }
    }

    private static IEnumerator CountDown(float seconds, Func<float> frameTime)
    {
        while (seconds > 0)
        {
            seconds -= frameTime();
            yield return null;
        }
    }

    private static IEnumerator Fade(Action<float> start, float duration)
    {
        start(duration);
        do
        {
            yield return null;
        } while (TransitionController.IsBusy);
    }
}
