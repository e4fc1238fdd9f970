namespace Plindar.Engine;

/// <summary>
/// A set of node layers, for cameras, casts and triggers. A layer exists as soon as it is named, and takes the lowest
/// number that is free unless the game has fixed one for it; a run has room for <see cref="Capacity"/> layers.
/// </summary>
public readonly record struct LayerMask(ulong Bits)
{
    /// <summary>The layer of every new node, number 0.</summary>
    public const string DefaultLayer = "Default";

    /// <summary>How many layers a run can name: one for each bit of a mask.</summary>
    public const int Capacity = 64;

    /// <summary>Every layer, named or not: what a camera draws and a trigger hears unless told otherwise.</summary>
    public static readonly LayerMask All = new(ulong.MaxValue);

    /// <summary>
    /// The layers of the names, which are named in this run if they are new: <c>LayerMask.Of("Player", "Enemy")</c>.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<string> layers)
    {
        ulong bits = 0;
        foreach (var layer in layers)
            bits |= 1UL << NumberOf(layer);
        return new LayerMask(bits);
    }

    /// <summary>
    /// The number of a layer, named in this run if it is new. Throws when all <see cref="Capacity"/> numbers are taken,
    /// rather than letting the layer share a bit with another.
    /// </summary>
    public static int NumberOf(string layer) => Table.NumberOf(layer);

    /// <summary>
    /// Gives a layer a number of its own choosing, for a game whose data or rules speak of layers by number. Call it
    /// before the layer is first used; it throws when the layer already has another number, or the number another
    /// layer, and does nothing when the two already belong together.
    /// </summary>
    public static void Fix(string layer, int number) => Table.Fix(layer, number);

    /// <summary>These layers but the named ones.</summary>
    public LayerMask Except(params ReadOnlySpan<string> layers) => new(Bits & ~Of(layers).Bits);

    /// <summary>True when the node's own layer is one of these.</summary>
    public bool Contains(Node node) => (Bits & node.LayerBit) != 0;

    private static Names Table => PerRun.Single<Names>();

    /// <summary>A run's layer names by number.</summary>
    private sealed class Names
    {
        private readonly string?[] byNumber = new string?[Capacity];
        private readonly Dictionary<string, int> numbers = [];

        public Names() => Fix(DefaultLayer, 0);

        public int NumberOf(string layer)
        {
            if (numbers.TryGetValue(layer, out var number))
                return number;
            number = Array.IndexOf(byNumber, null);
            if (number < 0)
                throw new InvalidOperationException(
                    $"There is no room for the layer \"{layer}\": all {Capacity} layers are named."
                );
            Fix(layer, number);
            return number;
        }

        public void Fix(string layer, int number)
        {
            if (number is < 0 or >= Capacity)
                throw new ArgumentOutOfRangeException(
                    nameof(number),
                    number,
                    $"Layers are numbered 0 to {Capacity - 1}."
                );
            if (numbers.TryGetValue(layer, out var known) && known != number)
                throw new InvalidOperationException($"The layer \"{layer}\" has the number {known} already.");
            if (byNumber[number] is { } holder && holder != layer)
                throw new InvalidOperationException($"The layer number {number} belongs to \"{holder}\" already.");
            (byNumber[number], numbers[layer]) = (layer, number);
        }
    }
}
