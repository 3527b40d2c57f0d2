/*
 * Replaces the database's gems with records built from the content. GirlReader indexes them by
 * Type to match skill levels to colours, so they must be loaded before the girls.
 */
namespace Velmire.Data;

internal sealed class ContentGemsParser(Content data) : ContentDataParser(data)
{
    public override void Parse(SRIContent content) =>
        Data.Gems = content.gem.ReadRequired((_, gem) => new Gem
        {
            ID = gem.id,
            Type = gem.type,
            Color = gem.color,
            Game = gem.game,
            TitleLocalizationKey = gem.title ?? "",
            DescriptionLocalizationKey = gem.description ?? "",
            IconResourceId = gem.icon ?? "",
            IsInteractable = gem.is_interactable,
            BaseValue = gem.base_value,
            Weight = gem.weight,
        });
}
