namespace Moravoke.Game.Core;

// The local file may hold progress that the cloud lacks, so it outlives a lost sign-in. It is noted with its owner, in a key
// beside the record's, so that no other account inherits it.
internal partial class DataManager
{
    private const string OwnerKey = "saveOwner";

    /// <summary>The user id of the account whose progress the local file holds; empty before the first sign-in.</summary>
    public string Owner => localFile.TryGet(OwnerKey, out var owner) ? owner.Content : "";

    /// <summary>An account has signed in. Another account's progress is discarded; the record's tokens stay in either case.</summary>
    public void ClaimSave(string userId)
    {
        if (Owner.Length > 0 && Owner != userId)
        {
            var signedIn = localData;
            ResetData();
            (localData.accessToken, localData.refreshToken) = (signedIn.accessToken, signedIn.refreshToken);
        }

        SaveAs(userId);
    }

    /// <summary>The sign-in is lost, but not the progress: its owner's next sign-in weighs it against the cloud copy.</summary>
    public void DropTokens()
    {
        localData.accessToken = localData.refreshToken = "";
        (serverData, cloudFile) = (NewRecord(), null);
        SaveCacheData();
    }

    /// <summary>The player has left this device: nothing of the account stays on it.</summary>
    public void DiscardSave()
    {
        localFile.Remove(OwnerKey);
        ResetData();
    }

    private void SaveAs(string owner)
    {
        if (owner.Length > 0) localFile.Set(OwnerKey, new(owner, IsText: true));
        SaveCacheData();
    }
}
