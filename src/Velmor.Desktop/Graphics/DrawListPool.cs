using Velmor.Engine.UI;

namespace Velmor.Desktop;

/// <summary>Lists of quads that are lent out for a frame and all taken back at its end, so that frames allocate nothing.</summary>
internal sealed class DrawListPool
{
    private readonly List<DrawList> _lists = [];
    private int _lent;

    public DrawList Rent()
    {
        if (_lent == _lists.Count)
        {
            _lists.Add(new DrawList());
        }
        var list = _lists[_lent++];
        list.Clear();
        return list;
    }

    /// <summary>Takes the lists back empty, so that none keeps the pictures of a frame past its end.</summary>
    public void ReturnAll()
    {
        for (var index = 0; index < _lent; index++)
        {
            _lists[index].Clear();
        }
        _lent = 0;
    }
}
