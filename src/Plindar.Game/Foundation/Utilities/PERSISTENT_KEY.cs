namespace Plindar.Game;

/// <summary>Preference keys. A value's name, exactly as spelled, is the key in the store.</summary>
public enum PERSISTENT_KEY
{
    tquserIDString,
    fbuserIDString,
    fbuserName,
    IsfbSynced,
    gcuserIDString,
    playStoreEmail,
    gameCenterLoggedIn,
    userName,
    IDFA,
    gameLevelInt,
    gameXPInt,
    sessionNumberInt,
    updateCountInt,
    lastIAPLevelInt,
    userAddedString,
    deviceUDIDString,
    allDataCashed,
    sessionAvailableLocal,
    bundleFileWrittenOffline,
    userFBPageLike,
    iOSSessionLoaded,
}
