namespace Velmire.Packer;

/// <summary>A step that makes assets out of sources. It runs again only when one of its inputs has changed.</summary>
public interface IComposer
{
    /// <summary>The folders and files that decide the result, relative to the repository; its own code is one.</summary>
    string[] Inputs { get; }

    /// <summary>The same sources must give the same bytes, or players would download unchanged packages.</summary>
    /// <param name="root">The repository's folder.</param>
    /// <exception cref="InvalidDataException">A source is faulty; the message fails the build.</exception>
    IEnumerable<Asset> Compose(string root);
}
