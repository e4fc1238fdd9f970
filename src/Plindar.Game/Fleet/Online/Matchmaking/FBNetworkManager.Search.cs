/*
 * Runs a search: OnFindMatchClicked starts the service and asks for the first page, then
 * OnMatchList joins the first match listed or, when there is none, creates one under vmMatchName.
 * Creating and joining store the caller's callback in a field before asking the service. Requests
 * do nothing while matchMaker is null, so StartMatchMaker must come first.
 */
namespace Plindar.Game;

// A search lists the open matches and joins one, or opens its own.
public sealed partial class FBNetworkManager
{
    public void OnFindMatchClicked()
    {
        PSectorManager.isOnlineBattleMode = true;
        StartMatchMaker();
        RequestPage(0);
    }

    public void RequestPage(int page) => matchMaker?.ListMatches(page, PAGE_SIZE, "", OnMatchList);

    public void OnMatchList(bool success, string extendedInfo, List<MatchListing> matches)
    {
        // StopMatchmakingGame sets matchMaker to null, so an answer after it starts nothing.
        if (!success || matchMaker is null)
            return;
        // With no listing and an empty vmMatchName, neither branch runs and no match is opened.
        if (matches.Count > 0)
            JoinMatch(matches[0].NetworkId);
        else if (vmMatchName.Length > 0)
            StartMatchmaking();
    }

    public void StartMatchmaking() => StartMatchmakingGame(vmMatchName, static (_, _) => { });

    public void StartMatchmakingGame(string gameName, Action<bool, MatchInfo?>? onCreate)
    {
        m_NextMatchCreatedCallback = onCreate;
        matchMaker?.CreateMatch(
            gameName,
            m_MultiplayerMaxPlayers,
            (success, info, match) => OnMatchCreate(success, info, match)
        );
    }

    public void JoinMatch(long networkId) => JoinMatchmakingGame(networkId, static (_, _) => { });

    public void JoinMatchmakingGame(long networkId, Action<bool, MatchInfo?>? onJoin)
    {
        m_NextMatchJoinedCallback = onJoin;
        matchMaker?.JoinMatch(networkId, (success, info, match) => OnMatchJoined(success, info, match));
    }

    public void UnlistMatch() => SetListed(false, "Match hidden: ");

    public void ListMatch() => SetListed(true, "Match shown: ");

    private void SetListed(bool listed, string note)
    {
        if (matchInfo is not { } match)
            return;
        matchMaker?.SetListed(
            match.NetworkId,
            listed,
            (success, _) =>
            {
                // Relay builds a request without sending it; here it just supplies the address for
                // the log.
                if (success)
                    Diagnostics.Log(note + ServerMatchmaker.Relay(match.NetworkId).Address);
            }
        );
    }
}
