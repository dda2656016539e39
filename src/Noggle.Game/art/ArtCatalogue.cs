/*
 * Keeps a name-to-art table that fills itself on first read. All, TryGet and Get go through
 * EnsureLoaded, which finds the IArtSheet classes by reflection and runs them in name order;
 * Register adds entries without triggering that load. One lock guards the table and the load
 * state, so other threads wait while a load runs.
 */
using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>Every sprite of the game by name. Sheets fill it once through <see cref="EnsureLoaded"/>.</summary>
public static class ArtCatalogue
{
    static readonly object gate = new();
    static readonly Dictionary<string, ArtEntry> entries = new(StringComparer.Ordinal);
    static bool loaded;
    /// <summary>
    /// Makes a failure permanent: the first caller gets the original exception, later ones an
    /// InvalidOperationException wrapping it, and the sheets are not run again.
    /// </summary>
    static Exception loadError;

    public static IEnumerable<ArtEntry> All
    {
        // Copied to an array under the lock, so a later Register cannot disturb a caller's
        // enumeration.
        get { EnsureLoaded(); lock (gate) return entries.Values.OrderBy(e => e.name, StringComparer.Ordinal).ToArray(); }
    }

    /// <summary>Registers every <see cref="IArtSheet"/> of the game, once.</summary>
    public static void EnsureLoaded()
    {
        lock (gate)
        {
            if (loadError != null) throw new InvalidOperationException("The art catalogue failed to load.", loadError);
            if (loaded) return;
            // Set before the sheets run: the lock admits its own thread again, so a sheet that
            // reads the catalogue would otherwise start a second, nested load.
            loaded = true;
            try { RegisterSheets(); }
            catch (Exception e) { loadError = e; throw; }
        }
    }

    static void RegisterSheets()
    {
        var sheets = typeof(ArtCatalogue).Assembly.GetTypes()
            .Where(t => typeof(IArtSheet).IsAssignableFrom(t) && t.IsClass && !t.IsAbstract)
            .OrderBy(t => t.FullName, StringComparer.Ordinal);
        foreach (var type in sheets)
            ((IArtSheet)Activator.CreateInstance(type, nonPublic: true)).Register();
    }

    public static void Register(string name, ArtRecipe recipe, Vector2 naturalSize)
    {
        if (string.IsNullOrWhiteSpace(name)) throw new ArgumentException("Art needs a name.", nameof(name));
        ArgumentNullException.ThrowIfNull(recipe);
        // The negated test also refuses NaN, for which both comparisons are false.
        if (!(naturalSize.x > 0 && naturalSize.y > 0)) throw new ArgumentException($"Art '{name}' needs a positive natural size, not {naturalSize}.", nameof(naturalSize));
        lock (gate)
        {
            if (!entries.TryAdd(name, new ArtEntry(name, recipe, naturalSize)))
                throw new InvalidOperationException($"Art '{name}' is registered twice.");
        }
    }

    /// <summary>Registers with a square natural size.</summary>
    public static void Register(string name, ArtRecipe recipe, float naturalSize) => Register(name, recipe, new Vector2(naturalSize, naturalSize));

    public static bool TryGet(string name, out ArtEntry entry)
    {
        EnsureLoaded();
        lock (gate) return entries.TryGetValue(name ?? "", out entry);
    }

    public static ArtEntry Get(string name)
    {
        if (TryGet(name, out var entry)) return entry;
        throw new KeyNotFoundException($"No art named '{name}' in the catalogue.");
    }
}
