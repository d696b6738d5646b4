/*
 * Splits a line of a sound source into words and named settings, and remembers which settings were
 * asked for. Text records each name it is given, and Number and Choice go through it, so
 * RejectUnread can fault whatever nobody read. Values that do not parse become a ContentException
 * that carries the line's location.
 */
using System.Globalization;

namespace Velmor.Content.Sound;

/// <summary>One line of a sound source: plain words, then settings written as <c>name=value</c>.</summary>
internal sealed class Settings
{
    private readonly Dictionary<string, string> _values = [];
    private readonly HashSet<string> _read = [];
    private readonly List<string> _words = [];

    public Settings((string Text, SourceLocation Location) line)
    {
        Location = line.Location;
        foreach (var token in line.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A setting needs exactly one "=" and a name before it: "pan=0.5" is one, while "=x"
            // and "a=b=c" stay words. A repeated name keeps its last value.
            if (token.Split('=') is [{ Length: > 0 } name, var value])
            {
                _values[name] = value;
            }
            else
            {
                _words.Add(token);
            }
        }
    }

    public SourceLocation Location { get; }

    public IReadOnlyList<string> Words => _words;

    public string? Text(string name)
    {
        _read.Add(name);
        return _values.GetValueOrDefault(name);
    }

    public float Number(string name, float otherwise) => Text(name) is { } text ? ParseNumber(text) : otherwise;

    public T Choice<T>(string name, T otherwise)
        where T : struct, Enum =>
        Text(name) is not { } text ? otherwise
        : Enum.TryParse<T>(text, ignoreCase: true, out var value) ? value
        : throw Fault($"{text} is not a {name}");

    public float ParseNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"{text} is not a number");

    public int ParseNote(string text) => Pitch.ParseNote(text) ?? throw Fault($"{text} is not a note");

    /// <summary>Call once everything has been read, to catch misspelt settings.</summary>
    public void RejectUnread()
    {
        // A setting that is read only after this call would be reported as unknown.
        if (_values.Keys.FirstOrDefault(name => !_read.Contains(name)) is { } unknown)
        {
            throw Fault($"unknown setting {unknown}");
        }
    }

    public ContentException Fault(string message) => new(Location, message);
}
