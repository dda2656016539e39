using Noggle.Engine;

/// <summary>Writes every pointer event it gets, with the finger, into a shared log: "a.down5".</summary>
public class PointerRecorder : PointerHandler
{
    public List<string> log;
    public string label = "r";

    void Write(string what, PointerEventData d) => log.Add($"{label}.{what}{d.pointerId}");
    public override void OnPointerDown(PointerEventData d) => Write("down", d);
    public override void OnPointerUp(PointerEventData d) => Write("up", d);
    public override void OnPointerClick(PointerEventData d) => Write("click", d);
    public override void OnPointerEnter(PointerEventData d) => Write("enter", d);
    public override void OnPointerExit(PointerEventData d) => Write("exit", d);
}
