using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection.Repositories;

namespace Mazewarden.CloudServer;

/// <summary>
/// The keys that seal tokens, one file each in a folder, as plain XML: every server that shares the folder reads them,
/// and nothing else is needed to. On Linux and macOS each file is made readable and writable by the server's user alone.
/// </summary>
sealed class PrivateKeyFolder(DirectoryInfo folder) : IXmlRepository
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public DirectoryInfo Folder { get; } = folder;

    public IReadOnlyCollection<XElement> GetAllElements() =>
        [.. Folder.EnumerateFiles("*.xml").OrderBy(file => file.Name, StringComparer.Ordinal).Select(ReadKey)];

    /// <summary>Written aside and then moved in, so that a server that reads the folder meanwhile never sees half a key.</summary>
    public void StoreElement(XElement element, string friendlyName)
    {
        var name = IsPlain(friendlyName) ? friendlyName : Guid.NewGuid().ToString();
        var draft = Path.Combine(Folder.FullName, $"{Guid.NewGuid()}.tmp");
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        try
        {
            using (var file = new FileStream(draft, options)) element.Save(file);
            var final = Path.Combine(Folder.FullName, $"{name}.xml");
            if (File.Exists(final)) final = Path.Combine(Folder.FullName, $"{name}-{Guid.NewGuid()}.xml");
            File.Move(draft, final);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    static XElement ReadKey(FileInfo file)
    {
        using var stream = file.OpenRead();
        return XElement.Load(stream);
    }

    /// <summary>A name that is a file name as it stands: letters, digits and dashes.</summary>
    static bool IsPlain(string name) => name.Length is > 0 and < 100 && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '-');
}
