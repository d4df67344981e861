namespace Mazewarden.Cloud;

public enum CloudFailure
{
    /// <summary>The store did not answer, or could not do its work.</summary>
    Unavailable,

    /// <summary>No valid key or token.</summary>
    Unauthorized,

    /// <summary>The document belongs to someone else.</summary>
    Forbidden,

    /// <summary>A write that may only create the document found one there.</summary>
    AlreadyExists,

    /// <summary>The document is malformed or too large.</summary>
    BadDocument,

    TooManySignIns,
}

/// <summary>Every failure of a cloud store. The message never holds a key or a token.</summary>
public sealed class CloudException(CloudFailure failure, string message, Exception? cause = null) : Exception(message, cause)
{
    public CloudFailure Failure { get; } = failure;
}
