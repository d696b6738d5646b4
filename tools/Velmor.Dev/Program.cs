using System.CommandLine;
using Velmor.Dev;

var root = new RootCommand("The Velmor developers' tool");
var commands = typeof(IDevCommand)
    .Assembly.GetTypes()
    .Where(type => type.IsAssignableTo(typeof(IDevCommand)) && !type.IsAbstract)
    .Select(type => ((IDevCommand)Activator.CreateInstance(type)!).Create());
foreach (var command in commands.OrderBy(command => command.Name, StringComparer.Ordinal))
{
    root.Add(command);
}
return root.Parse(args).Invoke();
