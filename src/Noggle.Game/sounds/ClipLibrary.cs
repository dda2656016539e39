namespace Noggle.Game.Sounds;

/// <summary>A named set of synthesised clips. Each clip is generated on first use and then shared,
/// so callers must treat the returned arrays as read-only.</summary>
internal sealed class ClipLibrary
{
    readonly string name;
    readonly Dictionary<string, Func<float[]>> makers = new();
    readonly Dictionary<string, Lazy<float[]>> clips = new();

    public IReadOnlyList<string> Ids { get; }

    public ClipLibrary(string name, params (string id, Func<float[]> make)[] entries)
    {
        this.name = name;
        foreach (var (id, make) in entries)
        {
            makers.Add(id, make);
            clips.Add(id, new Lazy<float[]>(make));
        }
        Ids = Array.AsReadOnly(entries.Select(e => e.id).ToArray());
    }

    public float[] Get(string id) => clips[Known(id)].Value;

    /// <summary>A fresh, uncached generation of the clip.</summary>
    public float[] Generate(string id) => makers[Known(id)]();

    string Known(string id) =>
        id != null && clips.ContainsKey(id) ? id
        : throw new ArgumentException($"Unknown {name} id '{id}'. Known ids: {string.Join(", ", Ids)}.", nameof(id));
}
