namespace Velmor.Dev;

/// <summary>One subject of the contact sheets. Every class that implements it is found and drawn.</summary>
internal interface ISheetSet
{
    void Draw(BuiltContent content, string folder);
}
