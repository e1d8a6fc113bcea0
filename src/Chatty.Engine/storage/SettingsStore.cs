using System.Text.Json;

namespace Chatty.Engine;

/// <summary>
/// Saved numbers and texts, kept as one JSON object. Changes reach the disk within a second, off the frame, and all those of one frame
/// reach it together.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";

    const int SaveAfterFrames = 20, RetryAfterFrames = 300;

    // What a scene's warm-up reads in place of the app's, which belongs to the app's thread.
    static readonly AsyncLocal<SettingsStore?> forWarmUp = new();

    readonly DataFolder? files;
    readonly Journal? log;
    readonly Dictionary<string, object> values;
    Task<bool> saving = Task.FromResult(true);
    int? framesUntilSave;

    public SettingsStore(DataFolder files, Journal log) => (this.files, this.log, values) = (files, log, files.Read(FileName, Parse) ?? []);

    SettingsStore(Dictionary<string, object> values) => this.values = values;

    /// <summary>The settings that a scene's warm-up sees, if this thread is running one.</summary>
    internal static SettingsStore? ForWarmUp => forWarmUp.Value;

    /// <summary>Settings of which none are saved, that cannot be changed.</summary>
    public static SettingsStore Empty { get; } = new([]);

    /// <summary>A copy that cannot be changed, for other threads to read, as a scene's warm-up does.</summary>
    public SettingsStore Copy() => new(new Dictionary<string, object>(values));

    /// <summary>Runs a warm-up, and any task that it starts, with these settings in place of the app's.</summary>
    internal void During(Action warm)
    {
        forWarmUp.Value = this;
        try
        {
            warm();
        }
        finally
        {
            forWarmUp.Value = null;
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) switch
    {
        null => fallback,
        double number when number == (int)number => (int)number,
        _ => Mistyped(key, fallback),
    };

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) switch
    {
        null => fallback,
        double number => (float)number,
        _ => Mistyped(key, fallback),
    };

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) switch
    {
        null => fallback,
        string text => text,
        _ => Mistyped(key, fallback),
    };

    /// <summary>A saved index into a list of <paramref name="count"/> things. One beyond the list counts as 0.</summary>
    public int GetIndex(string key, int count, int fallback = 0) => GetInt(key, fallback) is var index && (uint)index < count ? index : 0;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0d);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        RefuseIfCopy();
        if (values.Remove(key)) framesUntilSave ??= SaveAfterFrames;
    }

    /// <summary>Starts writing any changes now, without waiting for the disk.</summary>
    public void Save()
    {
        if (framesUntilSave is null || files is null) return;
        framesUntilSave = null;
        var snapshot = values.ToArray();
        // A thread of its own, since a warm-up can keep every worker of the shared pool busy for longer than a second.
        saving = saving.ContinueWith(_ => files.Write(FileName, Format(snapshot)), CancellationToken.None,
            TaskContinuationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>Writes any changes and waits until they are on the disk.</summary>
    public void Flush()
    {
        if (!saving.Result) framesUntilSave = 0;
        Save();
        saving.Wait();
    }

    internal void EndFrame()
    {
        if (saving is { IsCompleted: true, Result: false }) framesUntilSave ??= RetryAfterFrames;
        if (--framesUntilSave <= 0) Save();
    }

    void Set(string key, object value)
    {
        RefuseIfCopy();
        if (value.Equals(values.GetValueOrDefault(key))) return;
        values[key] = value;
        framesUntilSave = Math.Min(framesUntilSave ?? SaveAfterFrames, SaveAfterFrames);
    }

    void RefuseIfCopy()
    {
        if (files is null) throw new InvalidOperationException("A copy of the settings cannot be changed.");
    }

    T Mistyped<T>(string key, T fallback)
    {
        // A copy leaves that to the app's own settings.
        if (files is null) return fallback;
        log!.Warning($"The setting \"{key}\" has the wrong type, so its default is used; {files.KeepCopy(FileName)}.");
        Delete(key);
        return fallback;
    }

    static Dictionary<string, object> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(new MemoryStream(json));
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("it is not a JSON object");
        var values = new Dictionary<string, object>();
        foreach (var setting in document.RootElement.EnumerateObject())
        {
            values[setting.Name] = setting.Value.ValueKind switch
            {
                JsonValueKind.Number when double.IsFinite(setting.Value.GetDouble()) => setting.Value.GetDouble(),
                JsonValueKind.String => setting.Value.GetString()!,
                _ => setting.Value.Clone(),
            };
        }
        return values;
    }

    static byte[] Format(KeyValuePair<string, object>[] settings)
    {
        using var json = new MemoryStream();
        using (var writer = new Utf8JsonWriter(json, new() { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in settings.OrderBy(setting => setting.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                if (value is double number) writer.WriteNumberValue(number);
                else if (value is JsonElement foreign) foreign.WriteTo(writer);
                else writer.WriteStringValue((string)value);
            }
            writer.WriteEndObject();
        }
        return json.ToArray();
    }
}
