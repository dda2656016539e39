/// <summary>Tests that open the window share one display and one mouse pointer: they run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
