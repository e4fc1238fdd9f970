/*
 * Pins down the JSON text that saves are made of: what JsonEncode writes, what JsonDecode accepts
 * or refuses, and how a parsed map turns its values into numbers, flags, texts and lists. Most
 * checks compare text, often after a pass through both reader and writer, so a change in spacing,
 * number format or escaping fails here.
 */
using System.Globalization;

namespace Plindar.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// Numbers keep fifteen significant digits: 999999999999999 stays plain, 1e15 takes an
    /// exponent, and the 19-digit integer is rounded to 1.23456789012346E+18. On the small side the
    /// exponent starts between 0.0001 and 0.00001.
    /// </summary>
    public static TheoryData<object, string> Written =>
        new()
        {
            {
                new ValueMap
                {
                    ["a"] = 1,
                    ["b"] = new List<object?> { true, "x", null },
                },
                """{"a":1, "b":[true, "x", null]}"""
            },
            {
                new ValueMap { ["e"] = new ValueMap(), ["l"] = new List<string>() },
                """{"e":{}, "l":[]}"""
            },
            { 0.0001, "0.0001" },
            { 0.00001, "1E-05" },
            { 1.0 / 3, "0.333333333333333" },
            { 0.1f, "0.100000001490116" },
            { 999_999_999_999_999, "999999999999999" },
            { 1e15, "1E+15" },
            { 1_234_567_890_123_456_789, "1.23456789012346E+18" },
            { "é\t\v\"\\/\u007f😀", @"""\u00e9\t\u000b\""\\/\u007f\ud83d\ude00""" },
        };

    [Theory]
    [MemberData(nameof(Written))]
    public void The_written_text_is_exact_and_reads_back_in_any_locale(object tree, string text)
    {
        var culture = CultureInfo.CurrentCulture;
        // With a comma as decimal separator, a number formatted by the current culture would come
        // out as 0,0001 and break the JSON.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            Assert.Equal(text, JSON.JsonEncode(tree));
            Assert.Equal(text, JSON.JsonEncode(JSON.JsonDecode(text)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Text after the first value is ignored, the later of two equal keys wins, and an unknown
    /// escape such as \q vanishes whole. The text null succeeds with a null result, so only the
    /// success flag tells it from a failure.
    /// </summary>
    [Theory]
    [InlineData("{} trailing", "{}")]
    [InlineData("""{"k":1, "k":2}""", """{"k":2}""")]
    [InlineData(" [ -0.5 ,\r\n\t1e3 , false ] ", "[-0.5, 1000, false]")]
    [InlineData(@"""\u00E9\/\q""", @"""\u00e9/""")]
    [InlineData("null", "null")]
    public void Reading_is_lenient_where_the_meaning_is_clear(string text, string meaning)
    {
        Assert.Equal(meaning, JSON.JsonEncode(JSON.JsonDecode(text, out var success)));
        Assert.True(success);
    }

    [Fact]
    public void A_malformed_text_fails_without_throwing()
    {
        // The last text nests 100,000 lists. A reader that recursed without a limit would overflow
        // the stack, which .NET cannot catch, so the depth has to end in an ordinary failure.
        string[] texts =
        [
            "",
            " ",
            "+1",
            ".5",
            "1-2",
            "1e",
            "tru",
            "[1",
            "[}",
            """{"a" 1}""",
            """{"a":}""",
            "\"open",
            "\"\\",
            "\"\\u12",
            "\"\\u12zz\"",
            """{"a":"\u1"}""",
            new string('[', 100_000),
        ];
        Assert.All(
            texts,
            text =>
            {
                Assert.Null(JSON.JsonDecode(text, out var success));
                Assert.False(success);
            }
        );
    }

    [Fact]
    public void A_tree_that_could_not_be_read_back_is_not_written()
    {
        // A map that contains itself has no finite text. Each bad value sits one level down, under
        // "v", and must void the whole result instead of being left out.
        var cycle = new ValueMap();
        cycle["self"] = cycle;
        object[] values = [DayOfWeek.Monday, new object(), double.NaN, cycle];
        Assert.All(values, value => Assert.Null(JSON.JsonEncode(new ValueMap { ["v"] = value })));
    }

    [Fact]
    public void Values_are_read_through_their_text()
    {
        var map = PListManager.ParseMap(
            """{"n":3, "t":" 3", "r":1.5, "b":true, "w":"True", "one":1, "no":"false", "l":["a", 7]}"""
        )!;

        // The text " 3" is read as 3 despite its space, while 1.5, "True" and a missing key fall
        // back to the given -1.
        Assert.Equal([3, 3, -1, -1, -1], new[] { "n", "t", "r", "w", "absent" }.Select(key => map.Int(key, -1)));
        // Flag accepts true, "True" and 1, but not the number 3; IsOne below refuses even true.
        Assert.Equal(
            [true, true, true, false, false],
            new[] { "b", "w", "one", "no", "n" }.Select(key => map.Flag(key))
        );
        Assert.False(map.IsOne("b"));

        // Texts hands out the stored list and not a copy, so the added entry is there on the next
        // call.
        map.Texts("l")!.Add("live");
        Assert.Equal(["a", "7", "live"], map.Texts("l"));
        Assert.Equal(("", "", "1.5"), (map.Text("absent"), Value.Text(null), map.Text("r")));
    }

    [Fact]
    public void The_maps_of_a_list_are_its_objects_and_a_missing_list_has_none()
    {
        var map = PListManager.ParseMap("""{"rooms":[{"code":"o2"}, 7, {"code":"o3"}], "one":{"code":"o4"}}""")!;

        Assert.Equal(["o2", "o3"], map.Maps("rooms").Select(room => room.Text("code")));
        Assert.Empty(map.Maps("one"));
        Assert.Empty(map.Maps("absent"));
    }
}
