namespace Kinra.Game.Phone;

/// <summary>An advert: who sends it, and what it says.</summary>
public sealed class AdsContainer
{
    public static readonly RecordSerializer<AdsContainer> Serializer =
        new RecordSerializer<AdsContainer>(() => new())
            .Property("AdsSender", ad => ad.AdsSender)
            .Property("AdsWording", ad => ad.AdsWording);

    public string AdsSender { get; set; } = "";

    public string AdsWording { get; set; } = "";
}
