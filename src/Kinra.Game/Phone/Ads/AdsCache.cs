using Kinra.Game.Save;

namespace Kinra.Game.Phone;

/// <summary>
/// The adverts that are still to be shown, kept in the save folder. Nothing starts or saves it yet, and the staged
/// save leaves its file out.
/// </summary>
public sealed class AdsCache : Component, ISavable
{
    public const string FileName = "ads/cache.dat";

    List<AdsContainer> table = [];

    public List<AdsContainer> RunningAdsList { get; private set; } = [];

    public void Initiation()
    {
        if (Scene.Find<SaveLoadManager>()?.LoadOrSetAside(FileName, this, "the adverts") == true)
            return;

        RunningAdsList = [];
        Replenish();
    }

    /// <summary>Adds a copy of every advert of the table, in its order.</summary>
    public void Replenish()
    {
        if (table is [])
            table = AdsDatabase.Read(App.Resources, Log);
        RunningAdsList.AddRange(table.Select(ad => new AdsContainer { AdsSender = ad.AdsSender, AdsWording = ad.AdsWording }));
    }

    public void OnWrite(SaveWriter writer) => writer.WriteProperty("RunningAdsList", RunningAdsList, AdsContainer.Serializer);

    public void OnRead(SaveReader reader) =>
        RunningAdsList = reader.ReadProperty("RunningAdsList", RunningAdsList, AdsContainer.Serializer);
}
