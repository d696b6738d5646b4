namespace Client.DataModel;

/// <summary>Marks a table that only the backend reads, and that the game therefore does not download.</summary>
public interface IBackendTable;
