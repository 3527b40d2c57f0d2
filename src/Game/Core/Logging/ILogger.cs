namespace Velmire;

/// <summary>Takes the lines that may help to explain a later crash.</summary>
public interface ILogger
{
    void Log(string message);
}
