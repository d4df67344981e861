using System.Security.Cryptography;

namespace Mazewarden.Cloud;

/// <summary>The random secret that is a player's account: whoever holds it is that player.</summary>
public sealed class AccountKey
{
    const int Bytes = 32;

    readonly byte[] secret;

    AccountKey(byte[] secret) => this.secret = secret;

    /// <summary>What the store keeps. The key is random and long, so a plain hash cannot be reversed by guessing.</summary>
    public string Hash => Convert.ToHexStringLower(SHA256.HashData(secret));

    public static AccountKey New() => new(RandomNumberGenerator.GetBytes(Bytes));

    /// <summary>The key that <see cref="Reveal"/> wrote, or null for any other text.</summary>
    public static AccountKey? Parse(string? text) =>
        text is { Length: Bytes * 2 } && text.All(char.IsAsciiHexDigit) ? new(Convert.FromHexString(text)) : null;

    /// <summary>Reads the key file, first making one that only its owner can read if there is none.</summary>
    /// <exception cref="CloudException">The file cannot be read or made, or holds no key. It is never replaced.</exception>
    public static AccountKey LoadOrCreate(string path)
    {
        try
        {
            if (!File.Exists(path)) CreateFile(path);
            return Parse(File.ReadAllText(path).Trim())
                ?? throw new CloudException(CloudFailure.Unauthorized, $"{path} does not hold an account key.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CloudException(CloudFailure.Unauthorized, $"The account key is out of reach: {error.Message}", error);
        }
    }

    /// <summary>The secret as text, for the key file and the sign-in request only.</summary>
    public string Reveal() => Convert.ToHexStringLower(secret);

    // Written under another name and then moved, so that a crash cannot leave half a key behind.
    static void CreateFile(string path)
    {
        var draft = $"{path}.{Guid.NewGuid():N}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(System.Text.Encoding.ASCII.GetBytes(New().Reveal() + "\n"));
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: false);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
