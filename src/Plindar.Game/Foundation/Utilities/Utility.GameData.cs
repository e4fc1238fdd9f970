namespace Plindar.Game;

public static partial class Utility
{
    public static RoomDataStruct getRoomData(string code) => GameInfoController.Instance.GetRoomDataDict()[code];

    /// <summary>The bot of that code, or an empty record.</summary>
    public static FBBotDataStruct getFBBotData(string code) =>
        GameInfoController.Instance.GetFbBotDataList().FirstOrDefault(bot => bot.code == code);
}
