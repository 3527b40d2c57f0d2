using System.Diagnostics;

namespace Velmire.Platform.Tests;

/// <summary>
/// A pipe where a file is to be written: whoever opens it to write waits there until the test lets go, and what was
/// written can be read back. A writer that never gets past it is let go after a while, so that a test fails rather than hangs.
/// </summary>
internal sealed class HeldFile : IDisposable
{
    private readonly TaskCompletionSource letGo = new();
    private readonly Task<string> written;

    public HeldFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var pipe = Process.Start("mkfifo", [path]))
            pipe.WaitForExit();

        written = Task.Run(async () =>
        {
            await letGo.Task.WaitAsync(TimeSpan.FromSeconds(10)).ContinueWith(_ => IsLetGo = true);
            return await File.ReadAllTextAsync(path);
        });
    }

    public bool IsLetGo { get; private set; }

    /// <summary>Lets the writer through and returns what it wrote.</summary>
    public string LetGo()
    {
        letGo.TrySetResult();
        return written.GetAwaiter().GetResult();
    }

    public void Dispose() => LetGo();
}
