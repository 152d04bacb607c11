namespace Kinra.Game.Save;

/// <summary>A component that has something to do around each save.</summary>
public interface ISaveListener
{
    /// <summary>Called just before the files are taken.</summary>
    void OnSaving()
    {
    }

    /// <summary>Called once the save lies on the disk.</summary>
    void OnSaved(string folder)
    {
    }
}
