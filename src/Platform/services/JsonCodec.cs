using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Grelvin.Platform.Services;

/// <summary>JSON for plain records, compact, through a writer made at build time for the type (a source-generated
/// context's property, such as the game's own): public fields in declaration order.</summary>
public sealed class JsonCodec
{
    public string ToJson<T>(T value, JsonTypeInfo<T> type) => JsonSerializer.Serialize(value, type);
}
