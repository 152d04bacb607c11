using System.Globalization;
using Kinra.Engine.Platform;
using Microsoft.Extensions.Logging;

namespace Kinra.Engine.Storage;

/// <summary>
/// Small values by key. Each change is written at once; on a read-only disk it holds until the game ends.
/// </summary>
/// <param name="inBackground">Whether another thread waits for the disk, so that no frame has to.</param>
public sealed class Preferences
{
    const string FileName = "preferences.json";

    readonly IFileSystem files;
    readonly ILogger log;
    readonly bool inBackground;
    readonly Dictionary<string, string> values;
    Task writing = Task.CompletedTask;

    public Preferences(IFileSystem files, ILogger log, bool inBackground = false)
    {
        (this.files, this.log, this.inBackground) = (files, log, inBackground);
        Found = files.TryReadJson<Dictionary<string, string>>(FileName, log, out var stored);
        values = stored ?? [];
    }

    /// <summary>How the file was found. One that could not be read now is never written over.</summary>
    public FileRead Found { get; }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    public void Set(string key, string value)
    {
        if (values.GetValueOrDefault(key) == value)
            return;
        values[key] = value;
        Write();
    }

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Remove(string key)
    {
        if (values.Remove(key))
            Write();
    }

    public void Clear()
    {
        values.Clear();
        Write();
    }

    /// <summary>Returns once every change so far is on the disk.</summary>
    public void Flush() => writing.Wait();

    void Write()
    {
        if (Found == FileRead.Unreadable)
            return;

        var snapshot = new Dictionary<string, string>(values);
        if (inBackground)
            writing = writing.ContinueWith(_ => Write(snapshot), TaskScheduler.Default);
        else
            Write(snapshot);
    }

    void Write(Dictionary<string, string> snapshot)
    {
        try
        {
            files.WriteJson(FileName, snapshot);
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            log.Warn($"The preferences cannot be written: {failure.Message}");
        }
    }
}
