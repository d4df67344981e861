/*
 * Holds the in-process store and the server-backed one to the same promises, by running one
 * scenario against LocalCloudStore and against RemoteCloudStore on each database. Other tests
 * cover the account key file, the addresses that the remote store accepts and its timeout. Fails
 * is the shared check for an expected CloudException, and ServerTests uses it too.
 */
namespace Mazewarden.Tests;

/// <summary>What every store promises: in-process, and through the server on both databases.</summary>
public sealed class StoreTests(Postgres postgres) : IClassFixture<Postgres>
{
    [Theory]
    [InlineData(null)]
    [InlineData(Backend.Sqlite)]
    [InlineData(Backend.Postgres)]
    public async Task AnAccountReadsAndReplacesOnlyItsOwnDocuments(Backend? backend)
    {
        using var folder = new TempFolder();
        // A null backend stands for the in-process store; no server is started then, and disposing
        // a null using variable does nothing.
        using var server = backend is { } kind ? new ServerProcess(kind, postgres) : null;
        using ICloudStore store = server is null ? new LocalCloudStore(folder["cloud.db"]) : new RemoteCloudStore(server.Address);
        await store.CheckReady();
        var key = AccountKey.New();
        // Four sign-ins race with a key that has no account yet. They must end up in one account,
        // which the Single over the distinct identities below proves.
        var tokens = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => store.SignIn(key))));
        var mine = DocumentPath.OfUser(Assert.Single((await Task.WhenAll(tokens.Select(store.Identify))).Distinct()));
        var (me, stranger) = (tokens[0], await store.SignIn(AccountKey.New()));
        Assert.Null(await store.Read(me, mine));

        await store.Write(me, mine, CloudDocument.Parse("""{"old":1}"""), WriteMode.CreateOnly);
        // The lowest int, Hangul, an escaped NUL, a quote that would end an SQL string and an
        // empty field name must all come back unchanged.
        var document = CloudDocument.Parse("""{"min":-2147483648,"text":"한글 \u0000 '); DROP TABLE documents; --","":""}""");
        await store.Write(me, mine, document, WriteMode.Replace);
        // The test path is the same for everyone, yet the stranger reads null from it below: its
        // document is kept per account.
        await store.Write(me, DocumentPath.Test, new(), WriteMode.Replace);

        await Fails(CloudFailure.AlreadyExists, store.Write(me, mine, new(), WriteMode.CreateOnly));
        await Fails(CloudFailure.Forbidden, store.Read(stranger, mine));
        await Fails(CloudFailure.Forbidden, store.Write(stranger, mine, new(), WriteMode.Replace));
        // The identity in this path is the caller's own, so only the collection can be the reason
        // for refusal.
        await Fails(CloudFailure.Forbidden, store.Write(me, mine with { Collection = "accounts" }, new(), WriteMode.Replace));
        await Fails(CloudFailure.Unauthorized, store.Read("forged", mine));
        await Fails(CloudFailure.Unauthorized, store.Write(me[..^4], mine, new(), WriteMode.Replace));
        Assert.Null(await store.Read(stranger, DocumentPath.Test));
        // Read with another of the four tokens, this shows that they are interchangeable, that the
        // replacement dropped the field "old", and that the refused writes changed nothing.
        Assert.Equal(document.Fields, (await store.Read(tokens[1], mine))!.Fields);
    }

    [Fact]
    public void TheKeyFileIsMadeOncePrivatelyAndNeverReplaced()
    {
        using var folder = new TempFolder();
        var file = folder["account.key"];
        var key = AccountKey.LoadOrCreate(file);
        // An equal hash means that the second call read the file instead of making a new key.
        Assert.Equal(key.Hash, AccountKey.LoadOrCreate(file).Hash);
        // The key file is alone in the folder, so no temporary file stays behind.
        Assert.Equal([file], Directory.GetFiles(folder.Path));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        File.WriteAllText(file, "damaged");
        Assert.Throws<CloudException>(() => AccountKey.LoadOrCreate(file));
        Assert.Equal("damaged", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("https://saves.example/game", "https://saves.example/game/health")]
    [InlineData("http://localhost:5170/", "http://localhost:5170/health")]
    [InlineData("http://[::1]:5170", "http://[::1]:5170/health")]
    [InlineData("http://saves.example", null)]
    [InlineData("http://127.0.0.1.example", null)]
    [InlineData("http://localhost@saves.example", null)]
    [InlineData("file:///etc", null)]
    [InlineData("not an address", null)]
    public async Task PlainHttpGoesOnlyToThisComputer(string address, string? health)
    {
        Assert.Equal(health, RemoteCloudStore.HealthAddress(address)?.ToString());
        if (health is not null) return;

        // Constructing the store with a refused address does not throw; the failure comes with the
        // first operation.
        using var store = new RemoteCloudStore(address);
        Assert.Contains("must be https", (await Fails(CloudFailure.Unavailable, store.SignIn(AccountKey.New()))).Message);
    }

    [Fact]
    public async Task AServerThatNeverAnswersTimesOut()
    {
        using var server = new SilentServer();
        using var store = new RemoteCloudStore(server.Address, timeout: TimeSpan.FromMilliseconds(200));
        await Fails(CloudFailure.Unavailable, store.CheckReady());
    }

    /// <summary>
    /// Awaits an operation that has already been started and returns its error, so that a caller
    /// can check more, such as the message. ThrowsAsync wants exactly CloudException: a derived
    /// type fails as well as no exception.
    /// </summary>
    internal static async Task<CloudException> Fails(CloudFailure expected, Task operation)
    {
        var error = await Assert.ThrowsAsync<CloudException>(() => operation);
        Assert.Equal(expected, error.Failure);
        return error;
    }
}
