/*
 * Checks that LocalCredentialStore keeps named secrets across instances, hides them on disk and
 * survives damaged or locked files. Each test gets a new instance of this class, and so its own
 * data folder, where the constructor has stored one secret under "account". A new store object
 * stands for a later run of the game.
 */
using System.Text;

namespace Vantry.Services.Tests;

public sealed class LocalCredentialStoreTests : IDisposable
{
    private const string Secret = "correct horse battery staple";

    private readonly HeadlessHost _host = new();

    public LocalCredentialStoreTests() => new LocalCredentialStore().Write("account", Secret);

    private string Folder => Path.Combine(_host.DataDirectory, "credentials");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_later_run_reads_the_newest_secret_of_each_name()
    {
        new LocalCredentialStore().Write("other", "first");
        new LocalCredentialStore().Write("other", "second");

        var store = new LocalCredentialStore();
        Assert.Equal((Secret, "second", null), (store.Read("account"), store.Read("other"), store.Read("unknown")));
    }

    [Fact]
    public void No_file_shows_the_secret_or_is_open_to_other_users()
    {
        // Without a file the loop below would pass and prove nothing.
        Assert.NotEmpty(Directory.GetFiles(Folder));
        foreach (var path in Directory.GetFiles(Folder))
        {
            Assert.Equal(-1, File.ReadAllBytes(path).AsSpan().IndexOf(Encoding.UTF8.GetBytes(Secret)));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }
    }

    [Fact]
    public void The_secret_outlives_damage_to_one_file_after_another()
    {
        Action<string>[] harms =
        [
            File.Delete,
            path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..5]),
            path => File.WriteAllBytes(path, [.. File.ReadAllBytes(path).Select(value => (byte)~value)]),
        ];
        foreach (var harm in harms)
        {
            foreach (var path in Directory.GetFiles(Folder))
            {
                // The read after each harm must also mend the harmed file. Otherwise harming the
                // next one would leave no good copy to read.
                harm(path);
                Assert.Equal(Secret, new LocalCredentialStore().Read("account"));
            }
        }
    }

    [Fact]
    public void While_the_main_copy_cannot_be_opened_the_spare_answers_but_never_passes_for_an_empty_store()
    {
        var store = new LocalCredentialStore();
        using (File.Open(Path.Combine(Folder, "main"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Equal(Secret, store.Read("account"));
            // Nothing was stored under "other", yet null would be a claim that the store cannot
            // make while its main copy is locked.
            Assert.Throws<IOException>(() => store.Read("other"));
            Assert.Throws<IOException>(() => store.Write("other", "x"));
        }

        Assert.Equal(Secret, store.Read("account"));
    }
}
