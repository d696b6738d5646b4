/*
 * Holds the objects and tuning values that the prologue's steps work on. The object references
 * start as null or empty and are filled in by Create and the Build methods, so steps may be made
 * only after Create has run. Times, speeds and track names carry defaults, while the two menu
 * positions are worked out in BuildMenu.
 */
namespace Client.Scenes.Prologue;

// What the scene's content supplies: its objects, and the tuning of the sequence.
public sealed partial class LayerMain
{
    /// <summary>The content's own cameras, which the scene's replace.</summary>
    public Camera[] DetachCameras { get; set; } = [];

    public Rect Screen1 { get; set; } = null!;
    public Rect Screen2 { get; set; } = null!;
    public Rect Screen3 { get; set; } = null!;
    public Rect Screen4 { get; set; } = null!;
    public Rect Screen5 { get; set; } = null!;

    public Graphic Screen1BaseImage { get; set; } = null!;
    public Graphic Screen1Circle1 { get; set; } = null!;
    /// <summary>
    /// Its shadow is a separate picture, slightly offset within the same group of rings.
    /// </summary>
    public Graphic Screen1Circle2 { get; set; } = null!;
    public Graphic Screen1Circle2Shadow { get; set; } = null!;
    public Graphic Screen1Circle3 { get; set; } = null!;
    public Graphic Screen1Circle4 { get; set; } = null!;
    public Graphic Screen1Logo { get; set; } = null!;
    public Graphic Screen1LogoShadow { get; set; } = null!;
    /// <summary>
    /// The two mist pictures start one screen height apart, so that together they form one tall
    /// strip.
    /// </summary>
    public Graphic Screen1TextureImage1 { get; set; } = null!;
    public Graphic Screen1TextureImage2 { get; set; } = null!;
    public Graphic[] Screen1Texts { get; set; } = [];

    /// <summary>
    /// The same index in Screen2Shadows belongs to the same picture. Index 0 lies in front and the
    /// last one at the back.
    /// </summary>
    public Graphic[] Screen2BaseImages { get; set; } = [];
    public Graphic[] Screen2Logos { get; set; } = [];
    public Graphic[] Screen2Shadows { get; set; } = [];
    public Graphic[] Screen2Texts { get; set; } = [];

    public Graphic[] Screen3GreatSix { get; set; } = [];
    public Graphic[] Screen3Texts { get; set; } = [];

    public Graphic Screen4BaseImage { get; set; } = null!;
    /// <summary>
    /// Each picture sits in a slot of its own, so its local position is relative to that slot and
    /// not to the screen.
    /// </summary>
    public Graphic[] Screen4Illusts { get; set; } = [];
    public Graphic[] Screen4Texts { get; set; } = [];

    public Rect Screen5TitleWindow { get; set; } = null!;

    /// <summary>
    /// Draws no objects, as its culling mask is 0; it only clears to black.
    /// </summary>
    public Camera TestCamera { get; set; } = null!;

    /// <summary>Covers the whole screen between scenes of the story.</summary>
    public Node BlackOutImage { get; set; } = null!;

    /// <summary>"Tap to continue", shown while the sequence waits for a tap.</summary>
    public Label TapHint { get; set; } = null!;

    public Rect MenuGroup { get; set; } = null!;
    public Tween MenuTween { get; set; } = null!;
    public Button MenuButton { get; set; } = null!;
    public Button SkipButton { get; set; } = null!;
    public Camera PopupCamera { get; set; } = null!;

    /// <summary>Degrees a second about the screen's axis.</summary>
    public float Screen1Circle1RPM { get; set; } = 30;
    /// <summary>
    /// The opposite sign turns this ring against the first. At 30 degrees a second, a full turn
    /// takes 12 seconds.
    /// </summary>
    public float Screen1Circle2RPM { get; set; } = -30;
    public float Screen1Circle3RPM { get; set; } = 30;
    public float Screen1Circle4RPM { get; set; } = -30;
    public float Screen1LogoRPM { get; set; } = 30;

    /// <summary>Seconds for one pass of the mist.</summary>
    public float Screen1TextureImageScrollTime { get; set; } = 10;

    public float Screen2BaseImage1ImageScrollTime { get; set; } = 10;
    public float Screen2BaseImage2ImageScrollTime { get; set; } = 10;
    public float Screen2BaseImage3ImageScrollTime { get; set; } = 10;
    public float GreatSixFadeInTime { get; set; } = 0.5f;
    public float CharacterRigFadeInTime { get; set; } = 0.3f;
    /// <summary>
    /// Used for fading a screen out as well as for bringing in the black-out.
    /// </summary>
    public float ScreenFadeTime { get; set; } = 1.5f;
    public float TextFadeInTime { get; set; } = 1.5f;
    public float TextIntervalTime { get; set; } = 1;
    /// <summary>
    /// Applies both to starting and to stopping the music.
    /// </summary>
    public float BGMTrackFadeTime { get; set; } = 1;
    public string BGMTrack1 { get; set; } = "bgm_013_adv_main_3";
    public string BGMTrack2 { get; set; } = "bgm_002_battle_1";
    /// <summary>
    /// In the closed position only the menu button is on the screen; the skip button lies beyond
    /// its edge.
    /// </summary>
    public Vector3 MenuClosePos { get; set; }
    public Vector3 MenuOpenPos { get; set; }

    /// <summary>Seconds of the menu's movement.</summary>
    public float Duration { get; set; } = 0.2f;
}
