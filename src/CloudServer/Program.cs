/*
 * Starts the cloud server, returning 0 after an orderly stop and 1 if one of the failures caught
 * at the end prevents it. Tables are created before the server listens, so no request meets a
 * database without them. The services registered here supply the token scheme and the rate limit
 * that Endpoints relies on.
 */
using System.Threading.RateLimiting;
using Mazewarden.CloudServer;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.DataProtection.KeyManagement;

var builder = WebApplication.CreateBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
// Later sources win: --TokenSeconds 60 beats MAZEWARDEN_SERVER_TokenSeconds=900, which beats the
// settings file.
builder.Configuration.AddEnvironmentVariables(ServerSettings.EnvironmentPrefix).AddCommandLine(args);
builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

try
{
    var settings = builder.Configuration.Get<ServerSettings>() ?? new();
    var database = settings.OpenDatabase();
    await database.CreateTables();

    builder.WebHost.UseUrls(settings.Urls).ConfigureKestrel(server => server.Limits.MaxRequestBodySize = CloudDocument.MaxBytes);
    builder.Services.AddSingleton(database);
    var keys = new PrivateKeyFolder(settings.TokenKeyFolder());
    builder.Services.AddDataProtection().SetApplicationName("Mazewarden");
    builder.Services.Configure<KeyManagementOptions>(options => options.XmlRepository = keys);
    // It would warn, on every start, that the keys are not encrypted; they are not meant to be, and the line below says
    // how they are kept instead.
    builder.Logging.AddFilter(typeof(XmlKeyManager).FullName, LogLevel.Error);
    builder.Services.AddAuthentication().AddBearerToken(bearer =>
        bearer.BearerTokenExpiration = TimeSpan.FromSeconds(settings.TokenSeconds));
    builder.Services.AddAuthorization();
    // Counts by client address: with the default of 20, the 21st sign-in within one window gets
    // 429. Connections without an address share one count.
    builder.Services.AddRateLimiter(limiter =>
    {
        limiter.RejectionStatusCode = (int)CloudProtocol.StatusOf(CloudFailure.TooManySignIns);
        limiter.AddPolicy(Endpoints.SignInLimit, context => RateLimitPartition.GetFixedWindowLimiter(
            context.Connection.RemoteIpAddress?.ToString() ?? "",
            _ => new() { PermitLimit = settings.SignInsPerMinute, Window = TimeSpan.FromMinutes(1) }));
    });

    var app = builder.Build();
    app.Logger.LogInformation("{Where}", ServerSettings.DescribeKeys(keys.Folder));
    // Authentication and authorization need no such call, because WebApplication adds their
    // middleware itself once their services are registered.
    app.UseRateLimiter();
    Endpoints.Map(app);
    await app.RunAsync();
    return 0;
}
catch (Exception error) when (error is CloudException or IOException or UnauthorizedAccessException
    or ArgumentException or FormatException or InvalidOperationException)
{
    Console.Error.WriteLine($"The cloud server cannot start: {error.Message}");
    return 1;
}
