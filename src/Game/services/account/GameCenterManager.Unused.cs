namespace Mazewarden.Services;

// Routines that nothing starts: a sign-in that always ends in a restore.
sealed partial class GameCenterManager
{
    public IEnumerator<Wait> CheckInternetConnection_LoadData() => ConnectivityLoop(null, () => Run(TryCloudLogin_loadData()));

    public IEnumerator<Wait> TryCloudLogin_loadData() => IdentifyThen(() => cloudSave.LoadDataFromCloud());
}
