using System.Text.Json.Serialization;

namespace Grelvin.Platform.Services;

/// <summary>The store file's writer, made at build time so the first save costs no reflection.</summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class StoreJson : JsonSerializerContext;
