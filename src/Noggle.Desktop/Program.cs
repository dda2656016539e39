/*
 * Turns the command line into an exit code: 2 for arguments that fail to parse, 0 after help or
 * version, otherwise whatever DesktopApp.Run returns.
 */
using System.Diagnostics;
using Noggle.Desktop.Window;

namespace Noggle.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = CommandLine.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine("Try 'noggle --help'.");
            return 2;
        }
        if (options.showHelp) { Console.WriteLine(CommandLine.HelpText); return 0; }
        if (options.showVersion) { Console.WriteLine($"noggle {CommandLine.Version}"); return 0; }
        // The process's own start time also covers the runtime's loading before Main.
        using var self = Process.GetCurrentProcess();
        return DesktopApp.Run(options, self.StartTime);
    }
}
