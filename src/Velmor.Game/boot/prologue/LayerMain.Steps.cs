/*
 * Scripts the prologue from its first picture to the closing fade. SetCurrentStep picks one Set
 * method, which lines up processes through Append; UpdateProcesses then runs the head of that
 * queue each frame and, on finding the queue empty, asks for the next step. From Screen1 to
 * Screen4, a picture leaves in the step after its own, and its background list is switched off one
 * step later still. A skip takes another path: ClearCurrentStep, then straight to FadeOut.
 */
using Kavo.Media.Cues;

namespace Client.Scenes.Prologue;

// The steps of the sequence, each built into the queue when the one before it has run out.
public sealed partial class LayerMain
{
    /// <summary>Makes a step the current one and builds its queue.</summary>
    public void SetCurrentStep(PrologueSequence step, bool clearPrevStep)
    {
        CurrentStep = step;
        // Done has no case: reaching it queues nothing, and StateIdle_ and UpdateCurrentStep read
        // CurrentStep to see that the sequence is over.
        switch (step)
        {
            case PrologueSequence.Screen1:
                SetScreen1();
                break;
            case PrologueSequence.Screen2A:
                SetScreen2A();
                break;
            case PrologueSequence.Screen2B:
                SetScreen2B();
                break;
            case PrologueSequence.Screen2C:
                SetScreen2C();
                break;
            case PrologueSequence.Screen3:
                SetScreen3();
                break;
            case PrologueSequence.Screen4:
                SetScreen4();
                break;
            case PrologueSequence.Screen5:
                SetScreen5();
                break;
            case PrologueSequence.FadeOut:
                SetFadeOut(clearPrevStep);
                break;
        }
    }

    /// <summary>
    /// Relies on the order of the enum: None (-1) leads to Screen1 (0), Screen5 (6) to FadeOut (7).
    /// The queue is not emptied here, so call this once it has run out.
    /// </summary>
    public void NextStep() => SetCurrentStep(CurrentStep + 1, clearPrevStep: true);

    /// <returns>True once the sequence is done.</returns>
    public bool UpdateCurrentStep()
    {
        // Checked before UpdateProcesses, which on an empty queue would move CurrentStep past
        // Done. The call that reaches Done still returns false; the next one returns true.
        if (CurrentStep == PrologueSequence.Done)
        {
            return true;
        }
        UpdateProcesses();
        return false;
    }

    /// <summary>Drops what is left of the current step, and covers its screen.</summary>
    public void ClearCurrentStep()
    {
        _currentStepProcessQueue.Clear();
        // UpdateProcesses takes a wait off this list only when it finishes at the head of the
        // queue, so waits dropped with the queue must go here too.
        _tapWaitConditions.Clear();
        // Reads the step being left, so this must run before SetCurrentStep replaces CurrentStep.
        // Steps 2A to 2C share one screen.
        var screen = CurrentStep switch
        {
            PrologueSequence.Screen1 => Screen1,
            PrologueSequence.Screen2A or PrologueSequence.Screen2B or PrologueSequence.Screen2C => Screen2,
            PrologueSequence.Screen3 => Screen3,
            PrologueSequence.Screen4 => Screen4,
            _ => null,
        };
        if (screen is not null)
        {
            ClearScreen(screen, doRequestStop: true);
        }
    }

    public void SetScreen1()
    {
        Append(new SetActive(Screen1, active: true));
        var fadeIn = Fade(
            NewFadeInScreen(ScreenFadeTime),
            [
                Screen1BaseImage,
                Screen1Circle1,
                Screen1Circle2,
                Screen1Circle2Shadow,
                Screen1Circle3,
                Screen1Circle4,
                Screen1Logo,
                Screen1LogoShadow,
                Screen1TextureImage1,
                Screen1TextureImage2,
            ]
        );
        // Music and fade run side by side, so the picture need not wait for the sound to start.
        Append(
            new ParallelProcess(RequestPlay(CueSheets.Bgm, BGMTrack1)).AddProcess(fadeIn.AddObject(MenuButton.Node))
        );
        FadeInTexts(Screen1Texts[0], Screen1Texts[1]);
        Pause();
        FadeInTexts(Screen1Texts[2], Screen1Texts[3]);
        AddTapWaitCondition();

        var (first, second) = (Screen1TextureImage1.Rect, Screen1TextureImage2.Rect);
        // Both pictures follow one path, half a loop apart. With a height of 1000, the first at y
        // = 0 and the second at -1000, it runs from -1000 to 1000; a timer of time / 2 starts the
        // first at 0, where it already stands, so one follows the other without a gap.
        var path = (From: second.LocalPosition, To: first.LocalPosition + new Vector3(0, first.Height, 0));
        var time = Screen1TextureImageScrollTime;
        AddBackgroundProcess(
            Screen1Step,
            new ScrollImage(first, path.From, path.To, time, loop: true, timer: time / 2)
        );
        AddBackgroundProcess(Screen1Step, new ScrollImage(second, path.From, path.To, time, loop: true));
        AddRotation(Screen1Circle1, Screen1Circle1RPM);
        AddRotation(Screen1Circle2, Screen1Circle2RPM);
        // A shadow turns at the speed of its picture, or the two would come apart.
        AddRotation(Screen1Circle2Shadow, Screen1Circle2RPM);
        AddRotation(Screen1Circle3, Screen1Circle3RPM);
        AddRotation(Screen1Circle4, Screen1Circle4RPM);
        AddRotation(Screen1Logo, Screen1LogoRPM);
        AddRotation(Screen1LogoShadow, Screen1LogoRPM);
        BackgroundProcessesSetActive(Screen1Step, active: true);
    }

    public void FadeOutScreen1() => AddFadeOutScreen(Screen1);

    public void SetScreen2A()
    {
        Append(new SetActive(Screen2, active: true));
        FadeOutScreen1();
        FadeInTexts(Screen2Logos[0], Screen2Texts[0]);
        Pause();
        AddDrift(PrologueSequence.Screen2A, Screen2BaseImages[0], mirrorX: true, Screen2BaseImage1ImageScrollTime);
        BackgroundProcessesSetActive(PrologueSequence.Screen2A, active: true);
    }

    /// <summary>
    /// Fades only the backdrop and its shadow. The logo and text stay while 2B and 2C add theirs,
    /// until FadeOutScreen2C takes them all together.
    /// </summary>
    public void FadeOutScreen2A() =>
        Append(Fade(NewFadeScreenAlpha(fadeOut: true, ScreenFadeTime), [Screen2BaseImages[0], Screen2Shadows[0]]));

    public void SetScreen2B()
    {
        FadeOutScreen2A();
        FadeInTexts(Screen2Logos[1], Screen2Texts[1]);
        Pause();
        AddDrift(PrologueSequence.Screen2B, Screen2BaseImages[1], mirrorX: false, Screen2BaseImage2ImageScrollTime);
        // Left until this step because Screen1 fades out during 2A and its pictures should keep
        // moving until they are gone.
        BackgroundProcessesSetActive(Screen1Step, active: false);
        BackgroundProcessesSetActive(PrologueSequence.Screen2B, active: true);
    }

    public void FadeOutScreen2B() =>
        Append(Fade(NewFadeScreenAlpha(fadeOut: true, ScreenFadeTime), [Screen2BaseImages[1], Screen2Shadows[1]]));

    public void SetScreen2C()
    {
        FadeOutScreen2B();
        FadeInTexts(Screen2Logos[2], Screen2Texts[2]);
        AddTapWaitCondition();
        AddDrift(PrologueSequence.Screen2C, Screen2BaseImages[2], mirrorX: true, Screen2BaseImage3ImageScrollTime);
        BackgroundProcessesSetActive(PrologueSequence.Screen2A, active: false);
        BackgroundProcessesSetActive(PrologueSequence.Screen2C, active: true);
    }

    public void FadeOutScreen2C() =>
        Append(
            Fade(
                NewFadeScreenAlpha(fadeOut: true, ScreenFadeTime),
                [Screen2BaseImages[2], .. Screen2Logos, Screen2Shadows[2], .. Screen2Texts]
            )
        );

    public void SetScreen3()
    {
        Append(new SetActive(Screen3, active: true));
        // Assigned while the step is built, not queued: white has to be in place before Screen2's
        // pictures turn transparent.
        MainCamera.BackgroundColor = TestCamera.BackgroundColor = Color.White;
        FadeOutScreen2C();
        Append(new SetActive(Screen2, active: false));
        foreach (var picture in Screen3GreatSix)
        {
            // A process for each picture makes them appear one by one. Add sets the start colour
            // now, so later pictures do not show early.
            Append(NewFadeScreenAlpha(fadeOut: false, GreatSixFadeInTime).Add(picture));
        }
        FadeInTexts(Screen3Texts[0]);
        Pause();
        FadeInTexts(Screen3Texts[1]);
        AddTapWaitCondition();
        BackgroundProcessesSetActive(PrologueSequence.Screen2B, active: false);
        BackgroundProcessesSetActive(PrologueSequence.Screen3, active: true);
    }

    public void SetScreen4()
    {
        ClearScreen(doRequestStop: true);
        Append(new SetActive(Screen3, active: false));
        Append(new SetActive(Screen4, active: true));
        // Comes after the swap of Screen3 for Screen4, so that the change happens behind the
        // cover.
        Append(new SetActive(BlackOutImage, active: false));
        var baseImage = NewFadeScreenAlpha(fadeOut: false, ScreenFadeTime).Add(Screen4BaseImage);
        Append(new ParallelProcess(RequestPlay(CueSheets.Bgm, BGMTrack2)).AddProcess(baseImage));
        foreach (var illust in Screen4Illusts)
        {
            Append(AddScrollFade(fadeOut: false, illust, targetY: 0, CharacterRigFadeInTime, startT: 0));
        }
        FadeInTexts(Screen4Texts[0]);
        Pause();
        FadeInTexts(Screen4Texts[1]);
        AddTapWaitCondition();
        BackgroundProcessesSetActive(PrologueSequence.Screen2C, active: false);
        BackgroundProcessesSetActive(PrologueSequence.Screen4, active: true);
    }

    public void SetScreen5()
    {
        Append(new SetActive(Screen5, active: true));
        ClearScreen(doRequestStop: false);
        Append(new SetActive(Screen4, active: false));
        Append(new SetActive(MenuGroup, active: false));
        Append(new SetActive(BlackOutImage, active: false));
        Pause();
        // Without a player or any state the animation is left out, and the pause leads straight to
        // the tap wait. A clip already chosen is kept; otherwise the first state's is used.
        if (Screen5TitleWindow.Get<ClipPlayer>() is { States.Count: > 0 } clips)
        {
            clips.Clip ??= clips.States[0].Clip;
            Append(new PlayAnimation(clips));
        }
        AddTapWaitCondition();
        BackgroundProcessesSetActive(PrologueSequence.Screen3, active: false);
        BackgroundProcessesSetActive(PrologueSequence.Screen5, active: true);
    }

    public void FadeOutScreen5() => ClearScreen(Screen5, doRequestStop: true);

    /// <summary>Fades everything to black. From a skip, the screen has been covered already.</summary>
    public void SetFadeOut(bool clearPrevStep)
    {
        if (clearPrevStep)
        {
            FadeOutScreen5();
        }
        // Cameras and image share one process, so they darken in step. Adding them sets their
        // start colours and shows BlackOutImage while the step is being built.
        var fadeOut = NewFadeOutScreen(ScreenFadeTime).Add(MainCamera).Add(TestCamera).AddObject(BlackOutImage);
        Append(fadeOut);
        BackgroundProcessesSetActive(PrologueSequence.Screen4, active: false);
    }

    private static PrologueSequence Screen1Step => PrologueSequence.Screen1;

    private void AddRotation(Graphic image, float degreesPerSecond) =>
        AddBackgroundProcess(Screen1Step, new RotateImage(image.Rect, degreesPerSecond));

    /// <summary>A single slow drift of a backdrop to the mirror image of where it stands.</summary>
    private void AddDrift(PrologueSequence step, Graphic image, bool mirrorX, float seconds)
    {
        // A backdrop at X = 120 drifts to -120 with Y unchanged; one at 0 on the chosen axis stays
        // still.
        var start = image.Rect.LocalPosition;
        var end = mirrorX ? start with { X = -start.X } : start with { Y = -start.Y };
        AddBackgroundProcess(step, new ScrollImage(image.Rect, start, end, seconds, loop: false));
    }
}
