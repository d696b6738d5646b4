/*
 * Adds the discovered commands to the root in ordinal order of their names and returns the invoked
 * command's exit code.
 */
using System.CommandLine;
using Velmor.Dev;

var root = new RootCommand("The Velmor developers' tool");
var commands = Discovery.CreateAll<IDevCommand>().Select(command => command.Create());
foreach (var command in commands.OrderBy(command => command.Name, StringComparer.Ordinal))
{
    root.Add(command);
}
return root.Parse(args).Invoke();
