/*
 * Covers how the server starts, both embedded in the test process and run alone through
 * Program.RunAsync, and which settings it turns down. The embedded tests restart the shared Server
 * with a held clock or a broken table and watch what an early request does. The others build
 * command lines around temporary folders and a self-signed certificate, then check the exit code
 * and message, or what ServerSettings.Read returns or throws.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Vantry.Server.Tests;

public sealed class HostingTests : ServerTest
{
    [Fact]
    public async Task EmbeddedStartHoldsUpNeitherItsCallerNorAnEarlyRequest()
    {
        using var clock = new HeldClock();

        // Restart must return although the start is stuck on the clock; if it waited, Release
        // would not be reached until the clock timed out.
        Server.Restart(options => options with { Time = clock });
        var early = Stranger().Register();

        // Gives a request that wrongly didn't wait for the start time to finish, so that the next
        // assertion can catch it.
        await Task.Delay(100);
        Assert.False(early.IsCompleted);
        clock.Release();
        await early;
    }

    [Fact]
    public async Task EmbeddedServerThatCannotStartSaysWhyAndFailsRequests()
    {
        // The server is stopped before the table is spoilt, so the broken text is first met by the
        // next start.
        Server.Stop();
        Content.Write("tables/currency.json", "oops");
        Server.Restart();

        await Assert.ThrowsAsync<HttpRequestException>(() => Stranger().Register());
        Assert.Contains("currency.json", Assert.Single(Server.Log.TakeErrors()).Message);
    }

    [Theory]
    [InlineData("--SigningKey=short", "SigningKey")]
    [InlineData("--MaintenanceUntil=soon", "MaintenanceUntil")]
    [InlineData("--StoreKeys=missing.pem", "StoreKeys")]
    [InlineData("--Certificate=missing.pfx", "Certificate")]
    [InlineData("--ContentDir=nowhere", "nowhere")]
    [InlineData("--DataDir= ", "DataDir")]
    [InlineData("--DataDir", "--DataDir needs a value")]
    [InlineData("--urls=5180", "urls")]
    [InlineData("--urls=http://127.0.0.1:0;http://0.0.0.0:5180", "loopback only")]
    [InlineData("--urls=https://0.0.0.0:5180", "Certificate")]
    [InlineData("--urls=TAKEN", "already in use")]
    [InlineData("--urls=https://0.0.0.0:0 --Certificate=PFX", "SigningKey must be this server's own")]
    public async Task BadSettingOfAServerRunAloneGivesOneLineAndAFailure(string setting, string complaint)
    {
        using var data = new TemporaryFolder();
        using var errors = new StringWriter();
        // The tested setting comes last so that it overrides the working defaults before it. TAKEN
        // becomes the address the shared server already listens on, and PFX the path of a new
        // certificate. Splitting at spaces turns "--DataDir= " into an empty value plus an empty
        // argument.
        string[] args =
        [
            "--DataDir", data.Path, "--ContentDir", Content.Path, "--urls", "http://127.0.0.1:0",
            .. setting
                .Replace("TAKEN", Server.Address.AbsoluteUri, StringComparison.Ordinal)
                .Replace("PFX", WriteCertificate(data.Path), StringComparison.Ordinal)
                .Split(' '),
        ];

        // A server that accepted the setting would keep running, so the time limit turns that into
        // a failure instead of a hang.
        Assert.Equal(1, await Program.RunAsync(args, errors).WaitAsync(TimeSpan.FromSeconds(30)));
        // Single proves that the complaint is one line, with no stack trace after it.
        Assert.Contains(complaint, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("https://0.0.0.0:5180", false)]
    [InlineData("https://[::]:5180", false)]
    [InlineData("https://vantry.example:5180", false)]
    [InlineData("https://localhost:5180;https://192.0.2.7:5180", false)]
    [InlineData("https://localhost:5180;http://127.0.0.1:5181;https://[::1]:5182", true)]
    public void ShippedSigningKeyServesLoopbackOnly(string urls, bool served)
    {
        using var data = new TemporaryFolder();
        string[] args = ["--DataDir", data.Path, "--Certificate", WriteCertificate(data.Path), "--urls", urls];
        var ownKey = RandomNumberGenerator.GetHexString(32, lowercase: true);

        // With its own key the server accepts the same addresses, so a refusal below can only come
        // from the shipped key.
        Assert.Equal(ownKey, ServerSettings.Read([.. args, "--SigningKey", ownKey]).Options.SigningKey);
        if (served)
        {
            Assert.Equal(ServerSettings.ShippedSigningKey, ServerSettings.Read(args).Options.SigningKey);
        }
        else
        {
            // One address outside loopback is enough for a refusal, even when another in the list
            // is localhost.
            var refusal = Assert.Throws<FormatException>(() => ServerSettings.Read(args));
            Assert.StartsWith("SigningKey", refusal.Message, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Makes a self-signed certificate without a password, valid for a day, in a folder the caller
    /// deletes.
    /// </summary>
    private static string WriteCertificate(string folder)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow, DateTimeOffset.UtcNow.AddDays(1));
        var file = Path.Combine(folder, "server.pfx");
        File.WriteAllBytes(file, certificate.Export(X509ContentType.Pfx));
        return file;
    }

    /// <summary>Stalls the server's start, which reads the time to date its pages.</summary>
    private sealed class HeldClock : TimeProvider, IDisposable
    {
        private readonly ManualResetEventSlim _released = new();

        public void Release() => _released.Set();

        /// <summary>
        /// Once released, the event stays set and later reads return the real time at once. The
        /// timeout keeps a start that is never released from blocking its thread for good.
        /// </summary>
        public override DateTimeOffset GetUtcNow() =>
            _released.Wait(TimeSpan.FromSeconds(30)) ? base.GetUtcNow() : throw new TimeoutException();

        public void Dispose() => _released.Dispose();
    }
}
