using System.Diagnostics.CodeAnalysis;

namespace Kavo.Foundation;

/// <summary>A map stored as an ordered list of pairs, with a dictionary that is rebuilt from it on demand.</summary>
public class InspectableMap<TKey, TValue, TPair>
    where TKey : notnull
    where TPair : InspectableKvp<TKey, TValue>, new()
{
    private readonly List<TPair> _list = [];
    private Dictionary<TKey, TValue>? _dictionary;

    /// <summary>Whether the list has changed since the dictionary was built.</summary>
    public bool Dirty { get; private set; }

    /// <summary>The number of entries as of the last <see cref="Sync"/> or lookup.</summary>
    public int Count => _dictionary?.Count ?? 0;

    public virtual TValue? this[TKey key] => GetValue(key);

    public List<TPair> GetList() => _list;

    public Dictionary<TKey, TValue> GetDictionary()
    {
        if (_dictionary is null || Dirty)
        {
            Sync();
        }
        return _dictionary;
    }

    public bool ContainsKey(TKey key) => GetDictionary().ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        GetDictionary().TryGetValue(key, out value);

    public TValue? GetValue(TKey key) => GetDictionary().GetValueOrDefault(key);

    /// <returns>False, and nothing changes, when the key is there already.</returns>
    public bool Add(TKey key, TValue value, bool sync = false) => Add(new TPair { Key = key, Value = value }, sync);

    /// <inheritdoc cref="Add(TKey, TValue, bool)"/>
    public bool Add(TPair pair, bool sync = false)
    {
        if (_list.Exists(HasKey(pair.Key)))
        {
            return false;
        }

        _list.Add(pair);
        MarkChanged(sync);
        return true;
    }

    public void SetValue(TKey key, TValue value)
    {
        if (!Add(key, value, sync: true))
        {
            GetDictionary()[key] = _list.Find(HasKey(key))!.Value = value;
        }
    }

    public bool Remove(TKey key, bool sync = false)
    {
        if (_list.RemoveAll(HasKey(key)) == 0)
        {
            return false;
        }

        MarkChanged(sync);
        return true;
    }

    public void Clear()
    {
        _list.Clear();
        _dictionary?.Clear();
    }

    public void ClearDictionary() => _dictionary = null;

    /// <summary>Rebuilds the dictionary from the list.</summary>
    [MemberNotNull(nameof(_dictionary))]
    public void Sync()
    {
        _dictionary = _list.ToDictionary(pair => pair.Key, pair => pair.Value);
        Dirty = false;
    }

    /// <summary>Rebuilds the list from the dictionary.</summary>
    public void Reimport()
    {
        _list.Clear();
        foreach (var (key, value) in _dictionary ?? [])
        {
            Add(key, value);
        }
    }

    private static Predicate<TPair> HasKey(TKey key) => pair => EqualityComparer<TKey>.Default.Equals(pair.Key, key);

    private void MarkChanged(bool sync)
    {
        Dirty = true;
        if (sync)
        {
            Sync();
        }
    }
}
