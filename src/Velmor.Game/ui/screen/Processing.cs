/*
 * Moves T between 0 and 3 and derives visibility and opacity from it. SetEnabledAs swaps the
 * wording at once but only records whether to show, which OnFrame turns into movement. From 0 to 1
 * is an unseen delay, from 1 to 2 the fade, and from 2 to 3 the time to read.
 */
using Kavo.Foundation;
using Kavo.Utility;

namespace Kavo.UI;

/// <summary>The busy indicator. A short wait never shows it, and once it shows it stays long enough to be read.</summary>
public sealed partial class Processing : Component
{
    // The stations of T.
    private const float Appearing = 1;
    private const float Opaque = 2;
    private const float Held = 3;

    private const float ShowSpeed = 2;
    private const float HideSpeed = 4;

    public CanvasGroup CanvasGroup { get; private set; } = null!;
    public Node Body { get; private set; } = null!;
    public Image Wording { get; private set; } = null!;

    /// <summary>The wording of each <see cref="UI.ProcessingType"/>.</summary>
    public Sprite?[] Words { get; private set; } = [];

    public bool IsActive { get; private set; }
    public ProcessingType ProcessingType { get; private set; }

    /// <summary>Progress from hidden, 0, to shown and held, 3.</summary>
    public float T { get; private set; }

    public bool HasShown => IsActive && T >= Opaque;

    public bool HasHidden => !IsActive && T <= 0;

    private int Sign { get; set; }

    public void SetEnabled(bool value = true) => SetEnabledAs(ProcessingType, value);

    public void SetEnabledAs(ProcessingType processingType, bool active = true)
    {
        SetProcessingType(processingType);
        IsActive = active;
    }

    public void SetProcessingType(ProcessingType value)
    {
        UIHelper.SetSpriteToImage(Wording, Words.SafeElementAt((int)value, null));
        Wording.Enabled = Wording.Sprite is not null;
        ProcessingType = value;
    }

    public void Reset()
    {
        SetEnabled(false);
        // Needed before OnFrame, which between 1 and 3 would keep the old direction.
        T = 0;
        OnFrame();
    }

    protected override void OnFrame()
    {
        // The direction is chosen anew only before the fade or once held, so a fade-in that has
        // begun runs on to 3. At 2 per second, a wait of 0.3 s reaches 0.6 and turns back unseen.
        if (T is < Appearing or >= Held)
        {
            Sign = IsActive ? 1 : -1;
        }

        // Hiding skips the held stretch: from 3 it continues at 2, so the fade starts in the same
        // frame and takes 0.25 s.
        var next =
            Sign > 0 ? T + ShowSpeed * Director.DeltaTime : MathF.Min(T, Opaque) - HideSpeed * Director.DeltaTime;
        T = Math.Clamp(next, 0, Held);
        Body.SetActive(T > 0);
        CanvasGroup.Alpha = T - Appearing;
    }
}
