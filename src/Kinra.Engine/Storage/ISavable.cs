namespace Kinra.Engine.Storage;

/// <summary>Something that is stored as one save file of named properties.</summary>
public interface ISavable
{
    void OnWrite(SaveWriter writer);

    void OnRead(SaveReader reader);
}
