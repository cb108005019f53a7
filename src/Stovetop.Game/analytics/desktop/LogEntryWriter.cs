/*
 * Builds the UTF-8 bytes of one log line: time, kind and name first, then the entry's fields.
 * WriteFields and WriteValue call each other, so a field holding a list of pairs becomes an object
 * at any depth. JsonLinesLog appends the returned bytes to its file as they are.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Stovetop.Game.Analytics.Desktop;

/// <summary>Turns a log entry into one line of JSON, keeping the fields in their order.</summary>
internal static class LogEntryWriter
{
    // Relaxed escaping keeps names such as "Ads | 4.3.1" and non-ASCII stage names readable in the file.
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Serialize(LogEntry entry)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        // Disposing the writer flushes its last bytes into the buffer, so the buffer may be read
        // only after this block.
        using (var w = new Utf8JsonWriter(buffer, Options))
        {
            w.WriteStartObject();
            w.WriteString("time", entry.Time.UtcDateTime.ToString("O", CultureInfo.InvariantCulture));
            w.WriteString("kind", entry.Kind);
            w.WriteString("name", entry.Name);
            WriteFields(w, entry.Fields);
            w.WriteEndObject();
        }
        // One extra byte holds the newline that ends the line.
        var bytes = new byte[buffer.WrittenCount + 1];
        buffer.WrittenSpan.CopyTo(bytes);
        bytes[^1] = (byte)'\n';
        return bytes;
    }

    /// <summary>
    /// Keys are not checked for repeats, so a key that occurs twice is written twice.
    /// </summary>
    private static void WriteFields(Utf8JsonWriter w, IReadOnlyList<KeyValuePair<string, object?>> fields)
    {
        foreach (var (key, value) in fields)
        {
            w.WritePropertyName(key);
            WriteValue(w, value);
        }
    }

    private static void WriteValue(Utf8JsonWriter w, object? value)
    {
        switch (value)
        {
            case null: w.WriteNullValue(); break;
            case string s: w.WriteStringValue(s); break;
            case bool b: w.WriteBooleanValue(b); break;
            case int i: w.WriteNumberValue(i); break;
            case long l: w.WriteNumberValue(l); break;
            // JSON has no NaN or infinity and WriteNumberValue throws on them; the guard lets them
            // fall to the IFormattable case, which writes NaN as the text "NaN".
            case float f when float.IsFinite(f): w.WriteNumberValue(f); break;
            case double d when double.IsFinite(d): w.WriteNumberValue(d); break;
            case Enum e: w.WriteStringValue(e.ToString()); break;
            case IReadOnlyList<KeyValuePair<string, object?>> nested:
                w.WriteStartObject();
                WriteFields(w, nested);
                w.WriteEndObject();
                break;
            // Other formattable types, such as decimal, end up as culture-independent text rather
            // than JSON numbers.
            case IFormattable f: w.WriteStringValue(f.ToString(null, CultureInfo.InvariantCulture)); break;
            default: w.WriteStringValue(value.ToString()); break;
        }
    }
}
