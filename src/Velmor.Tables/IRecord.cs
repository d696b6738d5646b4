namespace Client.DataModel;

/// <summary>A row of a master table.</summary>
public interface IRecord<out TKey>
{
    TKey Id { get; }
}
