using System.Globalization;
using Noggle.Engine;

namespace Noggle.Game;

/// <summary>How a numeric keypad types: the key at position i types the digit i, up to a length.</summary>
public static class DigitEntry
{
    /// <summary>Makes each key call <paramref name="type"/> with its position in <paramref name="keys"/>.</summary>
    public static void OnDigit(this Button[] keys, Action<int> type)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            int digit = i;
            keys[i].onClick.AddListener(() => type(digit));
        }
    }

    /// <summary>Appends the digit to the display while it holds fewer than <paramref name="maxLength"/> characters.</summary>
    public static void Type(Text display, int digit, int maxLength = 5)
    {
        if (display.text.Length < maxLength) display.text += digit.ToString(CultureInfo.InvariantCulture);
    }
}
