/*
 * Starts the game and plays music, a voice and an effect from cue sheets and an audio
 * configuration loaded out of the built-in resources. The sheets are registered and the
 * configuration read before the first cue is requested, because playing looks cues up by sheet
 * name.
 */
using Kavo.Media.Cues;

namespace Velmor.Playtest.Tests.Media;

public sealed class BuiltInAudioTests
{
    [Fact]
    public Task The_title_music_and_voices_sound_before_anything_is_downloaded() =>
        Journey.Play(player =>
        {
            player.StartGame();
            player.Wait(1);
            foreach (var sheet in new[] { CueSheets.Bgm, CueSheets.Common, CueSheets.Voice })
            {
                CueManager.Register(sheet, Resources.Load<TextAsset>($"cues/{sheet}_acb")!.Bytes);
            }
            AudioConfiguration.Read(Resources.Load<TextAsset>("cues/android_acf")!.Bytes);

            // Waiting for silence at the end of a round means that IsPlaying in the next one can
            // only answer that round's own request.
            foreach (var cueing in Enum.GetValues<CueingType>())
            {
                MusicManager.RequestPlay(CueSheets.Bgm, MusicCues.Home, cueing);
                player.WaitUntil(() => MusicManager.IsPlaying);
                player.Wait(1);
                MusicManager.RequestStop(cueing);
                player.WaitUntil(() => !MusicManager.IsPlaying);
            }

            var call = VoiceManager.Play(CueSheets.Voice, "char0402_999_000");
            Assert.True(VoiceManager.IsPlaying(call) && SoundManager.IsPlaying(Sounds.DecideBig.Play()));
            player.WaitUntil(() => !VoiceManager.IsPlaying(call));
        });
}
