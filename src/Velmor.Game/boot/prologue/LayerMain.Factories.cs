/*
 * Makes the processes that a prologue step consists of and puts them in line. The New and Request
 * methods only build a process, while AddTapWaitCondition, AddFadeOutScreen and ClearScreen append
 * to _currentStepProcessQueue, where the order of calls is the order of the steps. Background
 * processes are kept apart, in one group per PrologueSequence value.
 */
using Kavo.Media.Cues;

namespace Client.Scenes.Prologue;

// The processes from which the steps are made.
public sealed partial class LayerMain
{
    /// <summary>
    /// White with no alpha, so that a fade to or from white changes only the opacity and not the
    /// tint.
    /// </summary>
    private static Color Transparent => Color.White with { A = 0 };

    public static FadeImage NewFadeInScreen(float t) => new(Color.Black, Color.White, t, useAlpha: false);

    public static FadeImage NewFadeOutScreen(float t) => new(Color.White, Color.Black, t, useAlpha: false);

    public static FadeImage NewFadeScreenAlpha(bool fadeOut, float t) =>
        fadeOut ? new(Color.White, Transparent, t, useAlpha: true) : new(Transparent, Color.White, t, useAlpha: true);

    public static FadeImage NewFadeInText(float t) => new(Transparent, Color.White, t, useAlpha: true);

    public WaitInterval NewTextInterval() => new(TextIntervalTime);

    public ManageAudio RequestPlay(string cueSheetName, string cueName) =>
        new(new ManageAudio.PlayCommand(cueSheetName, cueName, CueingType.Ridge, BGMTrackFadeTime));

    public ManageAudio RequestStop() => new(new ManageAudio.StopCommand(CueingType.Ridge, BGMTrackFadeTime));

    /// <summary>A wait for a tap, at the end of the queue.</summary>
    public WaitCondition AddTapWaitCondition()
    {
        // The same object goes into both lists, so a tap reported through _tapWaitConditions
        // reaches the very wait that stands in the queue.
        var wait = new WaitCondition();
        _currentStepProcessQueue.Add(wait);
        _tapWaitConditions.Add(wait);
        return wait;
    }

    /// <summary>Fades out what a screen shows, then hides it.</summary>
    public void AddFadeOutScreen(Rect screen)
    {
        // The fade has to come before the hiding; the other way round there would be nothing left
        // to see fading.
        Append(NewFadeScreenAlpha(fadeOut: true, ScreenFadeTime).AddScreen(screen));
        Append(new SetActive(screen, active: false));
    }

    /// <summary>Slides a picture to a height while it fades, starting part of the way through.</summary>
    public static ParallelProcess AddScrollFade(
        bool fadeOut,
        Graphic image,
        float targetY,
        float duration,
        float startT
    )
    {
        // The start position is read now, when the process is made, not when it runs. With a
        // duration of 10 and a startT of 0.25 the slide begins 2.5 seconds in, while the fade is
        // given the full duration.
        var rect = image.Rect;
        var target = rect.LocalPosition with { Y = targetY };
        var slide = new ScrollImage(rect, rect.LocalPosition, target, duration, loop: false, timer: duration * startT);
        return new ParallelProcess(slide).AddProcess(NewFadeScreenAlpha(fadeOut, duration).Add(image));
    }

    /// <summary>Covers the screen with the black-out image, and stops the music when asked.</summary>
    public void ClearScreen(bool doRequestStop)
    {
        // The fade and the stopping of the music run side by side as one entry of the queue.
        var clearing = new ParallelProcess(NewFadeScreenAlpha(fadeOut: false, ScreenFadeTime).AddObject(BlackOutImage));
        if (doRequestStop)
        {
            clearing.AddProcess(RequestStop());
        }
        Append(clearing);
    }

    /// <inheritdoc cref="ClearScreen(bool)"/>
    /// <remarks>Then hides the screen.</remarks>
    public void ClearScreen(Rect screen, bool doRequestStop)
    {
        // The screen is hidden only once the black-out covers it, so its disappearance is not
        // seen.
        ClearScreen(doRequestStop);
        Append(new SetActive(screen, active: false));
    }

    /// <summary>
    /// The index is the numeric value of a PrologueSequence step, as the overload below passes it.
    /// </summary>
    public void BackgroundProcessesSetActive(int index, bool active) =>
        _currentBackgroundProcesses[index].Active = active;

    private void BackgroundProcessesSetActive(PrologueSequence step, bool active) =>
        BackgroundProcessesSetActive((int)step, active);

    private void AddBackgroundProcess(PrologueSequence step, UIProcess process) =>
        _currentBackgroundProcesses[(int)step].Processes.Add(process);

    private void Append(UIProcess process) => _currentStepProcessQueue.Add(process);

    /// <summary>
    /// One fade takes all the given texts, so they appear together; for one after another, call
    /// this once per text.
    /// </summary>
    private void FadeInTexts(params Graphic[] texts) => Append(Fade(NewFadeInText(TextFadeInTime), texts));

    private void Pause() => Append(NewTextInterval());

    private static FadeImage Fade(FadeImage fade, IEnumerable<Graphic> pictures)
    {
        // Adds to the given fade and returns that same object, so it can be appended directly.
        foreach (var picture in pictures)
        {
            fade.Add(picture);
        }
        return fade;
    }
}
