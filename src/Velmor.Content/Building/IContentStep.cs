namespace Velmor.Content;

/// <summary>
/// Turns one kind of source into assets. Every class of this assembly that implements it is found and run, all of
/// them at the same time.
/// </summary>
public interface IContentStep
{
    void Run(ContentBuild build);
}
