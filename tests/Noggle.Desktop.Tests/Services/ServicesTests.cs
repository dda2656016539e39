/*
 * Tests the desktop services that reach outside the game: links, sharing, the analytics log,
 * settings, device details and the data folder. Most outside effects come in as delegates, so
 * lists stand in for the clipboard and notices, a lambda for starting a process, and dictionaries
 * for the environment. The log and settings tests use real files in a fresh temporary folder.
 * xUnit makes a new instance of the class for each test case, so the lists and folders are not
 * shared between cases.
 */
using System.Diagnostics;
using System.Text.Json;
using Noggle.Desktop;
using Noggle.Desktop.Services;
using Noggle.Desktop.Window;
using Noggle.Engine;

public class LinkOpenerTests
{
    readonly List<ProcessStartInfo> started = new();
    readonly List<string> copied = new(), notices = new();
    /// <summary>
    /// The answer the fake opener gives. It is read when a link is opened, so a test sets it before
    /// calling Open.
    /// </summary>
    bool opens = true;

    LinkOpener opener;
    /// <summary>
    /// Makes a fresh opener and keeps it in the field, so that the test and Settle can update the
    /// same one afterwards.
    /// </summary>
    LinkOpener Opener() => opener = new(copied.Add, notices.Add, info => { started.Add(info); return Task.FromResult(opens); });

    /// <summary>The opener answers on another thread; the notice comes on the next game-thread update.</summary>
    void Settle()
    {
        // Polls for up to 200 rounds of 5 ms, about a second, and stops at the first notice. If
        // none comes it simply returns, and the assertions after it fail.
        for (int i = 0; i < 200 && notices.Count == 0; i++) { Thread.Sleep(5); opener.Update(); }
    }

    [Theory]
    [InlineData("https://example.org/noggle?a=1&b=2")]
    [InlineData("mailto:feedback@example.org?subject=Noggle&body=Hello there; $(whoami) `id`")]
    public void WebAndMailLinksGoToTheOpenerAsOneArgumentWithoutAShell(string url)
    {
        Opener().Open(url);
        opener.Update();
        var info = Assert.Single(started);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        // The link is one entry in the argument list, so spaces, semicolons and $(...) in it stay
        // plain text and are not split or run.
        Assert.Equal(new[] { url }, info.ArgumentList);
        Assert.Empty(notices);
    }

    [Theory]
    [InlineData("market://details?id=org.noggle.game")]
    [InlineData("fb://page/noggle")]
    [InlineData("-v")]
    [InlineData("file:///etc/passwd")]
    public void ALinkTheDesktopCannotOpenIsCopiedWithANotice(string url)
    {
        Opener().Open(url);
        // These are turned down before any process starts, so the copy and notice are there at
        // once, without an Update.
        Assert.Empty(started);
        Assert.Equal(new[] { url }, copied);
        Assert.Contains(url, Assert.Single(notices));
    }

    [Fact]
    public void AnOpenerThatFailsFallsBackToTheClipboardOnTheGameThread()
    {
        opens = false;
        Opener().Open("mailto:feedback@example.org");
        Assert.Single(started);
        // The process has been started and its failure is known, but the player hears of it in
        // Update, which has not run yet.
        Assert.Empty(notices);
        Settle();
        Assert.Equal("mailto:feedback@example.org", Assert.Single(copied));
        Assert.Contains("mailto:feedback@example.org", Assert.Single(notices));
    }
}

public class ShareSheetTests
{
    [Fact]
    public void OpeningPausesCopyingFillsTheClipboardClosingResumes()
    {
        var rt = new Runtime();
        var pause = new AppPause(rt.input);
        var clipboard = new List<string>();
        var sheet = new ShareSheet(pause, clipboard.Add);
        sheet.Open("Play Noggle! https://example.org", "Noggle");
        Assert.True(pause.paused);
        sheet.Click(540, 1620);                // the copy button
        Assert.Equal("Play Noggle! https://example.org", Assert.Single(clipboard));
        // Copying leaves the sheet open; Back is what closes it and lets the app resume.
        Assert.True(sheet.copied);
        sheet.Back();
        Assert.False(sheet.isOpen || pause.paused);
    }
}

public class AnalyticsLogTests
{
    readonly string folder = Directory.CreateTempSubdirectory("noggle-analytics").FullName;

    [Fact]
    public void WritesOneJsonLinePerEventWithTimeServiceNameAndParameters()
    {
        // A fixed clock makes the written time predictable, down to the milliseconds and the Z for
        // UTC.
        var log = new AnalyticsLog(folder, _ => { }, clock: () => new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc));
        log.AppEvent("Level_Started_001_EN");
        log.CustomEvent("Level_Started_EN", new Dictionary<string, object> { ["Level"] = 1 });
        log.ConversionEvent("c_level_complete_5");

        // Parses line by line, so an event spread over several lines, or two on one line, would
        // fail here.
        var lines = File.ReadAllLines(log.path).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(new[] { "app-events", "custom-events", "conversion" }, lines.Select(l => l.GetProperty("service").GetString()));
        Assert.Equal("Level_Started_001_EN", lines[0].GetProperty("name").GetString());
        Assert.Equal("2025-03-04T05:06:07.000Z", lines[0].GetProperty("time").GetString());
        Assert.Equal(1, lines[1].GetProperty("parameters").GetProperty("Level").GetInt32());
    }

    [Fact]
    public void TheFileIsCappedByMovingTheOldPartAside()
    {
        var log = new AnalyticsLog(folder, _ => { }, maxBytes: 2000);
        // Writes far more than 2000 bytes in total, so the file has to be moved aside more than
        // once.
        for (int i = 0; i < 200; i++) log.AppEvent("Event_" + i);
        Assert.InRange(new FileInfo(log.path).Length, 1, 2000);
        // The old part keeps to the limit too, so it is replaced at each move and does not grow.
        // The newest event must be in the current file.
        Assert.InRange(new FileInfo(log.path + ".1").Length, 1, 2000);
        Assert.Contains("Event_199", File.ReadAllText(log.path));
    }
}

public class DesktopSettingsTests
{
    readonly string folder = Directory.CreateTempSubdirectory("noggle-settings").FullName;
    string file => Path.Combine(folder, DesktopSettings.FileName);

    [Fact]
    public void AMissingFileIsWrittenWithTheDefaults()
    {
        var s = DesktopSettings.Load(folder, _ => { });
        Assert.True(File.Exists(file));
        Assert.True(s.mediationVideoAvailable);
        // The second Load reads the file the first one wrote, so the defaults must survive being
        // written and read back.
        Assert.Equal(s.storeLink, DesktopSettings.Load(folder, _ => { }).storeLink);
    }

    [Fact]
    public void ReadsWhatIsGivenKeepsDefaultsForTheRestAndNeverLogsAKey()
    {
        // The comment and the trailing comma are not strict JSON but must be accepted, as players
        // edit this file by hand. The false differs from the default, which proves that the file
        // was really read.
        File.WriteAllText(file, "{ \"mediationAppKey\": \"SECRET-KEY-123\", \"mediationVideoAvailable\": false, // no videos\n }");
        var s = DesktopSettings.Load(folder, _ => { });
        Assert.Equal("SECRET-KEY-123", s.ToGameSettings().mediationAppKey);
        Assert.False(s.mediationVideoAvailable);
        Assert.Equal(new DesktopSettings().feedbackMail, s.feedbackMail);
        Assert.DoesNotContain("SECRET", s.ToString());

        var lines = new List<string>();
        // The array is never closed properly, so parsing fails after the key has gone by. The
        // whole file is then dropped for the defaults, and the single line logged must not quote
        // the key.
        File.WriteAllText(file, "{ \"mediationAppKey\": \"SECRET-KEY-123\", \"advertSeconds\": [ }");
        var broken = DesktopSettings.Load(folder, lines.Add);
        Assert.Equal("", broken.mediationAppKey);
        Assert.DoesNotContain(lines, l => l.Contains("SECRET"));
        Assert.Single(lines);
    }
}

public class DeviceInfoTests
{
    /// <summary>
    /// LC_ALL wins over LC_MESSAGES, and that over LANG; an empty value counts as unset. The first
    /// one set decides even if it names no language: C.UTF-8 gives en although LANG says Turkish.
    /// The language is the part before the underscore, dot or at sign.
    /// </summary>
    [Theory]
    [InlineData("tr_TR.UTF-8", "de_DE.UTF-8", "en_US.UTF-8", "tr")]
    [InlineData("", "es_ES.UTF-8", "en_US.UTF-8", "es")]
    [InlineData(null, null, "pt_BR.UTF-8", "pt")]
    [InlineData(null, null, "de_DE@euro", "de")]
    [InlineData("C.UTF-8", null, "tr_TR.UTF-8", "en")]
    [InlineData(null, null, "POSIX", "en")]
    [InlineData(null, null, null, "en")]
    public void TheSystemLanguageComesFromTheLocale(string all, string messages, string lang, string expected)
    {
        var env = new Dictionary<string, string> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(expected, DeviceInfo.LanguageFromLocale(k => env.GetValueOrDefault(k)));
    }

    [Fact]
    public void DescribesThisMachine()
    {
        var info = DeviceInfo.OfThisMachine();
        Assert.False(string.IsNullOrWhiteSpace(info.model));
        Assert.False(string.IsNullOrWhiteSpace(info.operatingSystem));
        Assert.Equal(CommandLine.Version, info.appVersion);
        Assert.Equal(DeviceInfo.PackageId, info.packageId);
    }
}

public class DataFolderTests
{
    /// <summary>
    /// A given folder is used as it stands, while noggle is added to the XDG one. A relative XDG
    /// path is ignored as if unset, and the default under the home folder is used.
    /// </summary>
    [Theory]
    [InlineData("/tmp/given", "/xdg", "/home/p", "/tmp/given")]
    [InlineData(null, "/xdg", "/home/p", "/xdg/noggle")]
    [InlineData(null, "relative/xdg", "/home/p", "/home/p/.local/share/noggle")]
    [InlineData(null, null, "/home/p", "/home/p/.local/share/noggle")]
    public void ThePlayersDataLivesInTheXdgDataFolderOrTheOneGiven(string option, string xdg, string home, string expected)
    {
        var env = new Dictionary<string, string> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, DataFolder.Resolve(option, k => env.GetValueOrDefault(k)));
    }
}
