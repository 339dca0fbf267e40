using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Quorvane.Engine;

/// <summary>What a store's file holds: the record under one key, and the other keys' JSON to be written back untouched.</summary>
internal sealed class SaveDocument<T>
{
    /// <summary>A thousand times any real save; a larger file is not read into memory.</summary>
    private const int LargestBytes = 16 << 20;

    private readonly List<(string Key, string Json)> others = [];

    public T? Record { get; private set; }

    /// <summary>An empty document when there is no such file, and null when it cannot be understood.</summary>
    public static SaveDocument<T>? Read(string path, string key, JsonTypeInfo<T> shape)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > LargestBytes })
                return null;
            byte[] content = File.ReadAllBytes(path);
            return Utf8.IsValid(content) ? Parse(content, key, shape) : null;
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return new SaveDocument<T>();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The file's content with a new record under the key.</summary>
    public byte[] Write(string key, T record, JsonTypeInfo<T> shape)
    {
        using var content = new MemoryStream();
        using (var writer = new Utf8JsonWriter(content, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach ((string otherKey, string json) in others)
            {
                writer.WritePropertyName(otherKey);
                writer.WriteRawValue(json, skipInputValidation: true);
            }
            writer.WritePropertyName(key);
            JsonSerializer.Serialize(writer, record, shape);
            writer.WriteEndObject();
        }
        return content.ToArray();
    }

    private static SaveDocument<T> Parse(byte[] content, string key, JsonTypeInfo<T> shape)
    {
        // Parsing from a stream passes over the byte order mark that a text editor may have left.
        using JsonDocument json = JsonDocument.Parse(new MemoryStream(content));
        var document = new SaveDocument<T>();
        foreach (JsonProperty entry in json.RootElement.EnumerateObject())
        {
            if (entry.Name == key)
                document.Record = entry.Value.Deserialize(shape);
            else
                document.others.Add((entry.Name, entry.Value.GetRawText()));
        }
        return document;
    }
}
