namespace Orvane;

/// <summary>The saved-game service of the developers' cloud tool. It is switched off: it finds and stores nothing.</summary>
public sealed class GPSaveGameManager : CSingleton<GPSaveGameManager>
{
    /// <summary>The name a cloud copy would be kept under.</summary>
    public string mSavedGameFilename = "default_name";

    public void Authenticate() => Note("Authenticate!");

    public void ManuallyAuthenticate() => Note("ManuallyAuthenticate!");

    public void ShowSavedGameUI() => Note("ShowSavedGameUI!");

    public void OpenSaveGameWithManual() => Note("OpenWithManualConflictResolution!");

    public void FetchAllSaveGame() => Note("FetchAllSaveGame!");

    public void DeleteSavedGame() { }

    public byte[]? ReadSavedGame()
    {
        Note("ReadSavedGame!");
        return null;
    }

    public bool SaveWriteGame(byte[] byteData)
    {
        Note("SaveWriteGame!");
        return false;
    }

    private static void Note(string text) => Log.Info("##  GPSaveGame=>" + text);
}
