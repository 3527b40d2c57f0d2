using System.Xml.Linq;

namespace Velmire.Packer.Art;

/// <summary>The values that fill a piece's {blanks}: an element's data attributes, then those of what encloses it.</summary>
public sealed class Palette(XElement element, Palette? outer)
{
    public string this[string name] => Find(name) ?? throw new InvalidDataException($"No piece of art defines {{{name}}}.");

    public string? Find(string name) => element.Attribute("data-" + name)?.Value ?? outer?.Find(name);

    public Palette With(XElement inner) => new(inner, this);
}
