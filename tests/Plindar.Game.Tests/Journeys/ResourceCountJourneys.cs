using System.Globalization;
using static Plindar.Game.ShipView;

namespace Plindar.Tests;

/// <summary>
/// What the stores start with, what they take from a collection or a refund and what the toast says of it, and what a
/// price in Zembrite asks.
/// </summary>
public sealed class ResourceCountJourneys : LaunchTest
{
    private const string Lab = "o545";
    private const string Dynamo = "o551";

    /// <summary>What each store holds at most in these journeys.</summary>
    private const int Capacity = 100;

    [Fact]
    public void ANewCaptainStartsWithTheGameDatasStartingFunds()
    {
        Board(edit: info =>
        {
            info.Master["defaultCommandValue"] = 610;
            info.Master["defaultResearchValue"] = 320;
            info.Master["defaultPowerValue"] = 630;
            info.Master["defaultZembriteValue"] = 45;
        });
        Assert.Equal((610, 320, 630, 45), Funds);
        Assert.Equal("45", Hud.ZembriteCountText.Text);
    }

    /// <summary>
    /// A collection of 50 from a store of 10 fits and says nothing, though the two other stores are full; the next
    /// one takes the store over its capacity, and the toast says that the stores are full.
    /// </summary>
    [Theory]
    [InlineData(Producer, "command")]
    [InlineData(Lab, "research")]
    [InlineData(Dynamo, "power")]
    public void ACollectionThatFitsSaysNothingAndTheOneThatFillsTheStoreSaysItIsFull(string code, string resource)
    {
        Board(Captaincy(level: 3), info => info.Cost(code, "recurringIncome")[resource] = 50);
        var room = Build(code);
        Select(room);
        Press(Options.btnAssign);
        (Hud.BASE_COMMAND_VALUE, Hud.BASE_RESEARCH_VALUE, Hud.BASE_POWER_VALUE) = (Capacity, Capacity, Capacity);
        Hud.UpdateAllResourceCapacityOfShipInHUD();
        Fund(Capacity);
        Hold(resource, 10);

        Assert.Equal((60, false), Collect(room, resource));
        Assert.Equal((110, true), Collect(room, resource));

        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(110, Held(resource));
    }

    /// <summary>
    /// A room taken apart gives back a quarter of its price: a store one short of full takes all of it, over its
    /// capacity, and the toast says that the stores are full; a store that is full takes none.
    /// </summary>
    [Theory]
    [InlineData(1, 250)]
    [InlineData(0, 0)]
    public void ARefundThatDoesNotFitSaysTheStoresAreFull(int room, int gained)
    {
        Board(
            Captaincy(level: 3, funds: 500),
            info =>
            {
                info.Master["RoomsResaleCost"] = 4;
                info.Cost(Producer)["command"] = 1000;
            }
        );
        var post = Build(Producer);
        var held = Hud._commandTotal - room;
        Hud._CollectibleCommand = held;
        Select(post);
        Press(Options.btnDeconstructButton);
        Confirm();
        game.PlayUntil(() => post.IsEmptyRoom(), 5);
        game.PlayUntil(() => Hud.popupMsgGO.ActiveSelf, 3);
        Assert.Equal(English("ALERT_RESOURCE_STORAGE_DEFICIENCY"), Toast);
        Assert.Equal(held + gained, Hud._CollectibleCommand);
    }

    /// <summary>A finish that costs one Zembrite more than the player holds is refused and offers what is missing.</summary>
    [Fact]
    public void AFinishForZembriteIsRefusedOneShortAndOnceAffordableIsShownAndKeptAtOnce()
    {
        Board(
            Captaincy(level: 2, zembrite: 0),
            info =>
            {
                info.Master["TimeToZembrite"] = "10,2,50";
                info.Cost(Producer)["time"] = 600;
            }
        );
        var room = Build(Producer, RoomState.Construction);
        Select(room);
        var price = int.Parse(
            Options.btnUpgrade.Node.Get<Label>("FinishCost/CostText").Text,
            CultureInfo.InvariantCulture
        );
        Assert.True(price > 1);

        Hud._CollectibleZembrite = price - 1;
        Press(Options.btnUpgrade);
        Assert.Equal((RoomState.Construction, price - 1), (room.roomState, Hud._CollectibleZembrite));
        Assert.True(PopUp.IsPopupExists(), "the shortage is offered");
        Assert.Equal("1", game.TextOf("Panel/CostPanel/Scroll View/Viewport/Content/zembrite/zembriteText"));
        Hud.ClearAllPopUp();

        Hud._CollectibleZembrite = price + 3;
        Select(room);
        Press(Options.btnUpgrade);
        Assert.Equal(("3", 3), (Hud.ZembriteCountText.Text, Hud._CollectibleZembrite));
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(3, Hud._CollectibleZembrite);
    }

    /// <summary>Collects the next cycle: what the store holds once its icon has landed, and whether it toasted.</summary>
    private (int Held, bool Full) Collect(RoomStateMachine room, string resource)
    {
        game.Skip(TimeSpan.FromHours(1));
        game.Play(3);
        LookAt(room.Node.Position.XY());
        game.TapAt(PlaceOnScreen(room));
        game.Step();
        var full = Hud.popupMsgGO.ActiveSelf && Toast == English("ALERT_RESOURCE_STORAGE_DEFICIENCY");
        game.Play(3);
        Assert.Equal($"{Held(resource)}", Counter(resource).Text);
        return (Held(resource), full);
    }

    private static int Held(string resource) =>
        resource switch
        {
            "command" => Hud._CollectibleCommand,
            "research" => Hud._CollectibleResearch,
            _ => Hud._CollectiblePower,
        };

    private static void Hold(string resource, int amount)
    {
        if (resource == "command")
            Hud._CollectibleCommand = amount;
        else if (resource == "research")
            Hud._CollectibleResearch = amount;
        else
            Hud._CollectiblePower = amount;
    }

    private static Label Counter(string resource) =>
        resource switch
        {
            "command" => Hud.CommandCountText,
            "research" => Hud.ResearchCountText,
            _ => Hud.PowerCountText,
        };
}
