namespace Quorvane.Engine;

/// <summary>Single numbers by name, kept in a file of their own in the data folder.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    public static void Set(string key, float value) => new SaveStore(FileName).TrySave(key, value, PreferenceJson.Default.Single);

    /// <summary>The number last set under the key, or null when there is none.</summary>
    public static float? Get(string key) => new SaveStore(FileName).Load(key, PreferenceJson.Default.NullableSingle);
}
