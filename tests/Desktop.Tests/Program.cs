namespace Velmire.Desktop.Tests;

/// <summary>
/// The test run's own entry point, which can also draw in a window in a process apart: what a graphics driver leaves in
/// a heap would otherwise stay in the test run's.
/// </summary>
internal static class Program
{
    private static void Main(string[] arguments)
    {
        if (arguments is [SharedTextureTests.Mode])
            SharedTextureTests.DrawInWindow();
        else if (arguments is [SharedTextureTests.ParticlesMode])
            SharedTextureTests.DrawParticlesInWindow();
        else if (arguments is [PartDrawingTests.Mode])
            PartDrawingTests.DrawInWindow();
    }
}
