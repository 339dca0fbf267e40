using System.Text.Json;

namespace Quorvane.Engine;

/// <summary>One language, with its string tables: texts by table name and key.</summary>
public sealed class Locale(string code, string name, Dictionary<string, Dictionary<string, string>> tables) : Asset(name)
{
    /// <summary>The language's tag, such as "pt-BR".</summary>
    public string Code => code;

    public IReadOnlyDictionary<string, Dictionary<string, string>> Tables => tables;

    /// <summary>Reads a JSON object of tables, each an object of texts.</summary>
    public static Locale Read(string code, string name, Stream json)
    {
        using JsonDocument document = JsonDocument.Parse(json);
        return new Locale(code, name, document.RootElement.EnumerateObject().ToDictionary(table => table.Name, ReadTable));
    }

    internal string? Find(string table, string key) => tables.GetValueOrDefault(table)?.GetValueOrDefault(key);

    private static Dictionary<string, string> ReadTable(JsonProperty table) =>
        table.Value.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
}
