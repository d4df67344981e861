/*
 * Carries out each store operation as one HTTP request to a cloud server, without retries. The
 * public methods build the request, Send turns error statuses and transport failures into a
 * CloudException, and Field or CloudDocument.Parse reads the body. The address is checked once, in
 * the constructor; a refused one leaves BaseAddress null, and Send then throws before anything
 * leaves.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Net.Mime;
using System.Text;
using System.Text.Json;

namespace Mazewarden.Cloud;

/// <summary>The store behind a cloud server.</summary>
public sealed class RemoteCloudStore : ICloudStore
{
    static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    readonly HttpClient http;

    /// <param name="address">The server. If <see cref="HealthAddress"/> refuses it, every operation fails unsent.</param>
    /// <param name="clientId">Tells the server which program is calling.</param>
    /// <param name="timeout">How long one request may take.</param>
    public RemoteCloudStore(string address, string clientId = "", TimeSpan? timeout = null)
    {
        // Null for a refused address. A loopback address also bypasses any proxy, because a proxy
        // on another machine would take "localhost" for itself.
        var root = SafeRoot(address);
        // A redirect could lead the key to an address that was never checked.
        http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = root is { IsLoopback: false } })
        {
            BaseAddress = root,
            Timeout = timeout ?? DefaultTimeout,
            MaxResponseContentBufferSize = CloudDocument.MaxBytes,
        };
        // A client id that is not a valid User-Agent value is left out instead of failing the
        // constructor.
        http.DefaultRequestHeaders.UserAgent.TryParseAdd(clientId);
    }

    /// <summary>What answers whenever that server is up; null unless the address is HTTPS, or HTTP to this computer.</summary>
    public static Uri? HealthAddress(string address) => SafeRoot(address) is { } root ? new(root, CloudProtocol.Health) : null;

    public Task CheckReady() => Send(new(HttpMethod.Get, CloudProtocol.Health));

    public async Task<string> SignIn(AccountKey key)
    {
        var content = JsonContent.Create(new SignInRequest { Key = key.Reveal() });
        return Field(await Send(new(HttpMethod.Post, CloudProtocol.Sessions) { Content = content }), "accessToken");
    }

    public async Task<string> Identify(string token) =>
        Field(await Send(Request(HttpMethod.Get, CloudProtocol.User, token)), "id");

    /// <summary>
    /// Null comes from a 204 alone. StatusOf yields no 404, so FailureOf turns one into
    /// Unavailable, and a wrong address cannot pass for a missing document.
    /// </summary>
    public async Task<CloudDocument?> Read(string token, DocumentPath path) =>
        await Send(Request(HttpMethod.Get, Route(path), token)) is { } json ? CloudDocument.Parse(json) : null;

    public async Task Write(string token, DocumentPath path, CloudDocument document, WriteMode mode)
    {
        var request = Request(HttpMethod.Put, Route(path), token);
        request.Content = new StringContent(document.ToJson(), Encoding.UTF8, MediaTypeNames.Application.Json);
        // Sent as If-None-Match: *. If the document exists, the server answers 412, which Send
        // reports as AlreadyExists.
        if (mode == WriteMode.CreateOnly) request.Headers.IfNoneMatch.Add(EntityTagHeaderValue.Any);
        // Any web host may answer 200 with a page; only the server's own empty answer means that the document is stored.
        if (await Send(request) is not null) throw NotACloudServer();
    }

    public void Dispose() => http.Dispose();

    /// <summary>
    /// The final slash matters: a relative route replaces whatever follows the last slash of the
    /// base. With base path /cloud/, "health" becomes /cloud/health; with /cloud it would become
    /// /health.
    /// </summary>
    static Uri? SafeRoot(string address) =>
        Uri.TryCreate(address.TrimEnd('/') + "/", UriKind.Absolute, out var root)
        && (root.Scheme == Uri.UriSchemeHttps || (root.Scheme == Uri.UriSchemeHttp && root.IsLoopback))
            ? root
            : null;

    /// <summary>
    /// Escaping keeps each part one segment: an id of a/b is sent as a%2Fb.
    /// </summary>
    static string Route(DocumentPath path) =>
        $"{CloudProtocol.Documents}/{Uri.EscapeDataString(path.Collection)}/{Uri.EscapeDataString(path.Id)}";

    static HttpRequestMessage Request(HttpMethod method, string route, string token) =>
        AuthenticationHeaderValue.TryParse($"Bearer {token}", out var bearer)
            ? new(method, route) { Headers = { Authorization = bearer } }
            : throw new CloudException(CloudFailure.Unauthorized, "The token is not valid.");

    /// <summary>
    /// Reads a non-empty text property. A 204 arrives as null and is parsed as empty text, which is
    /// not JSON, so it ends as Unavailable just like a web page, a missing property or a value of
    /// another type.
    /// </summary>
    static string Field(string? json, string name)
    {
        try
        {
            using var answer = JsonDocument.Parse(json ?? "");
            return answer.RootElement.GetProperty(name).GetString() is { Length: > 0 } text ? text : throw NotACloudServer();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            throw NotACloudServer();
        }
    }

    static CloudException NotACloudServer() => new(CloudFailure.Unavailable, "The answer is not that of a cloud server.");

    /// <summary>The answer's body; null for "no content".</summary>
    async Task<string?> Send(HttpRequestMessage request)
    {
        if (http.BaseAddress is null)
            throw new CloudException(CloudFailure.Unavailable, "The cloud server must be https://, or http:// on this computer.");
        try
        {
            using var sent = request;
            // Buffers the whole answer, so the constructor's timeout and size limit both apply
            // here; exceeding either is caught below as Unavailable.
            using var response = await http.SendAsync(sent);
            if (!response.IsSuccessStatusCode)
                throw new CloudException(CloudProtocol.FailureOf(response.StatusCode), $"The server said {response.StatusCode}.");
            // A 200 with an empty body returns empty text, not null, so Write still refuses it.
            if (response.StatusCode == HttpStatusCode.NoContent) return null;
            return Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync());
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            throw new CloudException(CloudFailure.Unavailable, $"The server did not answer: {error.Message}", error);
        }
    }
}
