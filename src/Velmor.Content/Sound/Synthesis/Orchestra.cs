namespace Velmor.Content.Sound;

/// <summary>The instruments' definitions: a line for each layer, with the instrument's name and the tone's settings.</summary>
internal sealed class Orchestra(SourceFile file)
{
    private readonly ILookup<string, Tone> _layers = file.Lines()
        .Select(line => new Settings(line))
        .ToLookup(line => line.Words[0], ReadLayer);

    /// <summary>The source, which every cached sound depends on.</summary>
    public string Text { get; } = file.Text;

    /// <summary>An instrument for one thread's use, with the line's settings laid over each of its layers.</summary>
    public Instrument Hire(string name, Settings line) =>
        _layers.Contains(name)
            ? new Instrument([.. _layers[name].Select(layer => layer.With(line))])
            : throw line.Fault($"there is no instrument {name}");

    private static Tone ReadLayer(Settings line)
    {
        var tone = new Tone().With(line);
        line.RejectUnread();
        return tone;
    }
}
