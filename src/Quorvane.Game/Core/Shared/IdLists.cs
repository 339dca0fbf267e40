using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>The rules of every list of ids: compared exactly, kept in order, never blank and never repeated.</summary>
public static class IdLists
{
    public static bool HasId(this List<string> ids, [NotNullWhen(true)] string? id) =>
        !string.IsNullOrWhiteSpace(id) && ids.Contains(id);

    /// <summary>Appends the id; false when it is blank or already there.</summary>
    public static bool AddId(this List<string> ids, [NotNullWhen(true)] string? id)
    {
        if (string.IsNullOrWhiteSpace(id) || ids.Contains(id))
            return false;
        ids.Add(id);
        return true;
    }

    /// <summary>A new list of the ids, without the blank and the repeated ones.</summary>
    public static List<string> Copy(IEnumerable<string?>? ids)
    {
        List<string> copy = [];
        foreach (string? id in ids ?? [])
            copy.AddId(id);
        return copy;
    }
}
