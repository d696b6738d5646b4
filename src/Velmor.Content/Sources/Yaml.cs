using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Velmor.Content;

/// <summary>Reads YAML sources into classes. Keys are camelCase; an unknown or repeated key is a fault.</summary>
public static class Yaml
{
    public static T ReadYaml<T>(this SourceFile file) =>
        Locate(file, () =>
            new DeserializerBuilder()
                .WithNamingConvention(CamelCaseNamingConvention.Instance)
                .WithDuplicateKeyChecking()
                .Build()
                .Deserialize<T>(file.Text)
            ?? throw new ContentException(file.At(), "the file is empty")
        );

    /// <summary>Reads a file that is one mapping, and tells on which line each entry begins.</summary>
    public static List<(string Key, T Value, SourceLocation Location)> ReadYamlEntries<T>(this SourceFile file)
    {
        var values = file.ReadYaml<Dictionary<string, T>>();
        var stream = new YamlStream();
        stream.Load(new StringReader(file.Text));
        var keys = ((YamlMappingNode)stream.Documents[0].RootNode).Children.Keys;
        return [.. keys.Select(key => (key.ToString(), values[key.ToString()], file.At(key.Start.Line)))];
    }

    private static T Locate<T>(SourceFile file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (YamlException error)
        {
            throw new ContentException(file.At(error.Start.Line), error.GetBaseException().Message);
        }
    }
}
