namespace Velmire;

/// <summary>Fits a camera to the shape of the rectangle that the scaler is put in, from a tall phone to a wide tablet.</summary>
public sealed class CameraScaler(Camera camera, float screenWidth = 2600) : Node
{
    private const float TallRatio = 16 / 9f;

    private float lastRatio;

    protected override void OnCreated() => Fit();

    protected override void OnUpdate() => Fit();

    private void Fit()
    {
        var ratio = Parent!.Height / Parent.Width;
        if (ratio == lastRatio || !float.IsFinite(ratio))
            return;

        // A tall screen keeps the world's width; a wide one steps back and looks up. The two meet at 16:9.
        lastRatio = ratio;
        if (ratio > TallRatio)
            camera.Look(camera.Centre.SetY(0), ratio * screenWidth / 200);
        else
            camera.Look(camera.Centre.SetY(21.12f - 11.88f * ratio), 41.589f - 10.392f * ratio);
    }
}
