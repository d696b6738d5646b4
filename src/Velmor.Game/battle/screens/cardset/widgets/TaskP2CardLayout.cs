using Kavo.Process;

namespace Client.Scenes.Battle;

/// <summary>Shows face-down stand-ins where the opponent puts cards while still choosing.</summary>
public sealed class TaskP2CardLayout : CardSetWidget, IModelReceptor<ModelBattle>
{
    /// <summary>The deck index that each stand-in last showed.</summary>
    private readonly int[] _currentIndexes = PlayerData.GetEmptyFieldIndexes();

    /// <summary>The stand-ins, by place.</summary>
    public required HideCard[] HideCards { get; init; }

    /// <param name="feet">Where the cards on the opponent's L, R and C stand.</param>
    public static TaskP2CardLayout Create(IEnumerable<Vector2> feet)
    {
        // The order of the feet fixes the place numbers, which also index the opponent's
        // FieldIndexes.
        var root = Kit.Group("StandIns").Fill();
        var task = new TaskP2CardLayout
        {
            HideCards = [.. feet.Select(foot => HideCard.Create().Placed(foot.X, foot.Y, 0))],
        };
        return root.Add(task.HideCards).Attach(task);
    }

    public void Reset()
    {
        for (var place = 0; place < HideCards.Length; place++)
        {
            Hide(place);
        }
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Array.ForEach(HideCards, card => Append(card));
    }

    public override void OnLeave()
    {
        Array.ForEach(HideCards, Remove);
        base.OnLeave();
    }

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        var opponent = Model.P2Data;
        // Comes before the loop, which reads the field indexes of the same side.
        if (Model.IsSingleBattle)
        {
            OpponentPlacement.RecordField(opponent);
        }

        for (var place = 0; place < HideCards.Length; place++)
        {
            var index = opponent.FieldIndexes[place];
            if (!Model.InCardSetPhase || opponent.GetFieldCardAt(place) is { Enabled: true })
            {
                Hide(place);
            }
            else if (index != _currentIndexes[place])
            {
                // Set on a change only, so a running Put or Remove is not requested again. Going
                // from 3 to 7 asks for Put, a negative index asks for Remove, and a repeated 7
                // does nothing.
                HideCards[place].Mode = index >= 0 ? HideCardMode.Put : HideCardMode.Remove;
                _currentIndexes[place] = index;
            }
        }
        return StateStackResult.Yield;
    }

    private void Hide(int place) =>
        (_currentIndexes[place], HideCards[place].Mode) = (PlayerData.NoCard, HideCardMode.Hide);
}
