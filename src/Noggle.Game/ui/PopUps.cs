using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Small helpers the pop-ups share.</summary>
static class PopUps
{
    /// <summary>The size of the rectangle a pop-up sits in (the screen when it has none).</summary>
    public static Vector2 ParentSize(Component panel) =>
        panel.transform.parent is RectTransform parent ? parent.rect.size : Screen.size;

    public static void Play(SoundType sound) => AudioManager.instance?.PlaySound(sound);
}
