using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>Level 8: a face missing an ear, an eye and its nose, and the three parts, all drawn at one scale (5.5 px per unit).</summary>
sealed class Level8Art : IArtSheet
{
    public const float scale = 5.5f;

    public void Register()
    {
        Add("l8_face", "face", 124, 100);
        Add("l8_ear", "ear", 24, 34);
        Add("l8_eye", "eye", 20, 24);
        Add("l8_nose", "nose", 20, 16);
    }

    static void Add(string name, string file, float width, float height) =>
        ArtCatalogue.Register(name, new SvgArt($"levels/8/{file}.svg"), new Vector2(width * scale, height * scale));
}
