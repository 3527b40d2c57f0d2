using Microsoft.AspNetCore.Http;

namespace Velmire.LocalServer;

/// <summary>What a content-delivery host would serve: the main configuration and the packages.</summary>
internal sealed class DownloadEndpoints(GameData data, string packageFolder)
{
    /// <summary>The file holds addresses without a host, since the port is known only once we listen.</summary>
    public byte[] MainConfig(HttpRequest request)
    {
        var config = WireJson.Read<MainConfig>(WireJson.Write(data.Config))!;
        var host = $"{request.Scheme}://{request.Host}";
        config.AndroidProductionServerURL = host + config.AndroidProductionServerURL;
        config.AndroidProductionBundleURL = host + config.AndroidProductionBundleURL;

        var order = config.BundlesDownloadingOrder;
        foreach (var group in (order?.BundlesForDownloadMain ?? []).Concat(order?.BundlesForDownloadBackground ?? []))
            group.Bundles?.RemoveAll(name => !Exists(name));

        return Answers.Json(config);
    }

    /// <summary>
    /// Sends the package straight from its file. The music alone is 15 MB, and read whole it would sit in memory beside
    /// the copy the game is receiving.
    /// </summary>
    public async Task Package(string name, HttpResponse response)
    {
        if (!Exists(name))
            throw new RefusedException("There is no such package.", 404);

        await using var file = new FileStream(
            PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0, FileOptions.Asynchronous);
        response.ContentType = "application/zip";
        response.ContentLength = file.Length;
        await file.CopyToAsync(response.Body, response.HttpContext.RequestAborted);
    }

    private bool Exists(string name) =>
        name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-') && File.Exists(PathOf(name));

    private string PathOf(string name) => Path.Combine(packageFolder, name + ".zip");
}
