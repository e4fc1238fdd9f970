/*
 * Checks the node tree: finding nodes by path, name, tag and component, equality, moving to
 * another parent, and cloning. The tests build small trees in the world of a fresh TestGame,
 * change them and look them up again. Lookups through World see the whole run, so leftover nodes
 * would change the results.
 */
using Xunit.Sdk;

namespace Plindar.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Fill ")]
    [InlineData("Captain's #2")]
    [InlineData("[3, 5]")]
    public void APathFindsHiddenChildrenOfOddNamesButTheWorldOnlyActiveOnes(string name)
    {
        // The child is active itself but lies under a hidden node. A path from the root still
        // reaches it, while the search through the world skips it until its parent is shown.
        var root = new Node("Root") { new Node("Off") { new Node(name).Out(out var child) }.Hidden() };

        Assert.Same(child, root.Find("Off/" + name));
        Assert.True(child.ActiveSelf && !child.ActiveInScene);
        Assert.Null(World.Find(name));

        root.Child("Off").SetActive(true);
        Assert.Same(child, World.Find("Root/Off/" + name));
    }

    /// <summary>
    /// A node can be enumerated, and xUnit compares enumerables by their contents. Two nodes
    /// without children, or two fleets with a like hull, could then pass as equal, so each kind of
    /// assertion is tried with both outcomes.
    /// </summary>
    [Fact]
    public void ANodeEqualsOnlyItselfInEveryAssertionThoughItListsItsChildren()
    {
        var first = new Node("Ship 1");
        var second = new Node("Ship 2");
        var parent = new Node("Fleet") { new Node("Hull") };
        var twin = new Node("Fleet") { new Node("Hull") };

        Assert.Throws<EqualException>(() => Assert.Equal(first, second));
        Assert.Throws<EqualException>(() => Assert.Equal(parent, twin));
        Assert.Throws<EqualException>(() => Assert.Equal<object>(first, second));
        Assert.Throws<ContainsException>(() => Assert.Contains(first, new[] { second }));
        Assert.Throws<DoesNotContainException>(() => Assert.DoesNotContain(first, new[] { second, first }));
        Assert.Throws<NotEqualException>(() => Assert.NotEqual(first, first));
        Assert.NotEqual(first, second);
        Assert.DoesNotContain(first, new[] { second, parent });
        Assert.Equal(first, first);

        // Real lists of nodes are still compared item by item and in order.
        Assert.Equal([first, second], new List<Node> { first, second });
        Assert.Throws<EqualException>(() => Assert.Equal([first, second], new[] { second, first }));
        Assert.Throws<EqualException>(() => Assert.Equal(new[] { first }, new[] { second }));
        Assert.NotEqual(new List<Node> { first }, new List<Node> { second });
    }

    [Fact]
    public void LookUpsFollowRenamingAndDestruction()
    {
        var first = new Node("Twin") { new Camera() };
        var second = new Node("Twin") { new Camera() };
        // Of two cameras the first one added is found, until its node is destroyed.
        Assert.Same(first, World.Cached<Camera>()!.Node);

        first.Name = "Other";
        Assert.Same(second, World.Find("Twin"));

        first.DestroyNow();
        Assert.Same(second, World.Cached<Camera>()!.Node);
        Assert.Equal(1, World.NodeCount);
    }

    [Fact]
    public void TagsChangeInPlayAndTheLookUpsFollow()
    {
        var row = Enumerable.Range(0, 3).Select(col => new Node($"BG[0, {col}]") { Tag = "walkable" }).ToList();
        row[1].Tag = "nonwalkable";
        // The clone takes over the tag as it is now, so it is found as "nonwalkable" next to its
        // source.
        var copy = row[1].Clone();
        // A hidden node drops out of the lookup by tag, which leaves only the first.
        row[2].SetActive(false);

        Assert.Equal([row[0]], World.FindAllByTag("walkable"));
        Assert.Equal([row[1], copy], World.FindAllByTag("nonwalkable"));
        copy.Tag = Node.NoTag;
        row[1].DestroyNow();
        Assert.Null(World.FindByTag("nonwalkable"));
    }

    [Fact]
    public void ReparentingKeepsTheLocalPlaceOrTheWorldPlace()
    {
        var parent = new Node
        {
            LocalPosition = new(10, 0, 1),
            LocalScale = new(2, 2, 1),
            LocalRotation = 90,
        };
        var (local, world) = (new Node().PlacedAt(1, 0), new Node().PlacedAt(1, 0));

        local.SetParent(parent);
        world.SetParent(parent, keepWorld: true);

        // The local place 1, 0 is doubled to 2, 0, turned by 90 degrees to 0, 2 and moved by 10,
        // 0, 1, which gives 10, 2, 1. The other node keeps its place, rotation and scale in the
        // world instead.
        Assert.Equal(new Vector3(10, 2, 1), local.Position);
        Assert.Equal((new Vector3(1, 0, 0), 0f, Vector3.One), (world.Position, world.Rotation, world.Scale));
        // A node cannot go under its own child, as the tree would close into a ring.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(local));

        parent.LocalPosition = Vector3.Zero;
        // The child's world place follows the parent's move, although nothing was set on the
        // child.
        Assert.Equal(new Vector3(0, 2, 0), local.Position);
    }

    [Fact]
    public void ACloneRefersToItsOwnPartsAndSharesWhatIsOutside()
    {
        var outside = new Node("Outside");
        var source = new Node("Row") { new Node("Icon").Out(out var icon) };
        // The icon is held twice, in a list and in the variable captured by the delegate, and the
        // clone must redirect both to its own icon. The outside node is no part of the row and
        // stays shared.
        source.Add(new Wired { Parts = [icon, outside], Hide = () => icon.SetActive(false) });

        var clone = source.Clone();
        // Only the clone's icon may be hidden by this; the source's must stay active.
        clone.Get<Wired>().Hide!();

        // Compares by reference, so an equal-looking copy would not pass.
        Assert.Equal([clone.Child("Icon"), outside], clone.Get<Wired>().Parts, ReferenceEqualityComparer.Instance);
        Assert.Equal((true, false), (icon.ActiveSelf, clone.Child("Icon").ActiveSelf));
    }

    private sealed class Wired : Component
    {
        public List<Node> Parts { get; init; } = [];

        public Action? Hide { get; init; }
    }
}
