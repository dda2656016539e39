namespace Noggle.Game; internal static class GamePlaceholder { }
