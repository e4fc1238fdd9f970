namespace Plindar.Game;

// The support tab.
public sealed partial class Settings
{
    /// <summary>What the saved address reads until the player gives one.</summary>
    public const string NoEmailAddress = "PLEASE ENTER YOUR EMAIL ADDRESS";

    private static readonly string[] Topics = ["REPORT_GAME_BUG", "PURCHASING_ISSUES", "FEATURE_REQUEST", "OTHERS"];

    public Dropdown m_Dropdown = null!;
    public InputField emailField = null!;
    public Node tickIndicator = null!;
    public Node pressTapText = null!;
    public int topicIndex;

    private string previousEmailAddress = "";

    /// <summary>Until the tab has been opened, the empty field says nothing about the address.</summary>
    private bool isFormFilled;

    /// <summary>Looks only at the name and at the first two labels of the domain.</summary>
    public static bool IsValidEmail(string email) =>
        email.Split('@') is [{ Length: >= 1 }, var domain, ..]
        && domain.Split('.') is [{ Length: >= 3 }, { Length: >= 2 }, ..];

    public void DropDown_IndexChanged(int index) => topicIndex = index;

    public void OnEmailChanged(string email)
    {
        var isValid = IsValidEmail(email);
        tickIndicator.SetActive(isValid);
        pressTapText.SetActive(isValid);
        if (isValid)
            SaveEmailAddress(email);
    }

    public void SaveEmailAddress(string email)
    {
        if (email != previousEmailAddress)
            Hud.SetEmailAddress(previousEmailAddress = email);
    }

    public void ContactUs()
    {
        Hud.SetEmailAddress(emailField.Text);
        Game.SendSupportMail();
    }

    public void ShowInbox() => Sdk.SupportDesk.ShowRequests();

    public void SendConfirmation() => PopUp.Instance.CreateAlertWithOneButton(" ", "SEND_SUCCESSFULLY", "OK");

    private void FillSupportForm()
    {
        isFormFilled = true;
        m_Dropdown.Options = [.. Topics.Select(TextOf)];
        if (Hud.GetEmailAddress() is not ("" or NoEmailAddress))
            emailField.Text = previousEmailAddress = Hud.GetEmailAddress();
    }
}
