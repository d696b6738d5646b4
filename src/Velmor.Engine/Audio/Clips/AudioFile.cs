/*
 * Frames a body, which the caller's delegate writes or reads, with an ASCII signature. Read hands
 * over the reader just past the signature, so positions in it count from the start of the file.
 */
using System.Text;

namespace Velmor.Engine;

/// <summary>What the audio file formats share: a signature first, and one kind of exception for any corruption.</summary>
internal static class AudioFile
{
    public static byte[] Write(string signature, Action<BinaryWriter> writeBody)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Encoding.ASCII.GetBytes(signature));
        writeBody(writer);
        return stream.ToArray();
    }

    public static T Read<T>(byte[] bytes, string signature, Func<BinaryReader, T> readBody)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            // A file shorter than the signature yields fewer bytes and so fails the comparison.
            return Encoding.ASCII.GetString(reader.ReadBytes(signature.Length)) == signature
                ? readBody(reader)
                : throw new InvalidDataException("The file is of another kind.");
        }
        catch (Exception exception) when (exception is IOException or FormatException or ArgumentException)
        {
            // InvalidDataException is no IOException, so those thrown above or by the body pass
            // with their own message.
            throw new InvalidDataException("The file is corrupt.", exception);
        }
    }
}
