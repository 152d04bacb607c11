using System.Text.Json;
using Kinra.Engine.Storage;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Kinra.Engine.Platform;

/// <summary>Reads the settings: the data folder's file, then the environment, then the command line.</summary>
/// <param name="overrides">The command line's settings, each written NAME=VALUE.</param>
public sealed class SettingsLoader(string environmentPrefix, IEnumerable<string> overrides)
{
    const string FileName = "settings.json";

    /// <summary>The settings that are known before the data folder is, such as where that folder lies.</summary>
    public IConfiguration WithoutFile() => Over(new ConfigurationBuilder());

    public IConfiguration Load(IFileSystem dataFolder, ILogger log)
    {
        if (!dataFolder.FileExists(FileName))
            return WithoutFile();

        try
        {
            using var file = new MemoryStream(dataFolder.ReadBytes(FileName));
            return Over(new ConfigurationBuilder().AddJsonStream(file));
        }
        catch (Exception failure) when (failure is JsonException or FormatException || failure.IsDiskFailure())
        {
            // People write this file by hand, so it stays where they can mend it.
            log.Warn($"{FileName} cannot be read and is ignored: {failure.Message}");
            return WithoutFile();
        }
    }

    IConfiguration Over(IConfigurationBuilder file)
    {
        var given = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        foreach (var parts in overrides.Select(setting => setting.Split('=', 2)))
            given[parts[0].Trim()] = parts.ElementAtOrDefault(1) ?? "";
        return file.AddEnvironmentVariables(environmentPrefix).AddInMemoryCollection(given).Build();
    }
}
