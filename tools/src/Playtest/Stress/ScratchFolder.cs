namespace Mazewarden.Playtest;

/// <summary>A data folder that lasts for one trial.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("mazewarden-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
