namespace Velmire.Data;

internal sealed class ContentCrosspromoParser(Content data) : ContentDataParser(data)
{
    /// <summary>The entries of earlier loads stay in front, so a running offer keeps its end.</summary>
    public override void Parse(SRIContent content) =>
        Data.Crosspromo.AddRange(content.cross_promo.ReadRequired((_, promo) => new CrosspromoData
        {
            ID = promo.id,
            ProjectType = promo.project_type,
            GameResourceId = promo.game_resource_id ?? "",
            IconResourceId = promo.icon_resource_id ?? "",
            AndroidLink = promo.android_project_link ?? "",
            iOSLink = promo.ios_project_link ?? "",
            PhotoId = promo.photo_id,
        }));
}
