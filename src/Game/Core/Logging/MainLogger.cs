using System.Globalization;

namespace Velmire;

/// <summary>Sends a leveled line to the engine log and to the breadcrumbs, as far as the mask lets it.</summary>
/// <param name="mask">The configuration's mask; null until one is loaded, when every level passes.</param>
public sealed class MainLogger(ILogger breadcrumbs, Func<LogErrorType?> mask)
{
    public void Log(LogErrorType type, string message)
    {
        var passes = mask()?.HasFlag(type) ?? true;
        switch (type)
        {
            case LogErrorType.CriticalError or LogErrorType.BaseServerError or LogErrorType.NotCriticalError when passes:
                Engine.Log.Error(message);
                return;
            case LogErrorType.Warning:
                Engine.Log.Warning(message);
                break;
            case LogErrorType.Debug or LogErrorType.Info:
                Engine.Log.Info(message);
                break;
            default:
                return;
        }

        if (passes)
            breadcrumbs.Log(message);
    }

    public void LogFormat(LogErrorType type, string format, params object?[] args) =>
        Log(type, string.Format(CultureInfo.InvariantCulture, format, args));
}
