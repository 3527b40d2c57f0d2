namespace Velmire.Engine;

/// <summary>A node that draws something in a colour of its own, which its children do not inherit.</summary>
public abstract class Graphic : Node
{
    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the shape; 0 draws none.</summary>
    public float OutlineWidth { get; set; }
}
