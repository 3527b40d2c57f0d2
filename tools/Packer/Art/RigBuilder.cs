/*
 * Gathers bones, slots, skins and sprites in memory and writes them out as one rig JSON and its
 * SVG files. Callers set Animations first, then add bones and slots in drawing order, and call
 * Build last. AddWoman fills in a whole figure from a Stance, going through Attach for each skin,
 * slot and look.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Velmire.Packer.Art;

/// <summary>Collects a rig file and the sprites of its attachments.</summary>
internal sealed class RigBuilder(string package, string name, float[] size)
{
    public const string DefaultSkin = "default";

    private readonly List<Figure.Bone> bones = [];
    private readonly List<object> slots = [];
    private readonly Dictionary<string, Dictionary<string, Dictionary<string, object>>> skins = [];
    private readonly Dictionary<string, string> spritesBySvg = [];

    public Dictionary<string, JsonNode> Animations { get; } = [];

    public void AddBone(Figure.Bone bone) => bones.Add(bone);

    public void AddSlot(string slot, string bone, string? attachment) => slots.Add(new { name = slot, bone, attachment });

    /// <summary>Attachments that come out alike, as a face does in every outfit, share one sprite.</summary>
    public void Attach(string skin, string slot, string attachment, float[] box, Func<Drawing, object?> draw)
    {
        var drawing = new Drawing();
        if (draw(drawing) is not { } content)
            return;
        var svg = drawing.ToSvg(box, 1, content);
        // The name is numbered by the count before adding: name_0, then name_1. For a drawing
        // already known TryAdd changes nothing, so the numbers have no gaps.
        spritesBySvg.TryAdd(svg, $"{name}_{spritesBySvg.Count}");
        skins.TryAdd(skin, []);
        skins[skin].TryAdd(slot, []);
        // An attachment is placed by its middle: the box [0, 0, 1080, 1440] gives (540, 720).
        skins[skin][slot][attachment] = new { sprite = spritesBySvg[svg], x = box[0] + box[2] / 2, y = box[1] + box[3] / 2 };
    }

    /// <summary>Adds a woman with every look that the animations call for, so set those first.</summary>
    /// <param name="outfits">The outfit that each skin shows.</param>
    public void AddWoman(Stance stance, Figure.Bone root, IReadOnlyDictionary<string, string> outfits, Colour light)
    {
        // The figure's root takes the caller's placement and parent but keeps its own name,
        // because the other bones refer to it by that name.
        bones.AddRange(stance.Bones.Select(bone => bone.Parent is null ? root with { Name = bone.Name } : bone));
        foreach (var slot in stance.Figure.Slots)
        {
            var gift = $"{slot.Name}/girl_{stance.Woman.Id}_gift_{slot.Name}";
            var usual = stance.LookOf(slot);
            AddSlot(slot.Name, slot.Bone, slot.Gift ? null : usual ?? slot.Name);
            foreach (var (skin, outfit) in outfits)
            {
                // The usual look comes first, even when it is null, followed by those that
                // animations switch to; Distinct drops a look found in both. Each is attached
                // under its own name, which is how an animation key finds it.
                foreach (var look in AnimatedLooks(slot.Name).Prepend(usual).Distinct())
                {
                    var attachment = slot.Gift ? gift : look ?? slot.Name;
                    Attach(skin, slot.Name, attachment, slot.Box, drawing => Draw(drawing, outfit, look));
                }
            }

            XElement? Draw(Drawing drawing, string outfit, string? look)
            {
                drawing.Light = light;
                return stance.Woman.Draw(drawing, slot, outfit, look);
            }
        }
    }

    /// <summary>
    /// The JSON is made during this call, the sprites only on enumeration, so nothing may be added
    /// after it.
    /// </summary>
    public IEnumerable<Asset> Build(bool clip = false) => spritesBySvg
        .Select(sprite => Asset.FromText(package, sprite.Value + ".svg", sprite.Key))
        .Append(ArtFiles.JsonAsset(package, name + ".rig.json", new { size, clip, bones, slots, skins, Animations }));

    /// <summary>
    /// Keys without a name ask for no drawing and are left out.
    /// </summary>
    private IEnumerable<string> AnimatedLooks(string slot) => Animations.Values
        .SelectMany(animation => animation["attachments"]?[slot]?.AsArray() ?? [])
        .Select(key => (string?)key!["name"])
        .OfType<string>();
}
