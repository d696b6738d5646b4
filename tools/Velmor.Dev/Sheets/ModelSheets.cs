/*
 * Draws two sheets straight from the evokers' textures, then plays a journey in a window for the
 * sheets of fields and motions. In the window, each round sets up one motion with a field and an
 * evoker, moves the camera, and has AddView take the screen into a sheet. The rounds share one
 * camera, while the field and the evoker are made anew. The sheets are saved after the last round,
 * from the screens kept until then.
 */
using Client;
using Client.DataModel;
using Client.Evoker;
using SkiaSharp;
using Velmor.Content;
using Velmor.Engine;
using Velmor.Playtest;

namespace Velmor.Dev;

/// <summary>The evokers' pictures, and their motions and the fields as the game's own renderer draws them.</summary>
internal sealed class ModelSheets : ISheetSet
{
    /// <summary>
    /// A screen is stretched to fill its cell, so these should keep the window's proportions; 256
    /// by 454 is close to 9:16.
    /// </summary>
    private const int CellWidth = 256;
    private const int CellHeight = 454;

    /// <summary>The archives of the evokers' costumes; "chars/" holds the costume thumbnails' archive too.</summary>
    private const string EvokerArchivePrefix = "chars/evoker";

    public void Draw(BuiltContent content, string folder)
    {
        DrawPictureSheets(content, folder);

        // Made absolute before the journey starts, so the result does not depend on the working
        // directory its body runs in.
        var fullFolder = Path.GetFullPath(folder);
        using var journey = new Journey(PlayHost.Window);
        // Draw is synchronous, so it blocks here until the journey has ended and its sheets are
        // saved.
        journey.Run(player => DrawInWindow(player, fullFolder)).GetAwaiter().GetResult();
    }

    /// <summary>The sheets of the evokers' own pictures, which need no window.</summary>
    internal static void DrawPictureSheets(BuiltContent content, string folder)
    {
        DrawPictures(content, folder, "body_picture", new ContactSheet(columns: 7, 270, 375), "evokers");
        DrawPictures(content, folder, "icon_picture", new ContactSheet(columns: 7, 128, 128), "evoker-icons");
    }

    private static void DrawPictures(
        BuiltContent content,
        string folder,
        string picture,
        ContactSheet sheet,
        string name
    )
    {
        // Groups the names by their last character. The sort is stable, so names that share it
        // stay in ordinal order: 1a, 2a, 1b, 2b.
        foreach (var archive in content.NamesStartingWith(EvokerArchivePrefix).OrderBy(archive => archive[^1]))
        {
            // The image has to outlive this loop, since the cell is not drawn before Save.
            var image = ContactSheet.ImageOf(content.Open(archive).Load<Texture>(picture)!);
            sheet.Add(archive, (canvas, cell) => canvas.DrawImage(image, cell, ContactSheet.Sampling));
        }
        sheet.Save(folder, name);
    }

    private static void DrawInWindow(Player player, string folder)
    {
        GameApp.RegisterLayouts();
        var content = new BuiltContent(ContentLayout.Find());
        var camera = new Node("Camera").Attach(new Camera { FieldOfView = 32 });
        var evokers = content.NamesStartingWith(EvokerArchivePrefix).ToList();
        var fields = content.NamesStartingWith("fields/").ToList();

        var fieldSheet = new ContactSheet(columns: 6, CellWidth, CellHeight);
        var motionSheet = new ContactSheet(columns: 7, CellWidth, CellHeight);
        foreach (var (index, motion) in Enum.GetValues<EvokerMotion>().Index())
        {
            // Fields and evokers are reused in turn: with 5 fields, the motion at index 5 gets
            // field 0 again. An empty list would make the remainder throw.
            var fieldName = fields[index % fields.Count];
            var field = content.Open(fieldName).Load<Template>("field")!.Instantiate();
            var evoker = content.Open(evokers[index % evokers.Count]).Load<Template>("char")!.Instantiate<Model>(field);
            // Each field is pictured in its first round only, from two angles, so the six columns
            // hold three fields a row. A field is reached only if there are at least as many
            // motions as fields.
            if (index < fields.Count)
            {
                camera.Placed(1.3f, 10.8f, -26).Rotated(22, -2.9f, 0);
                AddView(player, fieldSheet, fieldName);
                camera.Placed(0, 34, -12).Rotated(70, 0, 0);
                AddView(player, fieldSheet, fieldName);
            }

            evoker.AttachCamera(camera);
            evoker.SetMotion(motion);
            player.Step(2);
            // The length is read after the steps that follow SetMotion, and half of it is waited
            // out: a length of 1.2 gives a wait of 0.6.
            player.Wait(evoker.Animator.GetCurrentState().Length / 2);
            AddView(player, motionSheet, motion.ToString());
            // Removed before the next round, whose pictures could otherwise show this field as
            // well.
            field.DestroyNow();
        }
        fieldSheet.Save(folder, "fields");
        motionSheet.Save(folder, "evoker-motions");
    }

    private static void AddView(Player player, ContactSheet sheet, string caption)
    {
        // One more step, so that the picture shows the camera and the scene as they were just set.
        player.Step();
        using var screen = player.ReadScreen()!;
        var image = SKImage.FromBitmap(screen);
        sheet.Add(caption, (canvas, cell) => canvas.DrawImage(image, cell, ContactSheet.Sampling));
    }
}
