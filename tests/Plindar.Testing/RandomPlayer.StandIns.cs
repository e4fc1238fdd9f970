using Plindar.Game;

namespace Plindar.Tests;

// The answers of the store and the ads, which change now and then, from a chance of their own so that the moves of a
// seed stay as they were.
public sealed partial class RandomPlayer
{
    private const int AnswerOdds = 40;

    private readonly Random answers;

    private void ScriptTheStandIns()
    {
        if (answers.Next(AnswerOdds) > 0)
            return;
        LocalStore.Instance.Answer = Any<StoreAnswer>();
        LocalRewardedVideos.Instance.Answer = Any<AdAnswer>();
        LocalOfferWall.Instance.Answer = Any<AdAnswer>();
        LocalInterstitials.Instance.Answer = Any<AdAnswer>();
        Count("changes of the stand-ins' answers");
    }

    private T Any<T>()
        where T : struct, Enum => answers.GetItems(Enum.GetValues<T>(), 1)[0];
}
