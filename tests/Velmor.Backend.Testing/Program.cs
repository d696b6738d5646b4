using Velmor.Backend;

// Serves the built content with a database in the given folder, on a free port of this computer alone. It prints the
// address, and serves until the process is killed.
if (args is not [var dataFolder, var contentFolder])
{
    Console.Error.WriteLine("Give the data folder and the built content's folder.");
    return 1;
}

using var backend = new BackendServer(new BackendOptions(dataFolder, contentFolder));
Console.WriteLine(backend.Url);
await Task.Delay(Timeout.Infinite);
return 0;
