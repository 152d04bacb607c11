/*
 * Moves one user's whole folder of saves to another user and has the save manager index both
 * folders again. TryTransfer looks for the user with the newest time stamp and, unless that is the
 * default user, puts their saves in place of the default user's. The two other public methods go
 * through MoveUser, which refuses a target folder that exists. Stamps lie in the preferences, not
 * in the folders, so TryTransfer's path writes them anew after the move.
 */
namespace Kinra.Game.Save;

public enum TransferResult
{
    NothingToTransfer,
    Transferred,
    Failed,
}

/// <summary>Hands the saves of whichever user saved last to the default user, in place of that user's own.</summary>
public sealed class SaveTransfer(SaveLoadManager saves)
{
    Application App => saves.App;

    SaveTree Tree => saves.Tree;

    public TransferResult TryTransfer()
    {
        switch (GetLatestSaveGameUserID())
        {
            case null:
                App.Log.Info("[Save Transfer] No save game found, no need to transfer");
                return TransferResult.NothingToTransfer;
            case SaveTree.DefaultUserID:
                App.Log.Info("[Save Transfer] Latest save game is already local save, no need to transfer");
                return TransferResult.NothingToTransfer;
            case var user:
                App.Log.Info("[Save Transfer] Latest save game is a cloud player, transfering user: " + user);
                return TransferToDefaultUser(user);
        }
    }

    /// <summary>
    /// Gives null when no campaign has a stamp above 0, since a missing or unreadable stamp counts
    /// as 0. On a tie the user listed first stays: with stamps 0, 50 and 50, the second user is
    /// chosen.
    /// </summary>
    string? GetLatestSaveGameUserID()
    {
        App.Log.Info("[Save Load] Finding Latest Save Game User...");
        var (latestUser, latestStamp) = (default(string), 0L);
        foreach (var user in Tree.IDsIn(SaveTree.Root))
        {
            App.Log.Info("[Save Load] Reading user save: " + user);
            foreach (var campaign in CampaignsOf(user))
            {
                App.Log.Info("[Save Load] campaignID: " + campaign);
                var stamp = Tree.GetTimeStamp(user, campaign);
                if (stamp > latestStamp)
                    (latestUser, latestStamp) = (user, stamp);
                App.Log.Info(
                    $"[Save Load] tempTimeStamp: {stamp} latestTimeStamp: {latestStamp} latestUserID: {latestUser}");
            }
        }
        return latestUser;
    }

    TransferResult TransferToDefaultUser(string user)
    {
        var (source, target) = (SaveTree.FolderOfUser(user), SaveTree.FolderOfUser(SaveTree.DefaultUserID));
        // Both lists are read before the move, because afterwards the folders no longer show who
        // had which campaign.
        var (moved, replaced) = (CampaignsOf(user), CampaignsOf(SaveTree.DefaultUserID));
        var done = saves.ChangeNow(target, () => App.Files.MoveOver(source, target));
        saves.Reindex(source);
        saves.Reindex(target);
        if (!done)
            return TransferResult.Failed;

        // Campaigns that only the default user had are gone, so their stamps drop to 0. If the
        // user had 1 and 2 and the default user 1 and 3, then 1 and 2 take the user's stamps and 3
        // gets 0.
        foreach (var campaign in moved.Union(replaced))
        {
            var stamp = moved.Contains(campaign) ? Tree.GetTimeStamp(user, campaign) : 0;
            Tree.SetTimeStamp(SaveTree.DefaultUserID, campaign, stamp);
        }
        App.Log.Info($"[Save Transfer] Transfer complete! ({user})");
        return TransferResult.Transferred;
    }

    /// <summary>Moves the default user's saves to the current user, where that user has none.</summary>
    /// <exception cref="IOException">The current user has saves already, or the disk refused.</exception>
    public void TransferDefaultUserSaveToCurrentUser() => MoveUser(SaveTree.DefaultUserID, Tree.CurrentUserID);

    /// <summary>Moves the current user's saves to the default user, where that user has none.</summary>
    /// <exception cref="IOException">The default user has saves already, or the disk refused.</exception>
    public void TransferCurrentUserSaveToDefaultUser() => MoveUser(Tree.CurrentUserID, SaveTree.DefaultUserID);

    void MoveUser(string from, string to)
    {
        var (source, target) = (SaveTree.FolderOfUser(from), SaveTree.FolderOfUser(to));
        // Saves still under way must end first, or one could write into either folder during the
        // check or the move.
        saves.FinishSaves();
        if (App.Files.FolderExists(target))
            throw new IOException($"\"{target}\" holds saves already.");
        try
        {
            App.Files.MoveOver(source, target);
        }
        finally
        {
            // Runs after a failed move too, so that the index follows what the disk holds by then.
            saves.Reindex(source);
            saves.Reindex(target);
        }
    }

    string[] CampaignsOf(string user) => Tree.IDsIn(SaveTree.FolderOfUser(user));
}
