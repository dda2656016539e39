using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>
/// The game's one set of colours: bright, flat, friendly. Scenes, shapes and our SVG files use only these
/// (the SVG files spell them as hex, so keep the two in step; a test checks it).
/// </summary>
public static class Palette
{
    // Soft pastel level backgrounds.
    public static readonly Color sky = Color.Hex("#CDEBFF");
    public static readonly Color mint = Color.Hex("#CFF5E1");
    public static readonly Color peach = Color.Hex("#FFE1CC");
    public static readonly Color lavender = Color.Hex("#E6DEFF");
    public static readonly Color lemon = Color.Hex("#FFF4C2");
    public static readonly Color rose = Color.Hex("#FFDDE6");
    public static readonly Color aqua = Color.Hex("#CCF3F1");
    public static readonly Color sand = Color.Hex("#F4EAD9");
    public static readonly Color lilac = Color.Hex("#F4DBF7");
    public static readonly Color sage = Color.Hex("#E0EED5");

    // Cards, text and the interface.
    public static readonly Color card = Color.Hex("#FFFFFF");
    public static readonly Color cardShadow = Color.Hex("#2A2A5033");
    public static readonly Color plain = Color.Hex("#EEF0F7");      // a plain (secondary) button
    public static readonly Color text = Color.Hex("#3D3D4F");       // dark grey text and icon outlines
    public static readonly Color textSoft = Color.Hex("#8C8CA3");   // hints, disabled labels
    public static readonly Color locked = Color.Hex("#C3C6D4");     // locked things
    public static readonly Color overlay = Color.Hex("#1C1C3099");  // dims the screen behind a pop-up

    // Meaning.
    public static readonly Color accent = Color.Hex("#7A5CFA");     // the primary action
    public static readonly Color accentLight = Color.Hex("#9C85FF");
    public static readonly Color accentDark = Color.Hex("#5B3FD6");
    public static readonly Color success = Color.Hex("#3CC46C");
    public static readonly Color error = Color.Hex("#F2545B");
    public static readonly Color coin = Color.Hex("#FFC833");
    public static readonly Color coinDark = Color.Hex("#E39A12");
    public static readonly Color blue = Color.Hex("#4FA8F0");       // a second friendly colour for icons

    /// <summary>The level backgrounds by name, in a fixed order (levels may also pick by index).</summary>
    public static readonly IReadOnlyList<(string name, Color color)> backgrounds = new[]
    {
        ("sky", sky), ("mint", mint), ("peach", peach), ("lavender", lavender), ("lemon", lemon),
        ("rose", rose), ("aqua", aqua), ("sand", sand), ("lilac", lilac), ("sage", sage),
    };

    public static Color Background(string name)
    {
        foreach (var (n, c) in backgrounds) if (n == name) return c;
        throw new KeyNotFoundException($"No background colour named '{name}'.");
    }

    /// <summary>Every colour above by field name.</summary>
    public static IReadOnlyDictionary<string, Color> all { get; } = typeof(Palette)
        .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
        .Where(f => f.FieldType == typeof(Color))
        .ToDictionary(f => f.Name, f => (Color)f.GetValue(null));
}
