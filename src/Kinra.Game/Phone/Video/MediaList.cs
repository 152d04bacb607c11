using System.Text.Json;

namespace Kinra.Game.Phone;

/// <summary>
/// Reads the media service's answer: an object whose one array holds an object per clip, with the keys "id",
/// "title", "type" and "media_url".
/// </summary>
public static class MediaList
{
    /// <summary>The clips in order; one without an ID or an address is skipped. Null when the text is no such list.</summary>
    public static List<VideoApiContainer>? Parse(string body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            if (document.RootElement is not { ValueKind: JsonValueKind.Object } envelope)
                return null;

            var array = envelope.EnumerateObject().Select(member => member.Value)
                .FirstOrDefault(value => value.ValueKind == JsonValueKind.Array);
            if (array.ValueKind != JsonValueKind.Array)
                return null;

            return [.. array.EnumerateArray()
                .Where(item => item.ValueKind == JsonValueKind.Object)
                .Select(item => new VideoApiContainer(Text(item, "id"), Text(item, "title"), Text(item, "type"), Text(item, "media_url")))
                .Where(clip => clip.ID != "" && clip.URL != "")];
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Numbers are taken as they are written, so the ID 203 reads as "203".</summary>
    static string Text(JsonElement item, string key) =>
        item.TryGetProperty(key, out var value) ? value.ValueKind switch
        {
            JsonValueKind.String => value.GetString() ?? "",
            JsonValueKind.Number => value.GetRawText(),
            _ => "",
        } : "";
}
