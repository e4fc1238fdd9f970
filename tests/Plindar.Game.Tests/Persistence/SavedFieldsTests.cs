/*
 * Checks SavedFields, which maps an object's fields to keys of a saved map, through a small Visit
 * layout and through the layout of a ship. The tests cover the written forms, the older forms
 * accepted on reading, missing keys, the list shared between object and map, and the cost of a
 * repeated write.
 */
namespace Plindar.Tests;

public sealed class SavedFieldsTests
{
    /// <summary>
    /// Keys given a missing value fall back to it, and gifts falls back to an empty list; actions,
    /// friend and open are required. The summary is computed on writing and never read back. The
    /// order of the calls is the order of keys in the file.
    /// </summary>
    private static readonly SavedFields<Visit> Layout = SavedFields
        .Of<Visit>()
        .Int("actions", visit => ref visit.actions)
        .Float("share", visit => ref visit.share, missing: 0.5f)
        .Text("friend", visit => ref visit.friend)
        .Flag("seen", visit => ref visit.seen, missing: false)
        .FlagAsText("open", visit => ref visit.open)
        .Texts("gifts", visit => ref visit.gifts)
        .Writes("summary", visit => $"{visit.friend}:{visit.actions}");

    [Fact]
    public void Each_form_is_written_as_the_files_hold_it_and_read_from_every_form_they_have_held()
    {
        var visit = new Visit
        {
            actions = 3,
            share = 0.1f,
            friend = "Odo",
            seen = true,
            open = true,
            gifts = ["a"],
        };
        var map = new ValueMap();
        Layout.Write(visit, map);
        // The float 0.1 is widened to a double and written with 15 significant digits, hence
        // 0.100000001490116, which narrows back to the same float. The read below takes a number
        // held as text, 1 for true, and a plain true where "True" is written.
        Assert.Equal(
            """{"actions":3, "share":0.100000001490116, "friend":"Odo", "seen":true, "open":"True", "gifts":["a"], "summary":"Odo:3"}""",
            JSON.JsonEncode(map)
        );

        var back = Layout.Read(
            (ValueMap)
                JSON.JsonDecode(
                    """{"actions":"3", "share":"0.100000001490116", "friend":"Odo", "seen":1, "open":true, "gifts":["a"]}"""
                )!
        )!;
        Assert.Equal((3, 0.1f, "Odo", true, true), (back.actions, back.share, back.friend, back.seen, back.open));
        Assert.Equal(["a"], back.gifts);
    }

    [Theory]
    [InlineData("""{"friend":"Odo", "open":"False"}""", "actions")]
    [InlineData("""{"actions":"three", "friend":"Odo", "open":"False"}""", "actions")]
    [InlineData("""{"actions":3, "open":"False", "seen":"maybe"}""", "friend")]
    [InlineData("""{"actions":3, "friend":"Odo", "open":"False", "seen":"maybe", "share":"half"}""", null)]
    public void A_required_key_that_is_missing_or_unreadable_breaks_the_record_and_another_takes_its_default(
        string json,
        string? broken
    )
    {
        var visit = new Visit();
        // ReadInto returns the key that broke the record, or null if it is whole. In the third
        // case "seen" is unreadable too, but it has a default, so the missing "friend" is what
        // gets reported.
        Assert.Equal(broken, Layout.ReadInto((ValueMap)JSON.JsonDecode(json)!, visit));
        if (broken is null)
            Assert.Equal((0.5f, false, true), (visit.share, visit.seen, visit.gifts.Count == 0));
    }

    [Fact]
    public void The_list_is_the_maps_own_and_a_write_of_the_missing_keys_keeps_the_others()
    {
        var map = (ValueMap)JSON.JsonDecode("""{"actions":3, "friend":"Odo", "open":"False", "gifts":["a"]}""")!;
        var visit = Layout.Read(map)!;
        visit.gifts.Add("b");
        visit.actions = 4;

        Layout.WriteMissing(visit, map);
        // The added "b" appears because visit.gifts is the very list the map holds. The actions
        // key exists, so it stays 3 although the field is now 4, while the absent summary is
        // computed from the current fields and says 4.
        Assert.Equal(
            """{"actions":3, "friend":"Odo", "open":"False", "gifts":["a", "b"], "share":0.5, "seen":false, "summary":"Odo:4"}""",
            JSON.JsonEncode(map)
        );
    }

    [Fact]
    public void An_update_of_a_ship_that_did_not_change_allocates_nothing()
    {
        var record = new ValueMap();
        var ship = new ShipSessionData { officersAssigned = ["o11"], recentShipUpgradeCode = "o168" };
        ShipSessionData.Changeable.Write(ship, record);
        // The writes before the measurement fill the record and get one-time costs out of the way.
        // The measured third write then finds equal values and must allocate no bytes on this
        // thread.
        ShipSessionData.Changeable.Write(ship, record);

        var before = GC.GetAllocatedBytesForCurrentThread();
        ShipSessionData.Changeable.Write(ship, record);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Visit
    {
        /// <summary>
        /// These have to be fields, since the layout takes each by reference and a C# auto-property
        /// cannot be passed that way.
        /// </summary>
        public int actions;
        public float share;
        public string friend = "";
        public bool seen;
        public bool open;
        public List<string> gifts = [];
    }
}
