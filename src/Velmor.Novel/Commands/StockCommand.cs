/*
 * Runs the built-in commands by passing the row's arguments to the engine. DoCommand starts the
 * work once and may leave a file in _pending or a time in _waitLeft, and Wait holds the scenario
 * on these.
 */
namespace Velmor.Novel;

/// <summary>The player's own commands, named in <see cref="StockCommands"/>.</summary>
public sealed class StockCommand(ScenarioRow row) : ScenarioCommand(row)
{
    private float _waitLeft;
    private AssetFile? _pending;

    public override void DoCommand(ScenarioEngine engine)
    {
        switch (CommandName)
        {
            case StockCommands.Background:
                // A missing time becomes -1, which the engine replaces with its own fade time.
                engine.ShowBackground(Row.Arg(1), Row.ArgFloat(2, -1));
                break;
            case StockCommands.Show:
                _pending = engine.ShowCharacter(Row);
                break;
            case StockCommands.Hide:
                engine.HideCharacter(Row.Arg(1), Row.ArgFloat(2, -1));
                break;
            case StockCommands.Motion:
                engine.PlayMotion(Row.Arg(1), Row.Arg(2));
                break;
            // The guarded case must stand before the plain one, which would otherwise take "off"
            // as a cue name.
            case StockCommands.Music when Row.Arg(1) == StockCommands.Off:
                engine.Sound.StopMusic();
                break;
            case StockCommands.Music:
                _pending = engine.PlaySound(SoundKind.Music, Row);
                break;
            case StockCommands.Sound:
                _pending = engine.PlaySound(SoundKind.Sound, Row);
                break;
            case StockCommands.Voice:
                // Stops the old voice at once, not when the new file has loaded.
                engine.Sound.StopVoices();
                _pending = engine.PlaySound(SoundKind.Voice, Row);
                break;
            case StockCommands.Wait:
                _waitLeft = Row.ArgFloat(1);
                break;
            case StockCommands.Jump:
                engine.Jump(Row.Arg(1));
                break;
            case StockCommands.End:
                engine.EndScenario();
                break;
        }
    }

    /// <summary>Holds for a wait's time, and until the file that the row needs has loaded and gone on stage.</summary>
    public override bool Wait(ScenarioEngine engine)
    {
        if (_pending is { } file)
        {
            if (engine.IsLoadingFile(file))
            {
                return true;
            }
            // Cleared first so that OnLoaded runs once per row. It is called after a failed load
            // too, and does nothing then.
            _pending = null;
            engine.OnLoaded(Row, file);
        }
        // Commands that set no time start from 0, so this releases them at once.
        _waitLeft -= ScenarioEngine.DeltaTime;
        return _waitLeft > 0;
    }
}
