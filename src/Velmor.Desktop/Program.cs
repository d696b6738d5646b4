/*
 * Parses the arguments and runs the action they select, ServeCommand.Run for serve and
 * PlayCommand.Run for the bare root command, with the result of Invoke as the exit code.
 */
using System.CommandLine;
using Velmor.Desktop;

// Recursive lets serve take this option as well, while debug and server belong to the root
// command.
var data = new Option<DirectoryInfo>("--data")
{
    Description = "The folder for saves, downloads and the database.",
    DefaultValueFactory = _ => new DirectoryInfo(LaunchOptions.DefaultDataFolder),
    Recursive = true,
};
var debug = new Option<bool>("--debug") { Description = "Start the debug build, with the developer menu." };
var server = new Option<Uri?>("--server")
{
    Description = "Play against the backend at this address, and start none.",
    CustomParser = HttpAddress.Parse,
};

var listen = new Option<Uri?>("--listen")
{
    Description = "The address to serve, such as http://0.0.0.0:5000. By default, a free port of this computer alone.",
    CustomParser = HttpAddress.Parse,
};
var serve = new Command("serve", "Run the backend alone, and print its address.") { listen };
// The token is cancelled on Ctrl+C, which ends the wait inside Run.
serve.SetAction(
    (given, stopping) => ServeCommand.Run(given.GetRequiredValue(data).FullName, given.GetValue(listen), stopping)
);

var root = new RootCommand("Velmor, a card battle game.") { data, debug, server, serve };
root.SetAction(given =>
    PlayCommand.Run(
        new LaunchOptions(given.GetRequiredValue(data).FullName, given.GetValue(debug), given.GetValue(server))
    )
);
return root.Parse(args).Invoke();
