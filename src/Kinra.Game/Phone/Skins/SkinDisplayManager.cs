using Kinra.Game.Save;

namespace Kinra.Game.Phone;

/// <summary>The phone's case: the skins whose name is the chosen ID are worn. The choice is saved with the game.</summary>
public sealed class SkinDisplayManager(IReadOnlyList<PhoneSkin> phoneSkins, string currentSkin) : Component, ISavable
{
    public const string FileName = "phoneSkin.dat";

    HashSet<PhoneSkin> worn = [.. phoneSkins.Where(skin => skin.ID.Equals(currentSkin, StringComparison.OrdinalIgnoreCase))];

    public IReadOnlyList<PhoneSkin> PhoneSkins => phoneSkins;

    /// <summary>The ID chosen last, as it was given.</summary>
    public string CurrentSkin { get; private set; } = currentSkin;

    /// <summary>The skin on the phone; none when the chosen ID names none.</summary>
    public PhoneSkin? Worn => phoneSkins.FirstOrDefault(worn.Contains);

    public bool IsWorn(PhoneSkin skin) => worn.Contains(skin);

    public void ChangeSkin(string skinID)
    {
        worn = [.. phoneSkins.Where(skin => skin.ID.Equals(skinID, StringComparison.OrdinalIgnoreCase))];
        CurrentSkin = skinID;
    }

    public void OnWrite(SaveWriter writer) => writer.WriteProperty("CurrentSkin", CurrentSkin);

    public void OnRead(SaveReader reader) => CurrentSkin = reader.ReadProperty("CurrentSkin", CurrentSkin);

    /// <summary>A continued game wears its skin from the start, whatever the boot does.</summary>
    protected override void OnStart()
    {
        if (Scene.Find<SaveLoadManager>()?.LoadOrSetAside(FileName, this, "your phone's case") == true)
            ChangeSkin(CurrentSkin);
    }
}
