namespace Mazewarden.Cloud;

/// <summary>Accounts and their documents, wherever they are kept. Every failure is a <see cref="CloudException"/>.</summary>
public interface ICloudStore : IDisposable
{
    /// <summary>Completes if the store can be reached and is fit for work.</summary>
    Task CheckReady();

    /// <summary>Trades the key for a short-lived token, opening the account if the key is new.</summary>
    Task<string> SignIn(AccountKey key);

    /// <summary>The id of the user to whom the token was given.</summary>
    Task<string> Identify(string token);

    /// <summary>Null if there is no such document.</summary>
    Task<CloudDocument?> Read(string token, DocumentPath path);

    Task Write(string token, DocumentPath path, CloudDocument document, WriteMode mode);
}
