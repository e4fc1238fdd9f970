/*
 * Checks which things a press of Escape closes, and in what order. The constructor sets up the
 * neighbouring components and registers the shop's closing action, so each test starts with one
 * panel on the list. Closing actions and pop-ups append their names to one string, which therefore
 * records both the order and the number of closings.
 */
namespace Plindar.Tests;

public sealed class BackKeyTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly ExitTheGame backKey = new Node().Add<ExitTheGame>();
    private readonly Node neighbours = new Node().Hidden();
    private string closed = "";

    public BackKeyTests()
    {
        neighbours.With(new MainDriver(), new Hud(), new PopUp());
        backKey.AddActionToList(CloseShop);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_declines_the_pop_up_first_and_then_closes_the_panels_newest_first()
    {
        backKey.AddActionToList(CloseQuests);
        // The shop is already on the list. Delegates for the same method of the same object are
        // equal, and the expected text has the shop once, still below the quests. The two spare
        // presses find nothing.
        backKey.AddActionToList(CloseShop);
        OpenPopUp("alert", then: () => OpenPopUp("sequel"));
        Press(6);
        Assert.Equal("alert sequel quests shop ", closed);
    }

    [Fact]
    public void A_panel_that_opens_another_as_it_closes_leaves_that_one_on_top()
    {
        // The action registers another while it runs, so removing the newest entry afterwards
        // would lose the quests.
        backKey.AddActionToList(() => backKey.AddActionToList(CloseQuests));
        Press(2);
        Assert.Equal("quests ", closed);
    }

    [Fact]
    public void It_does_nothing_while_switched_off_during_a_purchase_or_in_an_unfinished_tutorial()
    {
        // The shop's action stays registered throughout, so a press that got through would leave
        // text behind.
        backKey.isBackButtonEnable = false;
        Press(1);
        backKey.isBackButtonEnable = true;

        Hud.Instance.purchaseContent = new Node();
        Press(1);
        Hud.Instance.purchaseContent.SetActive(false);

        Scenes.Pretend(new Scene("ShipView", (int)Const.SCENE.ShipView));
        OpenPopUp("alert");
        Press(1);
        Assert.Equal("", closed);
    }

    private void CloseShop() => closed += "shop ";

    private void CloseQuests() => closed += "quests ";

    private void OpenPopUp(string name, Action? then = null)
    {
        // The sequel replaces the shared field from inside the first handler, so each handler
        // keeps its own node in a local.
        var popUp = PopUp.Instance._popupObject = new Node(name);
        PopUp.Instance.negativeActionButton = popUp.Add<Button>();
        PopUp.Instance.negativeActionButton.OnClick.Add(() =>
        {
            closed += name + " ";
            popUp.Destroy();
            then?.Invoke();
        });
    }

    private void Press(int times)
    {
        for (var i = 0; i < times; i++)
            game.PressKey(Key.Escape);
    }
}
