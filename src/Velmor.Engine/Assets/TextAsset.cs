using System.Text;

namespace Velmor.Engine;

/// <summary>An asset that is just its bytes: a text, or a file that its reader interprets.</summary>
public sealed record TextAsset(string Name, byte[] Bytes)
{
    public const string Kind = "text";

    public string Text => Encoding.UTF8.GetString(Bytes);
}
