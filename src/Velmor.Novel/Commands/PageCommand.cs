/*
 * Types a page out over several frames, then holds it. DoCommand sets the page up once, and Wait
 * advances _shown until the text is out, then counts _heldFor.
 */
namespace Velmor.Novel;

/// <summary>A page of text: typed out, then held until the reader moves on or the automatic advance does.</summary>
public sealed class PageCommand(ScenarioRow row) : ScenarioCommand(row)
{
    private float _shown;
    private float _heldFor;

    public bool IsTyping => (int)_shown < Row.Text.Length;

    public override void DoCommand(ScenarioEngine engine)
    {
        engine.Page.Begin();
        engine.Page.SetText(Row.Speaker, Row.Text);
        engine.AddBacklog(Row.Speaker, Row.Text);
        engine.UI.IsPageShown = true;
        _shown = engine.Config.IsInstantText ? Row.Text.Length : 0;
        engine.ShowText(Row.Speaker, Row.Text, (int)_shown);
        // Drops input made before the page appeared, so it can't skip the typing.
        engine.UI.TakeInput();
    }

    public override bool Wait(ScenarioEngine engine)
    {
        if (engine.UI.Status is UIStatus.Backlog or UIStatus.HideMessageWindow)
        {
            return true;
        }
        var input = engine.UI.TakeInput();
        if (IsTyping)
        {
            _shown =
                input || engine.Config.IsInstantText
                    ? Row.Text.Length
                    : _shown + ScenarioEngine.DeltaTime * engine.Config.CharactersPerSecond;
            engine.ShowText(Row.Speaker, Row.Text, Math.Min((int)_shown, Row.Text.Length));
            // Holds even when the text has just been completed, so one press can't both finish it
            // and turn the page.
            return true;
        }
        _heldFor += ScenarioEngine.DeltaTime;
        // With the default settings, 20 characters wait 1.4 + 20 * 0.035 = 2.1 seconds.
        var autoDone =
            engine.Config.IsAutoPage
            && !engine.Sound.IsVoicePlaying
            && _heldFor >= engine.Config.AutoPageWait(Row.Text);
        return !(input || autoDone);
    }
}
