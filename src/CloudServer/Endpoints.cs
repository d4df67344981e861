/*
 * Maps the routes and turns failures in their handlers into status codes. The routes share a group
 * whose filter is AnswerFailures; those for the user and the documents sit in an inner group that
 * demands a bearer token. SignIn trades a key for a token carrying the account id, and Read and
 * Write pass that id to CloudDatabase, which decides whether the path is open to it.
 */
using System.Net.Mime;
using System.Security.Claims;
using System.Text;
using Microsoft.AspNetCore.Authentication.BearerToken;
using Microsoft.AspNetCore.Mvc;

namespace Mazewarden.CloudServer;

/// <summary>The whole HTTP interface.</summary>
static class Endpoints
{
    public const string SignInLimit = "sign-in";

    /// <summary>
    /// Ample for a key of 64 hex digits, which makes a body of about 74 bytes.
    /// </summary>
    const int MaxSignInBytes = 1024;

    /// <summary>
    /// Invalid bytes throw, and are answered with 400; the default decoder would quietly store
    /// replacement characters instead.
    /// </summary>
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static void Map(WebApplication app)
    {
        var open = app.MapGroup("").AddEndpointFilter((context, next) => AnswerFailures(context, next, app.Logger));
        open.MapGet(CloudProtocol.Health, (CloudDatabase database) => database.Ping());
        open.MapPost(CloudProtocol.Sessions, SignIn)
            .WithMetadata(new RequestSizeLimitAttribute(MaxSignInBytes))
            .RequireRateLimiting(SignInLimit);

        var signedIn = open.MapGroup("").RequireAuthorization();
        signedIn.MapGet(CloudProtocol.User, (ClaimsPrincipal user) => new { Id = IdOf(user) });
        signedIn.MapGet(CloudProtocol.Documents + "/{collection}/{id}", Read);
        signedIn.MapPut(CloudProtocol.Documents + "/{collection}/{id}", Write);
    }

    static async Task<IResult> SignIn(SignInRequest request, CloudDatabase database)
    {
        if (AccountKey.Parse(request.Key) is not { } key) return Results.BadRequest();

        var claim = new Claim(ClaimTypes.NameIdentifier, await database.UserOf(key));
        // Without an authentication type the identity would not count as signed in. The bearer
        // handler writes the JSON answer, whose accessToken RemoteCloudStore reads.
        return Results.SignIn(new(new ClaimsIdentity([claim], BearerTokenDefaults.AuthenticationScheme)));
    }

    // "No document yet" is 204 and not 404, which a wrong address or a proxy would also answer.
    static async Task<IResult> Read(string collection, string id, ClaimsPrincipal user, CloudDatabase database) =>
        await database.Read(IdOf(user), new(collection, id)) is { } document
            ? Results.Text(document.ToJson(), MediaTypeNames.Application.Json)
            : Results.NoContent();

    static async Task<IResult> Write(string collection, string id, HttpContext context, CloudDatabase database)
    {
        using var body = new StreamReader(context.Request.Body, StrictUtf8, detectEncodingFromByteOrderMarks: false);
        var document = CloudDocument.Parse(await body.ReadToEndAsync(context.RequestAborted));
        // Only a header of exactly * means CreateOnly; any other value, like no header, means
        // Replace.
        var mode = context.Request.Headers.IfNoneMatch == "*" ? WriteMode.CreateOnly : WriteMode.Replace;
        await database.Write(IdOf(context.User), new(collection, id), document, mode);
        return Results.NoContent();
    }

    /// <summary>
    /// Reads the claim that SignIn put in the token, so call it only behind RequireAuthorization.
    /// </summary>
    static string IdOf(ClaimsPrincipal user) => user.FindFirstValue(ClaimTypes.NameIdentifier)!;

    static async ValueTask<object?> AnswerFailures(
        EndpointFilterInvocationContext context, EndpointFilterDelegate next, ILogger log)
    {
        try
        {
            return await next(context);
        }
        catch (CloudException error)
        {
            if (error.Failure == CloudFailure.Unavailable) log.LogError("{Failure}", error.Message);
            return Results.StatusCode((int)CloudProtocol.StatusOf(error.Failure));
        }
        catch (BadHttpRequestException error)
        {
            // For example 413, when the body that Write reads outgrows Kestrel's limit.
            return Results.StatusCode(error.StatusCode);
        }
        catch (DecoderFallbackException)
        {
            return Results.BadRequest();
        }
    }
}
