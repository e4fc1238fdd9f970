namespace Plindar.Game;

/// <summary>Someone at the bar, drawn from their look as the crew is: the keeper behind the counter, or a regular.</summary>
public sealed class BarPatron : Component
{
    public string code = "";
    public bool isCrew;
    public Image? body;
    public Image? head;

    protected override void OnEnabled()
    {
        var looks = GameInfoController.Instance;
        if (isCrew ? !looks.GetCrewDataDict().ContainsKey(code) : !looks.GetOfficerDataDict().ContainsKey(code))
        {
            Node.SetActive(false);
            return;
        }
        var (bodySprite, headSprite) = CharacterLooks.StillOf(code, isCrew);
        var pictures = ResourceDatabase.Instance;
        body?.Sprite = pictures.GetSprite(bodySprite);
        head?.Sprite = pictures.GetSprite(headSprite);
    }
}
