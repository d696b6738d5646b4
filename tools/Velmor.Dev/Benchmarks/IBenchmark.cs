namespace Velmor.Dev;

/// <summary>One measurement of the bench command. Every class that implements it is found and run.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <summary>Measures, and returns the lines of its report.</summary>
    Task<string> Run();
}
