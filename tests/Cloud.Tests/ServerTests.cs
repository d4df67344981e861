/*
 * Starts server processes and checks them from outside: through RemoteCloudStore where requests
 * are well formed, through a bare HttpClient where they must be malformed. What the server leaves
 * behind is then read back from its database, its data folder and its log output. Every test
 * starts its own ServerProcess, while the Postgres fixture is shared by the class. Expected
 * failures go through StoreTests.Fails, which also checks the kind of failure.
 */
using System.Net;
using System.Text;

namespace Mazewarden.Tests;

public sealed class ServerTests(Postgres postgres) : IClassFixture<Postgres>
{
    static readonly CloudDocument Saved = CloudDocument.Parse("""{"Coin":7}""");

    [Theory]
    [InlineData(Backend.Sqlite)]
    [InlineData(Backend.Postgres)]
    public async Task BadRequestsChangeNothingAndNoSecretIsKeptOrLogged(Backend backend)
    {
        using var server = new ServerProcess(backend, postgres);
        using var store = new RemoteCloudStore(server.Address);
        var key = AccountKey.New();
        var token = await store.SignIn(key);
        var path = DocumentPath.OfUser(await store.Identify(token));
        await store.Write(token, path, Saved, WriteMode.Replace);

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(server.Address) };
        async Task<HttpStatusCode> Send(HttpMethod method, string route, string body)
        {
            // Latin-1 sends a character up to U+00FF as one byte, so the last malformed body
            // carries a lone 0xFF, which is not valid UTF-8. Encoding as UTF-8 would have repaired
            // it.
            var content = new ByteArrayContent(Encoding.Latin1.GetBytes(body));
            content.Headers.ContentType = new("application/json");
            // With ExpectContinue the client sends the headers and waits for a go-ahead before the
            // body, so an oversized body can be refused without being sent.
            var answer = await http.SendAsync(new(method, route) { Content = content, Headers = { ExpectContinue = true } });
            return answer.StatusCode;
        }
        Task<HttpStatusCode> Put(string body) => Send(HttpMethod.Put, $"documents/Users/{path.Id}", body);
        Task<HttpStatusCode> SignIn(string body) => Send(HttpMethod.Post, "sessions", body);

        // This must come before the token is set as a default header, since from then on the
        // client sends it with each request.
        Assert.Equal(HttpStatusCode.Unauthorized, await Put("{}"));
        http.DefaultRequestHeaders.Authorization = new("Bearer", token);
        string[] malformed =
        [
            "", "[]", "null", """{"a":1""", """{"a":1.5}""", """{"a":2147483648}""", """{"a":null}""", """{"a":true}""",
            """{"a":{}}""", """{"a":1,"a":2}""", """{"a":"\ud800"}""", "{\"a\":\"\u00ff\"}",
        ];
        // The body is paired with the status so that a failure shows which body caused it.
        foreach (var body in malformed) Assert.Equal((body, HttpStatusCode.BadRequest), (body, await Put(body)));
        // Trailing spaces leave the JSON valid, so only the length, one over the limit, can be
        // refused.
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await Put("{}".PadRight(CloudDocument.MaxBytes + 1)));
        // The last body breaks off right after the real key. It puts the secret into a refused
        // request, which gives the log check below something to find.
        foreach (var body in new[] { "", "null", "{}", """{"key":7}""", """{"key":"short"}""", $$"""{"key":"{{key.Reveal()}}""" })
            Assert.Equal((body, HttpStatusCode.BadRequest), (body, await SignIn(body)));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await SignIn($$"""{"key":"{{new string('0', 5000)}}"}"""));

        Assert.Equal(Saved.Fields, (await store.Read(token, path))!.Fields);
        // One account means that none of the refused sign-ins created another.
        Assert.Equal(1L, server.Sql("SELECT count(*) FROM accounts"));
        Assert.Equal(key.Hash, server.Sql("SELECT key_hash FROM accounts"));
        Assert.NotEqual(key.Reveal(), key.Hash);
        Assert.DoesNotContain(key.Reveal(), server.Output);
        Assert.DoesNotContain(token, server.Output);
    }

    [Fact]
    public async Task TheKeysThatSealTokensAreReadableOnlyByTheServersUserAndItSaysSoInsteadOfWarning()
    {
        using var server = new ServerProcess();
        using var store = new RemoteCloudStore(server.Address);
        // Signing in and identifying makes the server issue a token and read it back before its
        // key folder is examined.
        await store.Identify(await store.SignIn(AccountKey.New()));

        var keys = Directory.GetFiles(Path.Combine(server.DataDir, "token-keys"));
        Assert.NotEmpty(keys);
        Assert.All(keys, key => Assert.EndsWith(".xml", key));
        if (!OperatingSystem.IsWindows())
        {
            foreach (var key in keys) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(key));
        }

        // The first line of the log, after the level and the category that head it.
        var first = server.Output.Split('\n').Select(line => line.Trim()).First(line => line != "" && !line.Contains(": "));
        Assert.StartsWith("The keys that seal tokens are kept unencrypted in ", first);
        Assert.DoesNotContain("warn", server.Output);
    }

    [Fact]
    public async Task TokensExpireAndSignInsAreRationed()
    {
        using var server = new ServerProcess("", "--TokenSeconds", "1", "--SignInsPerMinute", "2");
        using var store = new RemoteCloudStore(server.Address);
        // This and the next sign-in use up the ration of two a minute, so the third is refused
        // although its key is new.
        var token = await store.SignIn(AccountKey.New());
        await store.SignIn(AccountKey.New());
        await StoreTests.Fails(CloudFailure.TooManySignIns, store.SignIn(AccountKey.New()));

        // The wait begins after the token was issued, so 1.1 s outlasts its life of 1 s.
        await Task.Delay(TimeSpan.FromSeconds(1.1));
        await StoreTests.Fails(CloudFailure.Unauthorized, store.Identify(token));
    }

    [Fact]
    public async Task TwoServersShareOnePostgresAndEachOthersTokens()
    {
        // Declared first and so disposed last: the folder outlives both servers that use it.
        using var keys = new TempFolder();
        using var first = new ServerProcess(Backend.Postgres, postgres, "--TokenKeys", keys.Path);
        // Both the database and the key folder must be shared: the first holds the document, the
        // second lets this server accept a token that the other one issued.
        using var second = new ServerProcess(first.ConnectionString, "--TokenKeys", keys.Path);
        using RemoteCloudStore here = new(first.Address), there = new(second.Address);
        var token = await here.SignIn(AccountKey.New());
        var path = DocumentPath.OfUser(await here.Identify(token));

        await here.Write(token, path, Saved, WriteMode.Replace);

        Assert.Equal(Saved.Fields, (await there.Read(token, path))!.Fields);
    }
}
