/*
 * Carries a call to the server and its answer back to the caller. The queue sends through Fire,
 * while a profile load runs Exchange directly. Exchange waits for the response, lets IsError
 * report a bad one and ReadAnswer parse a good one, then either delivers the result or fails the
 * call. Technical works empty the queue and offer a restart through a single popup.
 */
using System.Text.Json;

namespace Velmire.Server;

public sealed partial class ServerManager
{
    private const int TechnicalWorksStatus = 503;
    /// <summary>
    /// A display order for the popup, not an HTTP status like the constant above.
    /// </summary>
    private const int TechnicalWorksOrder = 405;

    private UIBasePopup? technicalWorksPopup;

    /// <summary>Every request in flight meets the same works, so there is one such popup at a time.</summary>
    public void ShowTechnicalWorks(Action retry, int? order = null)
    {
        // While the popup stands, a later caller's retry is dropped and the first one stays in
        // force.
        if (technicalWorksPopup is { IsDestroyed: false })
            return;

        var info = new TechWorksPopupInfo { TitleKey = "Warning", DescriptionKey = "server_works_in_progress" };
        technicalWorksPopup = Entry.Popups.ShowPopup(UIpopupType.TechWorksPopup, info, 1, _ => retry(), _ => retry(), order);
    }

    private void Fire(ServerCall call, Action release)
    {
        var fire = call.Body is null ? "Get fire" : "Post fire";
        // The body is logged only for calls not marked secret.
        Log.Info(call.Body is null || call.IsSecret ? $"{fire} {call.Path}" : $"{fire} {call.Path} {call.Body}");
        // Release comes after delivery, so the callback has run before the queue is freed. A call
        // that fails or whose delivery throws does not release, and the queue then goes on once
        // its wait has run out.
        Run(Exchange(call, deliver =>
        {
            Log.Info($"{fire} ended {call.Path}");
            deliver();
            release();
        }));
    }

    /// <param name="around">Runs the delivery of a readable answer, with whatever must come before and after it.</param>
    private IEnumerator Exchange(ServerCall call, Action<Action>? around = null)
    {
        var http = Entry.Platform.Http;
        var exchange = call.Body is null ? http.Get(call.AddressAt(URL)) : http.PostJson(call.AddressAt(URL), call.Body);
        yield return exchange;
        yield return null;

        // Covers the delivery as well as the parsing, so a callback that throws is logged and its
        // call still fails. The waiting stays above because C# allows no yield return in a try
        // with a catch.
        try
        {
            if (!IsError(exchange, call) && ReadAnswer(exchange.Text, call) is { } deliver)
            {
                (around ?? (action => action()))(deliver);
                yield break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }

        // Reached after a bad status, an empty or unreadable answer, or a delivery that threw.
        call.Fail(exchange.Status == TechnicalWorksStatus ? CallFailure.TechnicalWorks : CallFailure.Error);
    }

    private static Action? ReadAnswer(string text, ServerCall call)
    {
        try
        {
            return call.Read(text);
        }
        catch (JsonException failure)
        {
            Entry.Log(LogErrorType.BaseServerError, call.Body is null
                ? $"Json parsing error. path={call.PathProper}, message={call.Loggable(failure.Message)}"
                : $"Json parsing error {call.PathProper} : {call.Loggable(text)}");
            // Null makes an unreadable answer end like an empty one, in Exchange's failure path.
            return null;
        }
    }

    private bool IsError(HttpExchange exchange, ServerCall call)
    {
        if (exchange.Status == TechnicalWorksStatus)
        {
            BeginTechnicalWorks();
        }
        else if (!exchange.IsSuccess)
        {
            var format = Entry.Locale.Get(exchange.IsHttpError ? "error_http_description" : "error_network_description");
            Entry.LogFormat(LogErrorType.BaseServerError, format, $"{exchange.Error} Response = {call.Loggable(exchange.Text)}");
            // A missing config does not match the pattern, so it leaves these popups off.
            if (GameInitialLoader.Config is { EnableErrorPopups: true })
            {
                var info = new InformPopupInfo { TitleKey = "error_title", Description = string.Format(format, exchange.Error) };
                Entry.Popups.ShowPopup(UIpopupType.InformPopup, info);
            }
        }

        return !exchange.IsSuccess;
    }

    private void BeginTechnicalWorks()
    {
        // Fails only the calls still waiting; one already sent fails through its own Exchange.
        queueResolver.Reset();
        Entry.Match3.TechnicalWorkCheck();
        ShowTechnicalWorks(() =>
        {
            Entry.Profile.Match3Data.Interactable = true;
            Entry.ReInit();
        }, TechnicalWorksOrder);
    }
}
