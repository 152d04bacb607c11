namespace Kinra.Game.Online;

/// <summary>The snapshots of a save, and how far their upload has come.</summary>
public sealed class StatLogFile : ISavable
{
    public const string Name = "log.dat";

    public List<LogContainer> Logs { get; private set; } = [];

    /// <summary>The position of the first snapshot that is still to be sent.</summary>
    public int LastSavedIdx
    {
        get;
        set => field = Math.Clamp(value, 0, Logs.Count);
    }

    public LogContainer? NextToSend => Logs.ElementAtOrDefault(LastSavedIdx);

    public void OnWrite(SaveWriter writer)
    {
        writer.WriteProperty("Logs", Logs, LogContainer.Serializer);
        writer.WriteProperty("LastSavedIdx", LastSavedIdx);
    }

    public void OnRead(SaveReader reader)
    {
        Logs = reader.ReadProperty("Logs", Logs, LogContainer.Serializer);
        LastSavedIdx = reader.ReadProperty("LastSavedIdx", LastSavedIdx);
    }
}
