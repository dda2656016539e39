/*
 * Turns the argument list into an options object, or into null with one message for the player.
 * Parse walks the list once, and its helper Value moves the loop index past each option's value.
 * Helpers and cases report bad input by throwing ArgumentException, which the loop catches and
 * turns into the error text, so parsing stops at the first mistake. Rules that join two options
 * wait until after the loop, so options may come in any order. A repeated option overwrites its
 * earlier value.
 */
using System.Globalization;
using System.Reflection;

namespace Noggle.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed class CommandLine
{
    public bool showHelp;
    public bool showVersion;
    public string dataDir;
    public string lang;
    /// <summary>
    /// Null means not given, which has to differ from 0 because 0 is an accepted level number.
    /// </summary>
    public int? level;
    public string scene;
    public string screenshot;
    public float screenshotAfter = 1f;
    public int? frames;
    public bool timing;
    /// <summary>
    /// Set when --after was typed; screenshotAfter cannot tell, since "--after 1" equals its
    /// default.
    /// </summary>
    bool afterGiven;

    /// <summary>
    /// HelpText and the --lang error spell these codes out again, so a new code must be added there
    /// too.
    /// </summary>
    public static readonly string[] Languages = { "EN", "TR", "ES", "PT", "DE" };

    /// <summary>
    /// Drops build metadata: "1.2.0+abc" gives "1.2.0". Without the attribute the whole chain
    /// yields null and the result is "0".
    /// </summary>
    public static string Version =>
        typeof(CommandLine).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "0";

    public const string HelpText =
@"Noggle, a trick-puzzle game.

Usage: noggle [options]

  --help                 show this text
  --version              show the version
  --data-dir DIR         keep the player's data in DIR
  --lang EN|TR|ES|PT|DE  play in this language
  --level N              open level number N at once
  --scene NAME           open the scene NAME at once (StartScreen, Settings, Level5, ...)
  --screenshot FILE      save a PNG of the window, then exit
  --after SECONDS        when to take the screenshot (default 1)
  --frames N             exit after N frames
  --timing               print the start-up time and the memory in use

Press F1 in the game for the controls.";

    /// <summary>Parses the arguments; returns null and an error message when they are wrong.</summary>
    public static CommandLine Parse(IReadOnlyList<string> args, out string error)
    {
        var o = new CommandLine();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            string Value()
            {
                // The next argument is taken as it stands, even if it begins with dashes.
                if (i + 1 >= args.Count) throw new ArgumentException($"{a} needs a value.");
                return args[++i];
            }
            int Whole(string v, int min)
            {
                // NumberStyles.None admits digits only, so "-1", "+5" and " 5" fail, as does a
                // number too large for an int.
                if (!int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < min)
                    throw new ArgumentException($"{a} takes a whole number of at least {min}, not '{v}'.");
                return n;
            }
            try
            {
                switch (a)
                {
                    case "--help": case "-h": o.showHelp = true; break;
                    case "--version": o.showVersion = true; break;
                    case "--data-dir": o.dataDir = Value(); break;
                    case "--lang":
                        string l = Value().ToUpperInvariant();
                        if (Array.IndexOf(Languages, l) < 0) throw new ArgumentException($"--lang takes one of EN, TR, ES, PT, DE, not '{l}'.");
                        o.lang = l;
                        break;
                    case "--level": o.level = Whole(Value(), 0); break;
                    case "--scene": o.scene = Value(); break;
                    case "--screenshot": o.screenshot = Value(); break;
                    case "--after":
                        string s = Value();
                        // The invariant culture makes "1.5" parse alike on every system. NaN
                        // passes the test for negatives, so IsFinite is what rejects it.
                        if (!float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float t) || t < 0 || !float.IsFinite(t))
                            throw new ArgumentException($"--after takes a number of seconds, not '{s}'.");
                        o.screenshotAfter = t;
                        o.afterGiven = true;
                        break;
                    case "--frames": o.frames = Whole(Value(), 1); break;
                    case "--timing": o.timing = true; break;
                    default: throw new ArgumentException($"Unknown argument '{a}'.");
                }
            }
            catch (ArgumentException e)
            {
                error = e.Message;
                return null;
            }
        }
        if (o.level != null && o.scene != null)
        {
            error = "--level and --scene both choose what opens first; give one of them.";
            return null;
        }
        if (o.afterGiven && o.screenshot == null)
        {
            error = "--after is the time of a screenshot; give --screenshot FILE too.";
            return null;
        }
        return o;
    }
}
