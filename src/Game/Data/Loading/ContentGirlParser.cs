/*
 * Replaces the girls, with one GirlReader serving the whole list.
 */
namespace Velmire.Data;

internal sealed class ContentGirlParser(Content data) : ContentDataParser(data)
{
    public override void Parse(SRIContent content) =>
        Data.Girls = content.girl.ReadRequired(new GirlReader(Data, content).ReadGirl);
}
