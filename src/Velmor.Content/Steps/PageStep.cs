namespace Velmor.Content;

/// <summary>Publishes every file below "pages" on the HTML server, under the same path.</summary>
public sealed class PageStep : IContentStep
{
    private const string Folder = "pages";

    public void Run(ContentBuild build) =>
        build.ForEach(build.Sources(Folder, "*"), file =>
            build.AddPage(file.Path[(Folder.Length + 1)..], file.ReadBytes(), file.At())
        );
}
