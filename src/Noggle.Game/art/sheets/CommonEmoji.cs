namespace Noggle.Game.Art;

/// <summary>Everyday emoji by an English snake_case name, for the characters and objects of any level.</summary>
sealed class CommonEmoji : IArtSheet
{
    /// <summary>Name and emoji. Each is a single code point (optionally with U+FE0F), drawn without text shaping.</summary>
    internal static readonly (string name, string emoji)[] emoji =
    {
        // Animals.
        ("lion", "🦁"), ("monkey", "🐵"), ("cat", "🐱"), ("dog", "🐶"), ("mouse", "🐭"), ("rabbit", "🐰"),
        ("bear", "🐻"), ("panda", "🐼"), ("pig", "🐷"), ("cow", "🐮"), ("frog", "🐸"), ("chicken", "🐔"),
        ("chick", "🐤"), ("penguin", "🐧"), ("fish", "🐟"), ("elephant", "🐘"), ("giraffe", "🦒"), ("snake", "🐍"),
        ("turtle", "🐢"), ("bee", "🐝"), ("butterfly", "🦋"), ("owl", "🦉"), ("unicorn", "🦄"), ("spider", "🕷️"),
        // Fruit and food.
        ("apple", "🍎"), ("banana", "🍌"), ("grapes", "🍇"), ("strawberry", "🍓"), ("watermelon", "🍉"), ("orange", "🍊"),
        ("cherries", "🍒"), ("pear", "🍐"), ("carrot", "🥕"), ("cheese", "🧀"), ("cake", "🎂"), ("ice_cream", "🍦"),
        ("pizza", "🍕"), ("egg", "🥚"), ("candy", "🍬"), ("cookie", "🍪"),
        // Sky and nature.
        ("sun", "☀️"), ("moon", "🌙"), ("cloud", "☁️"), ("star", "⭐"), ("fire", "🔥"), ("water_drop", "💧"),
        ("snowflake", "❄️"), ("rainbow", "🌈"), ("lightning", "⚡"), ("tree", "🌳"), ("flower", "🌸"), ("leaf", "🍀"),
        // People and faces.
        ("baby", "👶"), ("boy", "👦"), ("girl", "👧"), ("man", "👨"), ("woman", "👩"), ("happy_face", "😀"),
        ("sad_face", "😢"), ("ghost", "👻"),
        // Things.
        ("house", "🏠"), ("car", "🚗"), ("rocket", "🚀"), ("balloon", "🎈"), ("gift", "🎁"), ("key", "🔑"),
        ("door", "🚪"), ("phone", "📱"), ("light_bulb", "💡"), ("bell", "🔔"), ("alarm_clock", "⏰"), ("book", "📖"),
        ("pencil", "✏️"), ("scissors", "✂️"), ("ball", "⚽"), ("magnet", "🧲"), ("battery", "🔋"), ("padlock", "🔒"),
        ("umbrella", "☂️"), ("glasses", "👓"), ("crown", "👑"), ("bomb", "💣"), ("trophy", "🏆"), ("red_heart", "❤️"),
        ("money_bag", "💰"), ("candle", "🕯️"),
    };

    public void Register()
    {
        foreach (var (name, e) in emoji)
            ArtCatalogue.Register(name, new EmojiArt(e), 200);
    }
}
