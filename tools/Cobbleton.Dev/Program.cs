/*
 * Finds the classes that implement IDevCommand by reflection, so each needs a parameterless
 * constructor, and runs the command that the arguments name.
 */
using System.CommandLine;
using Cobbleton.Dev;

var dev = new RootCommand("Tools for developing Cobbleton.");
var commands = typeof(IDevCommand).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IDevCommand)))
    .Select(type => ((IDevCommand)Activator.CreateInstance(type)!).Create());
foreach (var command in commands.OrderBy(command => command.Name))
{
    dev.Add(command);
}

return CommandLine.Run(dev, "dev", args);
