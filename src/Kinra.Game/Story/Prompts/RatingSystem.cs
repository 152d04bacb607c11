using System.Text.Json.Serialization;
using Kinra.Game.Core;
using Kinra.Game.Save;

namespace Kinra.Game.Story;

/// <summary>
/// Asks for a review at the points that content numbers, each number once in story order, unless the player's file
/// says that reviews are off. The count and the switch are kept per user, beside the saves.
/// </summary>
public sealed class RatingSystem : Component
{
    public const string FileName = "RatingData.json";

    /// <summary>Null until the boot has initiated it: lessons and competitions store nothing.</summary>
    string? dataDirectory;
    bool isFileStuck;

    /// <summary>Raised when a review is asked for. The platform decides whether anything shows.</summary>
    public event Action? ReviewRequested;

    public bool IsDisabled { get; private set; }

    /// <summary>How many reviews have been asked for.</summary>
    public int CurrentRequestID { get; private set; }

    public void Initiate()
    {
        dataDirectory = $"{SaveTree.FolderOfUser(Scene.Get<SaveLoadManager>().CurrentUserID.ToUpperInvariant())}/{FileName}";
        Load();
    }

    /// <summary>Asks for a review if reviews are on and fewer than n + 1 have been asked for.</summary>
    public void RequestRating(int requestID)
    {
        Load();
        if (!IsDisabled && requestID >= CurrentRequestID)
        {
            CheckDeviceAndSendRequest();
            CurrentRequestID++;
        }
        Save();
    }

    public void DisableRating()
    {
        IsDisabled = true;
        Save();
    }

    public void EnableRating()
    {
        IsDisabled = false;
        Save();
    }

    public void CheckDeviceAndSendRequest() => ReviewRequested?.Invoke();

    /// <summary>A missing file starts the count afresh; one that cannot be read leaves the values as they are.</summary>
    void Load()
    {
        if (dataDirectory is null || !App.Files.FileExists(dataDirectory))
        {
            (CurrentRequestID, IsDisabled) = (0, false);
            Save();
        }
        else
        {
            // A file that the disk will not give now is left as it lies until the game starts again.
            var found = App.Files.TryReadJson<RatingData>(dataDirectory, Log, out var data);
            isFileStuck = found == FileRead.Unreadable;
            if (data is not null)
                (IsDisabled, CurrentRequestID) = (data.IsDisabled, data.CurrentRequestID);
        }
    }

    void Save()
    {
        if (dataDirectory is null || isFileStuck)
            return;

        try
        {
            App.Files.WriteJson(dataDirectory, new RatingData { IsDisabled = IsDisabled, CurrentRequestID = CurrentRequestID });
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            Log.Warn($"{dataDirectory} cannot be written: {failure.Message}");
        }
    }

    sealed class RatingData
    {
        [JsonPropertyName("isDisabled")]
        public bool IsDisabled { get; init; }

        [JsonPropertyName("currentRequestID")]
        public int CurrentRequestID { get; init; }
    }
}
