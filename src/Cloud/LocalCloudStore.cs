/*
 * Keeps accounts and documents in an SQLite file and sign-ins in memory only. SignIn hands out a
 * random token; Read and Write resolve it through Identify before CloudDatabase checks the path
 * against that user, so an unknown token never reaches the database.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Mazewarden.Cloud;

/// <summary>The store on this computer, used in-process. Its tokens last as long as it does.</summary>
public sealed class LocalCloudStore(string file) : ICloudStore
{
    const int TokenLength = 64;

    readonly CloudDatabase database = CloudDatabase.Sqlite(file);
    readonly ConcurrentDictionary<string, string> usersByToken = new();

    public Task CheckReady() => database.CreateTables();

    public async Task<string> SignIn(AccountKey key)
    {
        // The tables are created only if missing, so this is cheap to repeat and a caller need not
        // call CheckReady first.
        await CheckReady();
        var token = RandomNumberGenerator.GetHexString(TokenLength);
        usersByToken[token] = await database.UserOf(key);
        return token;
    }

    public Task<string> Identify(string token) => usersByToken.TryGetValue(token, out var userId)
        ? Task.FromResult(userId)
        : Task.FromException<string>(new CloudException(CloudFailure.Unauthorized, "The token is not valid."));

    public async Task<CloudDocument?> Read(string token, DocumentPath path) => await database.Read(await Identify(token), path);

    public async Task Write(string token, DocumentPath path, CloudDocument document, WriteMode mode) =>
        await database.Write(await Identify(token), path, document, mode);

    public void Dispose() => usersByToken.Clear();
}
