namespace Plindar.Game;

// Whether our backend can be read. The game never waits for a reply: each call asks again and answers with what the
// last reply of that address read.
public sealed partial class FBOnlineGameplayHandler
{
    private const int PageStartLength = 80;
    private const int LeastGoodStatus = 200,
        MostGoodStatus = 298;

    private readonly Dictionary<string, string> pagesRead = [];

    /// <summary>Whether the last look at our backend's address read a page.</summary>
    public bool IsCheckConnectionAvilability() => GetHtmlFromUri(GameSettings.Current.UserServer).Length > 0;

    /// <summary>The first 80 characters of the page as last read, or empty text until then and on any failure.</summary>
    public string GetHtmlFromUri(string resource)
    {
        StartRoutine(ReadPage(resource));
        return pagesRead.GetValueOrDefault(resource, "");
    }

    private IEnumerable<Wait> ReadPage(string resource)
    {
        WebRequest request;
        try
        {
            request = WebRequest.Get(resource);
        }
        catch (UriFormatException)
        {
            pagesRead[resource] = "";
            yield break;
        }
        request.Timeout = UserApi.TimeoutSeconds;
        yield return request.Send();
        var isGood = request.Succeeded && request.Status is >= LeastGoodStatus and <= MostGoodStatus;
        var text = isGood ? request.Text : "";
        pagesRead[resource] = text[..Math.Min(text.Length, PageStartLength)];
    }
}
