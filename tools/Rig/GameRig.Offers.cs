namespace Velmire.Rig;

public sealed partial class GameRig
{
    /// <summary>Drags an item of the cross-promotion game to a place of its scene, and lets it settle.</summary>
    public void DragItem(string item, float x, float y)
    {
        var scene = Find<MagnetPoint>().Parent!;
        Pass(0.3f);
        Swipe(Find<DragableItem>(found => found.Name == item).WorldPosition, scene.ToWorld(new Vector2(x, y)));
        Pass(0.6f);
    }
}
