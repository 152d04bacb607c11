namespace Kinra.Game.Save;

// What the manager knows of the tree without going to the disk.
public sealed partial class SaveLoadManager : ISaveListener
{
    readonly List<PlayerSaveProfile> playerSaveFileList = [];

    /// <summary>
    /// Every save folder of the tree, by user and campaign: what the scan at the start of the scene found, with the
    /// saves, deletions and transfers of the scene since.
    /// </summary>
    public IReadOnlyList<PlayerSaveProfile> PlayerSaveFileList => playerSaveFileList;

    public PlayerSaveProfile? CurrentPlayerProfile => FindUser(Tree.CurrentUserID);

    public CampaignSaveProfile? CurrentCampaignProfile => CurrentPlayerProfile?.Find(Tree.CurrentCampaignID);

    /// <summary>Adds every save folder of the tree to the index. A folder that cannot be listed lists nothing.</summary>
    public void Initiation()
    {
        Queue.Drain();
        Scan(SaveTree.Root);
    }

    void ISaveListener.OnSaved(string folder) => Register(folder);

    /// <summary>Brings the index into step with a folder and everything below it, after the folder was changed.</summary>
    internal void Reindex(string folder)
    {
        switch (folder.ToUpperInvariant().Split('/'))
        {
            case [SaveTree.Root]:
                playerSaveFileList.Clear();
                break;
            case [SaveTree.Root, var user]:
                playerSaveFileList.RemoveAll(player => player.UserID == user);
                break;
            case [SaveTree.Root, var user, var campaign, .. var save]:
                FindUser(user)?.Forget(campaign, save.FirstOrDefault());
                playerSaveFileList.RemoveAll(player => player.PlayerSaveGames.Count == 0);
                break;
        }
        Scan(folder);
    }

    void Scan(string folder)
    {
        if (folder.Split('/').Length < 4)
        {
            foreach (var id in Tree.IDsIn(folder))
                Scan($"{folder}/{id}");
        }
        else if (App.Files.FolderExists(folder))
        {
            Register(folder);
        }
    }

    /// <summary>Adds a save folder to the index, each user, campaign and save once, in upper case.</summary>
    void Register(string folder)
    {
        if (folder.ToUpperInvariant().Split('/') is not [SaveTree.Root, var user, var campaign, var save])
            return;
        if (FindUser(user) is not { } player)
            playerSaveFileList.Add(player = new PlayerSaveProfile(user));
        player.Add(campaign, save);
    }

    PlayerSaveProfile? FindUser(string userID) =>
        playerSaveFileList.Find(player => player.UserID == userID.ToUpperInvariant());
}
