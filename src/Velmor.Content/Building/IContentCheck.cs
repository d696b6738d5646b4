namespace Velmor.Content;

/// <summary>Looks for faults when all steps have run. Every class of this assembly that implements it is run.</summary>
public interface IContentCheck
{
    void Check(ContentBuild build);
}
