using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Writes "LEVEL" and the plain level number into the label on its object (not localized).</summary>
public sealed class TitleAutoRename : Component
{
    protected override void Start()
    {
        var label = GetComponent<Text>();
        if (label) label.text = "LEVEL " + GameManager.instance.currentLevel;
    }
}
