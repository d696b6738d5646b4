using Client.Scenes.DebugMenu.Viewer;
using Kavo.Media.Cues;

namespace Velmor.Playtest.Tests.DebugViewers;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class SoundViewerTests
{
    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_cue_is_played_and_its_position_moves_before_leaving(PlayHost host) => Journey.Play(host, player =>
        {
            var viewer = player.OpenViewer<LayerDebugMenuSound>(LayerDebugMenuSound.SceneName);
            var widgets = viewer.Widgets;
            Assert.Equal(CueSheets.Bgm, DebugUtil.SelectedText(widgets.CueSheetList));
            Assert.Equal(LayerDebugMenuSound.StopOption, DebugUtil.SelectedText(widgets.AssetList));

            player.Tap("NextCue");
            player.WaitUntil(() => widgets.TimeSlider.MaxValue > 0);
            var length = widgets.Runtime.Text;
            player.WaitUntil(() => widgets.TimeSlider.Value > 0);
            var position = widgets.TimeSlider.Value;
            player.WaitUntil(() => widgets.TimeSlider.Value > position);
            Assert.NotEqual(LayerDebugMenuSound.GetTime(0), length);
            player.Picture("debug/sound");

            player.Tap("NextCueSheet");
            player.WaitUntil(() => DebugUtil.SelectedText(widgets.CueSheetList) == CueSheets.Common);
            player.WaitUntil(() => widgets.AssetList.Options.Count > 0);
            player.Tap("ModelArea");
            player.WaitUntil(() => viewer.LastAudioType == LayerDebugMenuSound.AudioType.Sound);
            player.Back();
            player.WaitForDebugMenu();
        });
}
