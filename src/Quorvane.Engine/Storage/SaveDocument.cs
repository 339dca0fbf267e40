using System.Text.Json;
using System.Text.Json.Nodes;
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

    /// <summary>
    /// An empty document when there is no such file, and null when it cannot be understood; then <paramref name="content"/>
    /// is what it held. Throws an <see cref="IOException"/> when a folder stands in its place.
    /// </summary>
    public static SaveDocument<T>? Read(string path, string key, JsonTypeInfo<T> shape, out byte[] content)
    {
        content = [];
        if (Directory.Exists(path))
            throw new IOException($"'{path}' is a folder, where a file should be.");
        try
        {
            content = ReadRegularFile(path);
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

    /// <summary>What can be read of a damaged file: its whole lines, and of its record every field that has the right type.</summary>
    public static SaveDocument<T> Salvage(byte[] content, string key, JsonTypeInfo<T> shape)
    {
        var document = new SaveDocument<T>();
        if (DamagedJson.Read(content) is not { } root)
            return document;
        foreach ((string name, JsonNode? value) in root)
        {
            if (name == key)
                document.Record = DamagedJson.Deserialize(value, shape);
            else
                document.others.Add((name, value?.ToJsonString() ?? "null"));
        }
        return document;
    }

    /// <summary>The file's content, and none at all when it is something else than a file with something in it.</summary>
    private static byte[] ReadRegularFile(string path)
    {
        // A pipe or a device has no length. Opening one can wait for ever, and reading one need never end.
        var file = new FileInfo(path);
        if (!file.Exists)
            throw new FileNotFoundException(null, path);
        if (file.Length is 0 or > LargestBytes)
            return [];

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (!stream.CanSeek)
            return [];
        byte[] buffer = new byte[file.Length + 1];
        int length = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        return length > file.Length ? [] : buffer[..length];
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

    private static SaveDocument<T>? Parse(byte[] content, string key, JsonTypeInfo<T> shape)
    {
        if (content.Length == 0)
            return null;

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
