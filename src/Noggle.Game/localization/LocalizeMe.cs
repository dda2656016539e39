/*
 * Picks a text by itemType in Start and writes it to the Text on the same object, doing nothing
 * when there is none; a key the table lacks shows as the key itself.
 */
using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Fills its text label from the current string table when its scene starts (once).</summary>
public sealed class LocalizeMe : Component
{
    public enum ItemType { title = 0, question = 1, hint = 2, endText = 3, customWithLevel = 4, custom = 5 }

    public ItemType itemType = ItemType.custom;
    public string customKey = "";

    protected override void Start()
    {
        var label = GetComponent<Text>();
        if (!label) return;
        var gm = GameManager.instance;
        label.text = itemType switch
        {
            ItemType.title => Strings.Format("level_title", gm.currentLevel),
            ItemType.question => Strings.cur["question_" + gm.currentLevelLocal],
            ItemType.hint => Strings.cur["hint_" + gm.currentLevelLocal],
            ItemType.endText => Strings.cur["endText_" + gm.currentLevelLocal],
            ItemType.customWithLevel => FormatWithLevel(customKey, gm.currentLevelLocal),
            _ => Strings.cur[customKey],
        };
    }

    /// <summary>
    /// The format is customKey itself, not a table entry: "No. {0}" with id 12 gives "No. 12", and
    /// a malformed "{0" is shown unchanged.
    /// </summary>
    static string FormatWithLevel(string format, int id)
    {
        try { return string.Format(System.Globalization.CultureInfo.InvariantCulture, format ?? "", id); }
        catch (FormatException) { return format; }
    }
}
