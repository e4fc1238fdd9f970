namespace Plindar.Game;

/// <summary>What the game adds to the message that the player writes.</summary>
public sealed record SupportRequestForm(string Subject, IReadOnlyList<string> Tags, string AdditionalInfo)
{
    /// <summary>The subject of the game's own messages, which the support desk files them under in every language.</summary>
    public const string FeedbackSubject = "Plindar-2 Feedback";

    /// <summary>A subject as the player reads it: the game's own in the player's language, any other as it is.</summary>
    public static string Heading(string subject) =>
        subject == FeedbackSubject ? LocalizationManager.Instance.GetText("DESK_FEEDBACK_SUBJECT") : subject;
}

/// <summary>The support desk: a form to write to it, and the list of what the player has written.</summary>
public interface ISupportDesk
{
    /// <summary>While on, requests carry nothing that describes the player's device.</summary>
    bool ChildPrivacy { get; set; }

    /// <param name="receiver">The node to which the desk's replies are addressed.</param>
    void Initialize(Node receiver, string host, string applicationId, string clientId);

    void AuthenticateAnonymously();

    /// <summary>Takes a reply that reached the receiver.</summary>
    void HandleReply(string reply);

    void ShowRequestForm(SupportRequestForm form);

    void ShowRequests();

    /// <param name="done">Receives the result, or else the description of an error.</param>
    void EnablePush(string identifier, Action<object?, string?> done);
}
