namespace Plindar.Game;

/// <summary>
/// An offer wall on this machine with one stand-in offer, which credits as the wall closes. Its answer is
/// <see cref="Answer"/>, which the developer's switch "offerWall" sets.
/// </summary>
public sealed class LocalOfferWall() : StandInAds("offerWall"), IOfferWall
{
    /// <summary>What the offer credits unless <see cref="Credits"/> says otherwise.</summary>
    public const int DefaultCredits = 35;

    private int totalCredits;

    public static LocalOfferWall Instance => PerRun.Single<LocalOfferWall>();

    public int Credits { get; set; } = DefaultCredits;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<AdError>? ShowFailed;

    public event Action<IReadOnlyDictionary<string, string>>? Credited;

    /// <summary>Never raised: this wall hands over the credits as it closes, with nothing to fetch them from.</summary>
    public event Action<AdError>? CreditsFailed
    {
        add { }
        remove { }
    }

    public void Show(string placementName)
    {
        if (Answer.Refusal() is { } error)
        {
            StandInHost.Later(() => ShowFailed?.Invoke(error));
            return;
        }

        var credits = Credits;
        var window = StandInWindow.Open<MessageWindow>(AdLayouts.OfferWall);
        window.message.Text = Value.Text(credits);
        window.Closed = () =>
            StandInHost.Later(() =>
            {
                Closed?.Invoke();
                if (window.Agreed && Answer == AdAnswer.Complete)
                    Credit(credits);
            });
        StandInHost.Later(() => Opened?.Invoke());
    }

    private void Credit(int credits)
    {
        totalCredits += credits;
        Credited?.Invoke(
            new Dictionary<string, string>
            {
                ["credits"] = Value.Text(credits),
                ["totalCredits"] = Value.Text(totalCredits),
            }
        );
    }
}
