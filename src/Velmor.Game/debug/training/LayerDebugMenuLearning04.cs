/*
 * Runs the solitaire game as a stack of states that call on a SolitaireDataManager for the card
 * work. StateInit_ leads to GameReset, which puts StateIdle_ at the bottom and the deal on top;
 * once dealt, idle pushes a state for a drag, a draw or a revert. GameClear and TimeOver replace
 * the stack with StateGameEnd, which waits for reset or exit. InSession is true only from the end
 * of the deal until the game ends or is reset, and gates both the clock and the idle input.
 */
using System.Globalization;
using Client.DataModel;
using Kavo.Devices;
using Kavo.Process;

namespace Client.Scenes.DebugMenu.Learning;

/// <summary>
/// The solitaire exercise: it deals, takes the first finger's drags and the three buttons, keeps the clock and the
/// labels, and ends the game at the clear or at the time limit.
/// </summary>
public sealed partial class LayerDebugMenuLearning04 : DebugScreenLayer
{
    public const string DrawButton = "Draw";
    public const string ResetButton = "Reset";

    private static readonly Color ClearColour = Color.Hex(0xFFD23F);
    private static readonly Color TimeOverColour = Color.Black;

    public SolitaireDataManager GameDataManager { get; private set; } = null!;

    public Label MoveCountLabel { get; private set; } = null!;

    public Label TimeCountLabel { get; private set; } = null!;

    public Label EndLabel { get; private set; } = null!;

    /// <summary>
    /// Indexed by pointer id; a slot is null while it holds no gesture. The states read slot 0
    /// alone, so other fingers move no card.
    /// </summary>
    public Gesture?[] GestureArray { get; } = new Gesture?[TouchDispatcher.PointerMax];

    public bool InSession { get; private set; }

    public string ClickButtonName => ButtonName;

    public override void Reset()
    {
        base.Reset();
        GameDataManager.Release();
        InSession = false;
        Sm.Init(StateInit_);
    }

    /// <summary>The buttons' own name for the first click of a tick.</summary>
    public void OnButtonClick(string name) => OnButtonClicked(name);

    public override void OnTickFrame()
    {
        // Captured before the base tick so that the states see this tick's input. The button name
        // and finished gestures are dropped at the end, once the states have had their turn.
        CaptureGestures_();
        base.OnTickFrame();
        // A clear during the base tick has already set InSession to false, so the time limit
        // cannot replace it in the same tick.
        if (InSession)
        {
            GameDataManager.ElapsedTime(Dt);
            SetTimeLabel();
            if (GameDataManager.IsTimeOver())
            {
                TimeOver();
            }
        }
        ClearButtonName();
        ReleaseGestures_();
    }

    public void GameReset()
    {
        GameDataManager.DataReset();
        SetTimeLabel();
        SetMoveCountLabel();
        InSession = false;
        _endBanner.SetActive(false);
        // Idle goes in first and the deal on top, so that the deal's Pull uncovers idle.
        Sm.Init(StateIdle_);
        Sm.Push(StateDealFieldCard);
    }

    public void GameClear() => End_("DEBUG_SOLITAIRE_CLEAR", ClearColour);

    public void TimeOver()
    {
        End_("DEBUG_SOLITAIRE_TIME_OVER", TimeOverColour);
        // End_ has dropped the drag state that would have released a held card, so it is released
        // here.
        ForceReleseCatchCard();
    }

    public void ForceReleseCatchCard()
    {
        if (GameDataManager.IsCatchingCard())
        {
            GameDataManager.ReleaseCatchCard(Vector2.Zero);
        }
    }

    public void SetMoveCountLabel() =>
        MoveCountLabel.Text = GameDataManager.MoveCount.ToString(CultureInfo.InvariantCulture);

    public void SetTimeLabel() => TimeCountLabel.Text = TimeText(GameDataManager.TimeCount);

    /// <summary>The time left as minutes and seconds.</summary>
    public static string TimeText(float playTime)
    {
        // Clamped so that a late frame shows 0:00 and not a negative time. With 65.9 seconds left,
        // minutes are floor(1.098) = 1 and seconds floor(5.9) = 5, giving 1:05.
        var remaining = Math.Clamp(SolitaireDataManager.LimitTime - playTime, 0, SolitaireDataManager.LimitTime);
        var minutes = (int)MathF.Floor(remaining / 60);
        var seconds = (int)MathF.Floor(remaining % 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes}:{seconds:00}");
    }

    protected override StateStackResult IdleState(StateStack sm) => StateInit_(sm);

    private void End_(string textId, Color colour)
    {
        InSession = false;
        EndLabel.Text = GameData.GetLocalizedText(textId);
        EndLabel.Color = colour;
        _endBanner.SetActive(true);
        Sm.Init(StateGameEnd);
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        if (sm.Top.Began)
        {
            GameDataManager.Initialize();
        }
        // Pull must come before GameReset, or it would take off the deal state that GameReset has
        // just pushed.
        sm.Pull();
        GameReset();
        return StateStackResult.Yield;
    }

    private StateStackResult StateDealFieldCard(StateStack sm)
    {
        var top = sm.Top;
        GameDataManager.MoveCardUpdate(Dt);
        if (GameDataManager.IsCardMoving())
        {
            return StateStackResult.Yield;
        }
        if (top.Phase < SolitaireDataManager.ColumnMax)
        {
            // Phase is the column and Index the card within it. Column n gets n + 1 cards, dealt
            // one at a time as each motion ends: (0, 0), (1, 0), (1, 1), (2, 0) and so on, which
            // makes 1 + 2 + 3 + 4 = 10 for four columns.
            GameDataManager.DealSacredCardsToFieldCard(top.Phase, top.Index);
            (top.Phase, top.Index) = top.Index == top.Phase ? (top.Phase + 1, 0) : (top.Phase, top.Index + 1);
            return StateStackResult.Yield;
        }
        sm.Pull();
        InSession = true;
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (!InSession)
        {
            return StateStackResult.Yield;
        }
        if (GestureArray[0] is { Mode: GestureMode.Began } touch && GameDataManager.CatchCard(touch.P1.XY()))
        {
            sm.Push(StateCatchMoveCard);
            return StateStackResult.Yield;
        }
        if (ButtonName == DrawButton)
        {
            sm.Push(GameDataManager.IsDrawSacredCards() ? StateDrawHandCard : StateRevertHandCard);
        }
        else
        {
            ResetOrExitOnButton();
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateCatchMoveCard(StateStack sm)
    {
        if (GestureArray[0] is not { } touch)
        {
            sm.Pull();
            return StateStackResult.Yield;
        }
        if (!touch.Done)
        {
            GameDataManager.MoveCatchCard(touch.P1.XY());
            return StateStackResult.Yield;
        }
        GameDataManager.ReleaseCatchCard(touch.P1.XY());
        sm.Pull();
        SetMoveCountLabel();
        // Checked after Pull, because GameClear replaces the stack and a later Pull would take off
        // StateGameEnd.
        if (GameDataManager.IsClear())
        {
            GameClear();
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateDrawHandCard(StateStack sm)
    {
        var top = sm.Top;
        if (top.Began)
        {
            top.Index = GameDataManager.PreparationDrawSacredCards();
        }
        GameDataManager.MoveCardUpdate(Dt);
        if (GameDataManager.IsCardMoving())
        {
            return StateStackResult.Yield;
        }
        // At most two draws: a start index of 0 draws with first true and then, at index 1, with
        // first false; a start index of 1 draws once, and 2 or more draws nothing. Each draw waits
        // for the last motion to end.
        if (top.Index <= 1 && GameDataManager.IsDrawSacredCards())
        {
            GameDataManager.DrawSacredCards(first: top.Index == 0);
            top.Index++;
            return StateStackResult.Yield;
        }
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateRevertHandCard(StateStack sm)
    {
        if (sm.Top.Began)
        {
            GameDataManager.RevertHandCard();
        }
        GameDataManager.MoveCardUpdate(Dt);
        if (!GameDataManager.IsCardMoving())
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateGameEnd(StateStack sm)
    {
        ResetOrExitOnButton();
        return StateStackResult.Yield;
    }

    /// <summary>The reset and exit buttons work the same during play and once the game has ended.</summary>
    private void ResetOrExitOnButton()
    {
        switch (ButtonName)
        {
            case ResetButton:
                GameReset();
                break;
            case ExitButton:
                PullLayer();
                break;
        }
    }

    private void CaptureGestures_()
    {
        while (TouchDispatcher.CaptureGesture() is { } gesture)
        {
            if (gesture.Id is >= 0 and < TouchDispatcher.PointerMax)
            {
                GestureArray[gesture.Id] = gesture;
            }
        }
    }

    private void ReleaseGestures_()
    {
        for (var i = 0; i < GestureArray.Length; i++)
        {
            // A gesture still in progress keeps its slot for the next tick, which is what lets a
            // drag go on.
            if (GestureArray[i] is { Done: true } gesture)
            {
                TouchDispatcher.ReleaseGesture(gesture);
                GestureArray[i] = null;
            }
        }
    }
}
