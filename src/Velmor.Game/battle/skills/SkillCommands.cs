using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>
/// A tree of commands. Deciding a skill only appends to it; the battle changes as the tree is run, one command at a
/// time, so that every change is staged while it happens.
/// </summary>
public sealed partial class SkillCommands
{
    private const int StateCapacity = 16;

    /// <summary>The outline of pop-ups, by element.</summary>
    public static ElementData[] ElementDataArray { get; } =
    [
        new(UIHelper.BlendColor(255, 87, 108)),
        new(UIHelper.BlendColor(18, 206, 84)),
        new(UIHelper.BlendColor(24, 129, 241)),
        new(UIHelper.BlendColor(255, 150, 0)),
        new(UIHelper.BlendColor(218, 34, 253)),
        new(UIHelper.BlendColor(255, 0, 30)),
        new(UIHelper.BlendColor(164, 77, 5)),
        new(UIHelper.BlendColor(255, 87, 108)),
    ];

    /// <summary>The outline of pop-ups, by state.</summary>
    public static StateData[] StateDataArray { get; } =
    [
        new(UIHelper.BlendColor(255, 87, 108)),
        new(UIHelper.BlendColor(218, 34, 253)),
        new(UIHelper.BlendColor(50, 50, 50)),
    ];

    /// <summary>Runs the routine of the current command.</summary>
    public StateStack State { get; } = new(StateCapacity);

    public ModelBattle Model { get; private set; } = null!;

    public CommandBase? RootCommand => RecordTree.FirstOrDefault();

    /// <summary>The number of commands that have not been removed, groups and the root included.</summary>
    public int Count
    {
        get
        {
            ExpandStemToLeaf(TempList);
            return TempList.Count;
        }
    }

    /// <inheritdoc cref="Count"/>
    public int ValidCount
    {
        get
        {
            ExpandLeafToStem(TempList);
            return TempList.Count;
        }
    }

    public bool IsEmpty => Count < 1;

    /// <summary>The open groups, from the root to the one that takes appends.</summary>
    private List<CommandBase> RecordTree { get; } = [];

    /// <summary>The run list.</summary>
    private List<CommandBase> ExpandList { get; } = [];

    private List<CommandBase> TempList { get; } = [];

    public void Setup(ModelBattle model)
    {
        Model = model;
        TempList.Clear();
        Clear();
    }

    public void Clear()
    {
        RecordTree.Clear();
        ExpandList.Clear();
        RecordTree.Add(new GroupCommand());
        State.Init();
    }

    public void Append(CommandBase command)
    {
        RecordTree[^1].Children.Add(command);
        command.SetParent(RecordTree[^1]);
    }

    /// <summary>Appends a group and opens it.</summary>
    public GroupCommand Push(Card? target = null)
    {
        var group = new GroupCommand(target);
        Append(group);
        RecordTree.Add(group);
        return group;
    }

    /// <summary>Closes the innermost group, and removes it if it is empty.</summary>
    public void Pull()
    {
        if (RecordTree is not [.., var group])
        {
            return;
        }

        if (group.Children.Count == 0)
        {
            group.MarkRemoved(true);
        }
        RecordTree.RemoveAt(RecordTree.Count - 1);
    }

    /// <summary>Appends one closed group of whatever the callback appends.</summary>
    public GroupCommand Group(Action fill)
    {
        var group = Push();
        fill();
        Pull();
        return group;
    }

    /// <summary>Lists the live commands, each before its children: into the run list when no list is given.</summary>
    public void ExpandStemToLeaf(List<CommandBase>? list = null) => Expand(list ?? ExpandList, isStemFirst: true);

    /// <summary>Lists the live commands, each after its children: into the run list when no list is given.</summary>
    public void ExpandLeafToStem(List<CommandBase>? list = null) => Expand(list ?? ExpandList, isStemFirst: false);

    /// <summary>Runs one step. False when nothing is left to run.</summary>
    public bool Tick()
    {
        if (State.IsEmpty())
        {
            if (ExpandList is not [var command, ..])
            {
                return false;
            }

            ExpandList.RemoveAt(0);
            if (command.IsRemoved)
            {
                return true;
            }
            State.Push(command.Routine(State));
        }
        State.Tick();
        return true;
    }

    public void Clean() => ExpandList.RemoveAll(command => command.IsRemoved);

    public void OnRemoveCardFromField(Card card)
    {
        ExpandLeafToStem(TempList);
        TempList.ForEach(command => command.OnRemoveCardFromField(card));
    }

    /// <summary>The tree as text, for debugging.</summary>
    public string Dump()
    {
        var output = "--- commands\n";
        RootCommand?.Dump(ref output, "");
        return output;
    }

    private void Expand(List<CommandBase> list, bool isStemFirst)
    {
        list.Clear();
        Visit(RootCommand);

        void Visit(CommandBase? command)
        {
            if (command is not { Removed: false })
            {
                return;
            }

            var stemIndex = list.Count;
            command.Children.ForEach(Visit);
            list.Insert(isStemFirst ? stemIndex : list.Count, command);
        }
    }

    /// <summary>How an element is shown.</summary>
    public sealed record ElementData(Color Color);

    /// <summary>How a state is shown.</summary>
    public sealed record StateData(Color Color);
}
