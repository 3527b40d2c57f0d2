using System.Text.Json.Nodes;
using System.Web;

namespace Velmire.Rig;

/// <summary>A request as the game sent it.</summary>
public sealed record SentRequest(Uri Address, string Body)
{
    public string Path => Address.AbsolutePath;

    /// <summary>The action's name; null for any other request.</summary>
    public string? Action => HttpUtility.ParseQueryString(Address.Query)["action_name"];

    /// <summary>The type of the item that it carries: an action's name or an analytics event's.</summary>
    public string? Type => (string?)Item?["type"];

    /// <summary>The arguments of an action, as in <c>(int)sent.Data["zone_id"]!</c>.</summary>
    public JsonNode Data => Item?["data"] ?? new JsonObject();

    private JsonNode? Item => Body.Length == 0 ? null : JsonNode.Parse(Body)?["item"];

    /// <summary>A target is an action's name ("unlock_zone"), a path ("/api/profile/") or a path's end ("music").</summary>
    public bool Matches(string target) =>
        Action == target || Path.TrimEnd('/').EndsWith('/' + target.Trim('/'), StringComparison.Ordinal);
}
