namespace Velmor.Novel;

// The main thread of the scenario: the rows of one sheet, from a label to the end of the sheet.
public sealed partial class ScenarioEngine
{
    private ScenarioSheet? _sheet;
    private int _rowIndex;

    /// <summary>The sheet and row of a label, or null when no sheet of the set has it.</summary>
    public (ScenarioSheet Sheet, int Row)? FindLabel(string label)
    {
        foreach (var sheet in Starter?.Scenarios?.AllSheets ?? [])
        {
            var index = sheet.Rows.FindIndex(row => row.IsLabel && row.Arg(1) == label);
            if (index >= 0)
            {
                return (sheet, index);
            }
        }
        return null;
    }

    /// <summary>Plays on from a label, after loading the files that the rest of its sheet names.</summary>
    public void JumpScenario(string label)
    {
        CurrentCommand = null;
        IsEndScenario = false;
        if (FindLabel(label) is not var (sheet, row))
        {
            Log.Missing("scenario label", label);
            EndScenario();
            return;
        }
        (_sheet, _rowIndex) = (sheet, row);
        foreach (var later in sheet.Rows.Skip(row).Where(later => later.Command == StockCommands.Show))
        {
            if (_definitions.TryGetValue(later.Arg(1), out var character))
            {
                Load(CharacterFile(character));
            }
        }
    }

    private void RunRows()
    {
        if (_sheet is null || IsEndScenario || IsLoading)
        {
            return;
        }
        for (var steps = 0; steps < MaxRowsPerFrame; steps++)
        {
            if (CurrentCommand is { } holding)
            {
                if (holding.Wait(this))
                {
                    return;
                }
                CurrentCommand = null;
            }
            if (_sheet is null || IsEndScenario)
            {
                return;
            }
            if (_rowIndex >= _sheet.Rows.Count)
            {
                EndScenario();
                return;
            }
            var row = _sheet.Rows[_rowIndex++];
            CurrentCommand = CreateCommand(row);
            CurrentCommand?.DoCommand(this);
        }
    }

    private ScenarioCommand? CreateCommand(ScenarioRow row)
    {
        if (row.IsPage)
        {
            return new PageCommand(row);
        }
        if (row.IsLabel || row.Command == StockCommands.Character)
        {
            return null;
        }
        if (row.Command == StockCommands.Message)
        {
            return new SendMessageCommand(row);
        }
        if (StockCommands.IsStock(row.Command))
        {
            return new StockCommand(row);
        }
        if (CustomCommands?.Create(row, this) is { } custom)
        {
            return custom;
        }
        Log.Error($"{row.Place}: no command is named @{row.Command}.");
        return null;
    }

    /// <summary>Goes on at a label of the set; a missing one ends the scenario.</summary>
    internal void Jump(string label)
    {
        if (FindLabel(label) is var (sheet, row))
        {
            (_sheet, _rowIndex) = (sheet, row);
            return;
        }
        Log.Missing("scenario label", label);
        EndScenario();
    }
}
