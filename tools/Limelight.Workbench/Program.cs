/*
 * Runs the command that the first argument names, hands it the remaining arguments, and returns
 * its result as the exit code.
 */
using System.Globalization;
using Limelight.Desktop;
using Limelight.Workbench;

// The default covers other threads too, so number formats don't vary by machine.
CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var commands = Convention.Create<IWorkbenchCommand>();
try
{
    var name = args.FirstOrDefault() ?? throw new UsageException("Name a command.");
    var command = commands.Find(command => command.Name == name) ?? throw new UsageException($"Unknown command: {name}");
    // Run stays inside the try, so a missing --seed also prints the usage and exits with 2.
    return command.Run(new CommandLine(args.Skip(1)));
}
catch (UsageException problem)
{
    Console.Error.WriteLine($"{problem.Message}\n\nUsage: Limelight.Workbench COMMAND\n");
    // A command with null Usage is unlisted but still runs by name.
    foreach (var command in commands.Where(command => command.Usage is not null))
        Console.Error.WriteLine($"  {command.Name} {command.Usage}");
    return 2;
}
