namespace Plindar.Game;

/// <summary>
/// An ads service on this machine that answers as <see cref="Answer"/> says, which the developer's switch of the name
/// given sets, and that tells when it comes to have something to show or no longer has.
/// </summary>
public abstract class StandInAds(string switchName)
{
    private AdAnswer answer = GameSettings.Current.Choice(switchName, AdAnswer.Complete);

    public AdAnswer Answer
    {
        get => answer;
        set
        {
            var wasAvailable = IsAvailable;
            answer = value;
            if (IsAvailable != wasAvailable)
                StandInHost.Later(() => AvailabilityChanged?.Invoke(IsAvailable));
        }
    }

    public bool IsAvailable => answer != AdAnswer.None;

    public event Action<bool>? AvailabilityChanged;
}
