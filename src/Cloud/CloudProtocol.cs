using System.Net;

namespace Mazewarden.Cloud;

/// <summary>What the server and its client agree on.</summary>
public static class CloudProtocol
{
    public const string Health = "health";
    public const string Sessions = "sessions";
    public const string User = "user";
    public const string Documents = "documents";

    public static HttpStatusCode StatusOf(CloudFailure failure) => failure switch
    {
        CloudFailure.Unauthorized => HttpStatusCode.Unauthorized,
        CloudFailure.Forbidden => HttpStatusCode.Forbidden,
        CloudFailure.AlreadyExists => HttpStatusCode.PreconditionFailed,
        CloudFailure.BadDocument => HttpStatusCode.BadRequest,
        CloudFailure.TooManySignIns => HttpStatusCode.TooManyRequests,
        _ => HttpStatusCode.ServiceUnavailable,
    };

    public static CloudFailure FailureOf(HttpStatusCode status) =>
        Enum.GetValues<CloudFailure>().FirstOrDefault(failure => StatusOf(failure) == status, CloudFailure.Unavailable);
}

/// <summary>A class, not a record, so that printing one cannot give the key away.</summary>
public sealed class SignInRequest
{
    public string? Key { get; init; }
}
