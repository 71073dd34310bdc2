/*
 * Checks that a data folder has one holder at a time, and that a folder that cannot be used gives
 * a different message from one already held.
 */
namespace Vantry.Desktop.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void OnlyOneHolderAtATime()
    {
        // Neither folder exists yet, so the lock must cope with a first start.
        var data = Path.Combine(_folder.Path, "new", "data");
        using (new DataFolderLock(data))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolderLock(data)).Message);

        // Succeeds only if disposing the first lock let go of the folder, and the refused attempt
        // kept no hold on it.
        new DataFolderLock(data).Dispose();
    }

    [Fact]
    public void UnusableFolderIsNotMistakenForASecondCopy()
    {
        var file = Path.Combine(_folder.Path, "file");
        File.WriteAllText(file, "");

        Assert.Contains("cannot be used", Assert.Throws<StartupException>(() => new DataFolderLock(file)).Message);
    }
}
