/*
 * Fails when the build leaves content/sheets out of the test output folder.
 */
namespace Velmora.Tests;

public class ContentFolderTests
{
    [Fact]
    public void ContentIsCopiedBesideTheTests()
    {
        Assert.True(Directory.Exists(Path.Combine(AppContext.BaseDirectory, "content", "sheets")));
    }
}
