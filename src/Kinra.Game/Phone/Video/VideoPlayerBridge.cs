using Kinra.Game.Save;

namespace Kinra.Game.Phone;

/// <summary>
/// Chooses what the video app plays: a clip of the media list, at random or by ID. Before a clip from the web is
/// played its address is tried; when that fails, the clip that ships with the game plays instead, or the player
/// is told that the internet cannot be reached.
/// </summary>
public sealed class VideoPlayerBridge(VideoManager videoManager, string builtInTitle) : Component, ISavable
{
    public const string FileName = "video.dat";
    public const string ListSetting = "MediaListUrl";
    public const string BuiltInSetting = "BuiltInVideoUrl";

    /// <summary>The movie player's slots for the clip that ships with the game, and for an address.</summary>
    public const int BuiltInSlot = 0;
    public const int WebSlot = 1;

    /// <summary>The media list. The clip that ships with the game is on it before any list has come.</summary>
    public List<VideoApiContainer> VideoApiContainers { get; private set; } = [];

    public string CurrentURL { get; private set; } = "";

    /// <summary>The title of the clip chosen last, or of the one that ships with the game when it stands in.</summary>
    public string CurrentTitle { get; private set; } = "";

    public int Idx { get; private set; } = -1;

    public bool RandomVideo { get; private set; }

    /// <summary>Whether the last fetch of the media list succeeded.</summary>
    public bool DBFilled { get; private set; }

    public bool ShowsPlayer { get; set; }

    public bool ShowsInternetError { get; set; }

    public bool ShowsPlayButton { get; private set; } = true;

    /// <summary>The stop button and the position slider.</summary>
    public bool ShowsControls { get; private set; } = true;

    /// <summary>Whether an address is being tried.</summary>
    public bool IsProbing { get; private set; }

    MediaWeb Web => MediaWeb.Of(App);

    string BuiltInAddress => App.Settings[BuiltInSetting] ?? "";

    public void Initiation()
    {
        Scene.Find<SaveLoadManager>()?.LoadOrSetAside(FileName, this, "the list of videos you watched");
        if (!VideoApiContainers.Exists(clip => clip.ID == VideoApiContainer.BuiltInID))
            VideoApiContainers.Insert(0, new VideoApiContainer(VideoApiContainer.BuiltInID, builtInTitle, "video", BuiltInAddress));
        videoManager.ClipPrepared += ShowPlayButton;
        Run(GetDBFromWWW);
    }

    public void GetRandomVideo() => Run(async () =>
    {
        (RandomVideo, CurrentTitle) = (true, "");
        if (!DBFilled)
            await GetDBFromWWW();
        if (DBFilled && VideoApiContainers.Count > 0)
        {
            Idx = App.Random.Next(VideoApiContainers.Count);
            (CurrentURL, CurrentTitle) = (VideoApiContainers[Idx].URL, VideoApiContainers[Idx].Title);
            videoManager.VideoClips[WebSlot].Url = CurrentURL;
        }
        Open(controls: false);
    });

    /// <summary>The clip that ships with the game is known by its ID before any list has come.</summary>
    public void GetVideoWithID(string id, bool showControls)
    {
        RandomVideo = false;
        var clip = VideoApiContainers.Find(clip => clip.ID == id);
        CurrentURL = clip?.URL ?? (id == VideoApiContainer.BuiltInID ? BuiltInAddress : "");
        CurrentTitle = clip?.Title ?? "";
        videoManager.VideoClips[WebSlot].Url = CurrentURL;
        Open(showControls);
    }

    /// <summary>The play button's tap.</summary>
    public void SetUpVideo() => Run(async () =>
    {
        ShowsPlayButton = false;
        IsProbing = true;
        var reachable = WebAddress.TryParse(CurrentURL, out var address) && await Web.Probe(address, Scene.Lifetime);
        IsProbing = false;
        if (DBFilled && reachable)
        {
            videoManager.SetUpVideoClip(WebSlot, true);
            if (RandomVideo && Idx >= 0)
                VideoApiContainers[Idx].Seen = true;
        }
        else if (RandomVideo || CurrentURL == BuiltInAddress)
        {
            CurrentTitle = builtInTitle;
            videoManager.SetUpVideoClip(BuiltInSlot, true);
        }
        else
        {
            (ShowsPlayer, ShowsInternetError) = (false, true);
        }
    });

    public void ShowPlayButton() => ShowsPlayButton = true;

    /// <summary>Closes the player and its clip.</summary>
    public void ClosePlayer()
    {
        ShowsPlayer = false;
        videoManager.Close();
    }

    public void OnWrite(SaveWriter writer) =>
        writer.WriteProperty("VideoApiContainers", VideoApiContainers, VideoApiContainer.Serializer);

    public void OnRead(SaveReader reader) =>
        VideoApiContainers = reader.ReadProperty("VideoApiContainers", VideoApiContainers, VideoApiContainer.Serializer);

    /// <summary>A later fetch only adds the IDs that are not listed yet.</summary>
    async Task GetDBFromWWW()
    {
        var body = WebAddress.TryParse(App.Settings[ListSetting], out var address)
            ? await Web.GetList(address, Scene.Lifetime)
            : null;
        var fetched = body is null ? null : MediaList.Parse(body);
        if (body is not null && fetched is null)
            Log.Warn($"VideoPlayerBridge: the media list from {address} is no list of videos.");
        if (fetched is null)
        {
            DBFilled = false;
            return;
        }

        foreach (var clip in fetched.Where(clip => !VideoApiContainers.Exists(known => known.ID == clip.ID)))
            VideoApiContainers.Add(clip);
        DBFilled = true;
    }

    void Open(bool controls)
    {
        (ShowsPlayer, ShowsInternetError, ShowsControls, ShowsPlayButton) = (true, false, controls, true);
        videoManager.Close();
    }
}
