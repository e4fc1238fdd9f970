namespace Plindar.Tests;

public sealed class TurnListTests
{
    /// <summary>
    /// The list and the one acting, what changes while it acts ("+X" puts X in, "-X" takes X out), and who acts at
    /// each following pass of the turn; "!" marks a pass that begins a new cycle.
    /// </summary>
    [Theory]
    [InlineData("A B", 0, "+X", "X B A!")]
    [InlineData("A X B", 0, "+X", "X B A!")]
    [InlineData("A B C D", 2, "-A", "D B!")]
    [InlineData("A B C D", 1, "-B", "C D A!")]
    [InlineData("A B C", 1, "-B", "C A!")]
    [InlineData("A B C", 2, "-C", "A! B")]
    [InlineData("A B C", 0, "-C", "B A!")]
    [InlineData("A B C D", 1, "-B -C", "D A!")]
    [InlineData("A B C", 1, "-B +X", "X C A!")]
    [InlineData("A B C", 1, "-Z", "C A!")]
    [InlineData("A", 0, "", "A! A!")]
    public void The_one_that_was_to_follow_acts_next(string list, int actor, string changes, string passes)
    {
        var turns = new TurnList<string>([.. list.Split(' ')]) { Index = actor };
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (change[0] == '+')
                turns.Insert(change[1..]);
            else
                turns.Remove(change[1..]);
        }
        var acted = passes.Split(' ').Select(_ => turns.Advance() ? turns.Current + "!" : turns.Current);
        Assert.Equal(passes, string.Join(' ', acted));
    }

    [Fact]
    public void A_character_that_leaves_while_acting_hands_over_to_the_next_without_a_pass()
    {
        var turns = new TurnList<string>(["A", "B", "C"]) { Index = 1 };
        turns.Remove("B");
        Assert.Equal(("C", true), (turns.Current, turns.ActorLeft));
        Assert.False(turns.Insert("C"));
        Assert.Equal(["A", "C"], turns.Entries);
    }
}
