/*
 * Gives a test a uniquely named folder of its own and deletes it, contents included, on Dispose.
 */
namespace Velmire.Platform.Tests;

internal sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("velmire-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
