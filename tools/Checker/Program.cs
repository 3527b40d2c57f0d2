/*
 * Checks the loaded content and prints each fault, with exit code 0 when there is none and 1 for
 * faults or for content that fails to load with an expected error.
 */
using System.Text.Json;

namespace Velmire.Checker;

internal static class Program
{
    private static int Main()
    {
        try
        {
            var faults = ContentChecker.Check(World.Load());
            foreach (var fault in faults)
                Console.WriteLine(fault);
            Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"Faults: {faults.Count}.");
            return faults.Count == 0 ? 0 : 1;
        }
        catch (Exception error) when (error is ServerStartException or IOException or JsonException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
