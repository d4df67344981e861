using Mazewarden.Cloud;

namespace Mazewarden.Services;

/// <summary>
/// The game's one line to the cloud store: the server in the settings, or else a database in the data folder. It outlives
/// scenes, and does all its work off the game thread.
/// </summary>
sealed class CloudClient : Component
{
    const string LocalStoreFile = "cloud.db";
    const string KeyFile = "account.key";
    static readonly TimeSpan PatienceAtExit = TimeSpan.FromSeconds(3);

    readonly string folder = Launch.Options.DataFolder;
    readonly string server = Launch.Settings.CloudServer;
    readonly ICloudStore store;
    Task queue = Task.CompletedTask;

    CloudClient() => store = World.GetOrAdd<ICloudStore>(() => IsLocal
        ? new LocalCloudStore(Path.Combine(folder, LocalStoreFile))
        : new RemoteCloudStore(server, Launch.Settings.SignInClientId));

    public static CloudClient Instance => World.GetOrAdd(() => World.Kept.Add(new Entity()).Attach(new CloudClient()));

    public bool IsLocal => server == "";

    /// <summary>The game-services sign-in's token; null while signed out.</summary>
    public string? IdToken { get; private set; }

    public bool IsSignedIn => IdToken is not null;

    /// <summary>Succeeds if the store answers. The store on this computer always does, and at once.</summary>
    public Task Reach() => IsLocal ? Task.CompletedTask : Start(store.CheckReady);

    /// <summary>Succeeds if the store can be used at all, whether or not the network is there just now.</summary>
    public Task Prepare() => IsLocal ? Start(store.CheckReady)
        : RemoteCloudStore.HealthAddress(server) is null ? Reach()
        : Task.CompletedTask;

    /// <summary>The game-services sign-in: trades this install's account key, made on first use, for a token.</summary>
    public void Authenticate(Component caller, Action<bool> answer)
    {
        var signIn = Start(NewToken);
        WhenDone(signIn, _ =>
        {
            if (signIn.IsCompletedSuccessfully) IdToken = signIn.Result;
            else Log.Warning($"The sign-in failed: {signIn.FailureText}");
        });
        caller.WhenDone(signIn, _ => answer(signIn.IsCompletedSuccessfully));
    }

    public void SignOut() => IdToken = null;

    /// <summary>The identity sign-in: the id of the user whom the token stands for.</summary>
    public Task<string> Identify() => WithToken(store.Identify);

    public Task<CloudDocument?> Read(DocumentPath path) => WithToken(token => store.Read(token, path), inOrder: true);

    public Task Write(DocumentPath path, CloudDocument document, WriteMode mode) =>
        WithToken(token => Finished(store.Write(token, path, document, mode)), inOrder: true);

    // A save that is on its way when the game closes gets a moment to arrive.
    protected override void OnDestroy() => Task.WaitAny([queue], PatienceAtExit);

    static async Task<bool> Finished(Task work)
    {
        await work;
        return true;
    }

    Task<string> NewToken() => store.SignIn(AccountKey.LoadOrCreate(Path.Combine(folder, KeyFile)));

    // Tokens are short-lived, so one that is refused is renewed once.
    Task<T> WithToken<T>(Func<string, Task<T>> work, bool inOrder = false)
    {
        if (IdToken is not { } token)
            return Task.FromException<T>(new CloudException(CloudFailure.Unauthorized, "Not signed in."));
        var world = World;
        return Start(inOrder: inOrder, work: async () =>
        {
            try
            {
                return await work(token);
            }
            catch (CloudException error) when (error.Failure == CloudFailure.Unauthorized)
            {
                var renewed = await NewToken();
                world.Post(() => IdToken = IdToken == token ? renewed : IdToken);
                return await work(renewed);
            }
        });
    }

    Task<bool> Start(Func<Task> work) => Start(() => Finished(work()));

    // Document requests queue up, so that none overtakes an earlier save; so does all work on the one local file.
    Task<T> Start<T>(Func<Task<T>> work, bool inOrder = false)
    {
        var queued = inOrder || IsLocal;
        var task = (queued ? queue : Task.CompletedTask).ContinueWith(_ =>
        {
            Directory.CreateDirectory(folder);
            return work();
        }, TaskScheduler.Default).Unwrap();
        if (queued) queue = task;
        return task;
    }
}

static class CloudAnswers
{
    extension(Task task)
    {
        /// <summary>Why a finished request did not succeed, for the log.</summary>
        public string FailureText => task.Exception?.InnerException?.Message ?? "cancelled";

        public CloudFailure? Failure => (task.Exception?.InnerException as CloudException)?.Failure;
    }
}
