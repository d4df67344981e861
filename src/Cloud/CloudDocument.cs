using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Mazewarden.Cloud;

/// <summary>Named fields, each a 32-bit integer or a text. Stored and sent as one flat JSON object.</summary>
public sealed class CloudDocument
{
    public const int MaxBytes = 2 * 1024 * 1024;

    readonly Dictionary<string, object> fields = [];

    public IReadOnlyDictionary<string, object> Fields => fields;

    public void Set(string name, int value) => fields[name] = value;

    public void Set(string name, string value) => fields[name] = value;

    public bool Contains(string name) => fields.ContainsKey(name);

    /// <exception cref="CloudException">The field is missing or is a text.</exception>
    public int Integer(string name) => fields.GetValueOrDefault(name) as int? ?? throw Bad($"\"{name}\" is not an integer.");

    /// <exception cref="CloudException">The field is missing or is an integer.</exception>
    public string Text(string name) => fields.GetValueOrDefault(name) as string ?? throw Bad($"\"{name}\" is not a text.");

    /// <exception cref="CloudException">The text is anything but such an object.</exception>
    public static CloudDocument Parse(string json)
    {
        try
        {
            using var parsed = JsonDocument.Parse(json, new() { MaxDepth = 1, AllowDuplicateProperties = false });
            var document = new CloudDocument();
            foreach (var field in parsed.RootElement.EnumerateObject())
            {
                if (field.Value.ValueKind == JsonValueKind.String) document.Set(field.Name, field.Value.GetString()!);
                else document.Set(field.Name, field.Value.GetInt32());
            }
            return document;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            throw Bad("A document is one JSON object of 32-bit integers and texts.");
        }
    }

    /// <exception cref="CloudException">The result would be larger than <see cref="MaxBytes"/>.</exception>
    public string ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (name, value) in fields)
            {
                if (value is int number) writer.WriteNumber(name, number);
                else writer.WriteString(name, (string)value);
            }
            writer.WriteEndObject();
        }
        if (buffer.WrittenCount > MaxBytes) throw Bad("The document is too large.");
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    static CloudException Bad(string message) => new(CloudFailure.BadDocument, message);
}
