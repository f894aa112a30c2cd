using System.Text.Json;

namespace Grelvin.Platform;

/// <summary>JSON for plain records: public fields, in declaration order, compact.</summary>
public sealed class JsonCodec
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, WriteIndented = false };

    public string ToJson<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Throws JsonException when the text is not JSON of that shape.</summary>
    public T? FromJson<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);
}
