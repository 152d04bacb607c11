using Kinra.Game.Core;
using Kinra.Game.Save;
using Kinra.Game.Story;

namespace Kinra.Game.Online;

/// <summary>
/// Keeps a snapshot of the stats at each save, and uploads each of them once. The game never waits for it.
/// </summary>
public sealed class LoggingSystem : Component, ISavable, ISaveListener, IStatLog
{
    const string PolicyKey = "ZKPOLICYCONFIRMED095";

    /// <summary>The saves whose copy of the log has yet to learn how far the upload has come.</summary>
    readonly HashSet<string> foldersBehind = [];
    Sequence? pass;

    public StatLogFile File { get; } = new();

    public bool IsUploading => pass is { IsRunning: true };

    public IEnumerable<MoneySnapshot> MoneyHistory =>
        File.Logs.Select(log => new MoneySnapshot(log.WeekNumber, log.Money));

    SaveLoadManager Saves => Scene.Get<SaveLoadManager>();

    public void OnWrite(SaveWriter writer) => File.OnWrite(writer);

    public void OnRead(SaveReader reader) => File.OnRead(reader);

    public void OnSaving()
    {
        var game = Scene.Get<CampaignOverlord>();
        var stats = game.Stats;
        File.Logs.Add(new(game.Clock.Week - 1, stats.Money, stats.Debt, stats.Kinra, stats.PMood, stats.FinLit));
    }

    public void OnSaved(string folder) => UploadFrom(folder);

    protected override void OnStart()
    {
        if (Saves.Load(StatLogFile.Name, this))
            UploadFrom(Saves.Tree.LoadFolder);
    }

    protected override void OnSceneClosing() => RecordPosition();

    /// <summary>
    /// There is one pass at a time: a running one goes on to the snapshots that were added meanwhile.
    /// </summary>
    void UploadFrom(string folder)
    {
        if (!App.Preferences.Has(PolicyKey) || ServerData.Of(App) is not { HasAddress: true } server)
            return;

        foldersBehind.Add(folder);
        if (!IsUploading)
            pass = Run(() => SendData(server));
    }

    async Task SendData(ServerData server)
    {
        // A scene that is closing has no next frame, and so sends nothing whose answer it would miss.
        await Wait.NextFrame();
        while (File.NextToSend is { } snapshot && await server.PostBeta(snapshot, Scene.Lifetime))
            File.LastSavedIdx++;
        RecordPosition();
    }

    /// <summary>Only the position is written: a checkpoint must not gain the snapshots of later weeks.</summary>
    void RecordPosition()
    {
        var sent = File.LastSavedIdx;
        foreach (var folder in foldersBehind)
            Saves.Amend<StatLogFile>(folder, StatLogFile.Name, stored => stored.LastSavedIdx = sent);
        foldersBehind.Clear();
    }
}
