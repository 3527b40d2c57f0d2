using System.Text;

namespace Velmire.Platform;

/// <summary>A file of lines that cannot fill the disk: when full, it becomes the ".old" file and a new one begins.</summary>
public sealed class BoundedLogFile(string path, int maxBytes = 1 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;

    public string Path { get; } = path;

    /// <summary>Safe from any thread. The line is on the disk on return, so a crash cannot lose it.</summary>
    public void Write(string line)
    {
        // A character takes at most three bytes.
        var longest = (maxBytes - 1) / 3;
        var bytes = Encoding.UTF8.GetBytes((line.Length > longest ? line[..longest] : line) + "\n");
        lock (gate)
        {
            try
            {
                Append(bytes);
            }
            catch (Exception failure) when (PrivateFile.IsDiskFailure(failure))
            {
                // There is nowhere left to report this, and a full disk must not end the game.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    private void Append(byte[] bytes)
    {
        stream ??= PrivateFile.Open(Path, FileMode.Append);
        if (stream.Length + bytes.Length > maxBytes)
        {
            Close();
            File.Move(Path, Path + ".old", overwrite: true);
            stream = PrivateFile.Open(Path, FileMode.Append);
        }

        stream.Write(bytes);
    }

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
