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
        Console.Error.WriteLine("The window is not built yet.");
        return 1;
    }
}
