/*
 * Deletes player accounts and fetches a player's session files through backend requests that carry
 * the operator token. StartProcess works through userNames, while DownloadUserSessionFile takes
 * the single name in userNameToDownloadSession. A download clears the target folder, writes the
 * zip into it, unpacks it there and removes the zip. Results and failed requests are reported to
 * the diagnostics log only.
 */
namespace Plindar.Game;

// Work on players' accounts. No screen leads here, and the backend wants its operator token for all of it.
public sealed partial class MainDriver
{
    public List<string> userNames = [];
    public string userNameToDownloadSession = "";
    public string encryptedFilePath = "SessionFiles/Encrypted";

    public string downloadZipPath => encryptedFilePath + "/downloaded.zip";

    /// <summary>Deletes the accounts of <see cref="userNames"/>.</summary>
    public void StartProcess()
    {
        // Starts one routine per name without waiting for the one before, so the replies may come
        // in any order.
        foreach (var name in userNames)
            StartRoutine(DeleteUser(name.Trim()));
    }

    public IEnumerable<Wait> DeleteUser(string name)
    {
        var request = OperatorRequest($"users/delete.json?username={Uri.EscapeDataString(name)}");
        yield return request.Send();
        // Success is judged by the body of the reply, not by whether the request went through.
        Diagnostics.Log(
            Utility.isSuccess(request.Text) ? $"{name} deleted successfully" : $"{name} not deleted: {request.Error}"
        );
    }

    public void DownloadUserSessionFile()
    {
        if (userNameToDownloadSession.Length == 0)
            Diagnostics.Log("Please enter user name in Maindriver \"user name to download session\" field.");
        else
            StartRoutine(DownloadSession(userNameToDownloadSession.Trim()));
    }

    public IEnumerable<Wait> DownloadSession(string name)
    {
        // Clears out the last session, and any zip left with it, so that files of two players do
        // not mix.
        DeleteFiles(encryptedFilePath);
        var user = Uri.EscapeDataString(name);
        var request = OperatorRequest($"users/getStaticSessionTQID.json?username={user}&tqUDID={user}");
        yield return request.Send();
        if (!request.Succeeded)
            Diagnostics.Log($"Download Failed: {request.Error}");
        else if (TryFileWork(() => AtomicFile.Write(downloadZipPath, request.Bytes)))
            UnZipFiles();
    }

    public void UnZipFiles()
    {
        if (TryFileWork(() => Unpack(downloadZipPath, encryptedFilePath)))
            Diagnostics.Log($"Session downloaded... and placed in {encryptedFilePath}");
        // The zip goes whether or not the unpacking worked; another try needs a new download.
        DeleteZipFile();
    }

    public void DeleteZipFile()
    {
        if (File.Exists(downloadZipPath))
            File.Delete(downloadZipPath);
    }

    public static void DeleteFiles(string folder)
    {
        // A missing folder counts as empty. Files in subfolders stay, since GetFiles lists the top
        // level only.
        if (Directory.Exists(folder))
            Array.ForEach(Directory.GetFiles(folder), File.Delete);
    }

    private WebRequest OperatorRequest(string route)
    {
        // The route is appended as it stands, so callers must escape the names they put into it.
        var request = WebRequest.Get(getTQURL() + route);
        request.Headers["Authorization"] = "Bearer " + GameSettings.Current.Switch("OperatorToken");
        return request;
    }
}
