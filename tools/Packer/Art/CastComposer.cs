/*
 * Turns every woman of the studio into assets: CastIcons draws her icons, and her world decides
 * whether her views are still pictures or a rig with animations. Compose reads the studio and the
 * animations at once, but the assets are made only as the result is enumerated. Outfits, views,
 * skins and moves are matched by their position in arrays, so reordering one of these changes what
 * is shown under which name.
 */
using System.Text.Json.Nodes;

namespace Velmire.Packer.Art;

/// <summary>Makes what each woman needs to appear: her views, her icons and her gifts.</summary>
public sealed class CastComposer : IComposer
{
    /// <summary>
    /// These worlds choose the form: still pictures for the first, a rig with a single view for the
    /// second, and a rig with three views for any other.
    /// </summary>
    private const int StillWorld = 1;
    private const int OneViewWorld = 2;
    /// <summary>
    /// Entry n of Outfits appears in entry n of Views, so "party" is the full view "affection".
    /// CastIcons numbers its outfit icons by the same order.
    /// </summary>
    internal static readonly string[] Outfits = ["everyday", "party", "beach"];
    private static readonly string[] Views = ["standart", "affection", "beach"];
    /// <summary>
    /// These are the keys looked up in animations.json.
    /// </summary>
    private static readonly string[] Moves = ["idle", "talk", "negative", "positive"];

    public string[] Inputs => [Studio.CastFolder, "tools/Packer/Art"];

    public IEnumerable<Asset> Compose(string root)
    {
        var studio = new Studio(root);
        var moves = ArtFiles.ReadJson<Dictionary<string, JsonNode>>(Path.Combine(root, Studio.CastFolder, "animations.json"));
        return studio.Women.Values.SelectMany(woman =>
        {
            var stance = new Stance(studio.Figure, woman);
            return CastIcons.Of(stance).Concat(woman.World == StillWorld ? StillViews(stance) : RiggedViews(stance, moves));
        });
    }

    private static IEnumerable<Asset> StillViews(Stance stance)
    {
        var (id, package) = (stance.Woman.Id, stance.Woman.BasePackage);
        var giftSlots = stance.Figure.Slots.Where(slot => slot.Gift).ToList();
        // Each gift is a file of its own and needs a fresh Drawing, which gathers the gradients of
        // a single file.
        foreach (var slot in giftSlots)
        {
            var drawing = new Drawing();
            var svg = drawing.ToSvg(Figure.Frame, 1, stance.Draw(drawing, slot, Outfits[0]));
            yield return Asset.FromText(package, $"girl_{id}_gift_{slot.Name}.svg", svg);
        }
        var gifts = giftSlots.Select(slot => $"girl_{id}_gift_{slot.Name}").ToList();
        for (var outfit = 0; outfit < Outfits.Length; outfit++)
        {
            var drawing = new Drawing();
            var picture = $"girl_{id}_picture_{outfit}";
            var svg = drawing.ToSvg(Figure.Frame, 1, stance.Draw(drawing, Outfits[outfit]));
            yield return Asset.FromText(package, picture + ".svg", svg);
            // The full view lists the gift pictures beside the woman's; the outfit view has her
            // picture alone.
            yield return ArtFiles.JsonAsset(package, $"girl_{id}_full_{Views[outfit]}.girl.json", new { picture, gifts });
            yield return ArtFiles.JsonAsset(package, $"girl_{id}_outfit_{outfit}.girl.json", new { picture });
        }
    }

    private static IEnumerable<Asset> RiggedViews(Stance stance, Dictionary<string, JsonNode> moves)
    {
        var woman = stance.Woman;
        var hasOneView = woman.World == OneViewWorld;
        var rig = $"girl_{woman.Id}_rig";
        var builder = new RigBuilder(woman.BasePackage, rig, Figure.Frame[2..]);
        // Both sets name the same four moves in the order of Moves, so "Conversation" plays
        // "talk".
        string[] names = hasOneView ? Moves : ["Blinking", "Conversation", "Negative", "Positive"];
        foreach (var (name, move) in names.Zip(Moves))
            builder.Animations[name] = moves[move];

        // With two skins, Zip stops after "party", so a woman with one view gets no beach outfit.
        string[] skins = hasOneView ? ["main", "additional_1"] : ["Standart", "Party", "Beach"];
        // This is the frame's middle height with its sign turned: a top of -700 and a height of
        // 800 would give 300.
        var waist = new Figure.Bone("", null, Y: -Figure.Frame[1] - Figure.Frame[3] / 2);
        builder.AddWoman(stance, waist, skins.Zip(Outfits).ToDictionary(), Colour.White);

        // All views of a woman point to the same rig.
        var views = hasOneView ? [$"girl_{woman.Id}"] : Views.Select(view => $"girl_{woman.Id}_full_{view}");
        return builder.Build()
            .Concat(views.Select(view => ArtFiles.JsonAsset(woman.BasePackage, view + ".girl.json", new { rig })));
    }
}
