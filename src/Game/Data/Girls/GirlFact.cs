namespace Velmire.Data;

public sealed class GirlFact
{
    public int id;
    public string TitleKey = "";
    public string DescriptionKey = "";

    /// <summary>The player's line that draws the fact out of her.</summary>
    public string AnswerToOpenFactKey = "";
    public int NextDialogId;
    public bool IsOpen;
}
