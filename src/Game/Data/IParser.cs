namespace Velmire.Data;

internal interface IParser<in TParam>
{
    void Parse(TParam record);
}

/// <summary>A parser keeps nothing but the database that it writes to.</summary>
internal abstract class ContentHolder(Content data)
{
    protected Content Data => data;
}

/// <summary>Turns one list of the server's content into records.</summary>
internal abstract class ContentDataParser(Content data) : ContentHolder(data), IParser<SRIContent>
{
    public abstract void Parse(SRIContent content);
}

/// <summary>Merges one key of a profile, or a few that belong together, into the records.</summary>
internal abstract class ProfileDataParser(Content data) : ContentHolder(data), IParser<SRIProfile>
{
    public abstract void Parse(SRIProfile wire);
}
