using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmire.Engine;

/// <summary>
/// Rigs, read by code written when the game is built: learning their shape by reflection at the first reading took about
/// twice as long, on the frame of the screen that first shows a figure.
/// </summary>
/// <remarks>
/// What is written here sets init-only properties to their defaults when a file leaves them out, whatever the
/// property's initializer says; the types it reads have settable ones.
/// </remarks>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    PropertyNameCaseInsensitive = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(RigFile))]
internal sealed partial class AssetJson : JsonSerializerContext;
