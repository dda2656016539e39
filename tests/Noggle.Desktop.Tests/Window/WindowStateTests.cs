/*
 * Checks that a window's size, place and fullscreen flag survive a save and a load through a
 * folder, and that Load answers null when the file is absent or unusable.
 */
using Noggle.Desktop.Window;

public class WindowStateTests
{
    [Fact]
    public void RemembersTheSizeAndIgnoresAnUnreadableFile()
    {
        string folder = Directory.CreateTempSubdirectory("noggle-window-state").FullName;
        Assert.Null(WindowState.Load(folder));
        new WindowState { width = 700, height = 1244, x = 10, y = 20, fullscreen = true }.Save(folder, _ => { });
        var back = WindowState.Load(folder);
        Assert.Equal((700, 1244, 10, 20, true), (back.width, back.height, back.x, back.y, back.fullscreen));

        File.WriteAllText(Path.Combine(folder, WindowState.FileName), "{ not json");
        Assert.Null(WindowState.Load(folder));
        // Well-formed JSON is not enough: a 5 by 5 window also loads as null.
        File.WriteAllText(Path.Combine(folder, WindowState.FileName), "{\"width\":5,\"height\":5}");
        Assert.Null(WindowState.Load(folder));
    }
}
