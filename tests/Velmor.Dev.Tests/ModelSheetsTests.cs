using Velmor.Content;

namespace Velmor.Dev.Tests;

/// <summary>The evokers' picture sheets, drawn from the built content as `./dev sheets` draws them.</summary>
public sealed class ModelSheetsTests
{
    [Fact]
    public void Every_evoker_archive_gives_its_body_and_icon_picture_to_the_sheets()
    {
        var folder = Directory.CreateTempSubdirectory("sheets-").FullName;
        try
        {
            ModelSheets.DrawPictureSheets(new BuiltContent(ContentLayout.Find()), folder);

            Assert.True(File.Exists(Path.Combine(folder, "evokers.png")));
            Assert.True(File.Exists(Path.Combine(folder, "evoker-icons.png")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
