namespace Velmire.Bench;

/// <summary>Prints one "name value" a line. It only measures: no figure makes it fail.</summary>
internal static class Program
{
    private static void Main(string[] only)
    {
        if (only is ["tour", var notes])
        {
            FrameBench.Tour(notes);
            return;
        }
        (string Name, Action Measure)[] groups =
        [
            ("start", StartBench.Run),
            ("frames", FrameBench.Run),
            ("memory", MemoryBench.Run),
            ("server", ActionBench.Run),
            ("content", ContentBench.Run),
        ];
        foreach (var (name, measure) in groups)
        {
            // Each group gets a process of its own, so that none finds the code warm or the heap full from another.
            if (only.Length == 0)
                Process.Start(Environment.ProcessPath!, name).WaitForExit();
            else if (only.Contains(name))
                measure();
        }
    }
}
