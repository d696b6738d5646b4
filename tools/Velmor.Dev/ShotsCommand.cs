using System.CommandLine;
using Velmor.Playtest;

namespace Velmor.Dev;

/// <summary>Plays the game in a window as a new player does, and saves a picture of each screen and dialog.</summary>
internal sealed class ShotsCommand : IDevCommand
{
    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var command = new Command("shots", "Save a picture of every screen and dialog on a new player's road")
        {
            folder,
        };
        command.SetAction(
            async (arguments, _) =>
            {
                var path = arguments.GetValue(folder)!.FullName;
                using var journey = new Journey(PlayHost.Window, "shots");
                Console.Write(await journey.Run(player => ScreenAlbum.WalkTheRoad(player, path)));
                return 0;
            }
        );
        return command;
    }
}
