namespace Noggle.Engine; internal static class EnginePlaceholder { }
