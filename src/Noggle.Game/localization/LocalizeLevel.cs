/*
 * Works through two optional scene-set lists once, in OnCreate: the first switches objects on or
 * off, the second copies positions. The language is read a single time, so a later change shows
 * only when this object is created again.
 */
using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Shows the objects made for the current language and moves objects to per-language places, when
/// its object is created, before any script of the scene starts.
/// </summary>
public sealed class LocalizeLevel : Component
{
    [Serializable]
    public sealed class ActivateItem { public GameObject en, tr, es, pt, de; }

    [Serializable]
    public sealed class MoveItem { public Transform item; public Transform posEN, posTR, posES, posPT, posDE; }

    public ActivateItem[] activateItems;
    public MoveItem[] moveItems;

    protected override void OnCreate()
    {
        var lang = Strings.curLang;
        if (activateItems != null)
            foreach (var a in activateItems)
            {
                // The last call on an object wins: one placed in both en and de is shown here in
                // English, then hidden by the de call.
                Show(a.en, lang == Strings.Language.EN);
                Show(a.tr, lang == Strings.Language.TR);
                Show(a.es, lang == Strings.Language.ES);
                Show(a.pt, lang == Strings.Language.PT);
                Show(a.de, lang == Strings.Language.DE);
            }
        if (moveItems != null)
            foreach (var m in moveItems)
            {
                var place = lang switch
                {
                    Strings.Language.EN => m.posEN,
                    Strings.Language.TR => m.posTR,
                    Strings.Language.ES => m.posES,
                    Strings.Language.PT => m.posPT,
                    _ => m.posDE,
                };
                // With no place set for the language, the item stays where it was.
                if (place && m.item) m.item.position = place.position;
            }
    }

    static void Show(GameObject o, bool on) { if (o) o.SetActive(on); }
}
