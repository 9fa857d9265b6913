/*
 * Holds the preferences as text in one dictionary, read from the file at first use and written
 * back whole by Set and by a Delete that removed something. Numbers are turned to and from text in
 * the invariant culture. Hold changes only the dictionary and leaves the writing to the next of
 * those calls or to the next change of focus.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mendwell.Engine;

/// <summary>Small keyed values kept beside the save and written at each change. A damaged file gives the defaults.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, string>? values;
    private static bool isHolding;

    /// <summary>
    /// Null means not yet read, so after this reset the next access reads the file anew.
    /// </summary>
    static Preferences() => Runtime.AtLaunch(() => (values, isHolding) = (null, false));

    private static Dictionary<string, string> Values => values ??= Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    /// <summary>
    /// Text such as NaN parses as a float, so it is the finite check that turns it into the
    /// fallback.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, string value)
    {
        Values[key] = value;
        Write();
    }

    /// <summary>For a value that changes in every frame: it reaches the file with the next change, or when the focus is lost.</summary>
    public static void Hold(string key, float value)
    {
        Values[key] = value.ToString(CultureInfo.InvariantCulture);
        // One subscription serves any number of held values and frames; WriteHeld takes it back.
        if (!isHolding)
            App.FocusChanged += WriteHeld;
        isHolding = true;
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Write();
    }

    private static void WriteHeld(bool hasFocus)
    {
        App.FocusChanged -= WriteHeld;
        isHolding = false;
        Write();
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            // A root that is no object throws InvalidOperationException and a repeated name
            // ArgumentException; either way the whole file is passed over, not just the bad entry.
            if (Runtime.Host.Files.Read(FileName) is { } bytes)
                return JsonElement.Parse(bytes).EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException
            or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read, so the defaults hold: {exception.Message}");
        }

        return [];
    }

    private static void Write()
    {
        var json = new JsonObject(Values.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value)));
        // After a failure the values stay in memory, so the next write carries them too.
        try
        {
            Runtime.Host.Files.Write(FileName, System.Text.Encoding.UTF8.GetBytes(json.ToJsonString()));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }
}
