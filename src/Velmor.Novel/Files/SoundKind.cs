/*
 * Tells the kinds of sound apart for playback and default cue sheets.
 */
namespace Velmor.Novel;

public enum SoundKind
{
    Music,
    Sound,
    Voice,
}
