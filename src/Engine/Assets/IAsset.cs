namespace Velmire.Engine;

/// <summary>A kind of asset. The caller names the kind, so a file can never choose the type it is read as.</summary>
public interface IAsset<TSelf> where TSelf : class, IAsset<TSelf>
{
    /// <summary>Reads one file. <paramref name="source"/> holds the files beside it, for assets that name others.</summary>
    /// <exception cref="InvalidDataException">The bytes are not an asset of this kind.</exception>
    static abstract TSelf Decode(string name, byte[] bytes, IAssetSource source);

    /// <summary>
    /// How many of its first bytes a file of this kind needs to be known, if not all. A source that reads files in parts is
    /// free to hand <see cref="Decode"/> only these, and the asset reads the whole file itself when it is used.
    /// </summary>
    static virtual int? HeadBytes => null;
}
