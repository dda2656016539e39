/*
 * Checks that PackagedFiles reads by relative name within one root folder and refuses names that
 * lead out of it. xUnit builds a new instance for each test case, so the constructor lays out a
 * fresh folder, with one file at the top and one in a subfolder, and Dispose removes it. A missing
 * file gives false from Exists and FileNotFoundException from ReadText, while a forbidden name
 * makes both throw ArgumentException.
 */
namespace Noggle.Engine.Tests.Storage;

public sealed class PackagedFilesTests : IDisposable
{
    readonly TempFolder temp = new();
    readonly PackagedFiles files;

    public PackagedFilesTests()
    {
        Directory.CreateDirectory(temp["levels"]);
        File.WriteAllText(temp["strings.json"], "{\"hello\":\"Merhaba ğ\"}");
        File.WriteAllText(temp[Path.Combine("levels", "one.json")], "level one");
        files = new PackagedFiles(temp.path + Path.DirectorySeparatorChar);
    }

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData("strings.json", "{\"hello\":\"Merhaba ğ\"}")]
    [InlineData("levels/one.json", "level one")]
    [InlineData("levels/../strings.json", "{\"hello\":\"Merhaba ğ\"}")]   // stays inside
    public void ReadsFilesInsideTheFolder(string name, string expected)
    {
        Assert.True(files.Exists(name));
        Assert.Equal(expected, files.ReadText(name));
    }

    [Theory]
    [InlineData("nope.json")]
    [InlineData("levels")]          // a folder is not a file
    [InlineData("levels/two.json")]
    public void MissingFileNamesTheFileAndTheFolder(string name)
    {
        Assert.False(files.Exists(name));
        var e = Assert.Throws<FileNotFoundException>(() => files.ReadText(name));
        Assert.Contains(name, e.Message);
        Assert.Contains(temp.path, e.Message);
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("levels/../../outside.txt")]
    [InlineData("..")]
    [InlineData("")]
    public void NamesThatLeaveTheFolderAreRejected(string name)
    {
        // The target really exists, so the exception must come from the check of the name and not
        // from a missing file. It lies beside the temp folder, where temp.Dispose does not reach,
        // hence the finally.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(temp.path), "outside.txt"), "secret");
        try
        {
            Assert.Throws<ArgumentException>(() => files.ReadText(name));
            Assert.Throws<ArgumentException>(() => files.Exists(name));
        }
        finally { File.Delete(Path.Combine(Path.GetDirectoryName(temp.path), "outside.txt")); }
    }

    [Fact]
    public void AbsolutePathsAreRejectedEvenInsideTheFolder()
    {
        // This file exists within the root, so the absolute form alone gets it refused.
        Assert.Throws<ArgumentException>(() => files.ReadText(temp["strings.json"]));
        Assert.Throws<ArgumentException>(() => files.Exists("/etc/hostname"));
    }
}
