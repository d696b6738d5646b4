namespace Client.Scenes.Prologue;

/// <summary>Processes that run side by side. It finishes in the frame in which the last of them does.</summary>
public sealed class ParallelProcess : UIProcess
{
    private readonly List<UIProcess> _processes = [];

    public ParallelProcess(UIProcess? first = null)
    {
        if (first is not null)
        {
            _processes.Add(first);
        }
    }

    public IReadOnlyList<UIProcess> Processes => _processes;

    /// <summary>Adds a process, unless it is there already.</summary>
    public ParallelProcess AddProcess(UIProcess process)
    {
        if (!_processes.Contains(process))
        {
            _processes.Add(process);
        }
        return this;
    }

    public override bool Update()
    {
        UpdateAll(_processes);
        return _processes.Count == 0;
    }

    /// <summary>Steps every process, last first, and drops those that have finished.</summary>
    public static void UpdateAll(List<UIProcess> processes)
    {
        for (var i = processes.Count - 1; i >= 0; i--)
        {
            if (processes[i].Update())
            {
                processes.RemoveAt(i);
            }
        }
    }
}
