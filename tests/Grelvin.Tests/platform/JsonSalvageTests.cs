/*
 * Checks what can be recovered from JSON text that is cut or damaged. Prefix returns repaired
 * bytes, with open brackets closed after the last complete value, and Parse gives a document to
 * read. The table covers single kinds of damage with and without keeping a cut string, and another
 * test cuts a realistic store at each of its lengths. Those store values also serve the key-value
 * store tests.
 */
using System.Text;
using System.Text.Json;
using Grelvin.Platform.Services;

namespace Grelvin.Tests.Platform;

public class JsonSalvageTests
{
    /// <summary>A damaged text and what comes back of it, without and with the readable start of a cut string.</summary>
    public static TheoryData<string, string?, string?> Damaged => new()
    {
        { "{\"a\":[3,3,2", "{\"a\":[3,3]}", "{\"a\":[3,3]}" },
        { "{\"a\":1,\"b\"", "{\"a\":1}", "{\"a\":1}" },
        { "{\"a\":1,\"b\":", "{\"a\":1}", "{\"a\":1}" },
        { "{\"a\":{\"b\":[true,[1]],\"c\":nul", "{\"a\":{\"b\":[true,[1]]}}", "{\"a\":{\"b\":[true,[1]]}}" },
        { "{\"a\":\"one\",\"b\":\"tw", "{\"a\":\"one\"}", "{\"a\":\"one\",\"b\":\"tw\"}" },
        { "[\"x\", \"y", "[\"x\"]", "[\"x\", \"y\"]" },
        { "{\"a\":\"q\\u00", "{}", "{\"a\":\"q\"}" },
        { "{\"a\":\"q\\", "{}", "{\"a\":\"q\"}" },
        { "{\"a\":\"ñandú", "{}", "{\"a\":\"ñandú\"}" },
        { "{\"a\":\"x\u0001yz\"}", "{}", "{\"a\":\"x\"}" },
        { "{\"a\":1 x", "{\"a\":1}", "{\"a\":1}" },
        { "{\"a\":[1,2]}garbage", "{\"a\":[1,2]}", "{\"a\":[1,2]}" },
        { "{", "{}", "{}" },
        { "", null, null },
        { "not json", null, null },
        { "\"cut", null, null },
    };

    /// <summary>
    /// A number at the very end doesn't count as complete, since more digits could have followed:
    /// the text ending in 3,3,2 gives [3,3]. A key without its value is dropped, and so is a
    /// half-written escape. Null means no object or array was opened, which differs from an empty
    /// object.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_text_gives_back_every_complete_value_before_its_first_break(string text, string? expected, string? withCutString)
    {
        Assert.Equal(expected, Salvage(text, keepCutString: false));
        Assert.Equal(withCutString, Salvage(text, keepCutString: true));
    }

    [Fact]
    public void A_character_cut_in_half_at_the_end_is_left_out()
    {
        // The last letter takes two bytes in UTF-8, and dropping one leaves half a character that
        // must not reach the result.
        var bytes = Encoding.UTF8.GetBytes("{\"a\":\"añ");
        Assert.Equal("{\"a\":\"a\"}", Encoding.UTF8.GetString(JsonSalvage.Prefix(bytes[..^1], keepCutString: true)!));
    }

    [Fact]
    public void Every_cut_of_a_store_gives_its_values_before_the_cut_and_the_readable_start_of_the_one_cut()
    {
        var store = JsonSerializer.SerializeToUtf8Bytes(StoreValues);
        for (var n = 0; n < store.Length; n++)
        {
            var read = StoreRead(store[..n]);
            for (var i = 0; i < read.Length; i++)
            {
                // Only the last value read can be the one cut, so the ones before it must match
                // exactly and the last need only be a start of the real text.
                if (i < read.Length - 1) Assert.Equal(StoreValues[read[i].key], read[i].value);
                else Assert.StartsWith(read[i].value, StoreValues[read[i].key]);
            }
        }
    }

    public static readonly Dictionary<string, string> StoreValues = new()
    {
        ["KeySave"] = "{\"estrellasPorNivel\":[3,2,1],\"actividadNSuperada\":[true,false]}",
        ["Niño 🦊"] = "línea\nuno\t\"dos\" \\ ¡tres! 🦊🦊",
        ["KeySave.fechas"] = "[\"2026-11-02\",\"\"]",
    };

    /// <summary>The text values of a damaged store as the store reads them, in their order.</summary>
    private static (string key, string value)[] StoreRead(byte[] bytes)
    {
        using var doc = JsonSalvage.Parse(bytes, keepCutString: true, out _);
        if (doc?.RootElement is not { ValueKind: JsonValueKind.Object } root) return [];
        // ToArray reads the strings now, because the document is disposed on return and a lazy
        // query would then read from a closed one.
        return root.EnumerateObject().Where(e => e.Value.ValueKind == JsonValueKind.String).Select(e => (e.Name, e.Value.GetString()!)).ToArray();
    }

    private static string? Salvage(string text, bool keepCutString) =>
        JsonSalvage.Prefix(Encoding.UTF8.GetBytes(text), keepCutString) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
}
