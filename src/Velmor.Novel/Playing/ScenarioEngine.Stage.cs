/*
 * Carries out the stock commands on backgrounds, characters and sound. Showing a character and
 * playing a sound file take two steps: the first starts the load and returns the file, and the
 * command's Wait calls OnLoaded once loading is over. Backgrounds, hiding and motions act at once.
 * Fades run through FadeTo, and a negative time selects the default.
 */
namespace Velmor.Novel;

// What the stock commands put on the stage and into the speakers.
public sealed partial class ScenarioEngine
{
    internal void ShowBackground(string name, float seconds)
    {
        if (Background is null)
        {
            return;
        }
        seconds = seconds < 0 ? BackgroundFadeSeconds : seconds;
        // The present picture is copied to the back at full alpha, so it stays visible while a new
        // one fades in over it.
        if (BackgroundBack is { } back)
        {
            (back.Sprite, back.Node.Get<CanvasGroup>()!.Alpha) = (Background.Sprite, 1);
        }
        var group = Background.Node.Get<CanvasGroup>() ?? Background.Node.Attach<CanvasGroup>();
        if (name == StockCommands.Off)
        {
            FadeTo(group, 0, seconds);
            return;
        }
        var sprite = Archive.Find<Sprite>(name);
        if (sprite is null)
        {
            Log.Missing("background", name);
        }
        Background.Sprite = sprite;
        group.Alpha = 0;
        FadeTo(group, 1, seconds);
    }

    /// <summary>Starts loading the character's file; it goes on stage once loaded.</summary>
    internal AssetFile? ShowCharacter(ScenarioRow row)
    {
        if (!_definitions.TryGetValue(row.Arg(1), out var character))
        {
            Log.Missing("character", row.Arg(1));
            return null;
        }
        // The file is returned even when loaded earlier. Load then does nothing, and the command's
        // next Wait goes straight to OnLoaded.
        var file = CharacterFile(character);
        Load(file);
        return file;
    }

    internal void OnLoaded(ScenarioRow row, AssetFile file)
    {
        // A failed file shows or plays nothing, but the scenario goes on.
        if (file.IsLoadError)
        {
            return;
        }
        switch (row.Command)
        {
            case StockCommands.Show:
                PutOnStage(row, file);
                break;
            case StockCommands.Music or StockCommands.Sound or StockCommands.Voice:
                var kind = row.Command switch
                {
                    StockCommands.Music => SoundKind.Music,
                    StockCommands.Sound => SoundKind.Sound,
                    _ => SoundKind.Voice,
                };
                // A file that carries no cue plays the row's first argument from the default
                // sheet.
                var cue = file as ISoundFile;
                Sound.Play(kind, cue?.CueSheet ?? Sound.DefaultCueSheet(kind), cue?.CueName ?? row.Arg(1));
                break;
        }
    }

    internal void HideCharacter(string name, float seconds)
    {
        seconds = seconds < 0 ? CharacterFadeSeconds : seconds;
        var layers =
            name == StockCommands.All ? Characters.Layers : Characters.Layers.Where(layer => layer.Name == name);
        // Layers without a DefaultObject are empty or already leaving, so they are not faded
        // again.
        foreach (var layer in layers.Where(layer => layer.DefaultObject is not null).ToList())
        {
            layer.DefaultObject = null;
            foreach (var graphic in layer.GraphicObjects.ToList())
            {
                // The layer is cleared only when the fade ends, so the graphic stays in view until
                // then.
                FadeTo(graphic.Group, 0, seconds, () => layer.Clear());
            }
        }
    }

    internal void PlayMotion(string name, string state)
    {
        var animator = Characters
            .Find(name)
            ?.GraphicObjects.Select(graphic => graphic.TargetObject.GetInChildren<StateAnimator>())
            .FirstOrDefault(found => found is not null);
        // Covers a character that is not on stage, one without an animator and an unknown state;
        // each is logged and skipped.
        if (animator is null || !animator.HasState(state))
        {
            Log.Missing("motion", $"{name} {state}");
            return;
        }
        animator.CrossFade(state, 0.2f);
    }

    /// <summary>Plays at once when the player has no sound files, else once the file has loaded.</summary>
    internal AssetFile? PlaySound(SoundKind kind, ScenarioRow row)
    {
        var file = Files.SoundFileFactory is null ? null : SoundFile(kind, row);
        if (file is null)
        {
            Sound.Play(kind, row.Arg(2, Sound.DefaultCueSheet(kind)), row.Arg(1));
            return null;
        }
        Load(file);
        return file;
    }

    private void PutOnStage(ScenarioRow row, AssetFile file)
    {
        var name = row.Arg(1);
        var layer = Characters.LayerFor(name);
        var x = CharacterGroup.PositionX(row.Arg(2));
        var seconds = row.ArgFloat(3, CharacterFadeSeconds);
        // A character already on stage only moves to the new x. Its height is kept, and neither
        // the file nor the fade time is used.
        if (layer.DefaultObject is not null && layer.GraphicObjects is [var shown, ..])
        {
            shown.Display.AnchoredPosition = shown.Display.AnchoredPosition with { X = x };
            return;
        }
        // Removes what is left on the layer, such as a graphic still fading out.
        layer.Clear();
        // The lookup can't miss: ShowCharacter returns a file only for a name it found here.
        layer.DefaultObject = _definitions[name];
        var graphic = Characters.Place(layer, file, x);
        // Starts invisible, since the fade runs from the alpha the group has when it begins.
        graphic.Group.Alpha = 0;
        FadeTo(graphic.Group, 1, seconds);
    }
}
