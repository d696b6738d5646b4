/*
 * Turns the first token of a command-line argument into an absolute http or https address; other
 * text puts an error on the argument and yields null.
 */
using System.CommandLine.Parsing;

namespace Velmor.Desktop;

/// <summary>Reads the address of a backend from the command line.</summary>
internal static class HttpAddress
{
    public static Uri? Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            return address;
        }

        argument.AddError($"\"{text}\" is not an address such as http://127.0.0.1:5000.");
        return null;
    }
}
