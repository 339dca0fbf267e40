using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Quorvane.Engine;

/// <summary>
/// Reads what can be read of a JSON file that has been damaged. A line that does not read is dropped, and the rest read
/// without it; a file cut short keeps everything up to the cut; a value of the wrong type is left to its default.
/// </summary>
internal static partial class DamagedJson
{
    /// <summary>So many lines may be dropped; a file that needs more is read up to its first fault.</summary>
    private const int MostDroppedLines = 32;

    /// <summary>So many values of the wrong type may be left out of a record.</summary>
    private const int MostDroppedValues = 256;

    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The object at the top of the file, or null when there is none to be had.</summary>
    public static JsonObject? Read(byte[] content)
    {
        // A byte that is not text becomes a replacement character, which a string can hold.
        List<string> lines = [.. Encoding.UTF8.GetString(content).TrimStart('\uFEFF').Split('\n')];
        for (int dropped = 0; ; dropped++)
        {
            string text = string.Join('\n', lines);
            try
            {
                return Parse(text);
            }
            catch (JsonException failure) when (failure.LineNumber is { } line && line < LastLineWithText(lines)
                && dropped < MostDroppedLines)
            {
                lines.RemoveAt((int)line);
            }
            catch (Exception failure) when (failure is JsonException or ArgumentException or InvalidOperationException)
            {
                return ReadUpToFault(text);
            }
        }
    }

    /// <summary>The record, without each value that does not fit it; default when the record itself does not.</summary>
    public static T? Deserialize<T>(JsonNode? node, JsonTypeInfo<T> shape)
    {
        for (int dropped = 0; dropped <= MostDroppedValues; dropped++)
        {
            try
            {
                return node.Deserialize(shape);
            }
            catch (JsonException failure) when (failure.Path is { } path && TryRemove(node, path))
            {
            }
            catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
            {
                return default;
            }
        }
        return default;
    }

    private static JsonObject? Parse(string text)
    {
        JsonObject? root = JsonNode.Parse(text, documentOptions: Lenient) as JsonObject;

        // A name that comes twice is only found out when the object is first looked into.
        _ = root?.Count;
        return root;
    }

    private static int LastLineWithText(List<string> lines) => lines.FindLastIndex(line => line.Trim().Length > 0);

    /// <summary>Everything before the first fault, with the objects and lists that were open at that point closed.</summary>
    private static JsonObject? ReadUpToFault(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        var open = new Stack<char>();
        (long end, string closers) = (0, "");
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject:
                        open.Push('}');
                        break;
                    case JsonTokenType.StartArray:
                        open.Push(']');
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        open.Pop();
                        break;
                    case JsonTokenType.PropertyName:
                        continue;
                }
                (end, closers) = (reader.BytesConsumed, string.Concat(open));
            }
        }
        catch (JsonException)
        {
        }

        try
        {
            return Parse(Encoding.UTF8.GetString(bytes, 0, (int)end) + closers);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Takes the value at a path such as $.progression.flags[2] out of its object or list.</summary>
    private static bool TryRemove(JsonNode? node, string path)
    {
        MatchCollection steps = PathStep().Matches(path);
        if (steps.Count == 0)
            return false;
        foreach (Match step in steps.Take(steps.Count - 1))
        {
            node = step.Groups["index"].Success
                ? node is JsonArray list && int.Parse(step.Groups["index"].Value) is var at && at < list.Count ? list[at] : null
                : (node as JsonObject)?[Name(step)];
        }

        Match last = steps[^1];
        if (last.Groups["index"].Success)
        {
            int at = int.Parse(last.Groups["index"].Value);
            if (node is not JsonArray list || at >= list.Count)
                return false;
            list.RemoveAt(at);
            return true;
        }
        return node is JsonObject record && record.Remove(Name(last));
    }

    private static string Name(Match step) =>
        step.Groups["name"].Success ? step.Groups["name"].Value : step.Groups["quoted"].Value.Replace("\\'", "'");

    [GeneratedRegex(@"\.(?<name>[^.\[]+)|\['(?<quoted>(?:[^'\\]|\\.)*)'\]|\[(?<index>\d+)\]")]
    private static partial Regex PathStep();
}
