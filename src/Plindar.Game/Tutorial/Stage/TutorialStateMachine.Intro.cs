/*
 * Holds the typed name and the codes of the tapped card until SetShipAndCaptain saves them and
 * removes the name panel. ClickedImage has to run before it, since it alone here fills the codes.
 */
namespace Plindar.Game;

// The player's name, and the choice of ship and captain from cards.
public sealed partial class TutorialStateMachine
{
    private const float FarewellSeconds = 2;

    public Node? introStoryPanel;
    public Node? getPlayerNameGO;
    public Node? selectedShipandCaptainGO;
    public string inputFieldString = "";
    public string shipCode = "";
    public string officerCode = "";

    public void SetplayerName(string playerName) => Hud.SetPlayerName(inputFieldString = playerName);

    /// <param name="card">Named by its ship's and its captain's codes, with a comma between them.</param>
    public void ClickedImage(Node card)
    {
        // A second tap on the chosen card skips this, so the card only replays "Selected".
        if (card != selectedShipandCaptainGO)
            selectedShipandCaptainGO.OrNull()?.Get<Animator>().Play("Unselected");
        selectedShipandCaptainGO = card;
        card.Get<Animator>().Play("Selected");
        // "a,b" gives ship "a" and captain "b"; a name without a comma throws at codes[1].
        var codes = card.Name.Split(',');
        (shipCode, officerCode) = (codes[0], codes[1]);
    }

    public void SetShipAndCaptain(string playerName)
    {
        SetplayerName(playerName);
        Intro_Controller.SaveShipAndOfficerData(shipCode, officerCode);
        Driver.OnShipBundleDownloaded();
        getPlayerNameGO.OrNull()?.Destroy();
    }

    public void ChangeString(string text, Node textObject, Node? panel)
    {
        textObject.Get<Label>().Text = text;
        // Without a live panel, the name panel is the one handed over for removal.
        StartRoutine(DestroyElement(panel.OrNull() ?? getPlayerNameGO, FarewellSeconds));
    }
}
