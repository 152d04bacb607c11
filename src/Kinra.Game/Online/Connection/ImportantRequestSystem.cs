using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kinra.Game.Online;

/// <summary>Keeps every reliable request until its acknowledgement, in the order they were made.</summary>
public sealed class ImportantRequestSystem(Func<string, string, bool> emit)
{
    readonly Dictionary<string, ImportantRequest> requests = [];
    readonly List<ImportantRequest> inOrder = [];
    int lost;

    public int Count => inOrder.Count;

    /// <summary>Stores the request and sends it once. Data that is no JSON object is dropped, and counted as lost.</summary>
    public void Emit(string eventName, string data)
    {
        if (Parse(data) is not JsonObject body)
        {
            lost++;
            return;
        }

        var uuid = Guid.NewGuid().ToString("D");
        body["importantRequestUUID"] = uuid;
        var request = new ImportantRequest(uuid, eventName, body.ToJsonString());
        requests[uuid] = request;
        inOrder.Add(request);
        emit(request.EventName, request.Data);
    }

    /// <summary>Counts a request as unsent, as when it could not be built.</summary>
    public void CountLost() => lost++;

    public void SetRequestArrived(string requestUUID)
    {
        if (requests.TryGetValue(requestUUID, out var request))
            request.Arrived = true;
    }

    public void ReemitAllUnarrivedRequest()
    {
        foreach (var request in inOrder.Where(request => !request.Arrived).ToList())
            emit(request.EventName, request.Data);
    }

    static JsonNode? Parse(string data)
    {
        try
        {
            return JsonNode.Parse(data);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>An answer that was never queued can never arrive, so it keeps this false.</summary>
    public bool CheckAllRequestArrived() => lost == 0 && inOrder.TrueForAll(request => request.Arrived);
}
