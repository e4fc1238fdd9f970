/*
 * Renders the reply to a push registration as text for the log, and sends the device's id and
 * token, after the player's own fields, to the session-start address.
 */
using System.Collections;

namespace Plindar.Game;

/// <summary>Registers for push messages and uploads the device's token. The game starts neither.</summary>
public sealed class PushNotifications : Component
{
    public string deviceToken = "";

    /// <summary>
    /// Calls itself for nested tables and lists. A comma follows every entry, the last one too: a
    /// list of two nulls gives [null, null, ].
    /// </summary>
    public static string MakeResultString(object? value) =>
        value switch
        {
            null => "null",
            IDictionary table =>
                $"{{{string.Concat(table.Keys.Cast<object>().Select(key => $"{key}: {MakeResultString(table[key])}, "))}}}",
            IList list => $"[{string.Concat(list.Cast<object?>().Select(item => $"{MakeResultString(item)}, "))}]",
            _ => Value.Text(value),
        };

    public void RegisterDeviceForPushNotifications() =>
        Sdk.SupportDesk.EnablePush(
            "{deviceOrChannelId}",
            (result, error) => Diagnostics.Log(error ?? MakeResultString(result))
        );

    public IEnumerable<Wait> UploadDeviceTokenToServer()
    {
        Query query = [.. UserApi.AsPlayer, ("deviceId", DeviceIdentity.Instance.Id), ("deviceToken", deviceToken)];
        yield return UserApi.Get("/users/start-session.json", query).Send();
    }
}
